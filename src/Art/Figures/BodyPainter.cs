/*
 * Draws the legs, torso and arms of a figure by turning a FigureRig's joints and widths, plus a
 * FigureLook's colours and flags, into filled and stroked shapes. The three public methods share
 * no state, so what lies in front depends only on which is painted later. PaintTorso takes its
 * lower edge from Hem, and PaintArms finishes each arm with PaintHand. Y grows downward, so
 * subtracting from a Y moves a point up.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Figures;

/// <summary>Legs, shoes, the clothed torso and the arms with their hands.</summary>
internal static class BodyPainter
{
    public static void PaintLegs(SKCanvas canvas, FigureRig rig, FigureLook look, bool kneels)
    {
        foreach (var (hip, knee, foot, side) in new[] { (rig.HipL, rig.KneeL, rig.FootL, -1), (rig.HipR, rig.KneeR, rig.FootR, 1) })
        {
            var shoeLength = rig.LegWidth * 0.75f;
            // The left shoe gets an offset of -2 + 2 = 0 and the right one 2 + 2 = 4, so both toes
            // lean to the right.
            using var shoe = Shapes.Ellipse(foot.X + side * 2 + 2, foot.Y - 1, shoeLength, rig.LegWidth * 0.42f);
            // Kneeling hides the shin: the shoe goes down first, then a thigh 10% thicker from hip
            // to knee may overlap it.
            if (kneels)
            {
                Ink.Fill(canvas, shoe, look.Shoes);
                Limbs.Paint(canvas, look.Legs, rig.LegWidth * 1.1f, hip, knee);
                continue;
            }

            // The leg runs through all three joints, and the shoe follows so that it covers the
            // leg's end.
            Limbs.Paint(canvas, look.Legs, rig.LegWidth, hip, knee, foot);
            Ink.Fill(canvas, shoe, look.Shoes);
        }
    }

    public static void PaintTorso(SKCanvas canvas, FigureRig rig, FigureLook look, Pose pose)
    {
        var (hemY, hemHalf) = Hem(rig, look);
        var c = rig.Centre;
        var s = rig.ShoulderHalf;
        var top = rig.ShoulderY;
        var hip = rig.Hip.Y;
        var belly = look.Belly;
        // A belly of 14 adds 8.4 to each side of the waist; the curves' control points add 8.4
        // more, so the bulge sits above the hip.
        var waistHalf = rig.HipHalf + belly * 0.6f;
        using var torso = new SKPath();
        // The outline goes down the left side, along the hem and up the right with mirrored
        // offsets, so change both sides together.
        torso.MoveTo(c - s * 0.45f, top);
        torso.QuadTo(c - s, top, c - s, top + 10);
        torso.CubicTo(c - s - belly * 0.4f, top + 30, c - waistHalf - belly * 0.6f, hip - 18, c - waistHalf, hip);
        torso.LineTo(c - hemHalf, hemY);
        torso.QuadTo(c, hemY + 5, c + hemHalf, hemY);
        torso.LineTo(c + waistHalf, hip);
        torso.CubicTo(c + waistHalf + belly * 0.6f, hip - 18, c + s + belly * 0.4f, top + 30, c + s, top + 10);
        torso.QuadTo(c + s, top, c + s * 0.45f, top);
        torso.Close();

        var chest = look.Torso == TorsoStyle.Vest ? look.Skin : look.Clothes;
        Ink.Fill(canvas, torso, Palette.Of(chest));
        // The clip keeps the details inside the torso. It must be lifted before the outline is
        // stroked, or the outer half of that line would be cut away.
        canvas.Save();
        canvas.ClipPath(torso, SKClipOperation.Intersect, true);
        TorsoDetails.Paint(canvas, rig, look, pose.Back, hemY);
        canvas.Restore();
        Ink.Stroke(canvas, torso, Ink.OutlineFor(chest));
        if (look.Apron && !pose.Back)
        {
            using var apron = Shapes.RoundRect(new SKRect(c - rig.HipHalf - 2, hip - 10, c + rig.HipHalf + 2, hemY + 10), 5);
            Ink.Fill(canvas, apron, new SKColor(246, 243, 234));
            Ink.Line(canvas, new SKPoint(c - rig.HipHalf - 4, hip - 8), new SKPoint(c + rig.HipHalf + 4, hip - 8), look.Sash, 3);
        }
    }

    public static void PaintArms(SKCanvas canvas, FigureRig rig, FigureLook look, Pose pose)
    {
        var sleeve = look.BareArms ? look.Skin : look.Clothes;
        var width = look.Torso == TorsoStyle.Robe ? rig.LimbWidth * 1.2f : rig.LimbWidth;
        foreach (var (shoulder, elbow, hand, right) in new[] { (rig.ShoulderL, rig.ElbowL, rig.HandL, false), (rig.ShoulderR, rig.ElbowR, rig.HandR, true) })
        {
            Limbs.Paint(canvas, sleeve, width, shoulder, elbow, hand);
            if (!look.BareArms)
            {
                using var cuff = new SKPath();
                // The cuff covers 72% to 86% of the forearm and is one unit wider than the sleeve,
                // so no sleeve edge shows beside it.
                cuff.MoveTo(Limbs.Along(elbow, hand, 0.72f));
                cuff.LineTo(Limbs.Along(elbow, hand, 0.86f));
                Ink.Stroke(canvas, cuff, look.Trim, width + 1);
            }
            else
            {
                // A bulge of muscle on the upper arm.
                var mid = Limbs.Along(shoulder, elbow, 0.5f);
                using var muscle = Shapes.Ellipse(mid.X, mid.Y, width * 0.62f, width * 0.62f);
                Ink.Fill(canvas, muscle, look.Skin.Lighten(0.08f), 1.5f, Ink.OutlineFor(look.Skin));
            }

            if (look.Torso == TorsoStyle.Armour)
            {
                using var pauldron = Shapes.Ellipse(shoulder.X + (right ? 3 : -3), shoulder.Y - 1, width * 0.95f, width * 0.7f);
                Ink.Fill(canvas, pauldron, Palette.Of(look.Clothes.Lighten(0.1f)));
            }

            // Only the right hand can point, while claws apply to both.
            PaintHand(canvas, rig, look, elbow, hand, right && pose.Pointing, pose.Claws);
        }

        if (look.Towel && !pose.Back)
        {
            var s = rig.ShoulderL;
            using var towel = Shapes.RoundRect(new SKRect(s.X - 7, s.Y - 10, s.X + 7, s.Y + 26), 4);
            Ink.Fill(canvas, towel, new SKColor(250, 250, 246));
            Ink.Line(canvas, new SKPoint(s.X - 5, s.Y + 16), new SKPoint(s.X + 5, s.Y + 16), new SKColor(170, 190, 210), 2);
        }
    }

    private static void PaintHand(SKCanvas canvas, FigureRig rig, FigureLook look, SKPoint elbow, SKPoint hand, bool pointing, bool claws)
    {
        var r = rig.HandRadius;
        var dx = hand.X - elbow.X;
        var dy = hand.Y - elbow.Y;
        // The floor of 0.001 prevents division by zero when elbow and hand coincide; the direction
        // is then (0, 0).
        var length = MathF.Max(0.001f, MathF.Sqrt(dx * dx + dy * dy));
        var ux = dx / length;
        var uy = dy / length;
        var line = Ink.OutlineFor(look.Skin);
        if (pointing)
        {
            Limbs.Paint(canvas, look.Skin, r * 0.55f, hand, new SKPoint(hand.X + ux * r * 2.2f, hand.Y + uy * r * 2.2f));
        }

        if (claws)
        {
            for (var i = -1; i <= 1; i++)
            {
                // Rotates the forearm direction by -0.55, 0 and 0.55 radians, about 31 degrees
                // between claws.
                var spread = i * 0.55f;
                var fx = ux * MathF.Cos(spread) - uy * MathF.Sin(spread);
                var fy = ux * MathF.Sin(spread) + uy * MathF.Cos(spread);
                Limbs.Paint(canvas, look.Skin, r * 0.45f, hand, new SKPoint(hand.X + fx * r * 1.7f, hand.Y + fy * r * 1.7f));
            }
        }

        // The palm comes last to cover the roots of the fingers.
        using var palm = Shapes.Circle(hand.X, hand.Y, r);
        Ink.Fill(canvas, palm, look.Skin, Ink.Outline, line);
    }

    private static (float Y, float Half) Hem(FigureRig rig, FigureLook look)
    {
        var legLength = rig.LegLength;
        // Feet 60 apart with HipHalf 20 give (60 - 40) * 0.45 = 9; feet closer than the hips give
        // 0.
        var spread = Math.Max(0, (Math.Abs(rig.FootR.X - rig.FootL.X) - rig.HipHalf * 2) * 0.45f);
        var (length, flare) = look.Torso switch
        {
            TorsoStyle.Robe => (0.8f, 11f),
            TorsoStyle.Tunic => (0.26f, 5f),
            TorsoStyle.Armour => (0.42f, 9f),
            TorsoStyle.Vest => (0.04f, 1f),
            _ => (0.1f, 3f),
        };
        var y = rig.Hip.Y + length * legLength;
        // A hem lower than 3 units above the lifted ground is pulled up, and 60% of the excess
        // becomes width: 10 too low means 6 wider on each side.
        var sunk = Math.Max(0, y - (rig.Ground - rig.Lifted - 3));
        y -= sunk;
        var half = rig.HipHalf + look.Belly * 0.4f + flare + (look.Torso == TorsoStyle.Robe ? spread : spread * 0.3f) + sunk * 0.6f;
        return (y, half);
    }
}
