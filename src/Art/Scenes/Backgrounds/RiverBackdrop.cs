/*
 * Paints two scenes with water, each from the sky forward, so that land and plants cover the edges
 * of the water behind them. PaintBank lays a wavy grass bank over a river that lies between the
 * far line and the floor line, then sets reeds, grass, rocks and willows on it. PaintCrossing lets
 * the water run to the bottom of the stage and puts one Shore over it, or two on a wide stage.
 * Clouds, ridges, waves, reeds and more share the Stage's random sequence, so a new random call
 * shifts all that follows it.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Backgrounds;

/// <summary>
/// The two water places: a grassy bank before a river that runs across the picture, and a
/// crossing where open water fills the stage between a near and a far bank.
/// </summary>
internal static class RiverBackdrop
{
    /// <summary>
    /// Both scenes use this pair, so a change recolours the river and the crossing alike.
    /// </summary>
    private static readonly SKColor WaterTop = new(112, 186, 214);
    private static readonly SKColor WaterDeep = new(52, 120, 170);

    public static void PaintBank(SKCanvas canvas, Stage stage)
    {
        var floor = stage.Floor;
        var far = stage.H * 0.42f;
        Parts.Sky(canvas, stage, far, new SKColor(146, 204, 236), new SKColor(244, 238, 212));
        Parts.Clouds(canvas, stage, stage.H * 0.06f, stage.H * 0.16f, stage.Wide ? 6 : 3, new SKColor(255, 253, 246));
        Parts.Ridge(canvas, stage, far, stage.H * 0.1f, 150, new SKColor(160, 196, 186));
        Parts.Ridge(canvas, stage, far, stage.H * 0.05f, 90, new SKColor(120, 170, 120));
        // The water goes 20 below the floor line because the bank's edge dips to at most floor +
        // 14; anything shorter could let a gap show between them.
        Parts.Water(canvas, stage, new SKRect(0, far, stage.W, floor + 20), WaterTop, WaterDeep);
        using var bank = new SKPath();
        bank.MoveTo(0, floor + 4);
        // The last curve runs past the right side, ending at 660 when W is 600, so the grass has
        // no hole there. The path then returns to W at the bottom.
        for (var x = 0f; x <= stage.W; x += 60)
        {
            bank.QuadTo(x + 30, floor + 4 + stage.Next(-8, 8), x + 60, floor + 4 + stage.Next(-4, 10));
        }

        bank.LineTo(stage.W, stage.H);
        bank.LineTo(0, stage.H);
        bank.Close();
        using var grass = Gradients.Vertical(new SKRect(0, floor, stage.W, stage.H), new SKColor(140, 190, 96), new SKColor(116, 168, 80));
        Ink.Fill(canvas, bank, grass, new SKColor(70, 110, 56), Parts.Line);
        Reeds(canvas, stage, floor + 10, stage.Wide ? 14 : 6);
        Parts.Grass(canvas, stage, floor + 20, stage.Calm - 10, stage.Wide ? 60 : 26, new SKColor(80, 130, 60));
        for (var i = 0; i < (stage.Wide ? 5 : 2); i++)
        {
            Parts.Rock(canvas, stage.Next(0, stage.W), floor + stage.Next(24, 60), stage.Next(12, 22), new SKColor(150, 146, 140));
        }

        Willow(canvas, stage.W * (stage.Wide ? 0.08f : 0.12f), floor + 18, stage.H * 0.36f);
        if (stage.Wide)
        {
            Willow(canvas, stage.W * 0.9f, floor + 14, stage.H * 0.32f);
        }
    }

    public static void PaintCrossing(SKCanvas canvas, Stage stage)
    {
        var horizon = stage.H * 0.36f;
        Parts.Sky(canvas, stage, horizon, new SKColor(140, 200, 236), new SKColor(244, 238, 214));
        Parts.Clouds(canvas, stage, stage.H * 0.06f, stage.H * 0.16f, stage.Wide ? 6 : 3, new SKColor(255, 253, 246));
        Parts.Ridge(canvas, stage, horizon, stage.H * 0.12f, 170, new SKColor(150, 186, 190));
        Parts.Water(canvas, stage, new SKRect(0, horizon, stage.W, stage.H), WaterTop, WaterDeep);
        var near = stage.Wide ? stage.W * 0.22f : stage.W * 0.3f;
        Shore(canvas, stage, 0, near, left: true);
        if (stage.Wide)
        {
            Shore(canvas, stage, stage.W * 0.8f, stage.W, left: false);
        }
    }

    private static void Shore(SKCanvas canvas, Stage stage, float from, float to, bool left)
    {
        var floor = stage.Floor;
        using var land = new SKPath();
        // The edge faces the water, while outer lies 10 units outside the picture so that the
        // outline on that side is not seen.
        var edge = left ? to : from;
        var outer = left ? from - 10 : to + 10;
        land.MoveTo(outer, floor - 10);
        // The signs mirror the shape for the right bank. Land widens towards the viewer: with the
        // edge at 220, a left bank reaches x = 180 at the top and 260 at the bottom.
        land.LineTo(edge - (left ? 40 : -40), floor - 10);
        land.CubicTo(edge + (left ? 30 : -30), floor + 10, edge + (left ? 10 : -10), stage.Calm - 40, edge + (left ? 40 : -40), stage.H);
        land.LineTo(outer, stage.H);
        land.Close();
        using var grass = Gradients.Vertical(new SKRect(0, floor, stage.W, stage.H), new SKColor(146, 192, 98), new SKColor(118, 164, 80));
        Ink.Fill(canvas, land, grass, new SKColor(70, 110, 56), Parts.Line);
        Reeds(canvas, stage, floor, 3, edge - (left ? 40 : -10), edge + (left ? 10 : 40));
        Parts.Rock(canvas, edge - (left ? 20 : -20), floor + 40, 16, new SKColor(150, 146, 140));
    }

    private static void Reeds(SKCanvas canvas, Stage stage, float y, int clumps, float from = 0, float to = -1)
    {
        // A negative value, which is the default, stands for the full stage width, since a default
        // argument cannot depend on the stage.
        to = to < 0 ? stage.W : to;
        for (var i = 0; i < clumps; i++)
        {
            var x = stage.Next(from, to);
            for (var j = 0; j < 4; j++)
            {
                // Height and lean are drawn for each of the four reeds, so a clump consumes nine
                // random values with its position.
                var h = stage.Next(26, 44);
                var lean = stage.Next(-8, 8);
                using var reed = new SKPath();
                reed.MoveTo(x + j * 4, y);
                reed.QuadTo(x + j * 4 + lean * 0.3f, y - h * 0.6f, x + j * 4 + lean, y - h);
                Ink.Stroke(canvas, reed, new SKColor(88, 130, 64), 2);
                // Only the first and third reeds carry a head, centred 4 above the tip.
                if (j % 2 == 0)
                {
                    using var head = Shapes.Ellipse(x + j * 4 + lean, y - h - 4, 2.6f, 6);
                    Ink.Fill(canvas, head, new SKColor(150, 100, 60), 1);
                }
            }
        }
    }

    private static void Willow(SKCanvas canvas, float x, float baseY, float height)
    {
        using var trunk = new SKPath();
        trunk.MoveTo(x - 10, baseY);
        trunk.CubicTo(x - 4, baseY - height * 0.4f, x - 14, baseY - height * 0.7f, x - 2, baseY - height * 0.85f);
        trunk.LineTo(x + 6, baseY - height * 0.85f);
        trunk.CubicTo(x, baseY - height * 0.6f, x + 10, baseY - height * 0.3f, x + 12, baseY);
        trunk.Close();
        Ink.Fill(canvas, trunk, Palette.Of(new SKColor(118, 86, 60)), Parts.Line);
        using var crown = Shapes.Ellipse(x, baseY - height * 0.88f, height * 0.26f, height * 0.14f);
        Ink.Fill(canvas, crown, Palette.Of(new SKColor(120, 176, 90)), Parts.Line);
        // Thirteen fronds hang from the crown, the longest in the middle: for height 100 they
        // measure 50 there and 32 at the sides, and start within 24 units of the centre.
        for (var i = -6; i <= 6; i++)
        {
            var sx = x + i * height * 0.04f;
            var length = height * (0.32f + (6 - Math.Abs(i)) * 0.03f);
            using var frond = new SKPath();
            frond.MoveTo(sx, baseY - height * 0.9f);
            frond.CubicTo(sx + i * 6, baseY - height * 0.88f, sx + i * 5, baseY - height * 0.9f + length * 0.5f, sx + i * 4, baseY - height * 0.9f + length);
            // The wide dark stroke goes first, so the lighter one on top leaves a dark rim along
            // both sides of the frond.
            Ink.Stroke(canvas, frond, new SKColor(64, 116, 52), 6);
            Ink.Stroke(canvas, frond, new SKColor(130, 184, 92), 3);
        }
    }
}
