/*
 * Paints an underwater scene from back to front: a water gradient over the whole picture,
 * translucent light shafts, the sand, then weeds, rocks and bubbles on top. The wide stage gets
 * more of each scattered item. Heights of the sand, positions and sizes come from stage.Next, so
 * adding, removing or reordering a call shifts everything drawn after it.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Backgrounds;

/// <summary>The river bed under water: light shafts from the surface, weeds, rocks and bubbles over sand.</summary>
internal static class UnderwaterBackdrop
{
    public static void Paint(SKCanvas canvas, Stage stage)
    {
        var floor = stage.Floor;
        Parts.Band(canvas, new SKRect(0, 0, stage.W, stage.H), new SKColor(90, 180, 210), new SKColor(30, 84, 130));
        using var rays = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 28) };
        for (var i = 0; i < (stage.Wide ? 7 : 3); i++)
        {
            var x = (i + 0.3f) * stage.W / (stage.Wide ? 7 : 3);
            // Each shaft leans right and widens from 50 at the surface to 100 at the floor line,
            // where the sand painted later covers its cut end.
            using var ray = Shapes.Polygon(new SKPoint(x, 0), new SKPoint(x + 50, 0), new SKPoint(x + 140, floor), new SKPoint(x + 40, floor));
            canvas.DrawPath(ray, rays);
        }

        using var sand = new SKPath();
        sand.MoveTo(0, floor);
        // Each hump is 120 wide and begins and ends on the floor line. A quadratic curve rises
        // only half as far as its control point, so offsets of 4 to 24 give humps 2 to 12 high.
        // The last hump may end beyond the right edge, which leaves no bare strip.
        for (var x = 0f; x < stage.W; x += 120)
        {
            sand.QuadTo(x + 60, floor - stage.Next(4, 24), x + 120, floor);
        }

        sand.LineTo(stage.W, stage.H);
        sand.LineTo(0, stage.H);
        sand.Close();
        using var sandShade = Gradients.Vertical(new SKRect(0, floor, stage.W, stage.H), new SKColor(214, 196, 150), new SKColor(170, 160, 126));
        Ink.Fill(canvas, sand, sandShade, new SKColor(140, 120, 80), Parts.Line);
        for (var i = 0; i < (stage.Wide ? 10 : 4); i++)
        {
            // The root lies up to 12 below the floor line, so the weed seems to grow out of the
            // sand.
            Weed(canvas, stage, stage.Next(0, stage.W), floor + stage.Next(0, 12), stage.H * stage.Next(0.1f, 0.2f));
        }

        for (var i = 0; i < (stage.Wide ? 6 : 3); i++)
        {
            Parts.Rock(canvas, stage.Next(0, stage.W), floor + stage.Next(10, 50), stage.Next(16, 30), new SKColor(110, 120, 126));
        }

        for (var i = 0; i < (stage.Wide ? 30 : 12); i++)
        {
            using var bubble = Shapes.Circle(stage.Next(0, stage.W), stage.Next(stage.H * 0.05f, floor), stage.Next(2, 6));
            Ink.Fill(canvas, bubble, new SKColor(220, 244, 255, 90), 1.2f, new SKColor(230, 250, 255, 200));
        }
    }

    private static void Weed(SKCanvas canvas, Stage stage, float x, float baseY, float height)
    {
        for (var j = 0; j < 3; j++)
        {
            using var blade = new SKPath();
            var sway = stage.Next(-20, 20);
            blade.MoveTo(x + j * 6, baseY);
            // The control points lean to opposite sides, which bends the blade into an S whose tip
            // ends at half the sway.
            blade.CubicTo(x + j * 6 + sway, baseY - height * 0.3f, x + j * 6 - sway, baseY - height * 0.7f, x + j * 6 + sway * 0.5f, baseY - height);
            Ink.Stroke(canvas, blade, new SKColor(40, 110, 70), 6);
            // The same path is stroked again but narrower, leaving a dark rim of 1.25 on each
            // side.
            Ink.Stroke(canvas, blade, new SKColor(80, 160, 90), 3.5f);
        }
    }
}
