using SkiaSharp;

namespace Quendral.Art.Kit;

/// <summary>The loud magenta-and-black check drawn for a picture that cannot be drawn, so a gap is seen at once.</summary>
internal static class Placeholder
{
    public static void Draw(SKCanvas canvas, SKRect rect)
    {
        using var magenta = new SKPaint { Color = new SKColor(230, 0, 200), IsAntialias = false };
        using var black = new SKPaint { Color = SKColors.Black, IsAntialias = false };
        canvas.DrawRect(rect, magenta);
        var cell = Math.Max(8f, Math.Min(rect.Width, rect.Height) / 4f);
        for (var y = 0; rect.Top + y * cell < rect.Bottom; y++)
        {
            for (var x = 0; rect.Left + x * cell < rect.Right; x++)
            {
                if ((x + y) % 2 == 0)
                {
                    canvas.DrawRect(SKRect.Create(rect.Left + x * cell, rect.Top + y * cell, cell, cell), black);
                }
            }
        }
    }
}
