using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Effects;

/// <summary>Comic marks and pointers: bubbles, question and exclamation marks, sweat, anger, heart, the aim reticle, the tap ripple.</summary>
internal static class Marks
{
    private static readonly SKColor Paper = new(255, 253, 246);

    public static void Speech(SKCanvas canvas, SKRect r)
    {
        var body = new SKRect(r.Left + 4, r.Top + 4, r.Right - 4, r.Bottom - r.Height * 0.24f);
        using var bubble = new SKPath();
        bubble.AddRoundRect(body, body.Height * 0.45f, body.Height * 0.45f);
        using var tail = Shapes.Polygon(new SKPoint(body.Left + body.Width * 0.22f, body.Bottom - 6), new SKPoint(body.Left + body.Width * 0.4f, body.Bottom - 6), new SKPoint(body.Left + body.Width * 0.14f, r.Bottom - 4));
        using var merged = bubble.Op(tail, SKPathOp.Union) ?? new SKPath(bubble);
        Ink.Shadow(canvas, merged, 2, 3, 3, 0.25f);
        Ink.Fill(canvas, merged, Paper, 3);
    }

    public static void Thought(SKCanvas canvas, SKRect r)
    {
        var body = new SKRect(r.Left + 6, r.Top + 6, r.Right - 6, r.Bottom - r.Height * 0.3f);
        using var cloud = new SKPath();
        cloud.AddOval(new SKRect(body.Left + body.Width * 0.08f, body.Top + body.Height * 0.12f, body.Right - body.Width * 0.08f, body.Bottom - body.Height * 0.08f));
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            cloud.AddCircle(body.MidX + MathF.Cos(a) * body.Width * 0.36f, body.MidY + MathF.Sin(a) * body.Height * 0.3f, body.Height * 0.22f);
        }

