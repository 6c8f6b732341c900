namespace Quendral.Sound.Description;

/// <summary>Loudness wobble: the level dips by <see cref="Depth"/> (0 to 1) <see cref="Rate"/> times a second.</summary>
public readonly record struct Tremolo(double Rate, double Depth);

/// <summary>Pitch wobble of <see cref="Cents"/> either way, <see cref="Rate"/> times a second.</summary>
public readonly record struct Vibrato(double Rate, double Cents);

/// <summary>A repeating echo: each repeat comes <see cref="Delay"/> seconds later at <see cref="Feedback"/> times the level.</summary>
public readonly record struct Echo(double Delay, double Feedback);

/// <summary>
/// The layer's voice played <see cref="Count"/> times at seeded random moments within
/// <see cref="Over"/> seconds (the whole loop when not given), each shifted up or down by up to
/// <see cref="Spread"/> semitones.
/// </summary>
public readonly record struct Scatter(int Count, double? Over, double Spread);
