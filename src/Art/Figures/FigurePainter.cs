using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Figures;

/// <summary>
/// Paints one figure in one pose into its design box (see <see cref="FigureRig"/>), back to
/// front: hair behind the head, legs, torso, head, arms, the held thing, then the marks.
/// </summary>
internal static class FigurePainter
{
    public static void Paint(SKCanvas canvas, FigureLook look, Pose pose, Expression expression, string held, IPictureSource pictures)
    {
        var rig = new FigureRig(look, pose);
        canvas.Save();
        FitAcross(canvas, rig);
        if (!pose.Lying)
        {
            var shrink = 1f - Math.Min(0.4f, rig.Lifted / 60f);
            Ink.GroundShadow(canvas, rig.Centre, rig.Ground + 2, (rig.ShoulderHalf + 14) * shrink, 5 * shrink);
        }

        canvas.Save();
        canvas.RotateDegrees(pose.Lean, rig.Hip.X, rig.Hip.Y);
        HeadPainter.PaintBehind(canvas, rig, look, pose.Back);
        canvas.Restore();

        BodyPainter.PaintLegs(canvas, rig, look, pose.Kneels);

        canvas.Save();
        canvas.RotateDegrees(pose.Lean, rig.Hip.X, rig.Hip.Y);
        if (pose.Carries && look.Carry != Carry.None)
        {
            CarryPainter.Paint(canvas, rig, look.Carry);
        }

        BodyPainter.PaintTorso(canvas, rig, look, pose);
        HeadPainter.Paint(canvas, rig, look, pose.Back, expression);
        if (held.Length > 0 && pose.Held == HeldPlace.AboveHead)
        {
            DrawHeld(canvas, rig, pose, held, pictures);
        }

        BodyPainter.PaintArms(canvas, rig, look, pose);
        if (held.Length > 0 && pose.Held != HeldPlace.AboveHead)
        {
            DrawHeld(canvas, rig, pose, held, pictures);
        }

        MarkPainter.PaintExpression(canvas, rig, expression, pose.Back);
        MarkPainter.PaintPose(canvas, rig, pose.Mark);
        canvas.Restore();
        canvas.Restore();
    }

    /// <summary>Slides, and if need be shrinks, a wide pose (pointing, hugging) so its hands stay inside the box; the feet keep to the ground.</summary>
    private static void FitAcross(SKCanvas canvas, FigureRig rig)
    {
        const float Margin = 3;
        var (left, right) = rig.Extents();
        var room = rig.BoxWidth - Margin * 2;
        var scale = Math.Min(1f, room / (right - left));
        left = rig.Centre + (left - rig.Centre) * scale;
        right = rig.Centre + (right - rig.Centre) * scale;
        var shift = left < Margin ? Margin - left : right > rig.BoxWidth - Margin ? rig.BoxWidth - Margin - right : 0;
        canvas.Translate(shift, 0);
        canvas.Scale(scale, scale, rig.Centre, rig.Ground);
    }

    private static void DrawHeld(SKCanvas canvas, FigureRig rig, Pose pose, string held, IPictureSource pictures)
    {
        // Raised things are shown big, gripped a little below their middle, so they read at a glance.
        var size = rig.HeadRadius * (pose.Held == HeldPlace.AboveHead ? 2.7f : 1.8f);
        var centre = pose.Held switch
        {
            HeldPlace.AboveHead => new SKPoint((rig.HandL.X + rig.HandR.X) / 2, (rig.HandL.Y + rig.HandR.Y) / 2 - size * 0.12f),
            HeldPlace.Chest => new SKPoint((rig.HandL.X + rig.HandR.X) / 2, (rig.HandL.Y + rig.HandR.Y) / 2 - size * 0.2f),
            _ => new SKPoint(rig.HandR.X, rig.HandR.Y - size * 0.3f),
        };
        pictures.DrawPicture(canvas, held, SKRect.Create(centre.X - size / 2, centre.Y - size / 2, size, size));
    }
}
