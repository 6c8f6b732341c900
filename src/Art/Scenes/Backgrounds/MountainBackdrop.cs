/*
 * Paints the pass from back to front, with a pale far range, clouds, a darker near range and
 * pines, then ground, ledge, rocks and grass. Peaks builds both ranges; the caller sets their
 * depth through colour, base height and peak spacing.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Backgrounds;

/// <summary>A mountain pass: misty peaks behind, pines on the cliffs, a stone track along a ledge.</summary>
internal static class MountainBackdrop
{
    public static void Paint(SKCanvas canvas, Stage stage)
    {
        var floor = stage.Floor;
        Parts.Sky(canvas, stage, floor, new SKColor(186, 214, 232), new SKColor(246, 236, 220));
        Peaks(canvas, stage, floor * 0.8f, stage.H * 0.34f, new SKColor(186, 196, 210), 220);
        Parts.Clouds(canvas, stage, floor * 0.5f, floor * 0.7f, stage.Wide ? 5 : 2, new SKColor(255, 255, 255, 220));
        Peaks(canvas, stage, floor, stage.H * 0.24f, new SKColor(134, 150, 160), 170);
        for (var i = 0; i < (stage.Wide ? 6 : 3); i++)
        {
            Parts.Pine(canvas, stage.Next(0, stage.W), floor - stage.Next(10, 60), stage.H * stage.Next(0.1f, 0.16f), new SKColor(64, 110, 80));
        }

        Parts.Ground(canvas, stage, floor, new SKColor(176, 160, 132), new SKColor(150, 136, 112));
        // A strip 12 high laid along the floor line, over the upper edge of the ground.
        using var ledge = Shapes.Polygon(new SKPoint(0, floor), new SKPoint(stage.W, floor), new SKPoint(stage.W, floor + 12), new SKPoint(0, floor + 12));
        Ink.Fill(canvas, ledge, new SKColor(120, 108, 94), 1.5f);
        for (var i = 0; i < (stage.Wide ? 9 : 4); i++)
        {
            Parts.Rock(canvas, stage.Next(0, stage.W), floor + stage.Next(20, stage.H * 0.18f), stage.Next(10, 26), new SKColor(150, 140, 128));
        }

        Parts.Grass(canvas, stage, floor + 14, stage.Calm - 10, stage.Wide ? 40 : 16, new SKColor(110, 120, 70));
    }

    /// <summary>
    /// Walks from left to right, adding a summit and a valley each round. With step 220 the summit
    /// lies 88 to 132 ahead and the valley 176 to 264, so the outline does not fold back on itself
    /// within a round. The step must be above zero or the loop would not end. The range starts and
    /// closes 20 beyond the picture edges, which keeps its side outlines out of view.
    /// </summary>
    private static void Peaks(SKCanvas canvas, Stage stage, float baseY, float height, SKColor rock, float step)
    {
        using var path = new SKPath();
        path.MoveTo(-20, baseY);
        var x = -20f;
        while (x < stage.W + 20)
        {
            var peakX = x + step * stage.Next(0.4f, 0.6f);
            var peakY = baseY - height * stage.Next(0.55f, 1f);
            var next = x + step * stage.Next(0.8f, 1.2f);
            path.LineTo(peakX, peakY);
            path.LineTo(next, baseY - height * stage.Next(0.15f, 0.35f));
            x = next;
        }

        path.LineTo(stage.W + 20, baseY + 2);
        path.LineTo(-20, baseY + 2);
        path.Close();
        // The gradient starts at baseY - height, the highest a summit can reach, so lower peaks
        // begin further into the blend.
        using var shader = Gradients.Vertical(new SKRect(0, baseY - height, stage.W, baseY), rock.Lighten(0.25f), rock);
        Ink.Fill(canvas, path, shader, rock.Darken(0.3f), Parts.Line);
    }
}
