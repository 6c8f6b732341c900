using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Things;

/// <summary>
/// The kit's ink in design units: drawings are written in a box of their own size and the
/// canvas is scaled, so the outline is divided by the scale to stay 2.5 px on the texture.
/// It also carries the entry (for words such as a sign's) and the kit's faces to letter them.
/// </summary>
internal sealed class Pen(SKCanvas canvas, float scale, PictureSpec pictureSpec, KitFonts fonts)
{
    public SKCanvas Canvas { get; } = canvas;

    public PictureSpec Spec { get; } = pictureSpec;

    public KitFonts Fonts { get; } = fonts;

    public float Outline { get; } = Ink.Outline / scale;

    public void Fill(string svg, string hex) => Fill(Shapes.Svg(svg), hex);

    public void Fill(SKPath path, string hex)
    {
        using (path)
        {
            Ink.Fill(Canvas, path, Palette.Of(hex), Outline);
        }
    }

    /// <summary>A shape of one flat colour with its outline, for small parts where a gradient is lost.</summary>
    public void Solid(string svg, string hex)
    {
        using var path = Shapes.Svg(svg);
        Ink.Fill(Canvas, path, ColorMath.Hex(hex), Outline);
    }

    public void Flat(string svg, SKColor colour)
    {
        using var path = Shapes.Svg(svg);
        Ink.Flat(Canvas, path, colour);
    }

    public void Flat(SKPath path, SKColor colour)
    {
        using (path)
        {
            Ink.Flat(Canvas, path, colour);
        }
    }

    public void Ellipse(float cx, float cy, float rx, float ry, string hex) => Fill(Shapes.Ellipse(cx, cy, rx, ry), hex);

    public void Circle(float cx, float cy, float r, string hex) => Fill(Shapes.Circle(cx, cy, r), hex);

    public void Box(float x, float y, float w, float h, float radius, string hex) =>
        Fill(Shapes.RoundRect(SKRect.Create(x, y, w, h), radius), hex);

    /// <summary>A dark ink line (creases, stitches, mouths); <paramref name="weight"/> is in outlines.</summary>
    public void Line(string svg, float weight = 1f, SKColor? colour = null)
    {
        using var path = Shapes.Svg(svg);
        Ink.Stroke(Canvas, path, colour ?? Ink.Dark, Outline * weight);
    }

    /// <summary>A thick coloured line with its outline: rope, string, sticks, a hand of a clock.</summary>
    public void Tube(string svg, string hex, float width)
    {
        using var path = Shapes.Svg(svg);
        var colour = ColorMath.Hex(hex);
        Ink.Stroke(Canvas, path, Ink.OutlineFor(colour), width + 2 * Outline);
        Ink.Stroke(Canvas, path, colour, width);
    }

    public void Ring(float cx, float cy, float r, string hex, float width)
    {
        using var path = Shapes.Circle(cx, cy, r);
        var colour = ColorMath.Hex(hex);
        Ink.Stroke(Canvas, path, Ink.OutlineFor(colour), width + 2 * Outline);
        Ink.Stroke(Canvas, path, colour, width);
    }

    /// <summary>The white gloss that makes a round or polished thing read as such.</summary>
    public void Shine(float cx, float cy, float rx, float ry, float alpha = 0.6f) =>
        Flat(Shapes.Ellipse(cx, cy, rx, ry), SKColors.White.WithAlpha(alpha));

    public void Ground(float cx, float cy, float rx, float ry) => Ink.GroundShadow(Canvas, cx, cy, rx, ry);

    /// <summary>A soft light fading out from a centre: flames, lit lamps, gems, the portal.</summary>
    public void Glow(float cx, float cy, float r, string hex, float alpha = 0.8f)
    {
        var colour = ColorMath.Hex(hex);
        using var shader = Gradients.Radial(new SKPoint(cx, cy), r, colour.WithAlpha(alpha), colour.WithAlpha(0f));
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawCircle(cx, cy, r, paint);
    }

    /// <summary>A flame: outer orange tongue, yellow heart.</summary>
    public void Flame(float cx, float bottom, float w, float h)
    {
        Glow(cx, bottom - h * 0.45f, h * 0.7f, "#ffb347", 0.45f);
        Fill(FlamePath(cx, bottom, w, h), "#f26a1b");
        Flat(FlamePath(cx, bottom - h * 0.05f, w * 0.55f, h * 0.6f), ColorMath.Hex("#ffe066"));
    }

    private static SKPath FlamePath(float cx, float bottom, float w, float h)
    {
        var path = new SKPath();
        var half = w / 2;
        path.MoveTo(cx, bottom - h);
        path.CubicTo(cx + half * 0.3f, bottom - h * 0.7f, cx + half * 1.1f, bottom - h * 0.55f, cx + half, bottom - h * 0.25f);
        path.CubicTo(cx + half * 0.95f, bottom, cx - half * 0.95f, bottom, cx - half, bottom - h * 0.25f);
        path.CubicTo(cx - half * 1.1f, bottom - h * 0.5f, cx - half * 0.2f, bottom - h * 0.6f, cx, bottom - h);
        path.Close();
        return path;
    }
}
