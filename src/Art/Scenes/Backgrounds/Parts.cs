/*
 * Draws the reusable scenery that the backdrops are composed from, painting straight onto the
 * canvas and keeping no state between calls. Y grows downward, so pieces that stand on a base line
 * subtract from it to rise. Clouds, Ridge, Grass and Water take numbers from the Stage's shared
 * random sequence, and RoundTree from the Random it is handed, so adding or reordering such calls
 * changes what later ones draw. Some pieces are built on others: LanternString places Lanterns,
 * and Planks, Floor and Water start from a Band. Nothing here clips to the stage, so callers
 * choose coordinates and paint order.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Backgrounds;

/// <summary>The pieces backdrops are built from: sky, ground, hills, trees, roofs, lanterns, water, planks.</summary>
internal static class Parts
{
    /// <summary>
    /// Shared outline weight. The backdrops pass it too, so a change here alters their own shapes
    /// along with these pieces.
    /// </summary>
    public const float Line = 2f;

    public static void Sky(SKCanvas canvas, Stage stage, float bottom, SKColor top, SKColor low)
    {
        // Runs 2 units past the bottom so that ground or water painted from that line overlaps the
        // sky and leaves no gap.
        var rect = new SKRect(0, 0, stage.W, bottom + 2);
        using var shader = Gradients.Vertical(rect, top, low);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(rect, paint);
    }

    public static void Ground(SKCanvas canvas, Stage stage, float top, SKColor near, SKColor far)
    {
        var rect = new SKRect(0, top, stage.W, stage.H);
        // The gradient runs from the top down, so the far colour goes first although near comes
        // first in the parameter list. Swapping the arguments at a call turns the shading upside
        // down.
        using var shader = Gradients.Vertical(rect, far, near);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(rect, paint);
    }

    public static void Band(SKCanvas canvas, SKRect rect, SKColor top, SKColor bottom)
    {
        using var shader = Gradients.Vertical(rect, top, bottom);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(rect, paint);
    }

    public static void Cloud(SKCanvas canvas, float x, float y, float size, SKColor colour)
    {
        using var path = new SKPath();
        path.AddOval(new SKRect(x - size, y - size * 0.35f, x + size, y + size * 0.3f));
        path.AddCircle(x - size * 0.35f, y - size * 0.25f, size * 0.42f);
        path.AddCircle(x + size * 0.25f, y - size * 0.35f, size * 0.5f);
        // Merges the overlapping ovals into one outline, as the stroke would otherwise draw their
        // inner arcs too. Simplify can return null; the fallback is a copy rather than path
        // itself, so each using disposes its own object.
        using var merged = path.Simplify() ?? new SKPath(path);
        Ink.Flat(canvas, merged, colour);
        Ink.Stroke(canvas, merged, colour.Darken(0.12f), 1.5f);
    }

    public static void Clouds(SKCanvas canvas, Stage stage, float top, float bottom, int count, SKColor colour)
    {
        for (var i = 0; i < count; i++)
        {
            // Each cloud stays in the middle part of its own slot, which spreads them out. With W
            // = 1000 and five clouds a slot is 200 wide, and the first centre lands between 40 and
            // 160. A count of zero skips the loop and its division.
            var x = (i + stage.Next(0.2f, 0.8f)) * stage.W / count;
            Cloud(canvas, x, stage.Next(top, bottom), stage.Next(28, 48), colour);
        }
    }

    /// <summary>A soft mountain ridge from edge to edge, filled down to <paramref name="baseY"/>.</summary>
    public static void Ridge(SKCanvas canvas, Stage stage, float baseY, float peak, float step, SKColor colour, float outline = 0)
    {
        using var path = new SKPath();
        path.MoveTo(-10, baseY);
        var x = -10f;
        var y = baseY - stage.Next(0.2f, 0.6f) * peak;
        path.LineTo(x, y);
        // The ridge advances by 0.6 to 1.4 of step at a time, so step 150 gives hills 90 to 210
        // wide. Step must be positive or the loop never ends.
        while (x < stage.W + 10)
        {
            var nx = x + step * stage.Next(0.6f, 1.4f);
            var ny = baseY - stage.Next(0.15f, 1f) * peak;
            // Both control points sit 0.15 of peak above their neighbouring ends, which rounds the
            // joints. The curve can therefore rise a little above peak, though by less than 0.15
            // of it.
            path.CubicTo(x + (nx - x) * 0.4f, y - peak * 0.15f, x + (nx - x) * 0.6f, ny - peak * 0.15f, nx, ny);
            x = nx;
            y = ny;
        }

        // The fill goes 2 units below baseY to tuck under whatever is painted from that line. The
        // 10 unit margins keep the side edges of the shape out of the picture.
        path.LineTo(stage.W + 10, baseY + 2);
        path.LineTo(-10, baseY + 2);
        path.Close();
        Ink.Flat(canvas, path, colour);
        if (outline > 0)
        {
            Ink.Stroke(canvas, path, colour.Darken(0.25f), outline);
        }
    }

    public static void RoundTree(SKCanvas canvas, Random random, float x, float baseY, float size, SKColor leaf)
    {
        var trunk = new SKColor(122, 84, 56);
        using var stem = Shapes.Polygon(new SKPoint(x - size * 0.09f, baseY), new SKPoint(x - size * 0.05f, baseY - size * 0.9f),
            new SKPoint(x + size * 0.05f, baseY - size * 0.9f), new SKPoint(x + size * 0.09f, baseY));
        Ink.Fill(canvas, stem, trunk, Line);
        using var crown = new SKPath();
        // Five circles at 72 degree steps form an uneven crown, with radii from 0.32 to 0.42 of
        // size. Every tree takes exactly five values from random. The crown is drawn after the
        // stem and covers its top.
        for (var i = 0; i < 5; i++)
        {
            var a = i / 5f * MathF.PI * 2;
            var r = size * (0.32f + (float)random.NextDouble() * 0.1f);
            crown.AddCircle(x + MathF.Cos(a) * size * 0.28f, baseY - size * 1.05f + MathF.Sin(a) * size * 0.22f, r);
        }

        crown.AddCircle(x, baseY - size * 1.1f, size * 0.4f);
        using var merged = crown.Simplify() ?? new SKPath(crown);
        Ink.Fill(canvas, merged, Palette.Of(leaf), Line);
        using var light = Shapes.Ellipse(x - size * 0.15f, baseY - size * 1.3f, size * 0.22f, size * 0.12f);
        Ink.Flat(canvas, light, leaf.Lighten(0.3f).WithAlpha(0.6f));
    }

    public static void Pine(SKCanvas canvas, float x, float baseY, float size, SKColor leaf)
    {
        using var stem = Shapes.RoundRect(SKRect.Create(x - size * 0.05f, baseY - size * 0.35f, size * 0.1f, size * 0.35f), 1);
        Ink.Fill(canvas, stem, new SKColor(110, 76, 52), Line);
        // Tiers go from the lowest up, each hiding the tip of the one below. For size 100 they
        // span 25 to 85, 53 to 113 and 81 to 141 above the base, so the whole tree is 1.41 times
        // size tall.
        for (var i = 0; i < 3; i++)
        {
            var top = baseY - size * (0.55f + i * 0.28f) - size * 0.3f;
            var bottom = baseY - size * (0.25f + i * 0.28f);
            var half = size * (0.42f - i * 0.1f);
            using var tier = Shapes.Polygon(new SKPoint(x, top), new SKPoint(x + half, bottom), new SKPoint(x - half, bottom));
            Ink.Fill(canvas, tier, Palette.Of(leaf.Lighten(i * 0.06f)), Line);
        }
    }

    public static void Grass(SKCanvas canvas, Stage stage, float top, float bottom, int count, SKColor colour)
    {
        for (var i = 0; i < count; i++)
        {
            var x = stage.Next(0, stage.W);
            var y = stage.Next(top, bottom);
            var h = stage.Next(6, 12);
            using var tuft = new SKPath();
            // Each MoveTo begins a separate blade, so one stroke draws all three. The feet stay
            // between top and bottom, but the middle blade can reach 14.4 units above its foot.
            tuft.MoveTo(x - 5, y);
            tuft.QuadTo(x - 4, y - h * 0.6f, x - 7, y - h);
            tuft.MoveTo(x, y);
            tuft.QuadTo(x, y - h * 0.7f, x + 1, y - h * 1.2f);
            tuft.MoveTo(x + 5, y);
            tuft.QuadTo(x + 4, y - h * 0.6f, x + 8, y - h * 0.9f);
            Ink.Stroke(canvas, tuft, colour, 1.6f);
        }
    }

    /// <summary>A tiled roof with upturned eaves: eave line at <paramref name="eaveY"/>, ridge <paramref name="height"/> above.</summary>
    public static void Roof(SKCanvas canvas, float left, float right, float eaveY, float height, SKColor tile)
    {
        var width = right - left;
        // The eave tips reach 8% of the width past left and right, so callers pass the span of the
        // building and not of the roof. A roof 100 wide covers 116.
        var overhang = width * 0.08f;
        var tip = height * 0.45f;
        using var roof = new SKPath();
        roof.MoveTo(left - overhang, eaveY - tip);
        roof.QuadTo(left + width * 0.12f, eaveY + 3, left + width * 0.5f, eaveY + 3);
        roof.QuadTo(right - width * 0.12f, eaveY + 3, right + overhang, eaveY - tip);
        roof.QuadTo(right - width * 0.05f, eaveY - height * 0.5f, right - width * 0.1f, eaveY - height);
        roof.LineTo(left + width * 0.1f, eaveY - height);
        roof.QuadTo(left + width * 0.05f, eaveY - height * 0.5f, left - overhang, eaveY - tip);
        roof.Close();
        Ink.Fill(canvas, roof, Palette.Of(tile), Line);
        canvas.Save();
        // Limits the tile lines to the roof shape. Restore must follow before the ridge is drawn,
        // because the ridge sticks out above the roof and would be cut off, as would later drawing
        // on this canvas.
        canvas.ClipPath(roof, SKClipOperation.Intersect, true);
        // Roughly 22 tile lines fit across the walls but never closer than 6 units: width 440
        // gives a step of 20, while width 110 gives 6 instead of 5. The minimum also guarantees
        // that the loop advances.
        var step = Math.Max(6f, width / 22f);
        for (var x = left - overhang; x < right + overhang; x += step)
        {
            Ink.Line(canvas, new SKPoint(x, eaveY - height), new SKPoint(x + (x - (left + right) / 2) * 0.12f, eaveY + 4), tile.Darken(0.25f), 1.2f);
        }

        canvas.Restore();
        using var ridge = new SKPath();
        // The ridge beam tops out 6 units above the given height, so leave that much extra room
        // over a roof.
        ridge.MoveTo(left + width * 0.06f, eaveY - height - 6);
        ridge.LineTo(right - width * 0.06f, eaveY - height - 6);
        ridge.LineTo(right - width * 0.08f, eaveY - height + 2);
        ridge.LineTo(left + width * 0.08f, eaveY - height + 2);
        ridge.Close();
        Ink.Fill(canvas, ridge, tile.Darken(0.2f), Line);
    }

    /// <summary>
    /// The point (x, y) is the centre of the body, not the hanging point. The cord starts 0.9 of
    /// size above it and the tassel ends 0.85 below, which LanternString relies on for placement.
    /// </summary>
    public static void Lantern(SKCanvas canvas, float x, float y, float size, bool lit)
    {
        Ink.Line(canvas, new SKPoint(x, y - size * 0.9f), new SKPoint(x, y - size * 0.55f), Ink.Dark, 1.2f);
        if (lit)
        {
            using var glow = new SKPaint { IsAntialias = true };
            // Painted before the body so that the halo lies behind it. The outer colour has alpha
            // 0, so the circle fades out with no visible rim.
            using var shader = Gradients.Radial(new SKPoint(x, y), size * 2.2f, new SKColor(255, 200, 120, 150), new SKColor(255, 180, 90, 0));
            glow.Shader = shader;
            canvas.DrawCircle(x, y, size * 2.2f, glow);
        }

        using var cap = Shapes.RoundRect(SKRect.Create(x - size * 0.3f, y - size * 0.62f, size * 0.6f, size * 0.16f), 2);
        Ink.Fill(canvas, cap, new SKColor(60, 40, 30), 1.2f);
        using var body = Shapes.Ellipse(x, y, size * 0.5f, size * 0.5f);
        var red = lit ? new SKColor(236, 84, 52) : new SKColor(206, 56, 44);
        using var shade = Gradients.Radial(new SKPoint(x - size * 0.12f, y - size * 0.12f), size * 0.6f, lit ? new SKColor(255, 210, 120) : red.Lighten(0.25f), red);
        Ink.Fill(canvas, body, shade, red.Darken(0.5f), 1.8f);
        Ink.Line(canvas, new SKPoint(x, y - size * 0.48f), new SKPoint(x, y + size * 0.48f), red.Darken(0.3f), 1);
        using var bottom = Shapes.RoundRect(SKRect.Create(x - size * 0.22f, y + size * 0.44f, size * 0.44f, size * 0.12f), 2);
        Ink.Fill(canvas, bottom, new SKColor(60, 40, 30), 1.2f);
        Ink.Line(canvas, new SKPoint(x, y + size * 0.56f), new SKPoint(x, y + size * 0.85f), new SKColor(230, 180, 60), 1.6f);
    }

    /// <summary>A string of lanterns sagging between two points.</summary>
    public static void LanternString(SKCanvas canvas, SKPoint from, SKPoint to, int count, float size, bool lit)
    {
        using var rope = new SKPath();
        // The control point hangs 24 below the lower end, but a quadratic curve only gets halfway
        // to it, so a rope between level ends sags 12.
        var mid = new SKPoint((from.X + to.X) / 2, Math.Max(from.Y, to.Y) + 24);
        rope.MoveTo(from);
        rope.QuadTo(mid, to);
        Ink.Stroke(canvas, rope, Ink.Dark, 1.2f);
        for (var i = 1; i <= count; i++)
        {
            // Dividing by count + 1 keeps lanterns off the rope's ends: three of them sit at 0.25,
            // 0.5 and 0.75. With a count of zero only the rope is drawn.
            var t = i / (count + 1f);
            // The quadratic Bezier formula evaluated by hand, on the same three points as the
            // rope. Change the two together or the lanterns drift off it.
            var x = (1 - t) * (1 - t) * from.X + 2 * t * (1 - t) * mid.X + t * t * to.X;
            var y = (1 - t) * (1 - t) * from.Y + 2 * t * (1 - t) * mid.Y + t * t * to.Y;
            // Lowering the centre by 0.9 of size puts the top of the lantern's cord exactly on the
            // rope.
            Lantern(canvas, x, y + size * 0.9f, size, lit);
        }
    }

    /// <summary>A lattice window: frame, panes and a cross grid; <paramref name="glass"/> is what shows through.</summary>
    public static void Lattice(SKCanvas canvas, SKRect rect, SKColor frame, SKColor glass, int cells = 4)
    {
        using var back = Shapes.RoundRect(rect, 2);
        Ink.Fill(canvas, back, glass, Line, frame.Darken(0.4f));
        var stepX = rect.Width / cells;
        var stepY = rect.Height / cells;
        // Bars go only between panes, so four cells take three bars each way, and one cell takes
        // none.
        for (var i = 1; i < cells; i++)
        {
            Ink.Line(canvas, new SKPoint(rect.Left + i * stepX, rect.Top), new SKPoint(rect.Left + i * stepX, rect.Bottom), frame, 2.2f);
            Ink.Line(canvas, new SKPoint(rect.Left, rect.Top + i * stepY), new SKPoint(rect.Right, rect.Top + i * stepY), frame, 2.2f);
        }

        // The border follows the bars to cover their ends. Its wide stroke must come before the
        // thin dark one on the same path, which would otherwise be hidden.
        using var border = Shapes.RoundRect(rect, 2);
        Ink.Stroke(canvas, border, frame, 5);
        Ink.Stroke(canvas, border, frame.Darken(0.4f), 1.2f);
    }

    public static void Planks(SKCanvas canvas, SKRect rect, SKColor wood, float plank, bool horizontal = true)
    {
        Band(canvas, rect, wood.Lighten(0.06f), wood.Darken(0.08f));
        var seam = wood.Darken(0.28f);
        if (horizontal)
        {
            // Seams start one plank in, as the edge itself needs none: a height of 100 with planks
            // of 30 gives seams at 30, 60 and 90. Plank must be positive for either loop to end.
            for (var y = rect.Top + plank; y < rect.Bottom; y += plank)
            {
                Ink.Line(canvas, new SKPoint(rect.Left, y), new SKPoint(rect.Right, y), seam, 1.2f);
            }
        }
        else
        {
            for (var x = rect.Left + plank; x < rect.Right; x += plank)
            {
                Ink.Line(canvas, new SKPoint(x, rect.Top), new SKPoint(x, rect.Bottom), seam, 1.2f);
            }
        }
    }

    /// <summary>A floor seen in gentle perspective: boards running towards a vanishing point above the stage.</summary>
    public static void Floor(SKCanvas canvas, Stage stage, float top, SKColor wood)
    {
        var rect = new SKRect(0, top, stage.W, stage.H);
        Band(canvas, rect, wood.Darken(0.1f), wood.Lighten(0.05f));
        var seam = wood.Darken(0.22f).WithAlpha(0.7f);
        var vanishX = stage.W / 2;
        var vanishY = top - stage.H * 0.6f;
        // The range reaches a full width beyond both sides because the seams converge upward.
        // Starting at x = 0 would leave the upper corners of the floor without boards.
        for (var x = -stage.W; x < stage.W * 2; x += stage.W / (stage.Wide ? 22 : 9))
        {
            // Fraction of a seam's distance from the centre that is left at the top edge. With top
            // at 0.58 of H the vanishing point is at -0.02 of H, so t is 0.6 / 1.02, or about
            // 0.59, the same for every seam.
            var t = (top - vanishY) / (stage.H - vanishY);
            Ink.Line(canvas, new SKPoint(vanishX + (x - vanishX) * t, top), new SKPoint(x, stage.H), seam, 1.2f);
        }

        // Cross seams spread towards the viewer, at 10, 23.5 and about 41.7 below top, and stop
        // before the calm strip.
        for (var y = top + 10f; y < stage.Calm; y += (y - top) * 0.35f + 10)
        {
            Ink.Line(canvas, new SKPoint(0, y), new SKPoint(stage.W, y), seam.WithAlpha(0.35f), 1);
        }
    }

    public static void Water(SKCanvas canvas, Stage stage, SKRect rect, SKColor top, SKColor bottom)
    {
        Band(canvas, rect, top, bottom);
        var light = top.Lighten(0.45f).WithAlpha(0.8f);
        // One row per 14 units of height sets the number of waves: a height of 200 gives 14 rows,
        // so 84 waves on a wide stage and 42 otherwise. Below 14 there are none.
        var rows = (int)(rect.Height / 14);
        for (var i = 0; i < rows * (stage.Wide ? 6 : 3); i++)
        {
            var y = stage.Next(rect.Top + 4, rect.Bottom - 4);
            var x = stage.Next(rect.Left, rect.Right);
            // Half the wave's length, scaled from about 0.6 at the top to 1.6 at the bottom so
            // that nearer waves look longer. Waves can run past the sides of the rectangle.
            var len = stage.Next(10, 28) * (0.6f + (y - rect.Top) / rect.Height);
            using var wave = new SKPath();
            wave.MoveTo(x - len, y);
            wave.QuadTo(x - len / 2, y - 3, x, y);
            wave.QuadTo(x + len / 2, y + 3, x + len, y);
            Ink.Stroke(canvas, wave, light, 1.4f);
        }
    }

    public static void Rock(SKCanvas canvas, float x, float baseY, float size, SKColor stone)
    {
        using var rock = new SKPath();
        rock.MoveTo(x - size, baseY);
        rock.CubicTo(x - size, baseY - size * 0.6f, x - size * 0.4f, baseY - size * 0.9f, x, baseY - size * 0.85f);
        rock.CubicTo(x + size * 0.5f, baseY - size * 0.8f, x + size, baseY - size * 0.5f, x + size, baseY);
        rock.Close();
        Ink.Fill(canvas, rock, Palette.Of(stone), Line);
        using var shine = Shapes.Ellipse(x - size * 0.3f, baseY - size * 0.55f, size * 0.25f, size * 0.1f);
        Ink.Flat(canvas, shine, stone.Lighten(0.35f).WithAlpha(0.7f));
    }

    public static void Bush(SKCanvas canvas, float x, float baseY, float size, SKColor leaf)
    {
        using var bush = new SKPath();
        bush.AddCircle(x - size * 0.5f, baseY - size * 0.35f, size * 0.45f);
        bush.AddCircle(x + size * 0.45f, baseY - size * 0.35f, size * 0.42f);
        bush.AddCircle(x, baseY - size * 0.6f, size * 0.55f);
        // Fills the gaps between the circles down to the base line. The side circles still dip
        // below it, by 0.1 and 0.07 of size.
        bush.AddRect(new SKRect(x - size * 0.8f, baseY - size * 0.35f, x + size * 0.8f, baseY));
        using var merged = bush.Simplify() ?? new SKPath(bush);
        Ink.Fill(canvas, merged, Palette.Of(leaf), Line);
    }

    public static void Column(SKCanvas canvas, float x, float top, float bottom, float width, SKColor paint)
    {
        using var column = Shapes.RoundRect(new SKRect(x - width / 2, top, x + width / 2, bottom), 2);
        // Both points share y = 0, so the shading only varies across the column: light at the
        // left, dark at the right, which makes it look round.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(x - width / 2, 0), new SKPoint(x + width / 2, 0),
            [paint.Lighten(0.2f), paint, paint.Darken(0.25f)], SKShaderTileMode.Clamp);
        Ink.Fill(canvas, column, shader, paint.Darken(0.55f), Line);
        using var foot = Shapes.RoundRect(new SKRect(x - width * 0.7f, bottom - width * 0.35f, x + width * 0.7f, bottom + 2), 3);
        Ink.Fill(canvas, foot, new SKColor(170, 162, 150), Line);
    }

    /// <summary>A blank signboard: dark wood, a gold rim, no words (the game draws any label).</summary>
    public static void Signboard(SKCanvas canvas, SKRect rect)
    {
        using var board = Shapes.RoundRect(rect, 3);
        Ink.Fill(canvas, board, new SKColor(70, 44, 32), Line);
        // SKRect is a struct passed by value, so this shrinks a local copy and not the caller's
        // rectangle. The board must be built first, from the full size.
        rect.Inflate(-3, -3);
        using var rim = Shapes.RoundRect(rect, 2);
        Ink.Stroke(canvas, rim, new SKColor(214, 170, 70), 1.5f);
    }

    /// <summary>A flat pool of coloured light (lit windows, lantern glow on the floor).</summary>
    public static void Glow(SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        // Fades to the same colour at zero alpha, so the edge of the pool vanishes without
        // shifting towards another hue.
        using var shader = Gradients.Radial(new SKPoint(x, y), radius, colour, colour.WithAlpha((byte)0));
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(x, y, radius, paint);
    }
}
