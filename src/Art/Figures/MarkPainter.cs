/*
 * Draws the small signs around a figure, chosen by two independent values: PaintExpression places
 * marks by the head for a mood, and PaintPose adds marks for a motion or a heart. FigurePainter
 * calls both last, inside the body's lean, so the marks lie on top and tilt with the figure. Drop,
 * Puff, Star and Heart build the shapes around a given point and size. Values without a case draw
 * nothing.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Figures;

/// <summary>The cartoon marks that make a mood or a motion readable at a glance.</summary>
internal static class MarkPainter
{
    /// <summary>
    /// Colours the tears as well as the sweat drops; darkened versions of it make their edges.
    /// </summary>
    private static readonly SKColor Sweat = new(120, 190, 245);
    private static readonly SKColor Alarm = new(230, 50, 40);

    public static void PaintExpression(SKCanvas canvas, FigureRig rig, Expression expression, bool back)
    {
        var r = rig.HeadRadius;
        var (x, y) = (rig.Head.X, rig.Head.Y);
        switch (expression)
        {
            case Expression.Embarrassed:
                Drop(canvas, x + r * 1.15f, y - r * 0.55f, r * 0.2f);
                break;
            case Expression.Scared:
                Drop(canvas, x + r * 1.15f, y - r * 0.5f, r * 0.18f);
                Drop(canvas, x - r * 1.2f, y - r * 0.2f, r * 0.14f);
                break;
            case Expression.Startled:
                {
                    // The bar runs from 2.05r to 1.25r above the head's centre, and its dot sits
                    // at 1.0r. Both hang from top, so moving it moves the whole sign.
                    var top = y - r * 1.3f;
                    using var bar = Shapes.RoundRect(new SKRect(x + r * 0.95f, top - r * 0.75f, x + r * 1.25f, top + r * 0.05f), 3);
                    Ink.Fill(canvas, bar, Alarm, 2, Ink.Dark);
                    using var dot = Shapes.Circle(x + r * 1.1f, top + r * 0.3f, r * 0.15f);
                    Ink.Fill(canvas, dot, Alarm, 2, Ink.Dark);
                    for (var i = -2; i <= 2; i++)
                    {
                        // Five rays fan around straight up, about 24 degrees apart, so the outer
                        // ones lean 48 degrees. Their centre is shifted 0.2r left, away from the
                        // sign on the right.
                        var angle = -MathF.PI / 2 + i * 0.42f;
                        var (cx, cy) = (MathF.Cos(angle), MathF.Sin(angle));
                        Ink.Line(canvas, new SKPoint(x - r * 0.2f + cx * r * 1.35f, y + cy * r * 1.35f), new SKPoint(x - r * 0.2f + cx * r * 1.7f, y + cy * r * 1.7f), Ink.Dark, 2.4f);
                    }

                    break;
                }

            case Expression.Angry:
                foreach (var side in new[] { -1f, 1f })
                {
                    Puff(canvas, x + side * r * 1.05f, y - r * 1.15f, r * 0.26f);
                    Puff(canvas, x + side * r * 1.35f, y - r * 1.45f, r * 0.18f);
                }

                // The vein sits on the forehead, so it is left out from behind, while the puffs
                // beside the head remain.
                if (!back)
                {
                    var vx = x + r * 0.62f;
                    var vy = y - r * 0.62f;
                    foreach (var side in new[] { -1f, 1f })
                    {
                        using var vein = new SKPath();
                        vein.MoveTo(vx + side * r * 0.05f, vy - r * 0.18f);
                        vein.QuadTo(vx + side * r * 0.05f, vy - r * 0.05f * side, vx + side * r * 0.18f, vy + side * r * 0.05f);
                        Ink.Stroke(canvas, vein, Alarm, 2.5f);
                    }
                }

                break;
            // Tears lie on the face, so from behind this case does not match and nothing is drawn.
            case Expression.Crying when !back:
                foreach (var side in new[] { -1f, 1f })
                {
                    // The pair is centred 0.1r right of the head's middle, which puts the streams
                    // at +0.48r and -0.28r.
                    var ex = x + r * 0.1f + side * r * 0.38f;
                    using var stream = new SKPath();
                    stream.MoveTo(ex, y + r * 0.18f);
                    stream.CubicTo(ex + side * r * 0.05f, y + r * 0.5f, ex - side * r * 0.05f, y + r * 0.7f, ex + side * r * 0.05f, y + r * 0.95f);
                    // The wide dark stroke must come first; the narrower one on top leaves 1 px of
                    // it showing on either side as an outline.
                    Ink.Stroke(canvas, stream, Sweat.Darken(0.3f), 6.5f);
                    Ink.Stroke(canvas, stream, Sweat, 4.5f);
                    Drop(canvas, ex + side * r * 0.55f, y + r * 0.05f, r * 0.12f);
                }

                break;
            case Expression.Dizzy:
                for (var i = 0; i < 3; i++)
                {
                    // Three stars stand 120 degrees apart on a flat ring, 0.9r by 0.25r, that
                    // hovers 1.2r above the head's centre.
                    var angle = i * MathF.Tau / 3 + 0.4f;
                    Star(canvas, x + MathF.Cos(angle) * r * 0.9f, y - r * 1.2f + MathF.Sin(angle) * r * 0.25f, r * 0.2f, new SKColor(250, 210, 60));
                }

                break;
            case Expression.Smile:
                Star(canvas, x + r * 1.25f, y - r * 0.9f, r * 0.16f, new SKColor(255, 220, 90));
                Star(canvas, x - r * 1.25f, y - r * 0.55f, r * 0.11f, new SKColor(255, 220, 90));
                break;
        }
    }

    public static void PaintPose(SKCanvas canvas, FigureRig rig, PoseMark mark)
    {
        switch (mark)
        {
            case PoseMark.Speed:
                for (var i = 0; i < 3; i++)
                {
                    // The lines sit 12, 34 and 56 px below the shoulder line, left of the body.
                    // They end at the same X but start 5 px later each time, so they are 20, 15
                    // and 10 px long.
                    var y = rig.ShoulderY + 12 + i * 22;
                    Ink.Line(canvas, new SKPoint(rig.Centre - rig.ShoulderHalf - 30 + i * 5, y), new SKPoint(rig.Centre - rig.ShoulderHalf - 10, y), new SKColor(90, 90, 100, 170), 2.5f);
                }

                break;
            case PoseMark.Swing:
                {
                    using var arc = new SKPath();
                    // The arc follows the hand as Reach left it, so it stays with the hand even
                    // when the pose asks for more than the arm can reach.
                    var h = rig.HandR;
                    arc.MoveTo(h.X - 30, h.Y + 40);
                    arc.QuadTo(h.X - 26, h.Y - 6, h.X + 4, h.Y - 18);
                    Ink.Stroke(canvas, arc, new SKColor(90, 90, 100, 150), 3);
                    break;
                }

            case PoseMark.Heart:
                // The heart's point ends 1.15r above the head's centre, clear of the bare skull's
                // top at 0.96r.
                Heart(canvas, rig.Centre, rig.Head.Y - rig.HeadRadius * 1.5f, rig.HeadRadius * 0.35f);
                break;
        }
    }

    private static void Drop(SKCanvas canvas, float x, float y, float size)
    {
        using var drop = new SKPath();
        drop.MoveTo(x, y - size * 1.6f);
        drop.CubicTo(x + size * 0.3f, y - size * 0.6f, x + size, y - size * 0.2f, x + size, y + size * 0.3f);
        // Sweeps from the right side through the bottom to the left. The rectangle is centred 0.3
        // sizes below y, so the arc starts exactly where the curve before it ended and no extra
        // line appears.
        drop.ArcTo(new SKRect(x - size, y - size * 0.7f, x + size, y + size * 1.3f), 0, 180, false);
        drop.CubicTo(x - size, y - size * 0.2f, x - size * 0.3f, y - size * 0.6f, x, y - size * 1.6f);
        drop.Close();
        Ink.Fill(canvas, drop, Sweat, 1.8f, Sweat.Darken(0.45f));
    }

    private static void Puff(SKCanvas canvas, float x, float y, float size)
    {
        using var puff = new SKPath();
        puff.AddCircle(x, y, size);
        puff.AddCircle(x - size * 0.7f, y + size * 0.35f, size * 0.7f);
        puff.AddCircle(x + size * 0.7f, y + size * 0.35f, size * 0.7f);
        // Merging the three circles removes the edges inside the overlaps, so the outline follows
        // only the outside. If Simplify returns null, a copy is used, which gives merged its own
        // path to dispose.
        using var merged = puff.Simplify() ?? new SKPath(puff);
        Ink.Fill(canvas, merged, new SKColor(245, 245, 245, 235), 1.8f, new SKColor(140, 140, 150));
    }

    private static void Star(SKCanvas canvas, float x, float y, float size, SKColor colour)
    {
        Span<SKPoint> points = stackalloc SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            // Starts straight up and steps 36 degrees, alternating tips and notches. With size 10
            // the first tip is 10 px above the centre and the next notch 4.5 px out, at about
            // (2.6, -3.6).
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            var radius = i % 2 == 0 ? size : size * 0.45f;
            points[i] = new SKPoint(x + MathF.Cos(angle) * radius, y + MathF.Sin(angle) * radius);
        }

        using var star = Shapes.Polygon(points);
        Ink.Fill(canvas, star, colour, 1.5f);
    }

    private static void Heart(SKCanvas canvas, float x, float y, float size)
    {
        using var heart = new SKPath();
        heart.MoveTo(x, y + size);
        // The left half runs from the bottom point up to the notch, and the next curve mirrors it
        // back down. Both must keep matching numbers or the heart turns lopsided.
        heart.CubicTo(x - size * 1.6f, y - size * 0.2f, x - size * 0.8f, y - size * 1.4f, x, y - size * 0.5f);
        heart.CubicTo(x + size * 0.8f, y - size * 1.4f, x + size * 1.6f, y - size * 0.2f, x, y + size);
        heart.Close();
        Ink.Fill(canvas, heart, new SKColor(235, 70, 100), 2);
    }
}
