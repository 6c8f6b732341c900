/*
 * Paints the palace scene back to front, with later shapes covering earlier ones, so the order of
 * calls in Paint matters. Sky, clouds and a long wall come first, then the halls, and last the
 * stone court, which hides what the halls let hang below the floor line. All sizes are fractions
 * of the Stage, and only the clouds use its random numbers. Hall draws one building inside the
 * rectangle it is given, from the terrace up to the roofs.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Backgrounds;

/// <summary>The palace: a red-walled hall with golden roofs on a terrace, flanked by walls, over a wide stone court.</summary>
internal static class PalaceBackdrop
{
    public static void Paint(SKCanvas canvas, Stage stage)
    {
        var floor = stage.Floor;
        Parts.Sky(canvas, stage, floor, new SKColor(150, 196, 234), new SKColor(250, 236, 210));
        Parts.Clouds(canvas, stage, stage.H * 0.05f, stage.H * 0.14f, stage.Wide ? 5 : 2, new SKColor(255, 252, 244));
        var red = new SKColor(178, 48, 40);
        var gold = new SKColor(230, 170, 50);
        using var wall = Shapes.RoundRect(new SKRect(-4, floor - stage.H * 0.13f, stage.W + 4, floor), 0);
        Ink.Fill(canvas, wall, Palette.Of(red), Parts.Line);
        Parts.Roof(canvas, -10, stage.W + 10, floor - stage.H * 0.13f, stage.H * 0.025f, gold);
        var halls = stage.Wide ? 3 : 1;
        for (var i = 0; i < halls; i++)
        {
            var cx = (i + 0.5f) * stage.W / halls;
            // Integer division picks the middle hall: index 1 of three, or index 0 when there is
            // only one, so a narrow stage still gets the large hall.
            var main = i == halls / 2;
            var width = stage.W / halls * (main ? 0.78f : 0.6f);
            var height = stage.H * (main ? 0.3f : 0.22f);
            Hall(canvas, new SKRect(cx - width / 2, floor - height, cx + width / 2, floor), red, gold);
        }

        var stone = new SKColor(214, 206, 190);
        Parts.Ground(canvas, stage, floor, stone.Darken(0.04f), stone.Darken(0.12f));
        var seam = stone.Darken(0.2f).WithAlpha(0.6f);
        for (var x = 0f; x < stage.W; x += 60)
        {
            Ink.Line(canvas, new SKPoint(stage.W / 2 + (x - stage.W / 2) * 0.6f, floor), new SKPoint(x, stage.Calm), seam, 1);
        }

        // The gaps widen towards the viewer: rows fall at 14, 32.2 and about 55.9 below the floor
        // line.
        for (var y = floor + 14f; y < stage.Calm; y += (y - floor) * 0.3f + 14)
        {
            Ink.Line(canvas, new SKPoint(0, y), new SKPoint(stage.W, y), seam, 1);
        }
    }

    private static void Hall(SKCanvas canvas, SKRect rect, SKColor red, SKColor gold)
    {
        var terrace = new SKRect(rect.Left - 10, rect.Bottom - rect.Height * 0.14f, rect.Right + 10, rect.Bottom);
        using var base_ = Shapes.RoundRect(terrace, 1);
        Ink.Fill(canvas, base_, Palette.Of(new SKColor(226, 220, 206)), Parts.Line);
        for (var x = terrace.Left + 8; x < terrace.Right; x += 14)
        {
            Ink.Line(canvas, new SKPoint(x, terrace.Top + 3), new SKPoint(x, terrace.Top + 12), new SKColor(170, 164, 150), 1.5f);
        }

        var body = new SKRect(rect.Left + rect.Width * 0.08f, rect.Top + rect.Height * 0.3f, rect.Right - rect.Width * 0.08f, terrace.Top);
        using var walls = Shapes.RoundRect(body, 1);
        Ink.Fill(canvas, walls, Palette.Of(red), Parts.Line);
        var columns = 6;
        // Inclusive bound: six bays need seven columns.
        for (var i = 0; i <= columns; i++)
        {
            Parts.Column(canvas, body.Left + i * body.Width / columns, body.Top + 6, body.Bottom, 8, red.Darken(0.1f));
        }

        for (var i = 0; i < columns; i++)
        {
            var door = SKRect.Create(body.Left + i * body.Width / columns + 6, body.Top + body.Height * 0.2f, body.Width / columns - 12, body.Height * 0.8f);
            Parts.Lattice(canvas, door, new SKColor(150, 40, 34), new SKColor(236, 190, 120), 3);
        }

        // The upper roof goes first so that the lower one overlaps it. The lower ridge lands at
        // 0.3 - 0.16 = 0.14 of the height, just where the upper eave sits.
        Parts.Roof(canvas, rect.Left + rect.Width * 0.1f, rect.Right - rect.Width * 0.1f, rect.Top + rect.Height * 0.14f, rect.Height * 0.14f, gold);
        Parts.Roof(canvas, rect.Left, rect.Right, body.Top + 4, rect.Height * 0.16f, gold);
        Parts.Signboard(canvas, SKRect.Create(rect.MidX - rect.Width * 0.1f, rect.Top + rect.Height * 0.17f, rect.Width * 0.2f, rect.Height * 0.08f));
    }
}
