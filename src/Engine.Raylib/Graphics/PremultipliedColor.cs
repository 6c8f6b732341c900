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

    /// <summary>Premultiplies straight RGBA bytes in place.</summary>
    private static void Premultiply(Span<byte> rgba)
    {
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            rgba[i] = (byte)((rgba[i] * a + 127) / 255);
            rgba[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            rgba[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
        }
    }

    /// <summary>Premultiplies in place, a large picture in bands side by side: the first frame waits for it.</summary>
    public static void PremultiplyInPlace(byte[] rgba, int byteCount)
    {
        const int band = 256 * 1024;
        if (byteCount <= band)
        {
            Premultiply(rgba.AsSpan(0, byteCount));
            return;
        }

        Parallel.For(0, (byteCount + band - 1) / band, i =>
        {
            var start = i * band;
            Premultiply(rgba.AsSpan(start, Math.Min(band, byteCount - start)));
        });
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
