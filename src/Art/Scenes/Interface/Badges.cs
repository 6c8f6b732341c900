/*
 * Paints status marks over whatever the canvas already holds, so a button or cell has to be drawn
 * before its mark. Sizes follow the shorter side or the width of the target, with fixed insets
 * that leave room for outlines. Marks are built from the back forwards, and dark or white
 * under-strokes keep them legible on busy artwork. Nothing is shared between calls, and the one
 * canvas rotation is undone before its method returns.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Interface;

/// <summary>Small marks laid over buttons and cells: the lock, the red completion seal, stars, the red point, the off slash.</summary>
internal static class Badges
{
    public static void Lock(SKCanvas canvas, SKRect r)
    {
        using var veil = Shapes.RoundRect(new SKRect(r.Left + 2, r.Top + 2, r.Right - 2, r.Bottom - 2), 10);
        // Alpha 130 of 255 darkens the cell by about half while leaving its picture visible.
        Ink.Flat(canvas, veil, new SKColor(30, 24, 24, 130));
        var s = Math.Min(r.Width, r.Height);
        var body = SKRect.Create(r.MidX - s * 0.26f, r.MidY - s * 0.06f, s * 0.52f, s * 0.38f);
        using var shackle = new SKPath();
        // The legs start 2 units below the top of the body, which is painted later and hides their
        // ends.
        shackle.MoveTo(body.Left + s * 0.08f, body.Top + 2);
        shackle.LineTo(body.Left + s * 0.08f, body.Top - s * 0.1f);
        // The oval's middle lies at 0.1 s above the body, exactly where the left leg ends, so the
        // half turn joins both legs without a step. For s = 100 it is a 36 by 36 circle.
        shackle.ArcTo(SKRect.Create(body.Left + s * 0.08f, body.Top - s * 0.28f, body.Width - s * 0.16f, s * 0.36f), 180, 180, false);
        shackle.LineTo(body.Right - s * 0.08f, body.Top + 2);
        Ink.Stroke(canvas, shackle, Skin.Ink, s * 0.09f + 4);
        Ink.Stroke(canvas, shackle, new SKColor(190, 190, 196), s * 0.09f);
        using var box = Shapes.RoundRect(body, 5);
        using var shade = Gradients.Vertical(body, Skin.Gold.Lighten(0.3f), Skin.Gold.Darken(0.2f));
        Ink.Fill(canvas, box, shade, Ink.OutlineFor(Skin.Gold), 2.5f);
        using var hole = new SKPath();
        // The circle reaches 0.02 s into the wedge below it, so the two read as one keyhole.
        hole.AddCircle(body.MidX, body.MidY - s * 0.03f, s * 0.05f);
        hole.AddPoly([new SKPoint(body.MidX - s * 0.025f, body.MidY), new SKPoint(body.MidX + s * 0.025f, body.MidY), new SKPoint(body.MidX + s * 0.035f, body.MidY + s * 0.1f), new SKPoint(body.MidX - s * 0.035f, body.MidY + s * 0.1f)], true);
        Ink.Flat(canvas, hole, Skin.Ink);
    }

    public static void Seal(SKCanvas canvas, SKRect r)
    {
        var red = new SKColor(206, 40, 36);
        var box = new SKRect(r.Left + r.Width * 0.1f, r.Top + r.Height * 0.1f, r.Right - r.Width * 0.1f, r.Bottom - r.Height * 0.1f);
        // Everything up to Restore shares the tilt of 12 degrees anticlockwise. Leaving early in
        // between would hand the caller a tilted canvas.
        canvas.Save();
        canvas.RotateDegrees(-12, r.MidX, r.MidY);
        using var stamp = Shapes.RoundRect(box, box.Width * 0.12f);
        Ink.Flat(canvas, stamp, red.WithAlpha(0.92f));
        var inner = new SKRect(box.Left + box.Width * 0.1f, box.Top + box.Height * 0.1f, box.Right - box.Width * 0.1f, box.Bottom - box.Height * 0.1f);
        using var border = Shapes.RoundRect(inner, inner.Width * 0.06f);
        Ink.Stroke(canvas, border, Skin.Paper, box.Width * 0.05f);
        using var tick = new SKPath();
        tick.MoveTo(inner.Left + inner.Width * 0.2f, inner.MidY + inner.Height * 0.02f);
        tick.LineTo(inner.Left + inner.Width * 0.42f, inner.Bottom - inner.Height * 0.22f);
        tick.LineTo(inner.Right - inner.Width * 0.16f, inner.Top + inner.Height * 0.22f);
        Ink.Stroke(canvas, tick, Skin.Paper, box.Width * 0.12f);
        using var speck = new SKPaint { IsAntialias = true, Color = red.Lighten(0.3f).WithAlpha(0.5f) };
        canvas.DrawCircle(box.Left + box.Width * 0.8f, box.Top + box.Height * 0.85f, box.Width * 0.03f, speck);
        canvas.DrawCircle(box.Left + box.Width * 0.15f, box.Top + box.Height * 0.2f, box.Width * 0.02f, speck);
        canvas.Restore();
    }

    public static void Star(SKCanvas canvas, SKRect r, bool filled)
    {
        var size = Math.Min(r.Width, r.Height) * 0.47f;
        using var star = Effects.Bursts.FivePointStarPath(r.MidX, r.MidY + size * 0.06f, size);
        if (filled)
        {
            // Spans the star's own bounds rather than r, so the full range from pale to deep gold
            // falls on the star.
            using var shade = Gradients.Vertical(star.Bounds, new SKColor(255, 236, 120), new SKColor(240, 170, 40));
            Ink.Fill(canvas, star, shade, new SKColor(150, 90, 20), 2.5f);
            using var shine = Shapes.Ellipse(r.MidX - size * 0.18f, r.MidY - size * 0.12f, size * 0.14f, size * 0.08f);
            Ink.Flat(canvas, shine, new SKColor(255, 255, 255, 170));
        }
        else
        {
            Ink.Fill(canvas, star, new SKColor(120, 110, 100, 150), 2.5f, new SKColor(80, 70, 64));
        }
    }

    public static void RedPoint(SKCanvas canvas, SKRect r)
    {
        var radius = Math.Min(r.Width, r.Height) / 2 - 2;
        using var dot = Shapes.Circle(r.MidX, r.MidY, radius);
        // The highlight sits up and to the left. The far edge of the dot is about 1.42 radii from
        // it, so a gradient of 1.4 radii turns fully dark just at the lower right.
        using var shade = Gradients.Radial(new SKPoint(r.MidX - radius * 0.3f, r.MidY - radius * 0.3f), radius * 1.4f, new SKColor(255, 110, 90), new SKColor(210, 30, 30));
        Ink.Fill(canvas, dot, shade, SKColors.White, 2);
    }

    public static void OffMark(SKCanvas canvas, SKRect r)
    {
        // The inset of 5 holds the outer half, 4.5, of the white stroke. The shorter side must
        // exceed 10.
        var radius = Math.Min(r.Width, r.Height) / 2 - 5;
        using var ring = new SKPath();
        ring.AddCircle(r.MidX, r.MidY, radius);
        // 0.7071 is the cosine of 45 degrees, which puts both ends of the slash on the ring.
        var d = radius * 0.7071f;
        ring.MoveTo(r.MidX - d, r.MidY - d);
        ring.LineTo(r.MidX + d, r.MidY + d);
        // Ring and slash share one path so that the white of both lies under the red of both;
        // stroked in turn, the slash's white would cut through the red ring.
        Ink.Stroke(canvas, ring, SKColors.White, 9);
        Ink.Stroke(canvas, ring, new SKColor(220, 40, 36), 5);
    }
}
