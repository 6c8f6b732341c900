/*
 * Packs a set of codepoints into 64-bit words, fixed in number at construction, so membership is
 * one bounds check and one bit test.
 */
namespace Engine.Raylib.Graphics;

/// <summary>Codepoints below a limit, one bit each: asked for every character of every text drawn.</summary>
internal sealed class CodepointSet(int limit)
{
    /// <summary>
    /// Rounds up to whole words, with room for ASCII at least: limit 0 gives 2 words, 130 gives 3,
    /// making Limit 192.
    /// </summary>
    private readonly ulong[] _bits = new ulong[(Math.Max(limit, 128) + 63) / 64];

    public int Limit => _bits.Length * 64;

    public static CodepointSet Of(IReadOnlyCollection<int> codepoints)
    {
        var limit = 0;
        foreach (var codepoint in codepoints)
        {
            if (codepoint is >= 0 and <= 0x10FFFF)
                limit = Math.Max(limit, codepoint + 1);
        }

        var set = new CodepointSet(limit);
        foreach (var codepoint in codepoints)
        {
            if (codepoint is >= 0 and <= 0x10FFFF)
                set.Add(codepoint);
        }

        return set;
    }

    /// <summary>
    /// The unsigned cast turns a negative into a huge value, so one comparison rejects both ends.
    /// </summary>
    public bool Contains(int codepoint) =>
        (uint)codepoint < (uint)Limit && (_bits[codepoint >> 6] & (1UL << (codepoint & 63))) != 0;

    public void Add(int codepoint)
    {
        if ((uint)codepoint < (uint)Limit)
            _bits[codepoint >> 6] |= 1UL << (codepoint & 63);
    }
}
