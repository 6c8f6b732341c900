/*
 * Paints the whole standing figure, enlarged around its head, through a circular clip. The disc is
 * drawn first in picture coordinates; only then does the canvas move to the rig's coordinates for
 * FigurePainter.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Figures;

/// <summary>Head and shoulders of a figure (kind <c>portrait</c>, parameter <c>figure</c>) on a soft disc of its colour.</summary>
internal sealed class PortraitFamily : IPictureFamily
{
    public string Kind => "portrait";

    public void Draw(SKCanvas canvas, PictureSpec pictureSpec, IPictureSource pictures)
    {
        var look = FigureLooks.For(pictureSpec.Get("figure"));
        var pose = Poses.For("stand");
        if (look is null || pose is null)
        {
            Placeholder.Draw(canvas, new SKRect(0, 0, pictureSpec.Width, pictureSpec.Height));
            return;
        }

        var size = Math.Min(pictureSpec.Width, pictureSpec.Height);
        var centre = new SKPoint(pictureSpec.Width / 2f, pictureSpec.Height / 2f);
        using (var disc = Shapes.Circle(centre.X, centre.Y, size * 0.48f))
        using (var glow = Gradients.Radial(new SKPoint(centre.X, centre.Y - size * 0.15f), size * 0.55f, look.Clothes.Lighten(0.7f), look.Clothes.Lighten(0.3f)))
        {
            Ink.Fill(canvas, disc, glow, Ink.OutlineFor(look.Clothes), 3);
        }

        var rig = new FigureRig(look, pose);
        // Fits 4.1 head radii into the shorter side: a size of 205 with a head radius of 25 gives
        // a scale of 2.
        var scale = size / (rig.HeadRadius * 4.1f);
        canvas.Save();
        // Smaller than the disc by half its outline width of 3, so the figure stops at the
        // outline's inner edge.
        using (var clip = Shapes.Circle(centre.X, centre.Y, size * 0.48f - 1.5f))
        {
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        // Points pass these in reverse: head to the origin, scaled, then placed slightly below
        // centre.
        canvas.Translate(centre.X, centre.Y + size * 0.05f);
        canvas.Scale(scale);
        canvas.Translate(-rig.Head.X, -rig.Head.Y);
        FigurePainter.Paint(canvas, look, pose, Expression.Neutral, "", pictures);
        canvas.Restore();
    }
}
