/*
 * Blends colours channel by channel, with lightening and darkening built on Mix, and parses hex
 * colour text.
 */
using System.Globalization;
using SkiaSharp;

namespace Quendral.Art.Kit;

/// <summary>Colour arithmetic for shading: mix towards white or black, keep alpha.</summary>
public static class ColorMath
{
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        // Clamped so that an amount outside 0 to 1 can't push a channel beyond the byte range.
        var t = Math.Clamp(amount, 0f, 1f);
        return new SKColor(
            (byte)Math.Round(from.Red + (to.Red - from.Red) * t),
            (byte)Math.Round(from.Green + (to.Green - from.Green) * t),
            (byte)Math.Round(from.Blue + (to.Blue - from.Blue) * t),
            (byte)Math.Round(from.Alpha + (to.Alpha - from.Alpha) * t));
    }

    /// <summary>
    /// The white takes the colour's own alpha, so mixing leaves transparency unchanged: a channel
    /// of 100 lightened by 0.2 becomes 131.
    /// </summary>
    public static SKColor Lighten(this SKColor colour, float amount) =>
        colour.Mix(new SKColor(255, 255, 255, colour.Alpha), amount);

    public static SKColor Darken(this SKColor colour, float amount) =>
        colour.Mix(new SKColor(0, 0, 0, colour.Alpha), amount);

    /// <summary>
    /// Takes a fraction, so pass a float: WithAlpha(1f) is opaque, while the constant 1 binds to
    /// SkiaSharp's byte overload and is almost invisible.
    /// </summary>
    public static SKColor WithAlpha(this SKColor colour, float alpha) =>
        colour.WithAlpha((byte)Math.Round(Math.Clamp(alpha, 0f, 1f) * 255));

    /// <summary>"#rrggbb" or "#aarrggbb" (the '#' optional); anything else gives <paramref name="fallback"/>.</summary>
    public static SKColor Hex(string text, SKColor fallback = default)
    {
        var digits = text.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
        {
            return fallback;
        }

        // Six digits carry no alpha, so it is set to opaque: "336699" becomes FF336699.
        return digits.Length == 6 ? new SKColor(value | 0xFF000000) : new SKColor(value);
    }
}
