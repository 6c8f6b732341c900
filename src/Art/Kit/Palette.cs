using SkiaSharp;

namespace Quendral.Art.Kit;

/// <summary>
/// The colours one surface is painted with: its base, a lighter tone for the lit side, a
/// darker one for the shaded side and the outline. Made from one base colour so a whole
/// figure or object can be recoloured by changing one value.
/// </summary>
public readonly record struct Palette(SKColor Base, SKColor Light, SKColor Shade, SKColor Line)
{
    public static Palette Of(SKColor colour) =>
        new(colour, colour.Lighten(0.28f), colour.Darken(0.22f), Ink.OutlineFor(colour));

    public static Palette Of(string hex) => Of(ColorMath.Hex(hex, SKColors.Gray));
}