        using var merged = cloud.Simplify() ?? new SKPath(cloud);
        Ink.Shadow(canvas, merged, 2, 3, 3, 0.25f);
        Ink.Fill(canvas, merged, Paper, 3);
        using var small = Shapes.Circle(body.Left + body.Width * 0.22f, body.Bottom + r.Height * 0.08f, r.Height * 0.07f);
        using var smaller = Shapes.Circle(body.Left + body.Width * 0.12f, r.Bottom - r.Height * 0.07f, r.Height * 0.045f);
        Ink.Fill(canvas, small, Paper, 2.5f);
        Ink.Fill(canvas, smaller, Paper, 2.5f);
    }

    public static void Question(SKCanvas canvas, SKRect r)
    {
        var w = r.Width;
        var h = r.Height;
        using var hook = new SKPath();
        hook.MoveTo(r.Left + w * 0.22f, r.Top + h * 0.3f);
        hook.CubicTo(r.Left + w * 0.22f, r.Top + h * 0.02f, r.Right - w * 0.12f, r.Top + h * 0.02f, r.Right - w * 0.16f, r.Top + h * 0.3f);
        hook.CubicTo(r.Right - w * 0.2f, r.Top + h * 0.46f, r.MidX, r.Top + h * 0.46f, r.MidX, r.Top + h * 0.66f);
        StrokeMark(canvas, hook, w * 0.2f, new SKColor(255, 200, 60));
        using var dot = Shapes.Circle(r.MidX, r.Bottom - h * 0.12f, w * 0.12f);
        Ink.Fill(canvas, dot, new SKColor(255, 200, 60), 2.5f);
    }

    public static void Exclaim(SKCanvas canvas, SKRect r)
    {
        var w = r.Width;
        var h = r.Height;
        using var bar = Shapes.Polygon(new SKPoint(r.MidX - w * 0.22f, r.Top + h * 0.06f), new SKPoint(r.MidX + w * 0.22f, r.Top + h * 0.06f), new SKPoint(r.MidX + w * 0.08f, r.Top + h * 0.66f), new SKPoint(r.MidX - w * 0.08f, r.Top + h * 0.66f));
        Ink.Fill(canvas, bar, new SKColor(236, 64, 48), 2.5f);
        using var dot = Shapes.Circle(r.MidX, r.Bottom - h * 0.13f, w * 0.15f);
        Ink.Fill(canvas, dot, new SKColor(236, 64, 48), 2.5f);
    }

    private static void StrokeMark(SKCanvas canvas, SKPath path, float width, SKColor colour)
    {
        Ink.Stroke(canvas, path, Ink.OutlineFor(colour), width + 4);
        Ink.Stroke(canvas, path, colour, width);
    }

    public static void Aim(SKCanvas canvas, SKRect r)
    {
        var red = new SKColor(232, 48, 40);
        var c = new SKPoint(r.MidX, r.MidY);
        var radius = Math.Min(r.Width, r.Height) * 0.4f;
        using var ring = Shapes.Circle(c.X, c.Y, radius);
        using var inner = Shapes.Circle(c.X, c.Y, radius * 0.45f);
        Ink.Stroke(canvas, ring, SKColors.White, 7);
        Ink.Stroke(canvas, ring, red, 3.5f);
        Ink.Stroke(canvas, inner, SKColors.White, 5);
        Ink.Stroke(canvas, inner, red, 2.5f);
        foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
        {
            var from = new SKPoint(c.X + dx * radius * 0.65f, c.Y + dy * radius * 0.65f);
            var to = new SKPoint(c.X + dx * radius * 1.22f, c.Y + dy * radius * 1.22f);
            Ink.Line(canvas, from, to, SKColors.White, 6);
            Ink.Line(canvas, from, to, red, 3);
        }

        using var dot = Shapes.Circle(c.X, c.Y, radius * 0.1f);
        Ink.Fill(canvas, dot, red, 1.5f, SKColors.White);
    }

    public static void Ripple(SKCanvas canvas, SKRect r)
    {
        var radius = Math.Min(r.Width, r.Height) / 2 - 3;
        using var ring = Shapes.Circle(r.MidX, r.MidY, radius);
        Ink.Stroke(canvas, ring, new SKColor(255, 255, 255, 90), 5);
        Ink.Stroke(canvas, ring, SKColors.White, 2);
    }

    public static void Sweat(SKCanvas canvas, SKRect r)
    {
        using var drop = new SKPath();
        drop.MoveTo(r.MidX, r.Top + r.Height * 0.05f);
        drop.CubicTo(r.MidX + r.Width * 0.1f, r.Top + r.Height * 0.35f, r.Right - r.Width * 0.1f, r.Top + r.Height * 0.55f, r.Right - r.Width * 0.1f, r.Top + r.Height * 0.68f);
        drop.ArcTo(new SKRect(r.Left + r.Width * 0.1f, r.Top + r.Height * 0.4f, r.Right - r.Width * 0.1f, r.Bottom - r.Height * 0.05f), 0, 180, false);
        drop.CubicTo(r.Left + r.Width * 0.1f, r.Top + r.Height * 0.55f, r.MidX - r.Width * 0.1f, r.Top + r.Height * 0.35f, r.MidX, r.Top + r.Height * 0.05f);
        drop.Close();
        using var shade = Gradients.Vertical(r, new SKColor(220, 244, 255), new SKColor(120, 196, 240));
        Ink.Fill(canvas, drop, shade, new SKColor(50, 110, 160), 2.2f);
        using var shine = Shapes.Ellipse(r.MidX - r.Width * 0.12f, r.Top + r.Height * 0.65f, r.Width * 0.08f, r.Height * 0.1f);
        Ink.Flat(canvas, shine, SKColors.White);
    }

    public static void Anger(SKCanvas canvas, SKRect r)
    {
        var red = new SKColor(230, 44, 40);
        var c = new SKPoint(r.MidX, r.MidY);
        var s = Math.Min(r.Width, r.Height) * 0.42f;
        for (var q = 0; q < 4; q++)
        {
            canvas.Save();
            canvas.RotateDegrees(q * 90, c.X, c.Y);
            using var vein = new SKPath();
            vein.MoveTo(c.X - s * 0.2f, c.Y - s * 0.9f);
            vein.QuadTo(c.X - s * 0.2f, c.Y - s * 0.2f, c.X - s * 0.9f, c.Y - s * 0.2f);
            StrokeMark(canvas, vein, s * 0.16f, red);
            canvas.Restore();
        }
    }

    public static void Heart(SKCanvas canvas, SKRect r)
    {
        using var heart = new SKPath();
        var w = r.Width;
        var h = r.Height;
        heart.MoveTo(r.MidX, r.Bottom - h * 0.08f);
        heart.CubicTo(r.Left - w * 0.05f, r.Top + h * 0.55f, r.Left + w * 0.1f, r.Top - h * 0.05f, r.MidX, r.Top + h * 0.25f);
        heart.CubicTo(r.Right - w * 0.1f, r.Top - h * 0.05f, r.Right + w * 0.05f, r.Top + h * 0.55f, r.MidX, r.Bottom - h * 0.08f);
        heart.Close();
        using var shade = Gradients.Radial(new SKPoint(r.MidX - w * 0.15f, r.Top + h * 0.3f), w * 0.7f, new SKColor(255, 140, 150), new SKColor(222, 40, 70));
        Ink.Fill(canvas, heart, shade, new SKColor(120, 20, 40), 2.5f);
    }
}
