using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Figures;

/// <summary>
/// Characters (kind <c>figure</c>): parameters <c>figure</c>, <c>pose</c>, optional
/// <c>expression</c>, <c>held</c> (a catalogued picture drawn in the hand), <c>facing</c>
/// (right, or left for a mirror image) and <c>clothes</c> / <c>sash</c> ("#rrggbb": a change of
/// costume that leaves face and hair as they are). The figure fills the canvas, feet on
/// its bottom edge; a lying pose lies across a landscape canvas.
/// </summary>
internal sealed class FigureFamily : IPictureFamily
{
    public string Kind => "figure";

    public void Draw(SKCanvas canvas, PictureSpec pictureSpec, IPictureSource pictures)
    {
        var look = FigureLooks.For(pictureSpec.Get("figure"));
        var pose = Poses.For(pictureSpec.Get("pose", "stand"));
        if (look is null || pose is null)
        {
            Placeholder.Draw(canvas, new SKRect(0, 0, pictureSpec.Width, pictureSpec.Height));
            return;
        }

        look = look with
        {
            Clothes = ColorMath.Hex(pictureSpec.Get("clothes"), look.Clothes),
            Sash = ColorMath.Hex(pictureSpec.Get("sash"), look.Sash),
        };
        var expression = Enum.TryParse<Expression>(pictureSpec.Get("expression"), ignoreCase: true, out var chosen) ? chosen : pose.Expression;
        var rig = new FigureRig(look, pose);
        canvas.Save();
        if (pictureSpec.Get("facing", "right") == "left")
        {
            canvas.Scale(-1, 1, pictureSpec.Width / 2f, 0);
        }

        if (pose.Lying)
        {
            // Head to the left, feet to the right, the box turned on its side.
            var scale = Math.Min(pictureSpec.Width / rig.BoxHeight, pictureSpec.Height / rig.BoxWidth) * 0.95f;
            canvas.Translate((pictureSpec.Width - rig.BoxHeight * scale) / 2, pictureSpec.Height - (pictureSpec.Height - rig.BoxWidth * scale) / 2);
            canvas.Scale(scale);
            Ink.GroundShadow(canvas, rig.BoxHeight * 0.55f, -rig.BoxWidth * 0.1f, rig.BoxHeight * 0.42f, 7);
            canvas.RotateDegrees(-90);
        }
        else
        {
            var scale = Math.Min(pictureSpec.Width / rig.BoxWidth, pictureSpec.Height / rig.BoxHeight);
            canvas.Translate((pictureSpec.Width - rig.BoxWidth * scale) / 2, pictureSpec.Height - rig.BoxHeight * scale);
            canvas.Scale(scale);
        }

        FigurePainter.Paint(canvas, look, pose, expression, pictureSpec.Get("held"), pictures);
        canvas.Restore();
    }
}
