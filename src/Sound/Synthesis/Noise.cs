namespace Quendral.Sound.Synthesis;

/// <summary>Seeded white noise (xorshift), so every load makes the same samples.</summary>
public sealed class Noise(uint seed)
{
    private uint _state = seed == 0 ? 0x6D2B79F5u : seed;

    /// <summary>A value from -1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state * (1f / int.MaxValue);
    }

    /// <summary>A value from 0 to 1.</summary>
    public double NextUnit() => (Next() + 1.0) / 2.0;
}
