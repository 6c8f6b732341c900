/*
 * Paints the interface's round buttons and page arrows in the Skin colours. A button is built from
 * back to front: a dark disc set lower, a wooden disc, a jade face and then the glyph. The glyph
 * comes as a path fitted to a square box, along with a flag that tells the button whether to
 * stroke or fill it. Page arrows are a separate shape and do not use the glyph table.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Interface;

/// <summary>Round icon buttons (a wooden disc with a jade face and a white glyph) and the page arrows.</summary>
internal static class Glyphs
{
    public static void RoundButton(SKCanvas canvas, SKRect r, string glyph)
    {
        // The centre moves up 1 pixel and the radius loses 3 to make room for the lower disc. In a
        // 64 pixel square the centre is at y 31 and the radius 29, so the lower disc ends at 31 +
        // 3 + 29 = 63.
        var c = new SKPoint(r.MidX, r.MidY - 1);
        var radius = Math.Min(r.Width, r.Height) / 2 - 3;
        // Of this equal disc, 3 pixels lower, only a crescent remains visible under the wooden
        // one, which gives the button its thickness.
        using var drop = Shapes.Circle(c.X, c.Y + 3, radius);
        Ink.Fill(canvas, drop, Skin.Wood.Darken(0.4f), 2);
        using var disc = Shapes.Circle(c.X, c.Y, radius);
        using var rim = Gradients.Vertical(disc.Bounds, Skin.Wood.Lighten(0.25f), Skin.Wood.Darken(0.1f));
        Ink.Fill(canvas, disc, rim, Ink.OutlineFor(Skin.Wood), 2.5f);
        using var face = Shapes.Circle(c.X, c.Y, radius * 0.8f);
        using var faceShade = Gradients.Vertical(face.Bounds, Skin.Jade.Lighten(0.3f), Skin.Jade.Darken(0.1f));
        Ink.Fill(canvas, face, faceShade, Skin.Jade.Darken(0.45f), 1.6f);
        // The box is one radius wide, so its corners lie about 0.71 radii from the centre, inside
        // the jade face at 0.8.
        var box = SKRect.Create(c.X - radius * 0.5f, c.Y - radius * 0.5f, radius, radius);
        using var path = Glyph(glyph, box, out var stroked);
        if (stroked)
        {
            // The dark stroke is 3 pixels wider than the white one above it and shows as a 1.5
            // pixel edge on both sides.
            Ink.Stroke(canvas, path, Skin.Jade.Darken(0.5f), radius * 0.2f + 3);
            Ink.Stroke(canvas, path, SKColors.White, radius * 0.2f);
        }
        else
        {
            Ink.Fill(canvas, path, SKColors.White, 2, Skin.Jade.Darken(0.5f));
        }
    }

    public static void PageArrow(SKCanvas canvas, SKRect r, bool left)
    {
        using var arrow = new SKPath();
        // The x positions are mirrored for the two directions. For a left arrow 100 wide starting
        // at 0, the tip is at 4 and the back at 94. The value mid (55) is only the control point
        // of the notch, which itself reaches in to 74.5.
        var tip = left ? r.Left + 4 : r.Right - 4;
        var back = left ? r.Right - 6 : r.Left + 6;
        var mid = left ? r.Left + r.Width * 0.55f : r.Right - r.Width * 0.55f;
        arrow.MoveTo(tip, r.MidY);
        arrow.LineTo(back, r.Top + 4);
        arrow.QuadTo(mid, r.MidY, back, r.Bottom - 4);
        arrow.Close();
        using var shade = Gradients.Vertical(r, Skin.Gold.Lighten(0.3f), Skin.Gold.Darken(0.15f));
        Ink.Shadow(canvas, arrow, 0, 3, 2, 0.3f);
        Ink.Fill(canvas, arrow, shade, Ink.OutlineFor(Skin.Gold), 3);
    }

    /// <summary>The glyph's path inside <paramref name="b"/>; <paramref name="stroked"/> says whether to draw it as a line.</summary>
    private static SKPath Glyph(string glyph, SKRect b, out bool stroked)
    {
        // Glyphs are lines unless their case clears the flag, as the solid ones do.
        stroked = true;
        var p = new SKPath();
        // X and Y turn fractions of the box into canvas positions. Values are not clamped, so a
        // glyph may reach slightly past the box.
        float X(float t) => b.Left + t * b.Width;
        float Y(float t) => b.Top + t * b.Height;
        switch (glyph)
        {
            case "back":
                p.MoveTo(X(0.3f), Y(0.15f));
                p.LineTo(X(0.05f), Y(0.4f));
                p.LineTo(X(0.3f), Y(0.65f));
                p.MoveTo(X(0.08f), Y(0.4f));
                p.LineTo(X(0.65f), Y(0.4f));
                p.QuadTo(X(0.95f), Y(0.4f), X(0.95f), Y(0.65f));
                p.QuadTo(X(0.95f), Y(0.9f), X(0.65f), Y(0.9f));
                p.LineTo(X(0.45f), Y(0.9f));
                break;
            case "next":
                p.MoveTo(X(0.1f), Y(0.5f));
                p.LineTo(X(0.85f), Y(0.5f));
                p.MoveTo(X(0.55f), Y(0.18f));
                p.LineTo(X(0.88f), Y(0.5f));
                p.LineTo(X(0.55f), Y(0.82f));
                break;
            case "pan-left":
                p.MoveTo(X(0.68f), Y(0.1f));
                p.LineTo(X(0.28f), Y(0.5f));
                p.LineTo(X(0.68f), Y(0.9f));
                break;
            case "pan-right":
                p.MoveTo(X(0.32f), Y(0.1f));
                p.LineTo(X(0.72f), Y(0.5f));
                p.LineTo(X(0.32f), Y(0.9f));
                break;
            case "close":
                p.MoveTo(X(0.15f), Y(0.15f));
                p.LineTo(X(0.85f), Y(0.85f));
                p.MoveTo(X(0.85f), Y(0.15f));
                p.LineTo(X(0.15f), Y(0.85f));
                break;
            case "retry":
                // The arc runs from -60 to 230 degrees, leaving a 70 degree gap at the top. The
                // arrow head sits at the arc's start, near (0.7, 0.15) of the box.
                p.AddArc(SKRect.Create(X(0.1f), Y(0.1f), b.Width * 0.8f, b.Height * 0.8f), -60, 290);
                p.MoveTo(X(0.62f), Y(0.02f));
                p.LineTo(X(0.76f), Y(0.2f));
                p.LineTo(X(0.55f), Y(0.3f));
                break;
            case "home":
                p.MoveTo(X(0.05f), Y(0.5f));
                p.LineTo(X(0.5f), Y(0.08f));
                p.LineTo(X(0.95f), Y(0.5f));
                p.MoveTo(X(0.2f), Y(0.42f));
                p.LineTo(X(0.2f), Y(0.92f));
                p.LineTo(X(0.8f), Y(0.92f));
                p.LineTo(X(0.8f), Y(0.42f));
                p.MoveTo(X(0.42f), Y(0.92f));
                p.LineTo(X(0.42f), Y(0.66f));
                p.LineTo(X(0.58f), Y(0.66f));
                p.LineTo(X(0.58f), Y(0.92f));
                break;
            case "share":
                p.AddCircle(X(0.2f), Y(0.5f), b.Width * 0.1f);
                p.AddCircle(X(0.8f), Y(0.18f), b.Width * 0.1f);
                p.AddCircle(X(0.8f), Y(0.82f), b.Width * 0.1f);
                // The links begin and end just inside the circles' rims, so they touch the nodes
                // without crossing them.
                p.MoveTo(X(0.28f), Y(0.45f));
                p.LineTo(X(0.72f), Y(0.22f));
                p.MoveTo(X(0.28f), Y(0.55f));
                p.LineTo(X(0.72f), Y(0.78f));
                break;
            case "hint":
                // The bulb's arc ends at 40 degrees on the lower right; the lines continue from
                // there to the neck, and Close returns to the arc's start on the lower left.
                p.AddArc(SKRect.Create(X(0.18f), Y(0.0f), b.Width * 0.64f, b.Height * 0.64f), 140, 260);
                p.LineTo(X(0.62f), Y(0.74f));
                p.LineTo(X(0.38f), Y(0.74f));
                p.Close();
                p.MoveTo(X(0.4f), Y(0.88f));
                p.LineTo(X(0.6f), Y(0.88f));
                break;
            case "lamp":
                // A hanging lantern: its caps, the round body, and the tassel.
                p.MoveTo(X(0.32f), Y(0.08f));
                p.LineTo(X(0.68f), Y(0.08f));
                p.AddOval(SKRect.Create(X(0.14f), Y(0.16f), b.Width * 0.72f, b.Height * 0.6f));
                p.MoveTo(X(0.32f), Y(0.84f));
                p.LineTo(X(0.68f), Y(0.84f));
                p.MoveTo(X(0.5f), Y(0.84f));
                p.LineTo(X(0.5f), Y(1.02f));
                break;
            case "settings":
                stroked = false;
                Gear(p, new SKPoint(b.MidX, b.MidY), b.Width * 0.55f);
                break;
            case "music":
                stroked = false;
                p.AddOval(SKRect.Create(X(0.05f), Y(0.68f), b.Width * 0.34f, b.Height * 0.26f));
                p.AddOval(SKRect.Create(X(0.58f), Y(0.58f), b.Width * 0.34f, b.Height * 0.26f));
                // Stems and beam form one polygon that overlaps both note heads.
                p.AddPoly([new SKPoint(X(0.3f), Y(0.78f)), new SKPoint(X(0.3f), Y(0.12f)), new SKPoint(X(0.92f), Y(0.02f)), new SKPoint(X(0.92f), Y(0.68f)),
                    new SKPoint(X(0.84f), Y(0.68f)), new SKPoint(X(0.84f), Y(0.22f)), new SKPoint(X(0.38f), Y(0.3f)), new SKPoint(X(0.38f), Y(0.78f))], true);
                // Merging removes the inner edges, which the dark outline would otherwise trace.
                // The replaced path is disposed here because the caller only disposes the one it
                // receives; on null the overlapping shapes are kept.
                var merged = p.Simplify();
                if (merged is not null)
                {
                    p.Dispose();
                    p = merged;
                }

                break;
            case "sound":
                p.AddPoly([new SKPoint(X(0.05f), Y(0.35f)), new SKPoint(X(0.25f), Y(0.35f)), new SKPoint(X(0.5f), Y(0.1f)), new SKPoint(X(0.5f), Y(0.9f)), new SKPoint(X(0.25f), Y(0.65f)), new SKPoint(X(0.05f), Y(0.65f))], true);
                // Both sound waves span 50 degrees above and below the horizontal on the
                // right-hand side.
                p.AddArc(SKRect.Create(X(0.4f), Y(0.28f), b.Width * 0.36f, b.Height * 0.44f), -50, 100);
                p.AddArc(SKRect.Create(X(0.35f), Y(0.1f), b.Width * 0.62f, b.Height * 0.8f), -50, 100);
                break;
            default:
                // An unknown glyph name gives a plain ring, so the button still shows something.
                p.AddCircle(b.MidX, b.MidY, b.Width * 0.3f);
                break;
        }

        return p;
    }

    /// <summary>
    /// Adds a closed gear outline with a hole to the path and sets the path's fill rule, so the
    /// path should hold nothing else.
    /// </summary>
    private static void Gear(SKPath p, SKPoint c, float radius)
    {
        const int Teeth = 8;
        for (var i = 0; i < Teeth * 4; i++)
        {
            var a = i * MathF.PI * 2 / (Teeth * 4);
            // Each tooth takes four points, 11.25 degrees apart: two on the full radius, then two
            // in the gap at 72%. For i = 0 to 3 that gives outer, outer, inner, inner.
            var r = (i % 4) is 0 or 1 ? radius : radius * 0.72f;
            var point = new SKPoint(c.X + MathF.Cos(a) * r, c.Y + MathF.Sin(a) * r);
            if (i == 0)
            {
                p.MoveTo(point);
            }
            else
            {
                p.LineTo(point);
            }
        }

        p.Close();
        p.AddCircle(c.X, c.Y, radius * 0.32f, SKPathDirection.CounterClockwise);
        // The hub lies inside two contours, so the even-odd rule leaves it empty and the jade face
        // shows through.
        p.FillType = SKPathFillType.EvenOdd;
    }
}
