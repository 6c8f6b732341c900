/*
 * Composes a small picture inside a rounded window. Draw clips the canvas, lays down paper, the
 * backdrop and then the layers in list order, and lifts the clip before painting the border.
 * DrawBackdrop and DrawLayer work out a rectangle for each named picture from its aspect ratio and
 * leave the painting to the picture source. Layer positions are in pixels of the whole vignette,
 * not of the window.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Vignettes;

/// <summary>
/// Small framed scenes composed from other catalogued pictures: the level icons
/// (<c>frame: icon</c>, a wooden frame) and the achievement pictures (<c>frame: card</c>). The
/// <c>bg</c> parameter is the backdrop and <c>layers</c> the pictures laid on it, back to front.
/// Malformed entries are skipped; the catalogue test checks that none are.
/// </summary>
internal sealed class VignetteFamily : IPictureFamily
{
    private static readonly SKColor Paper = new(236, 226, 204);

    public string Kind => "vignette";

    public void Draw(SKCanvas canvas, PictureSpec pictureSpec, IPictureSource pictures)
    {
        var bounds = new SKRect(0, 0, pictureSpec.Width, pictureSpec.Height);
        var icon = pictureSpec.Get("frame") == "icon";
        // An icon leaves 8% of its shorter side for the wood, so 100 by 80 gives 6.4; a card keeps
        // a margin of 2.
        var window = icon ? Inset(bounds, Math.Min(pictureSpec.Width, pictureSpec.Height) * 0.08f) : Inset(bounds, 2);
        var radius = icon ? 8f : 10f;
        using var clip = Shapes.RoundRect(window, radius);
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        // Paper fills the window first, so it shows wherever the backdrop is absent, rejected by
        // the parser or transparent.
        using (var paper = new SKPaint { Color = Paper })
        {
            canvas.DrawRect(window, paper);
        }

        if (Backdrop.TryParse(pictureSpec.Get("bg"), out var backdrop))
        {
            DrawBackdrop(canvas, pictures, backdrop, window);
        }

        foreach (var text in Layer.Split(pictureSpec.Get("layers")))
        {
            if (Layer.TryParse(text, out var layer))
            {
                DrawLayer(canvas, pictures, layer);
            }
        }

        // The clip must go before the border is drawn, or the part of it outside the window would
        // be cut off.
        canvas.Restore();
        if (icon)
        {
            IconFrame(canvas, bounds, window, radius);
        }
        else
        {
            Ink.Stroke(canvas, clip, Ink.Dark, 2.5f);
        }
    }

    private static SKRect Inset(SKRect rect, float by) => new(rect.Left + by, rect.Top + by, rect.Right - by, rect.Bottom - by);

    private static void DrawBackdrop(SKCanvas canvas, IPictureSource pictures, Backdrop backdrop, SKRect window)
    {
        // The fallback ratio of 0.5625 is width over height, a tall picture.
        var aspect = Aspect(pictures, backdrop.Picture, 0.5625f);
        var height = window.Height * backdrop.Zoom;
        var width = height * aspect;
        // ClampCover moves the backdrop so that it still covers the window, or centres it when it
        // is too small to. For a window from 0 to 100, zoom 1.9 and the fallback ratio, the width
        // is 106.9; focus 0.3 asks for a left edge of 17.9, which becomes 0.
        var left = ClampCover(window.MidX - backdrop.FocusX * width, width, window.Left, window.Right);
        var top = ClampCover(window.MidY - backdrop.FocusY * height, height, window.Top, window.Bottom);
        pictures.DrawPicture(canvas, backdrop.Picture, SKRect.Create(left, top, width, height));
    }

    /// <summary>Keeps a backdrop edge from showing inside the window when the focus sits near a side.</summary>
    private static float ClampCover(float start, float length, float from, float to) =>
        length >= to - from ? Math.Clamp(start, to - length, from) : from + (to - from - length) / 2;

    private static void DrawLayer(SKCanvas canvas, IPictureSource pictures, Layer layer)
    {
        var width = layer.Height * Aspect(pictures, layer.Picture, 1f);
        var rect = SKRect.Create(layer.X - width / 2, layer.Y - layer.Height, width, layer.Height);
        // The saved count lets one call at the end undo everything, whether or not a fading layer
        // was added.
        var count = canvas.Save();
        if (layer.Alpha < 1)
        {
            // The picture is drawn to a separate layer and faded as a whole, so its overlapping
            // parts don't show through each other.
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha(layer.Alpha) };
            canvas.SaveLayer(fade);
        }

        if (layer.Degrees != 0)
        {
            // The pivot is the middle of the picture, not its foot, so a large angle lifts or
            // shifts the base.
            canvas.RotateDegrees(layer.Degrees, layer.X, layer.Y - layer.Height / 2);
        }

        if (layer.Mirrored)
        {
            // Flipping about the layer's own x keeps it in place. Coming after the rotation, the
            // flip acts on the picture first, so a mirrored layer still turns in the direction
            // given.
            canvas.Scale(-1, 1, layer.X, 0);
        }

        pictures.DrawPicture(canvas, layer.Picture, rect);
        canvas.RestoreToCount(count);
    }

    /// <summary>Width over height of a catalogued picture; the fallback when the source cannot tell.</summary>
    private static float Aspect(IPictureSource pictures, string name, float fallback) =>
        pictures is ArtKit kit && kit.Catalog.TryGet(name, out var pictureSpec) ? pictureSpec.Width / (float)pictureSpec.Height : fallback;

    private static void IconFrame(SKCanvas canvas, SKRect bounds, SKRect window, float radius)
    {
        var wood = new SKColor(150, 96, 58);
        // Under the even-odd rule the inner rounded rectangle is a hole, so the wood doesn't cover
        // the scene.
        using var frame = new SKPath { FillType = SKPathFillType.EvenOdd };
        frame.AddRoundRect(Inset(bounds, 1.5f), radius + 6, radius + 6);
        frame.AddRoundRect(window, radius, radius);
        using var shade = Gradients.Vertical(bounds, wood.Lighten(0.3f), wood.Darken(0.2f));
        Ink.Fill(canvas, frame, shade, Ink.OutlineFor(wood), 2.5f);
        // The bounds start at 0, so window.Left is the window's inset, and averaging it with 1.5
        // puts the trim midway across the wood: 3.95 for an inset of 6.4.
        using var trim = Shapes.RoundRect(Inset(bounds, (window.Left + 1.5f) / 2), radius + 3);
        Ink.Stroke(canvas, trim, new SKColor(232, 184, 72), 1.2f);
    }
}
