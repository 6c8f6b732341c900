/*
 * Draws small face and motion marks straight onto the caller's pen, placed and scaled only by the
 * arguments.
 */
using Quendral.Art.Kit;

namespace Quendral.Art.Things;

/// <summary>Eyes, cheeks, tears and the motion marks the animals share.</summary>
internal static class Faces
{
    public static void Eye(Pen p, float x, float y, float r)
    {
        // White, pupil and highlight must keep this order, each lying on the last; for r 5 their
        // radii are 5, 3.1 and 1.25.
        p.Circle(x, y, r, "#ffffff");
        p.Flat(Shapes.Circle(x, y + r * 0.1f, r * 0.62f), Ink.Dark);
        p.Flat(Shapes.Circle(x - r * 0.25f, y - r * 0.2f, r * 0.25f), SkiaSharp.SKColors.White);
    }

    /// <summary>An eye squeezed shut, as a downward arc (crying, laughing, hissing).</summary>
    public static void Shut(Pen p, float x, float y, float r) => p.Line($"M{x - r} {y} Q{x} {y + r} {x + r} {y}", 0.9f);

    public static void Blush(Pen p, float x, float y, float r) =>
        p.Flat(Shapes.Ellipse(x, y, r, r * 0.6f), ColorMath.Hex("#ff8a8a").WithAlpha(0.55f));

    public static void Tear(Pen p, float x, float y, float s) =>
        p.Fill($"M{x} {y} Q{x + 5 * s} {y + 8 * s} {x} {y + 11 * s} Q{x - 5 * s} {y + 8 * s} {x} {y} Z", "#7fc8ff");

    /// <summary>
    /// Three strokes, 10 apart; the middle one starts 6 further right and is a fifth shorter.
    /// </summary>
    public static void SpeedLines(Pen p, float x, float y, float length) =>
        p.Line($"M{x} {y} l{length} 0 M{x + 6} {y + 10} l{length * 0.8f} 0 M{x} {y + 20} l{length} 0", 0.8f, ColorMath.Hex("#9a8f84"));
}
