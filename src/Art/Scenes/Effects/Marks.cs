/*
 * Paints one comic mark per method, straight onto the canvas, inside the rectangle it is given.
 * Positions are mostly fractions of that rectangle, while outlines and small margins are fixed
 * pixel amounts, so lines grow relatively heavier on small pictures. Later shapes cover earlier
 * ones, which makes the order of calls part of each drawing: shadows and dark or white underlays
 * come first, the coloured shape after them. No method keeps state or uses randomness, so equal
 * rectangles give equal marks.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Effects;

/// <summary>Comic marks and pointers: bubbles, question and exclamation marks, sweat, anger, heart, the aim reticle, the tap ripple.</summary>
internal static class Marks
{
    private static readonly SKColor Paper = new(255, 253, 246);

    public static void Speech(SKCanvas canvas, SKRect r)
    {
        // The body leaves the bottom 24% free for the tail: in a rectangle 100 high it runs from 4
        // to 76, and the tail's tip reaches 96.
        var body = new SKRect(r.Left + 4, r.Top + 4, r.Right - 4, r.Bottom - r.Height * 0.24f);
        using var bubble = new SKPath();
        bubble.AddRoundRect(body, body.Height * 0.45f, body.Height * 0.45f);
        // The tail starts 6 pixels above the body's lower edge so that the two overlap; without
        // the overlap the union would leave a seam between them.
        using var tail = Shapes.Polygon(new SKPoint(body.Left + body.Width * 0.22f, body.Bottom - 6), new SKPoint(body.Left + body.Width * 0.4f, body.Bottom - 6), new SKPoint(body.Left + body.Width * 0.14f, r.Bottom - 4));
        // Op returns null when it fails, and the bubble is then drawn without its tail. The
        // fallback is a copy because both variables dispose their path at the end of the method.
        using var merged = bubble.Op(tail, SKPathOp.Union) ?? new SKPath(bubble);
        Ink.Shadow(canvas, merged, 2, 3, 3, 0.25f);
        Ink.Fill(canvas, merged, Paper, 3);
    }

    public static void Thought(SKCanvas canvas, SKRect r)
    {
        var body = new SKRect(r.Left + 6, r.Top + 6, r.Right - 6, r.Bottom - r.Height * 0.3f);
        using var cloud = new SKPath();
        // This oval fills the middle, which the ring of puffs below would not cover by itself.
        cloud.AddOval(new SKRect(body.Left + body.Width * 0.08f, body.Top + body.Height * 0.12f, body.Right - body.Width * 0.08f, body.Bottom - body.Height * 0.08f));
        for (var i = 0; i < 8; i++)
        {
            // Eight puffs stand 45 degrees apart on an ellipse around the centre. As y grows
            // downwards, i = 2 (90 degrees) is the lowest puff.
            var a = i * MathF.PI / 4;
            cloud.AddCircle(body.MidX + MathF.Cos(a) * body.Width * 0.36f, body.MidY + MathF.Sin(a) * body.Height * 0.3f, body.Height * 0.22f);
        }

        // Simplify removes the edges where puffs overlap, so the outline follows only the outside
        // of the cloud. If it returns null, the unmerged shape is used.
        using var merged = cloud.Simplify() ?? new SKPath(cloud);
        Ink.Shadow(canvas, merged, 2, 3, 3, 0.25f);
        Ink.Fill(canvas, merged, Paper, 3);
        // Two shrinking bubbles lead down from the cloud. At height 100 the cloud's body ends at
        // 70, the first bubble spans 71 to 85 and the second 88.5 to 97.5, so they stay apart.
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
        // The hook is an open line: the first curve arches over the top from left to right, the
        // second turns back to the centre and ends at 66% of the height, above the dot. Being
        // open, it is stroked rather than filled.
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
        // The bar tapers from 44% of the width at the top to 16% at its foot.
        using var bar = Shapes.Polygon(new SKPoint(r.MidX - w * 0.22f, r.Top + h * 0.06f), new SKPoint(r.MidX + w * 0.22f, r.Top + h * 0.06f), new SKPoint(r.MidX + w * 0.08f, r.Top + h * 0.66f), new SKPoint(r.MidX - w * 0.08f, r.Top + h * 0.66f));
        Ink.Fill(canvas, bar, new SKColor(236, 64, 48), 2.5f);
        using var dot = Shapes.Circle(r.MidX, r.Bottom - h * 0.13f, w * 0.15f);
        Ink.Fill(canvas, dot, new SKColor(236, 64, 48), 2.5f);
    }

    /// <summary>
    /// Strokes the path twice, first in the outline colour and 4 pixels wider, then in its own
    /// colour. The wider line shows as a 2 pixel border on both sides; in the reverse order it
    /// would hide the mark.
    /// </summary>
    private static void StrokeMark(SKCanvas canvas, SKPath path, float width, SKColor colour)
    {
        Ink.Stroke(canvas, path, Ink.OutlineFor(colour), width + 4);
        Ink.Stroke(canvas, path, colour, width);
    }

    public static void Aim(SKCanvas canvas, SKRect r)
    {
        var red = new SKColor(232, 48, 40);
        var c = new SKPoint(r.MidX, r.MidY);
        // The factor leaves room for the cross hairs, which run from 0.65 to 1.22 radii. In a 100
        // pixel square the radius is 40 and they end 48.8 from the centre, just short of the edge
        // at 50.
        var radius = Math.Min(r.Width, r.Height) * 0.4f;
        using var ring = Shapes.Circle(c.X, c.Y, radius);
        using var inner = Shapes.Circle(c.X, c.Y, radius * 0.45f);
        // Each red line lies on a wider white one, so the reticle stays visible on dark and on red
        // backgrounds alike.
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
        // The 3 pixels hold half of the widest stroke (2.5), so the ring is not cut off at the
        // edge. The shorter side must exceed 6 pixels for a positive radius.
        var radius = Math.Min(r.Width, r.Height) / 2 - 3;
        using var ring = Shapes.Circle(r.MidX, r.MidY, radius);
        Ink.Stroke(canvas, ring, new SKColor(255, 255, 255, 90), 5);
        Ink.Stroke(canvas, ring, SKColors.White, 2);
    }

    /// <summary>A warm glowing ring, laid over whatever reacts; tinted, it is also the keyboard's focus ring.</summary>
    public static void Hotspot(SKCanvas canvas, SKRect r)
    {
        // The inset equals half of the 12 pixel stroke, so the glow just reaches the rectangle's
        // edge. The three passes go from wide and faint to narrow and opaque, which makes the
        // fading halo. They are pure white, so any colour must come from a tint.
        var radius = Math.Min(r.Width, r.Height) / 2 - 6;
        using var ring = Shapes.Circle(r.MidX, r.MidY, radius);
        Ink.Stroke(canvas, ring, new SKColor(255, 255, 255, 70), 12);
        Ink.Stroke(canvas, ring, new SKColor(255, 255, 255, 140), 7);
        Ink.Stroke(canvas, ring, SKColors.White, 3.5f);
    }

    public static void Sweat(SKCanvas canvas, SKRect r)
    {
        using var drop = new SKPath();
        drop.MoveTo(r.MidX, r.Top + r.Height * 0.05f);
        drop.CubicTo(r.MidX + r.Width * 0.1f, r.Top + r.Height * 0.35f, r.Right - r.Width * 0.1f, r.Top + r.Height * 0.55f, r.Right - r.Width * 0.1f, r.Top + r.Height * 0.68f);
        // The arc joins the contour as its round bottom: it starts at the right (0 degrees) and
        // sweeps 180 degrees through the lowest point to the left. Passing false keeps the contour
        // going instead of starting a new one, so the drop fills as one shape.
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
        // One curve, bent towards the centre, is drawn four times a quarter turn apart. Each angle
        // is measured from the unrotated canvas, so Restore must run in each pass; otherwise the
        // turns would add up to 0, 90, 270 and 540 degrees.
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
        // Some control points lie outside the rectangle, but the curve only leans towards them and
        // stays inside. The second curve mirrors the first and ends at the starting point.
        heart.CubicTo(r.Left - w * 0.05f, r.Top + h * 0.55f, r.Left + w * 0.1f, r.Top - h * 0.05f, r.MidX, r.Top + h * 0.25f);
        heart.CubicTo(r.Right - w * 0.1f, r.Top - h * 0.05f, r.Right + w * 0.05f, r.Top + h * 0.55f, r.MidX, r.Bottom - h * 0.08f);
        heart.Close();
        using var shade = Gradients.Radial(new SKPoint(r.MidX - w * 0.15f, r.Top + h * 0.3f), w * 0.7f, new SKColor(255, 140, 150), new SKColor(222, 40, 70));
        Ink.Fill(canvas, heart, shade, new SKColor(120, 20, 40), 2.5f);
    }

    /// <summary>A pale hand reaching out of long black hair: the ghost of the horror-film ending.</summary>
    public static void GhostHand(SKCanvas canvas, SKRect r)
    {
        var hair = new SKColor(24, 20, 28);
        var crown = new SKPoint(r.Left + r.Width * 0.28f, r.Top + r.Height * 0.18f);
        using var dome = Shapes.Ellipse(crown.X, crown.Y, r.Width * 0.2f, r.Height * 0.14f);
        Ink.Fill(canvas, dome, hair, 1.5f, SKColors.Black);
        for (var i = 0; i < 11; i++)
        {
            using var strand = new SKPath();
            // Running t from 0 to 1 spreads the roots over 38% of the width, just within the
            // dome's 40%. The sway alternates by strand, and i % 3 ends the strands 4, 11 or 18%
            // above the bottom, for a ragged hem.
            var t = i / 10f;
            var x = crown.X + (t - 0.5f) * r.Width * 0.38f;
            var sway = (i % 2 == 0 ? 1 : -1) * r.Width * 0.04f;
            strand.MoveTo(x, crown.Y);
            strand.CubicTo(x + sway, r.Top + r.Height * 0.45f, x - sway, r.Top + r.Height * 0.7f, x + (t - 0.5f) * r.Width * 0.2f, r.Bottom - r.Height * (0.04f + i % 3 * 0.07f));
            Ink.Stroke(canvas, strand, hair, r.Width * 0.028f);
        }

        var skin = new SKColor(214, 226, 214);
        using var arm = new SKPath();
        arm.MoveTo(r.Left + r.Width * 0.3f, r.Top + r.Height * 0.45f);
        arm.LineTo(r.Left + r.Width * 0.7f, r.Top + r.Height * 0.36f);
        arm.LineTo(r.Left + r.Width * 0.72f, r.Top + r.Height * 0.52f);
        arm.LineTo(r.Left + r.Width * 0.32f, r.Top + r.Height * 0.6f);
        arm.Close();
        Ink.Fill(canvas, arm, skin, 2, new SKColor(70, 90, 80));
        // Painted after the arm, the palm covers the outline at the arm's end, so the two read as
        // joined.
        using var palm = Shapes.Ellipse(r.Left + r.Width * 0.76f, r.Top + r.Height * 0.43f, r.Width * 0.09f, r.Height * 0.1f);
        Ink.Fill(canvas, palm, skin, 2, new SKColor(70, 90, 80));
        for (var f = 0; f < 4; f++)
        {
            // The fingers start inside the palm, at heights from 33% to 49.5%. Each gets a dark
            // stroke 2 pixels wider beneath the skin colour, leaving a 1 pixel edge.
            var fy = r.Top + r.Height * (0.33f + f * 0.055f);
            using var finger = new SKPath();
            finger.MoveTo(r.Left + r.Width * 0.8f, fy);
            finger.QuadTo(r.Left + r.Width * 0.93f, fy - r.Height * 0.03f, r.Left + r.Width * 0.96f, fy + r.Height * 0.03f);
            Ink.Stroke(canvas, finger, new SKColor(70, 90, 80), r.Width * 0.045f + 2);
            Ink.Stroke(canvas, finger, skin, r.Width * 0.045f);
        }
    }

    /// <summary>A sleeved hand sticking out of rippling water: someone who fell in.</summary>
    public static void HandInWater(SKCanvas canvas, SKRect r)
    {
        var water = new SKColor(120, 196, 230);
        var surface = r.Top + r.Height * 0.72f;
        using var sleeve = new SKPath();
        // The sleeve runs 4 pixels below the water line, so the ripples drawn later cross its
        // lower end.
        sleeve.MoveTo(r.MidX - r.Width * 0.1f, surface + 4);
        sleeve.LineTo(r.MidX - r.Width * 0.06f, r.Top + r.Height * 0.42f);
        sleeve.LineTo(r.MidX + r.Width * 0.08f, r.Top + r.Height * 0.42f);
        sleeve.LineTo(r.MidX + r.Width * 0.1f, surface + 4);
        sleeve.Close();
        Ink.Fill(canvas, sleeve, Palette.Of(new SKColor(70, 130, 200)), 2.2f);
        var skin = new SKColor(250, 214, 180);
        using var palm = Shapes.Ellipse(r.MidX + r.Width * 0.01f, r.Top + r.Height * 0.32f, r.Width * 0.08f, r.Height * 0.1f);
        Ink.Fill(canvas, palm, skin, 2.2f);
        // Four fingers fan out, as f also shifts the tip sideways by -2, 0, 2 and 4 pixels. They
        // are spaced exactly one finger width apart, so finishing each before the next lets the
        // next outline draw a dark line between neighbours.
        for (var f = -1; f <= 2; f++)
        {
            var fx = r.MidX + f * r.Width * 0.045f - r.Width * 0.01f;
            Ink.Line(canvas, new SKPoint(fx, r.Top + r.Height * 0.28f), new SKPoint(fx + f * 2, r.Top + r.Height * 0.12f), Ink.OutlineFor(skin), r.Width * 0.045f + 2.5f);
            Ink.Line(canvas, new SKPoint(fx, r.Top + r.Height * 0.28f), new SKPoint(fx + f * 2, r.Top + r.Height * 0.12f), skin, r.Width * 0.045f);
        }

        for (var ring = 0; ring < 3; ring++)
        {
            // The rings widen from 20% to 46% of the width on each side of the centre, still
            // inside the rectangle, while their opacity falls from 0.9 to 0.4.
            using var ripple = Shapes.Ellipse(r.MidX, surface + 6, r.Width * (0.2f + ring * 0.13f), r.Height * (0.06f + ring * 0.035f));
            Ink.Stroke(canvas, ripple, SKColors.White.WithAlpha(0.9f - ring * 0.25f), 2.5f);
        }

        using var drop = Shapes.Circle(r.MidX - r.Width * 0.22f, surface - r.Height * 0.08f, r.Width * 0.03f);
        Ink.Fill(canvas, drop, water.Lighten(0.4f), 1.5f, water.Darken(0.4f));
        using var drop2 = Shapes.Circle(r.MidX + r.Width * 0.25f, surface - r.Height * 0.12f, r.Width * 0.025f);
        Ink.Fill(canvas, drop2, water.Lighten(0.4f), 1.5f, water.Darken(0.4f));
    }
}
