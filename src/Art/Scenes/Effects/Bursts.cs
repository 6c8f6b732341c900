/*
 * Draws light and impact effects with static methods that keep no state. The painters that take a
 * rectangle scale their shapes to it, while the star and glow helpers work from a centre and a
 * size. Stars of both kinds get their outline from StarPath and are then filled by Star or
 * FivePointStar, which Sparkles and Dizzy reuse. Sparkles and Zap take a Random from the caller,
 * so their result depends on its state and on the order of the draws. Within each painter, later
 * shapes cover earlier ones.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Effects;

/// <summary>Effects of light and impact: the flash burst, the black veil, the shadow strike, beams, sparkles, sparks.</summary>
internal static class Bursts
{
    public static void Flash(SKCanvas canvas, SKRect r)
    {
        var centre = new SKPoint(r.MidX, r.MidY);
        var radius = Math.Min(r.Width, r.Height) / 2;
        using var rays = new SKPath();
        const int Spikes = 16;
        for (var i = 0; i < Spikes * 2; i++)
        {
            var a = i * MathF.PI / Spikes;
            // Odd corners are the inner ones at 0.38 of the radius, and even ones are tips that
            // alternate between 0.98 and 0.8. The run is 0.98, 0.38, 0.8, 0.38, giving eight long
            // and eight short spikes.
            var len = i % 2 == 0 ? radius * (i % 4 == 0 ? 0.98f : 0.8f) : radius * 0.38f;
            var p = new SKPoint(centre.X + MathF.Cos(a) * len, centre.Y + MathF.Sin(a) * len);
            if (i == 0)
            {
                rays.MoveTo(p);
            }
            else
            {
                rays.LineTo(p);
            }
        }

        rays.Close();
        using var rayShade = Gradients.Radial(centre, radius, new SKColor(255, 255, 240), new SKColor(255, 246, 190, 120));
        Ink.Fill(canvas, rays, rayShade, new SKColor(250, 220, 120), 2);
        using var core = new SKPaint { IsAntialias = true };
        // The white core fades to transparent at 0.55 of the radius, past the inner corners at
        // 0.38, so it softens the place where the spikes meet.
        using var glow = Gradients.Radial(centre, radius * 0.55f, SKColors.White, new SKColor(255, 255, 255, 0));
        core.Shader = glow;
        canvas.DrawCircle(centre, radius * 0.55f, core);
    }

    public static void Blackout(SKCanvas canvas, SKRect r)
    {
        // The colour has no alpha given and is therefore fully opaque, so whatever is already on
        // the canvas inside the rectangle disappears.
        using var paint = new SKPaint { Color = new SKColor(8, 8, 16) };
        canvas.DrawRect(r, paint);
    }

    public static void ShadowStrike(SKCanvas canvas, SKRect r)
    {
        using var swoosh = new SKPath();
        swoosh.MoveTo(r.Left + r.Width * 0.02f, r.Top + r.Height * 0.78f);
        swoosh.CubicTo(r.Left + r.Width * 0.3f, r.Top + r.Height * 0.2f, r.Left + r.Width * 0.7f, r.Top + r.Height * 0.05f, r.Right - r.Width * 0.02f, r.Top + r.Height * 0.22f);
        // The second curve returns to the starting point along a lower line, so the two enclose a
        // crescent that is pointed at both ends.
        swoosh.CubicTo(r.Left + r.Width * 0.7f, r.Top + r.Height * 0.3f, r.Left + r.Width * 0.4f, r.Top + r.Height * 0.5f, r.Left + r.Width * 0.02f, r.Top + r.Height * 0.78f);
        swoosh.Close();
        Ink.Fill(canvas, swoosh, new SKColor(30, 22, 40, 235), 2, new SKColor(10, 6, 16));
        for (var i = 0; i < 3; i++)
        {
            using var trail = new SKPath();
            var dy = r.Height * (0.12f + i * 0.1f);
            trail.MoveTo(r.Left + r.Width * (0.1f + i * 0.05f), r.Top + r.Height * 0.8f + dy * 0.4f);
            trail.CubicTo(r.Left + r.Width * 0.35f, r.Top + r.Height * 0.35f + dy, r.Left + r.Width * 0.65f, r.Top + r.Height * 0.2f + dy, r.Right - r.Width * (0.08f + i * 0.1f), r.Top + r.Height * 0.26f + dy * 0.6f);
            // Trails fade from alpha 180 to 130 to 80 and thin from 5 to 3. The formula holds for
            // up to four trails; a fifth would give 180 - 200, which does not fit a byte.
            Ink.Stroke(canvas, trail, new SKColor(40, 30, 56, (byte)(180 - i * 50)), 5 - i);
        }

        var head = new SKPoint(r.Left + r.Width * 0.62f, r.Top + r.Height * 0.2f);
        using var figure = new SKPath();
        figure.AddCircle(head.X, head.Y, r.Height * 0.1f);
        using var eye = Shapes.Ellipse(head.X + r.Height * 0.04f, head.Y - r.Height * 0.01f, r.Height * 0.03f, r.Height * 0.014f);
        // The head goes over the swoosh and trails, and the eye over the head, or it would be
        // hidden.
        Ink.Fill(canvas, figure, new SKColor(20, 14, 30), 2, new SKColor(8, 4, 12));
        Ink.Flat(canvas, eye, new SKColor(255, 80, 60));
    }

    public static void LightBeam(SKCanvas canvas, SKRect r)
    {
        using var beam = Shapes.Polygon(new SKPoint(r.MidX - r.Width * 0.16f, r.Top), new SKPoint(r.MidX + r.Width * 0.16f, r.Top),
            new SKPoint(r.Right, r.Bottom), new SKPoint(r.Left, r.Bottom));
        // With no positions given, the three colours are spread evenly. The last has zero alpha,
        // so the beam fades away before its lower edge can show.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom),
            [new SKColor(255, 255, 230, 230), new SKColor(255, 240, 170, 140), new SKColor(255, 236, 160, 0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(beam, paint);
        using var core = Shapes.Polygon(new SKPoint(r.MidX - r.Width * 0.05f, r.Top), new SKPoint(r.MidX + r.Width * 0.05f, r.Top),
            new SKPoint(r.MidX + r.Width * 0.2f, r.Bottom), new SKPoint(r.MidX - r.Width * 0.2f, r.Bottom));
        using var coreShader = SKShader.CreateLinearGradient(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom),
            [new SKColor(255, 255, 255, 230), new SKColor(255, 255, 255, 0)], SKShaderTileMode.Clamp);
        // The paint is reused with a new shader for a narrower white core, which widens from 0.1
        // to 0.4 of the width over the outer beam.
        paint.Shader = coreShader;
        canvas.DrawPath(core, paint);
    }

    public static void Star(SKCanvas canvas, float x, float y, float size, SKColor fill, float outline = 1.5f)
    {
        using var star = StarPath(x, y, size, 4, 0.3f);
        Ink.Fill(canvas, star, fill, outline, fill.Darken(0.35f));
    }

    public static void FivePointStar(SKCanvas canvas, float x, float y, float size, SKColor fill, SKColor line, float outline = 2.5f)
    {
        using var star = FivePointStarPath(x, y, size);
        Ink.Fill(canvas, star, fill, outline, line);
    }

    /// <summary>
    /// The caller owns the returned path and must dispose it, as FivePointStar does.
    /// </summary>
    public static SKPath FivePointStarPath(float x, float y, float size) => StarPath(x, y, size, 5, 0.45f);

    /// <summary>A star of <paramref name="points"/> points, its inner corners at <paramref name="inner"/> of its size.</summary>
    private static SKPath StarPath(float x, float y, float size, int points, float inner)
    {
        var star = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            // Subtracting a quarter turn puts the first tip straight up, since y grows downwards
            // on the canvas. With five points the corners are 36 degrees apart: a tip at -90, an
            // inner corner at -54, and so on.
            var a = i * MathF.PI / points - MathF.PI / 2;
            var len = i % 2 == 0 ? size : size * inner;
            var p = new SKPoint(x + MathF.Cos(a) * len, y + MathF.Sin(a) * len);
            if (i == 0)
            {
                star.MoveTo(p);
            }
            else
            {
                star.LineTo(p);
            }
        }

        star.Close();
        return star;
    }

    public static void Sparkles(SKCanvas canvas, SKRect r, Random random)
    {
        var size = Math.Min(r.Width, r.Height);
        Star(canvas, r.MidX, r.MidY, size * 0.28f, new SKColor(255, 244, 170));
        for (var i = 0; i < 6; i++)
        {
            // The six small stars are 60 degrees apart, and each is turned by less than 0.5
            // radians (about 29 degrees), so they look scattered but never swap places. Each star
            // takes three random numbers: angle, distance, size.
            var a = i * MathF.PI / 3 + (float)random.NextDouble() * 0.5f;
            var d = size * (0.3f + (float)random.NextDouble() * 0.12f);
            Star(canvas, r.MidX + MathF.Cos(a) * d, r.MidY + MathF.Sin(a) * d, size * (0.07f + (float)random.NextDouble() * 0.06f), i % 2 == 0 ? SKColors.White : new SKColor(255, 226, 120), 1.2f);
        }
    }

    public static void Dizzy(SKCanvas canvas, SKRect r)
    {
        using var orbit = Shapes.Ellipse(r.MidX, r.MidY, r.Width * 0.42f, r.Height * 0.28f);
        Ink.Stroke(canvas, orbit, new SKColor(255, 230, 140, 180), 2);
        for (var i = 0; i < 4; i++)
        {
            // The stars use the same 0.42 and 0.28 factors as the orbit, so they ride on the line;
            // change both together. The 0.4 radian turn keeps them off the axes.
            var a = i * MathF.PI / 2 + 0.4f;
            FivePointStar(canvas, r.MidX + MathF.Cos(a) * r.Width * 0.42f, r.MidY + MathF.Sin(a) * r.Height * 0.28f, r.Height * 0.2f, new SKColor(255, 220, 70), new SKColor(150, 100, 20), 1.5f);
        }
    }

    public static void Zap(SKCanvas canvas, SKRect r, Random random)
    {
        var centre = new SKPoint(r.MidX, r.MidY);
        Glow(canvas, centre, Math.Min(r.Width, r.Height) * 0.5f, new SKColor(200, 220, 255, 200));
        for (var i = 0; i < 7; i++)
        {
            var a = i * MathF.PI * 2 / 7 + (float)random.NextDouble() * 0.4f;
            using var bolt = new SKPath();
            bolt.MoveTo(centre.X + MathF.Cos(a) * r.Width * 0.12f, centre.Y + MathF.Sin(a) * r.Height * 0.12f);
            for (var s = 1; s <= 4; s++)
            {
                var d = s / 4f * 0.46f;
                // The bend is at most 0.25 radians either way and is always measured from the
                // bolt's own angle, so it does not add up and the bolt keeps its direction. The
                // last point lies at 0.46 of the rectangle, just inside its edge.
                var jitter = ((float)random.NextDouble() - 0.5f) * 0.5f;
                bolt.LineTo(centre.X + MathF.Cos(a + jitter) * r.Width * d, centre.Y + MathF.Sin(a + jitter) * r.Height * d);
            }

            Ink.Stroke(canvas, bolt, new SKColor(70, 90, 230), 9);
            // A second, narrower stroke on the same path leaves a blue rim of 2.25 on each side of
            // the yellow core.
            Ink.Stroke(canvas, bolt, new SKColor(255, 250, 150), 4.5f);
        }
    }

    public static void Glow(SKCanvas canvas, SKPoint centre, float radius, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The outer colour is the same hue with zero alpha, so the light fades out without a
        // visible rim at the circle's edge.
        using var glow = Gradients.Radial(centre, radius, colour, colour.WithAlpha((byte)0));
        paint.Shader = glow;
        canvas.DrawCircle(centre, radius, paint);
    }
}
