namespace Quendral.Sound.Synthesis;

/// <summary>One note to play: when it starts and how long it is held, in samples, and its pitch sweep.</summary>
public readonly record struct Voice(int Start, int Gate, double FromHz, double ToHz, double Amplitude, uint Seed);
