/*
 * Turns text into outline paths, fits them to a box and paints them in layers. Lettering is the
 * plain version, one rim and one fill, while TitleLettering slants the fixed name and adds shadow,
 * two rims, gradient and highlight; both get their path from TextPath. Logo sets the title between
 * a brush stroke and two small clouds. LoadingCover paints a landscape first and calls Logo last,
 * so the title lies on top. The hills vary only through the Random passed in, so the same sequence
 * gives the same picture.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Interface;

/// <summary>The two pictures with words: the "Quendral" title (logo and loading cover) and the lettering helper they share with the ribbon.</summary>
internal static class Title
{
    private const string Name = "Quendral";

    /// <summary>Draws <paramref name="text"/> as an outlined shape, scaled to fill <paramref name="box"/> and centred in it.</summary>
    public static void Lettering(SKCanvas canvas, SKTypeface face, string text, SKRect box, SKColor fill, SKColor outline, float outlineWidth, SKShader? shader = null)
    {
        using var path = TextPath(face, text);
        var bounds = path.TightBounds;
        // Text without visible shapes, such as spaces, has empty bounds; leaving here avoids
        // dividing by zero below.
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }

        // The smaller ratio keeps the letters' proportions. Bounds of 400 by 80 in a box of 200 by
        // 60 give 0.5 and 0.75, so 0.5 is used.
        var scale = Math.Min(box.Width / bounds.Width, box.Height / bounds.Height);
        var matrix = SKMatrix.CreateScale(scale, scale);
        // The translation applies after the scale, so the middle of the bounds must be scaled
        // before it is subtracted.
        matrix = matrix.PostConcat(SKMatrix.CreateTranslation(box.MidX - bounds.MidX * scale, box.MidY - bounds.MidY * scale));
        path.Transform(matrix);
        // The stroke is centred on the edge and the fill then covers its inner half, so doubling
        // the width leaves outlineWidth visible.
        Ink.Stroke(canvas, path, outline, outlineWidth * 2);
        // A shader, when given, supplies the colour in place of fill. It still belongs to the
        // caller.
        using var paint = new SKPaint { IsAntialias = true, Color = fill, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    private static SKPath TextPath(SKTypeface face, string text)
    {
        // The font size only sets the path's working scale, since both callers resize the result.
        // The baseline is at y 0, so most of each letter has negative y.
        using var font = new SKFont(face, 100);
        return font.GetTextPath(text, new SKPoint(0, 0));
    }

    /// <summary>
    /// The title in the game's sans bold, given a carved look: a deep offset shadow, a thick ink
    /// rim, a gold gradient face and a thin light line inside the top of each stroke.
    /// </summary>
    private static void TitleLettering(SKCanvas canvas, SKTypeface face, SKRect box)
    {
        using var path = TextPath(face, Name);
        var bounds = path.TightBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }

        var scale = Math.Min(box.Width / bounds.Width, box.Height / bounds.Height);
        // The order is scale, slant, then move, so the move is neither scaled nor slanted. Y grows
        // downwards, so the negative skew leans the letter tops to the right.
        var matrix = SKMatrix.CreateScale(scale, scale)
            .PostConcat(SKMatrix.CreateSkew(-0.12f, 0))
            .PostConcat(SKMatrix.CreateTranslation(box.MidX - bounds.MidX * scale + bounds.MidY * scale * -0.12f, box.MidY - bounds.MidY * scale));
        path.Transform(matrix);
        // The shadow, rims and highlight are multiples of this, so the look scales with the box. A
        // box 100 high gives a rim of 7.
        var rim = box.Height * 0.07f;
        using (var shadow = new SKPath(path))
        {
            // The shadow is a copy, so shifting it leaves the letters in place.
            shadow.Offset(rim * 0.6f, rim * 0.9f);
            Ink.Stroke(canvas, shadow, Skin.Ink.WithAlpha(0.55f), rim * 2.2f);
            Ink.Flat(canvas, shadow, Skin.Ink.WithAlpha(0.55f));
        }

        // Each layer must be narrower than the one before. With a rim of 7, ink reaches 7 outside
        // the letters and lacquer covers the inner 3.85, leaving a dark edge of 3.15.
        Ink.Stroke(canvas, path, Skin.Ink, rim * 2);
        Ink.Stroke(canvas, path, Skin.Lacquer, rim * 1.1f);
        // The bounds are measured again because the gradient needs the letters' final position,
        // not their untransformed one.
        var tight = path.TightBounds;
        using var gold = Gradients.Vertical(tight, new SKColor(255, 236, 150), new SKColor(208, 112, 34));
        using var paint = new SKPaint { IsAntialias = true, Shader = gold };
        canvas.DrawPath(path, paint);
        using var lowered = new SKPath(path);
        lowered.Offset(0, rim * 0.35f);
        // Subtracting the lowered copy leaves thin slivers along the upper edges, 2.45 high for a
        // rim of 7.
        using var gleam = path.Op(lowered, SKPathOp.Difference);
        Ink.Flat(canvas, gleam, new SKColor(255, 250, 220, 200));
    }

    public static void Logo(SKCanvas canvas, SKRect r, SKTypeface face)
    {
        var letters = new SKRect(r.Left + r.Width * 0.06f, r.Top + r.Height * 0.12f, r.Right - r.Width * 0.06f, r.Top + r.Height * 0.66f);
        // The brush stroke starts at 0.6 of the height and the letters end at 0.66, so it must be
        // drawn first to pass behind them.
        Flourish(canvas, new SKRect(r.Left + r.Width * 0.08f, r.Top + r.Height * 0.6f, r.Right - r.Width * 0.04f, r.Bottom - r.Height * 0.08f));
        TitleLettering(canvas, face, letters);
        Cloud(canvas, r.Left + r.Width * 0.08f, r.Top + r.Height * 0.12f, r.Height * 0.1f);
        Cloud(canvas, r.Right - r.Width * 0.1f, r.Top + r.Height * 0.1f, r.Height * 0.08f);
    }

    /// <summary>A tapered brush stroke that swells and thins, with a splash dot at its end.</summary>
    private static void Flourish(SKCanvas canvas, SKRect r)
    {
        using var stroke = new SKPath();
        stroke.MoveTo(r.Left, r.MidY + r.Height * 0.1f);
        stroke.CubicTo(r.Left + r.Width * 0.3f, r.Top - r.Height * 0.1f, r.Left + r.Width * 0.6f, r.Bottom, r.Right - r.Width * 0.08f, r.Top + r.Height * 0.2f);
        // The second curve returns to the start along a lower route, and the space between the two
        // is the stroke, pointed at both ends. Its first control point lies below the rectangle,
        // but the curve dips only to about 0.9 of the height.
        stroke.CubicTo(r.Left + r.Width * 0.62f, r.Bottom + r.Height * 0.55f, r.Left + r.Width * 0.28f, r.Top + r.Height * 0.5f, r.Left, r.MidY + r.Height * 0.1f);
        stroke.Close();
        Ink.Flat(canvas, stroke, Skin.Lacquer.Darken(0.1f));
        using var dot = Shapes.Circle(r.Right - r.Width * 0.03f, r.Top + r.Height * 0.12f, r.Height * 0.1f);
        Ink.Flat(canvas, dot, Skin.Lacquer.Darken(0.1f));
    }

    private static void Cloud(SKCanvas canvas, float x, float y, float size)
    {
        using var curl = new SKPath();
        curl.AddArc(SKRect.Create(x - size, y - size * 0.5f, size, size), 90, 270);
        curl.AddArc(SKRect.Create(x - size * 0.2f, y - size * 0.8f, size * 1.2f, size * 1.2f), 180, 200);
        // These widths are fixed, so a smaller cloud gets a relatively heavier line.
        Ink.Stroke(canvas, curl, Skin.Ink, 5);
        Ink.Stroke(canvas, curl, Skin.Jade.Lighten(0.2f), 2.5f);
    }

    public static void LoadingCover(SKCanvas canvas, SKRect r, Random random, SKTypeface face)
    {
        using var paper = Gradients.Vertical(r, new SKColor(250, 238, 212), new SKColor(232, 210, 170));
        using var fill = new SKPaint { Shader = paper };
        canvas.DrawRect(r, fill);
        using var sun = Shapes.Circle(r.Right - r.Width * 0.26f, r.Top + r.Height * 0.16f, r.Width * 0.12f);
        Ink.Flat(canvas, sun, Skin.Lacquer.WithAlpha(0.85f));
        for (var layer = 0; layer < 3; layer++)
        {
            // Later layers are nearer: the base lines fall from 0.62 to 0.82 of the height, the
            // peaks shrink to half and the opacity rises from 70 to 170.
            var baseY = r.Top + r.Height * (0.62f + layer * 0.1f);
            using var hills = new SKPath();
            hills.MoveTo(r.Left - 10, baseY);
            var x = r.Left - 10;
            // The humps run 10 past both sides so that no end shows. The loop advances by 0.18 to
            // 0.32 of the width, so the width must be positive.
            while (x < r.Right + 10)
            {
                // Each hump takes two random values, step then peak; adding, removing or
                // reordering draws changes the hills that follow.
                var step = r.Width * (0.18f + (float)random.NextDouble() * 0.14f);
                var peak = r.Height * (0.06f + (float)random.NextDouble() * 0.1f) * (1 - layer * 0.25f);
                // The curve rises only half as far as its control point, so doubling the offset
                // makes the hump exactly peak high.
                hills.QuadTo(x + step * 0.5f, baseY - peak * 2, x + step, baseY);
                x += step;
            }

            hills.LineTo(r.Right + 10, r.Bottom);
            hills.LineTo(r.Left - 10, r.Bottom);
            hills.Close();
            Ink.Flat(canvas, hills, new SKColor(60, 80, 84, (byte)(70 + layer * 50)));
        }

        using var river = new SKPath();
        river.MoveTo(r.Left, r.Bottom - r.Height * 0.12f);
        river.CubicTo(r.Left + r.Width * 0.4f, r.Bottom - r.Height * 0.2f, r.Left + r.Width * 0.6f, r.Bottom - r.Height * 0.05f, r.Right, r.Bottom - r.Height * 0.14f);
        Ink.Stroke(canvas, river, new SKColor(250, 240, 216, 160), 6);
        // The logo's height is taken from the page width, which keeps its shape the same on tall
        // and short covers.
        Logo(canvas, SKRect.Create(r.Left + r.Width * 0.08f, r.Top + r.Height * 0.3f, r.Width * 0.84f, r.Width * 0.38f), face);
    }
}
