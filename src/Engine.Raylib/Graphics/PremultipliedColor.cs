using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Graphics;

/// <summary>
/// Everything is drawn premultiplied, so filtered and mipmapped edges of transparent pictures
/// keep their colour instead of darkening.
/// </summary>
internal static class PremultipliedColor
{
    public static RlColor From(Engine.Graphics.Color color)
    {
        var alpha = Math.Clamp(color.A, 0f, 1f);
        return new RlColor(ToByte(color.R * alpha), ToByte(color.G * alpha), ToByte(color.B * alpha), ToByte(alpha));
    }

    public static RlColor Straight(Engine.Graphics.Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>Premultiplies straight RGBA bytes from <paramref name="source"/> into <paramref name="target"/>.</summary>
    public static void Premultiply(ReadOnlySpan<byte> source, Span<byte> target)
    {
        for (var i = 0; i + 3 < source.Length; i += 4)
        {
            int a = source[i + 3];
            target[i] = (byte)((source[i] * a + 127) / 255);
            target[i + 1] = (byte)((source[i + 1] * a + 127) / 255);
            target[i + 2] = (byte)((source[i + 2] * a + 127) / 255);
            target[i + 3] = (byte)a;
        }
    }

    /// <summary>Premultiplies in place, a large picture in bands side by side: the first frame waits for it.</summary>
    public static void PremultiplyInPlace(byte[] rgba, int byteCount)
    {
        const int band = 256 * 1024;
        if (byteCount <= band)
        {
            Premultiply(rgba.AsSpan(0, byteCount), rgba.AsSpan(0, byteCount));
            return;
        }

        Parallel.For(0, (byteCount + band - 1) / band, i =>
        {
            var start = i * band;
            var pixels = rgba.AsSpan(start, Math.Min(band, byteCount - start));
            Premultiply(pixels, pixels);
        });
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
