using SkiaSharp;

namespace Quendral.Art.Kit;

/// <summary>
/// The kit's pen: filled shapes with their dark outline in one call, strokes, and soft
/// shadows. Every paint is anti-aliased and disposed here, so families only think in paths.
/// </summary>
public static class Ink
{
    /// <summary>The outline width at texture size.</summary>
    public const float Outline = 2.5f;

    public static readonly SKColor Dark = new(46, 32, 28);

    /// <summary>A dark outline that still belongs to the fill's colour family.</summary>
    public static SKColor OutlineFor(SKColor fill) => fill.Mix(Dark, 0.82f);

    public static void Fill(SKCanvas canvas, SKPath path, SKColor fill, float outline = Outline, SKColor? line = null)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = fill, Style = SKPaintStyle.Fill };
        canvas.DrawPath(path, paint);
        Stroke(canvas, path, line ?? OutlineFor(fill), outline);
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKShader shader, SKColor line, float outline = Outline)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, Style = SKPaintStyle.Fill };
        canvas.DrawPath(path, paint);
        Stroke(canvas, path, line, outline);
    }

    /// <summary>Light at the top of the shape, base at the bottom, outlined in the palette's line colour.</summary>
    public static void Fill(SKCanvas canvas, SKPath path, Palette palette, float outline = Outline)
    {
        using var shader = Gradients.Vertical(path.Bounds, palette.Light, palette.Base);
        Fill(canvas, path, shader, palette.Line, outline);
    }

    /// <summary>A fill with no outline (shading patches, highlights, cheeks).</summary>
    public static void Flat(SKCanvas canvas, SKPath path, SKColor fill)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = fill, Style = SKPaintStyle.Fill };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor colour, float width = Outline)
    {
        if (width <= 0)
        {
            return;
        }

        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    public static void Line(SKCanvas canvas, SKPoint from, SKPoint to, SKColor colour, float width = Outline)
    {
        using var path = new SKPath();
        path.MoveTo(from);
        path.LineTo(to);
        Stroke(canvas, path, colour, width);
    }

    /// <summary>A blurred copy of the shape, offset and darkened, drawn under it.</summary>
    public static void Shadow(SKCanvas canvas, SKPath path, float dx, float dy, float blur, float alpha = 0.3f)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.Black.WithAlpha(alpha),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(blur, 0.1f)),
        };
        canvas.Save();
        canvas.Translate(dx, dy);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>The soft oval a standing thing casts on the floor.</summary>
    public static void GroundShadow(SKCanvas canvas, float cx, float cy, float rx, float ry, float alpha = 0.25f)
    {
        using var oval = Shapes.Ellipse(cx, cy, rx, ry);
        Shadow(canvas, oval, 0, 0, Math.Max(1f, ry * 0.5f), alpha);
    }
}
