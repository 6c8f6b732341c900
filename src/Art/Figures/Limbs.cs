using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Figures;

/// <summary>Limbs are thick round-capped strokes drawn twice: a dark one for the outline, the colour inside.</summary>
internal static class Limbs
{
    public static void Paint(SKCanvas canvas, SKColor colour, float width, params ReadOnlySpan<SKPoint> joints)
    {
        using var path = new SKPath();
        path.MoveTo(joints[0]);
        foreach (var joint in joints[1..])
        {
            path.LineTo(joint);
        }

        Ink.Stroke(canvas, path, Ink.OutlineFor(colour), width + Ink.Outline * 2);
        Ink.Stroke(canvas, path, colour, width);
    }

    public static SKPoint Along(SKPoint from, SKPoint to, float t) =>
        new(from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t);
}
