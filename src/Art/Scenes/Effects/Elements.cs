/*
 * Paints elemental effects from vector paths placed as fractions of the target rectangle, with no
 * state kept between calls. Layers go down back to front, so the order of the drawing calls
 * decides what covers what. The flames are fixed in shape, while the other effects take positions
 * and sizes from the caller's Random. Adding, dropping or reordering a NextDouble call therefore
 * changes the picture that a given seed yields.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Effects;

/// <summary>Effects of the elements: flames, a smoke puff, a water splash, falling snow.</summary>
internal static class Elements
{
    public static void Fire(SKCanvas canvas, SKRect r)
    {
        Bursts.Glow(canvas, new SKPoint(r.MidX, r.Bottom - r.Height * 0.3f), r.Width * 0.5f, new SKColor(255, 170, 60, 120));
        Flame(canvas, r, 1f, new SKColor(232, 70, 36));
        Flame(canvas, r, 0.7f, new SKColor(255, 150, 40));
        Flame(canvas, r, 0.42f, new SKColor(255, 232, 120));
    }

    /// <summary>
    /// Width and height shrink with scale but the base stays put, so the three layers nest on one
    /// bottom centre point. In a rectangle 100 high the base sits at 96 and the tips rise 92, 64.4
    /// and 38.6 above it.
    /// </summary>
    private static void Flame(SKCanvas canvas, SKRect r, float scale, SKColor colour)
    {
        var w = r.Width * 0.46f * scale;
        var h = r.Height * 0.92f * scale;
        var baseY = r.Bottom - r.Height * 0.04f;
        var x = r.MidX;
        using var flame = new SKPath();
        flame.MoveTo(x, baseY);
        flame.CubicTo(x - w * 1.1f, baseY, x - w * 1.05f, baseY - h * 0.45f, x - w * 0.55f, baseY - h * 0.62f);
        flame.QuadTo(x - w * 0.5f, baseY - h * 0.4f, x - w * 0.2f, baseY - h * 0.42f);
        flame.CubicTo(x - w * 0.5f, baseY - h * 0.7f, x - w * 0.1f, baseY - h * 0.85f, x + w * 0.05f, baseY - h);
        flame.CubicTo(x + w * 0.1f, baseY - h * 0.75f, x + w * 0.45f, baseY - h * 0.7f, x + w * 0.5f, baseY - h * 0.78f);
        flame.CubicTo(x + w * 1.1f, baseY - h * 0.45f, x + w * 1.05f, baseY, x, baseY);
        flame.Close();
        // The full-size layer alone passes an outline width; the inner ones pass 0, so colour sits
        // against colour without a dark line.
        Ink.Fill(canvas, flame, colour, scale > 0.9f ? 2.5f : 0, colour.Darken(0.45f));
    }

    public static void Smoke(SKCanvas canvas, SKRect r, Random random)
    {
        using var puff = new SKPath();
        for (var i = 0; i < 7; i++)
        {
            // Three draws per circle, in the order x, y, radius. Centres keep to the middle 60% of
            // the width and 40% of the height, close enough for the circles to clump.
            var x = r.Left + r.Width * (0.2f + (float)random.NextDouble() * 0.6f);
            var y = r.Top + r.Height * (0.3f + (float)random.NextDouble() * 0.4f);
            puff.AddCircle(x, y, Math.Min(r.Width, r.Height) * (0.18f + (float)random.NextDouble() * 0.1f));
        }

        // Merging the circles leaves one outer contour, so the outline does not trace circles
        // inside the cloud. Simplify returns null on failure; the copy then stands in and is
        // disposed separately from puff.
        using var merged = puff.Simplify() ?? new SKPath(puff);
        using var shade = Gradients.Vertical(r, new SKColor(236, 236, 232, 230), new SKColor(170, 170, 170, 220));
        Ink.Fill(canvas, merged, shade, new SKColor(120, 120, 120), 2);
        for (var i = 0; i < 3; i++)
        {
            using var curl = new SKPath();
            var x = r.Left + r.Width * (0.3f + i * 0.18f);
            var y = r.Top + r.Height * (0.45f + (i % 2) * 0.1f);
            // Starts at the left point, runs clockwise over the top and ends 20 degrees past the
            // right point. The 16-unit size does not scale with r.
            curl.AddArc(SKRect.Create(x - 8, y - 8, 16, 16), 180, 200);
            Ink.Stroke(canvas, curl, new SKColor(150, 150, 150), 1.5f);
        }
    }

    public static void Splash(SKCanvas canvas, SKRect r, Random random)
    {
        var water = new SKColor(120, 200, 240);
        using var crown = new SKPath();
        crown.MoveTo(r.Left + r.Width * 0.1f, r.Bottom - r.Height * 0.12f);
        var spikes = 7;
        for (var i = 0; i <= spikes; i++)
        {
            var x = r.Left + r.Width * (0.1f + 0.8f * i / spikes);
            // Even steps are low and fixed, odd ones tall and random, so eight points give a
            // jagged crown using four random draws. With the extra 4% below, tips stand at 34% or
            // at 66 to 78% of the height.
            var h = r.Height * (i % 2 == 0 ? 0.3f : 0.62f + (float)random.NextDouble() * 0.12f);
            crown.QuadTo(x - r.Width * 0.05f, r.Bottom - h, x, r.Bottom - h - r.Height * 0.04f);
            crown.QuadTo(x + r.Width * 0.02f, r.Bottom - h * 0.6f, x + r.Width * 0.05f, r.Bottom - r.Height * 0.2f);
        }

        crown.LineTo(r.Right - r.Width * 0.1f, r.Bottom - r.Height * 0.12f);
        crown.Close();
        using var shade = Gradients.Vertical(r, water.Lighten(0.5f), water);
        Ink.Fill(canvas, crown, shade, water.Darken(0.45f), 2.2f);
        // Painted after the crown to hide its flat bottom edge, which lies on the pool's centre
        // line.
        using var pool = Shapes.Ellipse(r.MidX, r.Bottom - r.Height * 0.12f, r.Width * 0.44f, r.Height * 0.09f);
        Ink.Fill(canvas, pool, Palette.Of(water), 2.2f);
        for (var i = 0; i < 6; i++)
        {
            var x = r.Left + r.Width * (0.15f + (float)random.NextDouble() * 0.7f);
            var y = r.Top + r.Height * (0.05f + (float)random.NextDouble() * 0.25f);
            using var drop = Shapes.Ellipse(x, y, r.Width * 0.025f, r.Width * 0.035f);
            Ink.Fill(canvas, drop, water.Lighten(0.3f), 1.5f, water.Darken(0.45f));
        }
    }

    public static void Snow(SKCanvas canvas, SKRect r, Random random)
    {
        // One flake per 3000 square units, rounded down: 300 by 200 gives 20, of which the loop
        // draws four as stars. An area under 3000 gives none.
        var count = (int)(r.Width * r.Height / 3000);
        for (var i = 0; i < count; i++)
        {
            var x = r.Left + (float)random.NextDouble() * r.Width;
            var y = r.Top + (float)random.NextDouble() * r.Height;
            var size = 2.5f + (float)random.NextDouble() * 4;
            if (i % 5 == 0)
            {
                Flake(canvas, x, y, size * 1.6f);
            }
            else
            {
                using var dot = Shapes.Circle(x, y, size * 0.6f);
                Ink.Fill(canvas, dot, new SKColor(255, 255, 255, 235), 1, new SKColor(170, 196, 220, 200));
            }
        }
    }

    private static void Flake(SKCanvas canvas, float x, float y, float size)
    {
        using var flake = new SKPath();
        for (var i = 0; i < 3; i++)
        {
            // Lines through the centre at 0, 60 and 120 degrees make six arms.
            var a = i * MathF.PI / 3;
            flake.MoveTo(x - MathF.Cos(a) * size, y - MathF.Sin(a) * size);
            flake.LineTo(x + MathF.Cos(a) * size, y + MathF.Sin(a) * size);
        }

        Ink.Stroke(canvas, flake, new SKColor(150, 184, 214), 3);
        Ink.Stroke(canvas, flake, SKColors.White, 1.6f);
    }
}
