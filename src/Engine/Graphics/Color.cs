/*
 * Holds a tint whose operations work channel by channel and return new values, without clamping
 * the results.
 */
namespace Engine.Graphics;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A)
{
    public static readonly Color White = new(1, 1, 1, 1);
    public static readonly Color Black = new(0, 0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// The factor is not clamped: 0 gives from, 1 gives to, and 1.5 between red 0 and red 1
    /// overshoots to 1.5.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        from.R + (to.R - from.R) * t,
        from.G + (to.G - from.G) * t,
        from.B + (to.B - from.B) * t,
        from.A + (to.A - from.A) * t);

    public Color Multiply(Color other) => new(R * other.R, G * other.G, B * other.B, A * other.A);
}
