using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Figures;

/// <summary>
/// Characters (kind <c>figure</c>): parameters <c>figure</c>, <c>pose</c>, optional
/// <c>expression</c>, <c>held</c> (a catalogued picture drawn in the hand) and
/// <c>facing</c> (right, or left for a mirror image). The figure fills the canvas, feet on
/// its bottom edge; a lying pose lies across a landscape canvas.
/// </summary>
internal sealed class FigureFamily : IPictureFamily
{
    public string Kind => "figure";

    public void Draw(SKCanvas canvas, PictureSpec spec, IPictureSource pictures)
    {
        var look = FigureLooks.For(spec.Get("figure"));
        var pose = Poses.For(spec.Get("pose", "stand"));
        if (look is null || pose is null)
        {
            Placeholder.Draw(canvas, new SKRect(0, 0, spec.Width, spec.Height));
            return;
        }

        var expression = Enum.TryParse<Expression>(spec.Get("expression"), ignoreCase: true, out var chosen) ? chosen : pose.Expression;
        var rig = new FigureRig(look, pose);
        canvas.Save();
        if (spec.Get("facing", "right") == "left")
        {
            canvas.Scale(-1, 1, spec.Width / 2f, 0);
        }

        if (pose.Lying)
        {
            // Head to the left, feet to the right, the box turned on its side.
            var scale = Math.Min(spec.Width / rig.BoxHeight, spec.Height / rig.BoxWidth) * 0.95f;
            canvas.Translate((spec.Width - rig.BoxHeight * scale) / 2, spec.Height - (spec.Height - rig.BoxWidth * scale) / 2);
            canvas.Scale(scale);
            Ink.GroundShadow(canvas, rig.BoxHeight * 0.55f, -rig.BoxWidth * 0.1f, rig.BoxHeight * 0.42f, 7);
            canvas.RotateDegrees(-90);
        }
        else
        {
            var scale = Math.Min(spec.Width / rig.BoxWidth, spec.Height / rig.BoxHeight);
            canvas.Translate((spec.Width - rig.BoxWidth * scale) / 2, spec.Height - rig.BoxHeight * scale);
            canvas.Scale(scale);
        }

        FigurePainter.Paint(canvas, look, pose, expression, spec.Get("held"), pictures);
        canvas.Restore();
    }
}
