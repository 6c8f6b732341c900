namespace Quendral.Sound.Description;

/// <summary>Attack, decay and release in seconds; sustain as a level from 0 to 1.</summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release);
