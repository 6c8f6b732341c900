namespace Quendral.Sound.Description;

/// <summary>
/// One voice line of a sound: either a melody (<see cref="Notes"/>) or a single tone or noise
/// with an optional pitch sweep. A single tone without a length in a looping sound plays for the
/// whole loop.
/// </summary>
public sealed record LayerDescription
{
    public required Instrument Instrument { get; init; }

    public IReadOnlyList<Note>? Notes { get; init; }

    /// <summary>Hz, for a single tone; noise needs none.</summary>
    public Sweep? Pitch { get; init; }

    public double Start { get; init; }

    /// <summary>Seconds the single tone is held before its release.</summary>
    public double? Length { get; init; }

    public required Envelope Envelope { get; init; }

    public double Gain { get; init; } = 1;

    /// <summary>Share of each note's value that it is held before its release.</summary>
    public double Legato { get; init; } = 0.9;

    public Sweep? LowPass { get; init; }

    public Sweep? HighPass { get; init; }

    public Sweep? BandPass { get; init; }

    /// <summary>Sharpness of the band pass: higher is narrower.</summary>
    public double Q { get; init; } = 1;

    public Tremolo? Tremolo { get; init; }

    public Vibrato? Vibrato { get; init; }

    public Echo? Echo { get; init; }

    public Scatter? Scatter { get; init; }

    public required uint Seed { get; init; }

    /// <summary>A tone that runs through the whole loop: its seam is cross-faded rather than wrapped.</summary>
    public bool IsContinuous => Notes is null && Length is null && Scatter is null;
}
