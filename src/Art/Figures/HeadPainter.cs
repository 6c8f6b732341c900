/*
 * Draws the head in two passes around the body: FigurePainter calls PaintBehind before the legs
 * and torso, and Paint after them, so long hair falls behind the shoulders while the neck lies
 * over the torso. Paint then layers neck, ears, skull, hair, face and headwear, each covering the
 * roots of the one before, and swaps face and front hair for PaintBackHair when the figure is
 * turned away. Shapes are placed in multiples of the head radius r from the head's centre, with
 * negative Y above it. Nothing is kept between calls; the position comes from the rig and the
 * style from the look.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Figures;

/// <summary>The head: hair behind it, the face or the back of the head, the hair in front, hats and beards.</summary>
internal static class HeadPainter
{
    public static void PaintBehind(SKCanvas canvas, FigureRig rig, FigureLook look, bool back)
    {
        var (x, y) = (rig.Head.X, rig.Head.Y);
        var r = rig.HeadRadius;
        var hair = Palette.Of(look.Hair);
        // The hood is painted only here, as PaintHeadwear has no case for it. At 1.22r wide it
        // shows as a rim around the skull, which later covers its middle.
        if (look.Headwear == Headwear.Hood)
        {
            using var hood = Shapes.Ellipse(x, y + r * 0.15f, r * 1.22f, r * 1.18f);
            Ink.Fill(canvas, hood, Palette.Of(look.HeadwearColour));
        }

        // The lower edge hangs from the shoulder line by fixed pixels, so it does not grow with
        // the head. Halfway across, the curve reaches ShoulderY + 53 from behind and + 44 from the
        // front, since a quadratic passes midway between its ends and its control point.
        if (look.HairStyle == HairStyle.Long)
        {
            using var mane = new SKPath();
            mane.MoveTo(x - r * 1.02f, y - r * 0.2f);
            mane.CubicTo(x - r * 1.25f, y + r * 1.2f, x - r * 1.2f, rig.ShoulderY + 40, x - r * 0.9f, rig.ShoulderY + 48);
            mane.QuadTo(x, rig.ShoulderY + (back ? 58 : 40), x + r * 0.9f, rig.ShoulderY + 48);
            mane.CubicTo(x + r * 1.2f, rig.ShoulderY + 40, x + r * 1.25f, y + r * 1.2f, x + r * 1.02f, y - r * 0.2f);
            mane.Close();
            Ink.Fill(canvas, mane, hair);
        }

        // Only styles that stick out past the skull need a part behind it; the others draw nothing
        // here.
        switch (look.HairStyle)
        {
            case HairStyle.Buns:
                foreach (var side in new[] { -1f, 1f })
                {
                    // The bun's centre lies about 1.13r from the head's centre, so with a radius
                    // of 0.4r its inner edge is hidden once the skull is painted.
                    using var bun = Shapes.Circle(x + side * r * 0.78f, y - r * 0.82f, r * 0.4f);
                    Ink.Fill(canvas, bun, hair);
                    using var ribbon = Shapes.Ellipse(x + side * r * 0.55f, y - r * 0.6f, r * 0.22f, r * 0.12f);
                    // HeadwearColour also tints the ribbons and the topknot's band, whatever
                    // Headwear is set to, so changing a hat's colour changes these too.
                    Ink.Fill(canvas, ribbon, look.HeadwearColour, 1.5f);
                    Ink.Line(canvas, new SKPoint(x + side * r * 0.6f, y - r * 0.55f), new SKPoint(x + side * r * 0.75f, y - r * 0.2f), look.HeadwearColour, 3);
                }

                break;
            case HairStyle.Topknot:
                // The knot spans 0.82r to 1.42r above the centre. The skull's top at 0.96r covers
                // its root, so no gap shows.
                using (var knot = Shapes.Ellipse(x, y - r * 1.12f, r * 0.34f, r * 0.3f))
                {
                    Ink.Fill(canvas, knot, hair);
                }

                using (var band = Shapes.RoundRect(new SKRect(x - r * 0.26f, y - r * 0.95f, x + r * 0.26f, y - r * 0.8f), 2))
                {
                    Ink.Fill(canvas, band, look.HeadwearColour, 1.5f);
                }

                break;
        }
    }

    public static void Paint(SKCanvas canvas, FigureRig rig, FigureLook look, bool back, Expression expression)
    {
        var (x, y) = (rig.Head.X, rig.Head.Y);
        var r = rig.HeadRadius;
        // The angry flush reaches head and ears but not the neck, which is painted from look.Skin.
        var skin = expression == Expression.Angry ? look.Skin.Mix(new SKColor(235, 70, 60), 0.35f) : look.Skin;

        // The neck runs from 0.6r below the centre to 6 px past the shoulder line, bridging skull
        // and torso. On an adult that is 17.4 to 33 px down, of which the skull hides all but
        // about 5.
        using (var neck = Shapes.RoundRect(new SKRect(x - r * 0.28f, y + r * 0.6f, x + r * 0.28f, rig.ShoulderY + 6), 3))
        {
            Ink.Fill(canvas, neck, look.Skin.Darken(0.08f), 2);
        }

        // Ears come before the skull, which then hides their inner halves. They span 0.77r to
        // 1.17r from the centre and show in both views.
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Shapes.Ellipse(x + side * r * 0.97f, y + r * 0.12f, r * 0.2f, r * 0.26f);
            Ink.Fill(canvas, ear, skin);
        }

        using var head = Shapes.Ellipse(x, y, r, r * 0.96f);
        Ink.Fill(canvas, head, skin);

        // From behind, the expression changes nothing here but the skin tint; MarkPainter adds its
        // marks separately.
        if (back)
        {
            PaintBackHair(canvas, rig, look);
        }
        else
        {
            PaintFrontHair(canvas, rig, look);
            FacePainter.Paint(canvas, rig, look, expression);
        }

        // Headwear goes last so that it covers the hair. It takes no view flag and looks the same
        // from front and back.
        PaintHeadwear(canvas, rig, look);
    }

    /// <summary>
    /// Returns an open path that the caller must finish and dispose. It starts at the left temple,
    /// passes over the crown and stops at the right end of the hairline, so the fringe has to be
    /// added from right to left. The crown peaks at 0.975r, not at the control points' 1.35r.
    /// </summary>
    private static SKPath HairCap(float x, float y, float r, float hairline)
    {
        var cap = new SKPath();
        cap.MoveTo(x - r * 1.04f, y + r * 0.15f);
        cap.CubicTo(x - r * 1.1f, y - r * 1.35f, x + r * 1.1f, y - r * 1.35f, x + r * 1.04f, y + r * 0.15f);
        cap.QuadTo(x + r * 0.9f, y - r * 0.2f, x + r * 0.7f, y - r * hairline);
        return cap;
    }

    private static void PaintFrontHair(SKCanvas canvas, FigureRig rig, FigureLook look)
    {
        var (x, y) = (rig.Head.X, rig.Head.Y);
        var r = rig.HeadRadius;
        var hair = Palette.Of(look.Hair);
        switch (look.HairStyle)
        {
            case HairStyle.Buns or HairStyle.Short or HairStyle.Topknot:
                {
                    using var cap = HairCap(x, y, r, 0.3f);
                    var scallops = look.HairStyle == HairStyle.Topknot ? 3 : 4;
                    // The fringe covers 1.4r, from 0.7r right of centre to 0.7r left: four
                    // scallops of 0.35r, or three of about 0.47r for the topknot.
                    var step = r * 1.4f / scallops;
                    for (var i = 0; i < scallops; i++)
                    {
                        var from = x + r * 0.7f - i * step;
                        // The topknot's hairline slopes: its scallops end 0.54r, 0.48r and 0.42r
                        // above the centre as they move left. The other styles stay level at
                        // 0.34r.
                        var dip = look.HairStyle == HairStyle.Topknot ? 0.42f - i * 0.06f : 0.22f;
                        cap.QuadTo(from - step * 0.5f, y - r * dip, from - step, y - r * (dip + 0.12f));
                    }

                    cap.QuadTo(x - r * 0.95f, y - r * 0.2f, x - r * 1.04f, y + r * 0.15f);
                    cap.Close();
                    Ink.Fill(canvas, cap, hair);
                    break;
                }

            case HairStyle.Long:
                {
                    using var cap = new SKPath();
                    // The sides come down to 0.7r below the centre and lie over the upper ends of
                    // the mane from PaintBehind, hiding the join. The parting sits 0.1r right of
                    // centre.
                    cap.MoveTo(x - r * 1.06f, y + r * 0.7f);
                    cap.CubicTo(x - r * 1.2f, y - r * 1.3f, x + r * 1.2f, y - r * 1.3f, x + r * 1.06f, y + r * 0.7f);
                    cap.QuadTo(x + r * 0.85f, y - r * 0.1f, x + r * 0.1f, y - r * 0.62f);
                    cap.QuadTo(x - r * 0.4f, y - r * 0.15f, x - r * 0.8f, y + r * 0.1f);
                    cap.QuadTo(x - r * 0.85f, y + r * 0.4f, x - r * 1.06f, y + r * 0.7f);
                    cap.Close();
                    Ink.Fill(canvas, cap, hair);
                    break;
                }

            case HairStyle.Messy:
                {
                    using var cap = new SKPath();
                    cap.MoveTo(x - r * 1.05f, y + r * 0.1f);
                    // Offsets in head radii, joined in this order from left over the top to right;
                    // reordering them would make the outline cross itself. The lines after the
                    // loop zigzag back leftward as the fringe.
                    var spikes = new[] { (-1.15f, -0.55f), (-0.85f, -0.75f), (-0.9f, -1.15f), (-0.45f, -1.0f), (-0.3f, -1.35f), (0.05f, -1.05f), (0.35f, -1.3f), (0.5f, -0.95f), (0.95f, -1.05f), (0.9f, -0.65f), (1.18f, -0.45f), (1.05f, 0.1f) };
                    foreach (var (sx, sy) in spikes)
                    {
                        cap.LineTo(x + sx * r, y + sy * r);
                    }

                    cap.LineTo(x + r * 0.75f, y - r * 0.35f);
                    cap.LineTo(x + r * 0.45f, y - r * 0.2f);
                    cap.LineTo(x + r * 0.2f, y - r * 0.4f);
                    cap.LineTo(x - r * 0.15f, y - r * 0.22f);
                    cap.LineTo(x - r * 0.45f, y - r * 0.42f);
                    cap.LineTo(x - r * 0.8f, y - r * 0.25f);
                    cap.Close();
                    Ink.Fill(canvas, cap, hair);
                    break;
                }

            case HairStyle.Bald:
                {
                    using var shine = Shapes.Ellipse(x - r * 0.35f, y - r * 0.62f, r * 0.22f, r * 0.1f);
                    Ink.Flat(canvas, shine, SKColors.White.WithAlpha(0.55f));
                    // A scar also brings a see-through shadow of stubble over the scalp, tinted
                    // with the hair colour. It is laid over the shine, so the order affects how
                    // bright the shine looks.
                    if (look.Scar)
                    {
                        using var stubble = new SKPath();
                        stubble.MoveTo(x - r * 0.98f, y - r * 0.1f);
                        stubble.CubicTo(x - r * 1.0f, y - r * 1.28f, x + r * 1.0f, y - r * 1.28f, x + r * 0.98f, y - r * 0.1f);
                        stubble.QuadTo(x, y - r * 0.62f, x - r * 0.98f, y - r * 0.1f);
                        Ink.Flat(canvas, stubble, look.Hair.WithAlpha(0.35f));
                    }

                    break;
                }

            case HairStyle.OldMan:
                // Only the sides get hair and the crown stays bare. Multiplying X by side mirrors
                // one tuft into two.
                foreach (var side in new[] { -1f, 1f })
                {
                    using var tuft = new SKPath();
                    tuft.MoveTo(x + side * r * 0.7f, y - r * 0.55f);
                    tuft.QuadTo(x + side * r * 1.35f, y - r * 0.6f, x + side * r * 1.15f, y + r * 0.05f);
                    tuft.QuadTo(x + side * r * 1.3f, y + r * 0.35f, x + side * r * 0.95f, y + r * 0.45f);
                    tuft.QuadTo(x + side * r * 0.85f, y - r * 0.1f, x + side * r * 0.7f, y - r * 0.55f);
                    Ink.Fill(canvas, tuft, hair);
                }

                break;
            case HairStyle.Tuft:
                {
                    using var sprout = new SKPath();
                    // The sprout's root lies at 0.9r, just inside the skull's top at 0.96r, so it
                    // joins the head without a gap.
                    sprout.MoveTo(x - r * 0.12f, y - r * 0.9f);
                    sprout.CubicTo(x - r * 0.3f, y - r * 1.5f, x + r * 0.45f, y - r * 1.75f, x + r * 0.38f, y - r * 1.3f);
                    sprout.CubicTo(x + r * 0.3f, y - r * 1.15f, x + r * 0.15f, y - r * 1.35f, x + r * 0.12f, y - r * 0.9f);
                    sprout.Close();
                    Ink.Fill(canvas, sprout, hair);
                    break;
                }
        }
    }

    private static void PaintBackHair(SKCanvas canvas, FigureRig rig, FigureLook look)
    {
        var (x, y) = (rig.Head.X, rig.Head.Y);
        var r = rig.HeadRadius;
        switch (look.HairStyle)
        {
            // These styles look the same from both sides, so the front drawing is reused. This
            // case and the next return early, because the full covering of hair below would hide
            // the bare scalp.
            case HairStyle.Bald or HairStyle.Tuft:
                PaintFrontHair(canvas, rig, look);
                return;
            case HairStyle.OldMan:
                {
                    using var fringe = new SKPath();
                    fringe.MoveTo(x - r * 1.05f, y - r * 0.2f);
                    fringe.QuadTo(x, y + r * 0.2f, x + r * 1.05f, y - r * 0.2f);
                    fringe.QuadTo(x + r * 0.9f, y + r * 0.8f, x, y + r * 0.92f);
                    fringe.QuadTo(x - r * 0.9f, y + r * 0.8f, x - r * 1.05f, y - r * 0.2f);
                    Ink.Fill(canvas, fringe, Palette.Of(look.Hair));
                    return;
                }
        }

        // Shifted up by 0.04r, this ellipse ends exactly at the skull's lower edge, 0.96r, and
        // covers it completely. Being 1.04r wide, it leaves the outer part of the ears showing.
        using var hair = Shapes.Ellipse(x, y - r * 0.04f, r * 1.04f, r * 1.0f);
        Ink.Fill(canvas, hair, Palette.Of(look.Hair));
        foreach (var side in new[] { -1f, 1f })
        {
            using var strand = new SKPath();
            strand.MoveTo(x + side * r * 0.1f, y - r * 0.8f);
            strand.QuadTo(x + side * r * 0.45f, y - r * 0.2f, x + side * r * 0.35f, y + r * 0.6f);
            Ink.Stroke(canvas, strand, look.Hair.Lighten(0.25f), 1.8f);
        }
    }

    private static void PaintHeadwear(SKCanvas canvas, FigureRig rig, FigureLook look)
    {
        var (x, y) = (rig.Head.X, rig.Head.Y);
        var r = rig.HeadRadius;
        var colour = Palette.Of(look.HeadwearColour);
        switch (look.Headwear)
        {
            case Headwear.StrawHat:
                {
                    // The brim's half-width of 1.65r is the widest reach of any headwear here;
                    // FigureRig.Extents allows 1.7r for it. Widening the brim means raising that
                    // allowance too.
                    using var brim = Shapes.Ellipse(x, y - r * 0.55f, r * 1.65f, r * 0.36f);
                    Ink.Fill(canvas, brim, colour);
                    using var cone = Shapes.Polygon(new SKPoint(x - r * 1.15f, y - r * 0.62f), new SKPoint(x, y - r * 1.45f), new SKPoint(x + r * 1.15f, y - r * 0.62f));
                    Ink.Fill(canvas, cone, colour);
                    // Five straw lines fan out from just under the tip to between 0.9r left and
                    // 0.9r right, staying inside the cone.
                    for (var i = -2; i <= 2; i++)
                    {
                        Ink.Line(canvas, new SKPoint(x, y - r * 1.4f), new SKPoint(x + i * r * 0.45f, y - r * 0.68f), look.HeadwearColour.Darken(0.25f), 1.2f);
                    }

                    break;
                }

            case Headwear.Crown:
                {
                    // The corners go round from the lower left, over three peaks, to the lower
                    // right. The middle peak is the tallest at 1.55r.
                    using var crown = Shapes.Polygon(
                        new SKPoint(x - r * 0.7f, y - r * 0.72f), new SKPoint(x - r * 0.78f, y - r * 1.35f), new SKPoint(x - r * 0.38f, y - r * 1.02f),
                        new SKPoint(x, y - r * 1.55f), new SKPoint(x + r * 0.38f, y - r * 1.02f), new SKPoint(x + r * 0.78f, y - r * 1.35f),
                        new SKPoint(x + r * 0.7f, y - r * 0.72f));
                    Ink.Fill(canvas, crown, colour);
                    using var pearl = Shapes.Circle(x, y - r * 0.95f, r * 0.13f);
                    Ink.Fill(canvas, pearl, new SKColor(70, 170, 220), 1.5f);
                    break;
                }

            case Headwear.Helmet:
                {
                    using var dome = new SKPath();
                    dome.MoveTo(x - r * 1.1f, y - r * 0.2f);
                    dome.CubicTo(x - r * 1.15f, y - r * 1.45f, x + r * 1.15f, y - r * 1.45f, x + r * 1.1f, y - r * 0.2f);
                    dome.QuadTo(x, y - r * 0.5f, x - r * 1.1f, y - r * 0.2f);
                    Ink.Fill(canvas, dome, colour);
                    Ink.Line(canvas, new SKPoint(x - r * 1.05f, y - r * 0.3f), new SKPoint(x + r * 1.05f, y - r * 0.3f), look.Trim, 4);
                    // The plume's root at 1.05r lies inside the dome, which peaks near 1.14r, so
                    // the two join up. Its tip at 1.95r is the highest point of any headwear, and
                    // FitAcross corrects only for width, not height.
                    using var plume = new SKPath();
                    plume.MoveTo(x, y - r * 1.05f);
                    plume.CubicTo(x - r * 0.5f, y - r * 1.4f, x - r * 0.2f, y - r * 1.9f, x + r * 0.35f, y - r * 1.95f);
                    plume.CubicTo(x + r * 0.1f, y - r * 1.6f, x + r * 0.3f, y - r * 1.3f, x, y - r * 1.05f);
                    Ink.Fill(canvas, plume, new SKColor(214, 40, 40));
                    break;
                }

            case Headwear.SkullCap:
                {
                    using var cap = new SKPath();
                    cap.MoveTo(x - r * 1.02f, y - r * 0.25f);
                    cap.CubicTo(x - r * 1.05f, y - r * 1.35f, x + r * 1.05f, y - r * 1.35f, x + r * 1.02f, y - r * 0.25f);
                    cap.QuadTo(x, y - r * 0.42f, x - r * 1.02f, y - r * 0.25f);
                    Ink.Fill(canvas, cap, colour);
                    // The seam stops at 0.35r, just above the middle of the hem at about 0.34r.
                    // The knot is drawn after it and covers its upper end.
                    Ink.Line(canvas, new SKPoint(x, y - r * 1.0f), new SKPoint(x, y - r * 0.35f), look.HeadwearColour.Darken(0.3f), 1.5f);
                    using var knot = Shapes.Circle(x, y - r * 1.02f, r * 0.13f);
                    Ink.Fill(canvas, knot, new SKColor(210, 50, 50), 1.5f);
                    break;
                }

            case Headwear.ClothCap:
                {
                    // At the cap's lower edge, 0.5r up, the skull is about 0.85r to either side,
                    // which is why the cap has that half-width.
                    using var cap = Shapes.RoundRect(new SKRect(x - r * 0.85f, y - r * 1.2f, x + r * 0.85f, y - r * 0.5f), r * 0.2f);
                    Ink.Fill(canvas, cap, colour);
                    break;
                }

            case Headwear.HairCrown:
                {
                    using var piece = Shapes.RoundRect(new SKRect(x - r * 0.22f, y - r * 1.28f, x + r * 0.22f, y - r * 0.86f), 3);
                    Ink.Fill(canvas, piece, colour, 2);
                    // Drawn after the hairpiece, the pin crosses over it and sticks out on both
                    // sides, 0.5r against 0.22r.
                    Ink.Line(canvas, new SKPoint(x - r * 0.5f, y - r * 1.05f), new SKPoint(x + r * 0.5f, y - r * 1.05f), look.HeadwearColour.Darken(0.3f), 2);
                    break;
                }
        }
    }
}
