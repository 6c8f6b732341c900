/*
 * Paints a face from the head's centre and radius, with most offsets given as fractions of that
 * radius so that the features scale with the head. Paint works from back to front: cheeks, eyes
 * and brows, beard, mouth, then scar and glasses. The expression picks the shapes of eyes, brows
 * and mouth, while the look picks brow style, beard and extras. Helpers for paired features take
 * or loop over a side of -1 (left) or 1 (right) and multiply horizontal offsets by it to mirror
 * them.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Figures;

/// <summary>Eyes, brows, mouth, beard and face marks for each expression; the face turns a little towards the facing side.</summary>
internal static class FacePainter
{
    private static readonly SKColor Eye = new(36, 26, 24);
    private static readonly SKColor Mouth = new(150, 40, 50);
    private static readonly SKColor Blush = new(240, 110, 120);

    public static void Paint(SKCanvas canvas, FigureRig rig, FigureLook look, Expression expression)
    {
        var r = rig.HeadRadius;
        // Shifts the features a tenth of the radius to the right. There is no left-facing case
        // here because FigureFamily mirrors the whole canvas for that.
        var x = rig.Head.X + r * 0.1f;
        var y = rig.Head.Y;
        var eyeY = y + r * 0.1f;
        var eyeGap = r * 0.38f;

        // Cheeks go first so that the eyes, beard and scar can lie over them; the other
        // expressions get none.
        if (expression is Expression.Smile or Expression.Embarrassed or Expression.Angry)
        {
            var blush = expression == Expression.Angry ? new SKColor(220, 40, 40) : Blush;
            foreach (var side in new[] { -1f, 1f })
            {
                using var cheek = Shapes.Ellipse(x + side * r * 0.6f, y + r * 0.38f, r * 0.17f, r * 0.09f);
                Ink.Flat(canvas, cheek, blush.WithAlpha(0.55f));
            }
        }

        foreach (var side in new[] { -1f, 1f })
        {
            PaintEye(canvas, new SKPoint(x + side * eyeGap, eyeY), r, side, expression, look.Lashes);
            PaintBrow(canvas, new SKPoint(x + side * eyeGap, eyeY - r * 0.3f), r, side, expression, look);
        }

        // The beard must precede the mouth, because a moustache or beard reaches into the mouth's
        // area and would hide it.
        PaintBeard(canvas, x, y, r, look);
        PaintMouth(canvas, new SKPoint(x, y + r * 0.5f), r, expression);

        if (look.Scar)
        {
            // The line passes through the centre of the left eye: at height 0.1r it is about 0.38r
            // left of x, which is where the eye sits.
            var from = new SKPoint(x - r * 0.6f, y - r * 0.25f);
            var to = new SKPoint(x - r * 0.2f, y + r * 0.38f);
            Ink.Line(canvas, from, to, new SKColor(170, 60, 60), 2.2f);
            // Gives three stitches, at 0.25, 0.55 and 0.85 of the scar; the next value, 1.15, is
            // past the limit.
            for (var t = 0.25f; t < 0.9f; t += 0.3f)
            {
                var p = Limbs.Along(from, to, t);
                Ink.Line(canvas, new SKPoint(p.X - 3, p.Y + 1.5f), new SKPoint(p.X + 3, p.Y - 1.5f), new SKColor(170, 60, 60), 1.3f);
            }
        }

        if (look.Glasses)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var lens = Shapes.Circle(x + side * eyeGap, eyeY, r * 0.24f);
                // The tint is drawn over finished eyes, so its low alpha of 70 is what keeps them
                // visible.
                Ink.Flat(canvas, lens, new SKColor(200, 230, 255, 70));
                Ink.Stroke(canvas, lens, Ink.Dark, 2);
            }

            // The bridge joins the inner rims: 0.38r - 0.24r puts its ends 0.14r either side of x.
            Ink.Line(canvas, new SKPoint(x - eyeGap + r * 0.24f, eyeY), new SKPoint(x + eyeGap - r * 0.24f, eyeY), Ink.Dark, 2);
        }
    }

    private static void PaintEye(SKCanvas canvas, SKPoint at, float r, float side, Expression expression, bool lashes)
    {
        // Cases here draw a complete eye and return. Neutral, Embarrassed, Angry and Determined
        // match none of them and go on to the open eye below.
        switch (expression)
        {
            case Expression.Smile:
                {
                    using var arc = new SKPath();
                    arc.MoveTo(at.X - r * 0.14f, at.Y + r * 0.04f);
                    arc.QuadTo(at.X, at.Y - r * 0.16f, at.X + r * 0.14f, at.Y + r * 0.04f);
                    Ink.Stroke(canvas, arc, Eye, 2.6f);
                    return;
                }

            case Expression.Crying:
                {
                    using var squeeze = new SKPath();
                    // The tip points away from the nose, so the left eye looks like < and the
                    // right like >.
                    squeeze.MoveTo(at.X - side * r * 0.14f, at.Y - r * 0.1f);
                    squeeze.LineTo(at.X + side * r * 0.1f, at.Y);
                    squeeze.LineTo(at.X - side * r * 0.14f, at.Y + r * 0.1f);
                    Ink.Stroke(canvas, squeeze, Eye, 2.4f);
                    return;
                }

            case Expression.Dizzy:
                Ink.Line(canvas, new SKPoint(at.X - r * 0.11f, at.Y - r * 0.11f), new SKPoint(at.X + r * 0.11f, at.Y + r * 0.11f), Eye, 2.4f);
                Ink.Line(canvas, new SKPoint(at.X - r * 0.11f, at.Y + r * 0.11f), new SKPoint(at.X + r * 0.11f, at.Y - r * 0.11f), Eye, 2.4f);
                return;
            case Expression.Startled or Expression.Scared:
                {
                    using var white = Shapes.Ellipse(at.X, at.Y, r * 0.17f, r * 0.2f);
                    Ink.Fill(canvas, white, SKColors.White, 2, Eye);
                    // Fear moves both pupils the same way, by 0.05r to the right, because the
                    // offset is not multiplied by side.
                    using var pupil = Shapes.Circle(at.X + (expression == Expression.Scared ? r * 0.05f : 0), at.Y, r * 0.06f);
                    Ink.Flat(canvas, pupil, Eye);
                    return;
                }
        }

        // Flattens only the height: an angry eye is 0.14r * 0.6 = 0.084r tall from its centre,
        // with its width unchanged.
        var squint = expression == Expression.Angry ? 0.6f : expression == Expression.Determined ? 0.85f : 1f;
        using (var eye = Shapes.Ellipse(at.X, at.Y, r * 0.1f, r * 0.14f * squint))
        {
            Ink.Flat(canvas, eye, Eye);
        }

        // The glint's rise shrinks with the squint so that it stays inside a narrowed eye. Its
        // sideways offset ignores side, so both eyes catch the light on the same side.
        using (var glint = Shapes.Circle(at.X + r * 0.03f, at.Y - r * 0.05f * squint, r * 0.035f))
        {
            Ink.Flat(canvas, glint, SKColors.White);
        }

        // Lashes are reached only by open eyes, as the closed, crossed and wide ones have already
        // returned.
        if (lashes)
        {
            Ink.Line(canvas, new SKPoint(at.X + side * r * 0.08f, at.Y - r * 0.1f), new SKPoint(at.X + side * r * 0.2f, at.Y - r * 0.17f), Eye, 1.8f);
        }

        if (expression == Expression.Embarrassed)
        {
            // Eyes sliding away from whoever is looking.
            using var lid = new SKPath();
            // The flat lid lies 0.06r above the eye's centre, over the eye and glint already
            // painted; the eye itself keeps its position.
            lid.MoveTo(at.X - r * 0.13f, at.Y - r * 0.06f);
            lid.LineTo(at.X + r * 0.13f, at.Y - r * 0.06f);
            Ink.Stroke(canvas, lid, Eye, 2);
        }
    }

    private static void PaintBrow(SKCanvas canvas, SKPoint at, float r, float side, Expression expression, FigureLook look)
    {
        // Tilt of the inner end: positive raises it (worry), negative lowers it (anger).
        var tilt = expression switch
        {
            Expression.Angry => -0.16f,
            Expression.Determined => -0.08f,
            Expression.Embarrassed or Expression.Crying or Expression.Scared => 0.12f,
            _ => 0f,
        };
        // Surprise lifts both ends of the brow equally, whereas tilt moves just the inner end.
        var raise = expression is Expression.Startled ? r * 0.12f : 0f;
        // Tilt is subtracted because Y grows downward: anger's -0.16 puts the inner end 0.16r
        // lower, and worry's 0.12 puts it 0.12r higher.
        var inner = new SKPoint(at.X - side * r * 0.14f, at.Y - raise - tilt * r);
        var outer = new SKPoint(at.X + side * r * 0.18f, at.Y - raise + (look.Brows == BrowStyle.Long ? 0 : -r * 0.02f));
        switch (look.Brows)
        {
            case BrowStyle.Long:
                {
                    using var brow = new SKPath();
                    brow.MoveTo(inner);
                    // The curve runs past the outer end and finishes 0.55r below it, so a long
                    // brow hangs down beside the eye.
                    brow.QuadTo(outer.X, outer.Y - r * 0.05f, outer.X + side * r * 0.3f, outer.Y + r * 0.55f);
                    // The darker stroke is 2 wider than the coloured one and must go first,
                    // leaving a rim of 1 on each side.
                    Ink.Stroke(canvas, brow, Ink.OutlineFor(look.BrowColour), 5.5f);
                    Ink.Stroke(canvas, brow, look.BrowColour, 3.5f);
                    break;
                }

            case BrowStyle.Bushy:
                Ink.Line(canvas, inner, outer, Ink.OutlineFor(look.BrowColour), 6.5f);
                Ink.Line(canvas, inner, outer, look.BrowColour, 4.5f);
                break;
            default:
                Ink.Line(canvas, inner, outer, look.BrowColour, 2.4f);
                break;
        }
    }

    /// <summary>
    /// Builds one path around the mouth's centre for the given expression. Closed shapes are filled
    /// and open lines are stroked; any expression without its own case gets the mild curve in the
    /// default.
    /// </summary>
    private static void PaintMouth(SKCanvas canvas, SKPoint at, float r, Expression expression)
    {
        using var mouth = new SKPath();
        switch (expression)
        {
            case Expression.Smile:
                mouth.MoveTo(at.X - r * 0.22f, at.Y - r * 0.05f);
                mouth.QuadTo(at.X, at.Y - r * 0.02f, at.X + r * 0.22f, at.Y - r * 0.05f);
                // The second curve ends at the starting point, so the smile is a closed shape
                // without a call to Close.
                mouth.QuadTo(at.X, at.Y + r * 0.32f, at.X - r * 0.22f, at.Y - r * 0.05f);
                Ink.Fill(canvas, mouth, Mouth, 2, Ink.Dark);
                return;
            case Expression.Startled:
                mouth.AddOval(new SKRect(at.X - r * 0.1f, at.Y - r * 0.06f, at.X + r * 0.1f, at.Y + r * 0.2f));
                Ink.Fill(canvas, mouth, Mouth, 2, Ink.Dark);
                return;
            case Expression.Crying:
                mouth.MoveTo(at.X - r * 0.22f, at.Y + r * 0.16f);
                mouth.QuadTo(at.X, at.Y - r * 0.2f, at.X + r * 0.22f, at.Y + r * 0.16f);
                mouth.Close();
                Ink.Fill(canvas, mouth, Mouth, 2, Ink.Dark);
                return;
            case Expression.Angry:
                {
                    using var teeth = Shapes.RoundRect(new SKRect(at.X - r * 0.22f, at.Y - r * 0.02f, at.X + r * 0.22f, at.Y + r * 0.16f), 2);
                    Ink.Fill(canvas, teeth, SKColors.White, 2, Ink.Dark);
                    // The line between the rows of teeth sits at 0.07r, halfway between the box's
                    // edges at -0.02r and 0.16r.
                    Ink.Line(canvas, new SKPoint(at.X - r * 0.2f, at.Y + r * 0.07f), new SKPoint(at.X + r * 0.2f, at.Y + r * 0.07f), Ink.Dark, 1.2f);
                    return;
                }

            case Expression.Embarrassed or Expression.Scared or Expression.Dizzy:
                mouth.MoveTo(at.X - r * 0.2f, at.Y + r * 0.05f);
                mouth.QuadTo(at.X - r * 0.1f, at.Y - r * 0.05f, at.X, at.Y + r * 0.05f);
                // The two halves form a smooth wave because the control points lie on one straight
                // line through the joint; moving just one of them would leave a kink.
                mouth.QuadTo(at.X + r * 0.1f, at.Y + r * 0.15f, at.X + r * 0.2f, at.Y + r * 0.05f);
                Ink.Stroke(canvas, mouth, Ink.Dark, 2.2f);
                return;
            case Expression.Determined:
                mouth.MoveTo(at.X - r * 0.16f, at.Y + r * 0.04f);
                // The right end finishes higher than the left, which makes the mouth lopsided on
                // purpose of shape rather than mirrored.
                mouth.QuadTo(at.X + r * 0.05f, at.Y + r * 0.1f, at.X + r * 0.2f, at.Y - r * 0.03f);
                Ink.Stroke(canvas, mouth, Ink.Dark, 2.4f);
                return;
            default:
                mouth.MoveTo(at.X - r * 0.13f, at.Y + r * 0.02f);
                mouth.QuadTo(at.X, at.Y + r * 0.12f, at.X + r * 0.13f, at.Y + r * 0.02f);
                Ink.Stroke(canvas, mouth, Ink.Dark, 2.2f);
                return;
        }
    }

    /// <summary>
    /// Draws the beard in coordinates relative to the face centre, using the palette's line colour
    /// for rims. Beard.None matches no case and draws nothing.
    /// </summary>
    private static void PaintBeard(SKCanvas canvas, float x, float y, float r, FigureLook look)
    {
        var colour = Palette.Of(look.BeardColour);
        switch (look.Beard)
        {
            case Beard.WhiteLong:
                {
                    using var beard = new SKPath();
                    beard.MoveTo(x - r * 0.7f, y + r * 0.3f);
                    beard.QuadTo(x - r * 0.75f, y + r * 1.3f, x - r * 0.2f, y + r * 1.9f);
                    beard.LineTo(x + r * 0.05f, y + r * 2.2f);
                    beard.LineTo(x + r * 0.25f, y + r * 1.9f);
                    beard.QuadTo(x + r * 0.8f, y + r * 1.3f, x + r * 0.7f, y + r * 0.3f);
                    // The top edge sags between the cheeks to about 0.53r at its middle, which
                    // leaves the face above it uncovered.
                    beard.QuadTo(x, y + r * 0.75f, x - r * 0.7f, y + r * 0.3f);
                    Ink.Fill(canvas, beard, colour);
                    Moustache(canvas, x, y, r, look.BeardColour, 0.55f);
                    break;
                }

            case Beard.Seaweed:
                for (var i = -2; i <= 2; i++)
                {
                    using var strand = new SKPath();
                    var sx = x + i * r * 0.22f;
                    strand.MoveTo(sx, y + r * 0.62f);
                    // Strands shorten towards the sides: the middle one ends at 1.65r, its
                    // neighbours at 1.5r and the outermost at 1.35r.
                    strand.CubicTo(sx - r * 0.25f, y + r * 1.0f, sx + r * 0.25f, y + r * 1.3f, sx - r * 0.05f, y + r * (1.65f + Math.Abs(i) * -0.15f));
                    Ink.Stroke(canvas, strand, colour.Line, 6.5f);
                    Ink.Stroke(canvas, strand, look.BeardColour, 4);
                }

                break;
            case Beard.Bushy:
                {
                    using var beard = new SKPath();
                    beard.MoveTo(x - r * 0.95f, y + r * 0.05f);
                    // Points are fractions of the radius, listed from left to right so that the
                    // outline does not cross itself. The last returns to the starting height of
                    // 0.05, from where two curves close the shape under the face.
                    var spikes = new[] { (-0.95f, 0.7f), (-0.7f, 0.8f), (-0.6f, 1.2f), (-0.3f, 1.1f), (0f, 1.5f), (0.3f, 1.1f), (0.6f, 1.2f), (0.7f, 0.8f), (0.95f, 0.7f), (0.95f, 0.05f) };
                    foreach (var (sx, sy) in spikes)
                    {
                        beard.LineTo(x + sx * r, y + sy * r);
                    }

                    beard.QuadTo(x + r * 0.5f, y + r * 0.55f, x, y + r * 0.6f);
                    beard.QuadTo(x - r * 0.5f, y + r * 0.55f, x - r * 0.95f, y + r * 0.05f);
                    Ink.Fill(canvas, beard, colour);
                    Moustache(canvas, x, y, r, look.BeardColour, 0.6f);
                    break;
                }

            case Beard.Goatee:
                foreach (var side in new[] { -1f, 1f })
                {
                    using var strand = new SKPath();
                    strand.MoveTo(x, y + r * 0.38f);
                    // Each strand starts under the nose and droops outward to 1.1r, forming the
                    // moustache; the pointed tip on the chin is a separate polygon.
                    strand.QuadTo(x + side * r * 0.35f, y + r * 0.4f, x + side * r * 0.45f, y + r * 1.1f);
                    Ink.Stroke(canvas, strand, colour.Line, 4.5f);
                    Ink.Stroke(canvas, strand, look.BeardColour, 2.5f);
                }

                using (var tip = Shapes.Polygon(new SKPoint(x - r * 0.12f, y + r * 0.72f), new SKPoint(x + r * 0.12f, y + r * 0.72f), new SKPoint(x, y + r * 1.2f)))
                {
                    Ink.Fill(canvas, tip, colour, 1.5f);
                }

                break;
        }
    }

    /// <summary>
    /// Draws two mirrored curls over the beard. The width is a fraction of the radius, not a
    /// length: 0.55 puts each end 0.55r from the middle and its control point at 0.33r.
    /// </summary>
    private static void Moustache(SKCanvas canvas, float x, float y, float r, SKColor colour, float width)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var curl = new SKPath();
            curl.MoveTo(x, y + r * 0.32f);
            curl.QuadTo(x + side * r * width * 0.6f, y + r * 0.2f, x + side * r * width, y + r * 0.5f);
            Ink.Stroke(canvas, curl, Ink.OutlineFor(colour), 6);
            Ink.Stroke(canvas, curl, colour, 4);
        }
    }
}
