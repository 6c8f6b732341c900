namespace Quendral.Sound.Description;

/// <summary>One note, chord or rest of a melody line, timed in beats; a rest has no frequencies.</summary>
public sealed record Note(double StartBeat, double Beats, IReadOnlyList<double> Frequencies);
