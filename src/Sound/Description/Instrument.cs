namespace Quendral.Sound.Description;

/// <summary>The voices a layer can play.</summary>
public enum Instrument
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,

    /// <summary>A plucked string, zither-like.</summary>
    Pluck,

    /// <summary>A struck metal bar: bright, inharmonic and ringing.</summary>
    Bell,

    /// <summary>A breathy bamboo flute with a late vibrato.</summary>
    Flute,

    /// <summary>A struck skin or block: the pitch drops quickly after the hit.</summary>
    Drum,
}
