using SkiaSharp;

namespace Quendral.Art.Kit;

/// <summary>The two soft fills the style uses: light to dark down a shape, and a glow from a centre.</summary>
public static class Gradients
{
    public static SKShader Vertical(SKRect bounds, SKColor top, SKColor bottom) =>
        SKShader.CreateLinearGradient(
            new SKPoint(bounds.MidX, bounds.Top), new SKPoint(bounds.MidX, bounds.Bottom),
            [top, bottom], SKShaderTileMode.Clamp);

    public static SKShader Radial(SKPoint centre, float radius, SKColor inner, SKColor outer) =>
        SKShader.CreateRadialGradient(centre, Math.Max(radius, 0.5f), [inner, outer], SKShaderTileMode.Clamp);
}
