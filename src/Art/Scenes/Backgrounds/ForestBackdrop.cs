/*
 * Paints the wood from back to front: sky, ridge, two layers of trees, ground, dirt path, then
 * grass, bushes and flowers over them. Positions and sizes are drawn from the stage's random
 * helpers, within limits that keep the scatter even. Wide stages get more of each plant, so the
 * density stays similar.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Backgrounds;

/// <summary>A green wood: layers of trunks and crowns fading back, bushes, and a dirt path through the clearing.</summary>
internal static class ForestBackdrop
{
    public static void Paint(SKCanvas canvas, Stage stage)
    {
        var floor = stage.Floor;
        Parts.Sky(canvas, stage, floor, new SKColor(176, 222, 214), new SKColor(236, 240, 200));
        Parts.Ridge(canvas, stage, floor, stage.H * 0.12f, 110, new SKColor(150, 190, 150));
        var count = stage.Wide ? 14 : 6;
        // The back layer is painted first, paler and smaller; the front one stands 6 lower and
        // overlaps it.
        for (var layer = 0; layer < 2; layer++)
        {
            var leaf = layer == 0 ? new SKColor(108, 160, 110) : new SKColor(74, 140, 80);
            for (var i = 0; i < count; i++)
            {
                // Each tree stays within the middle 80% of its own slot, so the row looks random
                // but has no large holes. With width 1400 and 14 trees, tree 3 lands between 310
                // and 390.
                var x = (i + stage.Next(0.1f, 0.9f)) * stage.W / count;
                var size = stage.H * (layer == 0 ? 0.2f : 0.26f) * stage.Next(0.8f, 1.15f);
                if (stage.Next(0, 1) < 0.35f)
                {
                    Parts.Pine(canvas, x, floor + layer * 6, size * 1.2f, leaf.Darken(0.1f));
                }
                else
                {
                    Parts.RoundTree(canvas, stage.Random, x, floor + layer * 6, size, leaf);
                }
            }
        }

        Parts.Ground(canvas, stage, floor, new SKColor(126, 170, 84), new SKColor(104, 150, 74));
        // The path widens from 0.3 to 0.5 of the width at the floor line to the full width at
        // stage.Calm, then fills everything down to the bottom edge.
        using var path = new SKPath();
        path.MoveTo(stage.W * 0.3f, floor);
        path.CubicTo(stage.W * 0.2f, floor + stage.H * 0.08f, stage.W * 0.1f, stage.H * 0.74f, 0, stage.Calm);
        path.LineTo(0, stage.H);
        path.LineTo(stage.W, stage.H);
        path.LineTo(stage.W, stage.Calm);
        path.CubicTo(stage.W * 0.8f, stage.H * 0.72f, stage.W * 0.6f, floor + stage.H * 0.06f, stage.W * 0.5f, floor);
        path.Close();
        Ink.Flat(canvas, path, new SKColor(206, 182, 132));
        Parts.Grass(canvas, stage, floor + 6, stage.Calm - 10, stage.Wide ? 80 : 34, new SKColor(70, 120, 60));
        for (var i = 0; i < (stage.Wide ? 7 : 3); i++)
        {
            var x = (i + stage.Next(0.1f, 0.9f)) * stage.W / (stage.Wide ? 7 : 3);
            Parts.Bush(canvas, x, floor + stage.Next(8, 20), stage.Next(22, 34), new SKColor(84, 150, 76));
        }

        Flowers(canvas, stage);
    }

    /// <summary>
    /// Colours are dealt in turn rather than at random, so they stay balanced: 16 flowers give 6, 5
    /// and 5. The height range keeps the flowers between the floor line and stage.Calm.
    /// </summary>
    private static void Flowers(SKCanvas canvas, Stage stage)
    {
        SKColor[] colours = [new(250, 236, 120), new(250, 180, 200), new(255, 255, 255)];
        for (var i = 0; i < (stage.Wide ? 40 : 16); i++)
        {
            using var flower = Shapes.Circle(stage.Next(0, stage.W), stage.Next(stage.Floor + 10, stage.Calm - 6), 2.4f);
            Ink.Fill(canvas, flower, colours[i % colours.Length], 0.8f);
        }
    }
}
