namespace Quendral.Art.Kit;

/// <summary>
/// Randomness that is the same on every run and machine: seeded from an FNV-1a hash of a
/// string (usually the picture name), never from <see cref="string.GetHashCode()"/>.
/// </summary>
public static class StableRandom
{
    public static uint Fnv1a(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash = (hash ^ (c & 0xFFu)) * 16777619u;
            hash = (hash ^ ((uint)c >> 8)) * 16777619u;
        }

        return hash;
    }

    public static Random For(string seed) => new((int)(Fnv1a(seed) & 0x7FFFFFFF));
}
