/*
 * Paints two separate temple scenes, each from back to front so that nearer things cover farther
 * ones. PaintCourtyard sets sky, ridge, boundary wall and trees behind Hall, then lays the ground
 * and puts the steps, burner and lanterns on it. PaintHall builds the interior from wall, glow,
 * pillars and banners, then lays the floor and adds the dais, altar and cushions. The helpers draw
 * single objects from a given anchor or rectangle and keep no state. Large layout follows the
 * stage size, while small details such as candles use fixed sizes.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Backgrounds;

/// <summary>
/// The temple: its courtyard (the hall behind steps, an incense burner, stone lanterns, old
/// trees) and the hall inside (red pillars, banners, an altar dais where the statue stands).
/// </summary>
internal static class TempleBackdrop
{
    /// <summary>
    /// Shared by the hall's outer walls and the pillars inside, so a change here recolours both
    /// scenes.
    /// </summary>
    private static readonly SKColor Red = new(170, 52, 40);
    private static readonly SKColor Tile = new(70, 84, 90);

    public static void PaintCourtyard(SKCanvas canvas, Stage stage)
    {
        var floor = stage.Floor;
        Parts.Sky(canvas, stage, floor, new SKColor(168, 206, 226), new SKColor(246, 234, 206));
        Parts.Ridge(canvas, stage, floor * 0.7f, stage.H * 0.1f, 150, new SKColor(150, 180, 160));
        // The wall runs 4 past each side so that its end outlines fall outside the picture.
        using var wall = Shapes.RoundRect(new SKRect(-4, floor - stage.H * 0.1f, stage.W + 4, floor), 0);
        Ink.Fill(canvas, wall, Palette.Of(new SKColor(214, 112, 80)), Parts.Line);
        Parts.Roof(canvas, -10, stage.W + 10, floor - stage.H * 0.1f, stage.H * 0.02f, Tile);
        // Trees come after the wall and before the hall, so they show in front of the one and are
        // hidden where they fall behind the other.
        for (var i = 0; i < (stage.Wide ? 4 : 2); i++)
        {
            Parts.RoundTree(canvas, stage.Random, stage.Next(0, stage.W), floor - stage.H * 0.06f, stage.H * 0.16f, new SKColor(96, 150, 96));
        }

        var hallWidth = stage.Wide ? stage.W * 0.36f : stage.W * 0.8f;
        var hall = new SKRect(stage.W / 2 - hallWidth / 2, floor - stage.H * 0.3f, stage.W / 2 + hallWidth / 2, floor);
        Hall(canvas, hall);
        var stone = new SKColor(200, 192, 176);
        // The ground must follow the hall and wall, which end at the floor line, and precede the
        // steps, burner and lanterns, which lie below it and would otherwise be painted over.
        Parts.Ground(canvas, stage, floor, stone, stone.Darken(0.1f));
        Steps(canvas, new SKRect(hall.MidX - hall.Width * 0.22f, floor, hall.MidX + hall.Width * 0.22f, floor + stage.H * 0.05f), stone);
        // The burner stands clear of the steps, which end 0.05 of the stage height below the floor
        // line. Its rim lies at 0.17 - 0.75 * 0.07 = 0.1175, and only the smoke, up to 0.0475,
        // reaches the lowest step.
        Burner(canvas, stage.W / 2, floor + stage.H * 0.17f, stage.H * 0.07f);
        // The wide hall spans 0.32 to 0.68 of the width, so lanterns at 0.24 and 0.76 stand clear
        // of it. The narrow hall spans 0.1 to 0.9 and leaves no such room.
        if (stage.Wide)
        {
            StoneLantern(canvas, stage.W * 0.24f, floor + stage.H * 0.06f, stage.H * 0.1f);
            StoneLantern(canvas, stage.W * 0.76f, floor + stage.H * 0.06f, stage.H * 0.1f);
        }
    }

    public static void PaintHall(SKCanvas canvas, Stage stage)
    {
        var floor = stage.Floor;
        Parts.Band(canvas, new SKRect(0, 0, stage.W, floor), new SKColor(120, 52, 40), new SKColor(170, 86, 60));
        Parts.Glow(canvas, stage.W / 2, floor - stage.H * 0.2f, stage.H * 0.32f, new SKColor(255, 210, 130, 110));
        var bays = stage.Wide ? 6 : 2;
        // The loop includes the last index because a row of bays needs one more pillar than it has
        // bays: six bays take seven pillars, the outer two on the picture's edges.
        for (var i = 0; i <= bays; i++)
        {
            Parts.Column(canvas, i * stage.W / bays, 0, floor, 22, Red);
        }

        for (var i = 0; i < bays; i++)
        {
            // The pattern reads as wide and (2 or 3), so it skips the two middle bays of six and
            // keeps the wall behind the dais open to the glow. The narrow stage has only bays 0
            // and 1, and both get a banner.
            if (stage.Wide && i is 2 or 3)
            {
                continue;
            }

            Banner(canvas, (i + 0.5f) * stage.W / bays, stage.H * 0.06f, stage.H * 0.3f);
        }

        // The beam follows the pillars and banners so that it crosses in front of them; the
        // banners begin just below its centre line.
        Ink.Line(canvas, new SKPoint(0, stage.H * 0.05f), new SKPoint(stage.W, stage.H * 0.05f), new SKColor(80, 40, 30), 10);
        Parts.Floor(canvas, stage, floor, new SKColor(130, 88, 60));
        // The dais straddles the floor line, 0.04 of the stage height above and 0.02 below, so it
        // must be painted after the floor. Its width also follows the height, which keeps its
        // shape the same in wide and narrow stages.
        var dais = new SKRect(stage.W / 2 - stage.H * 0.16f, floor - stage.H * 0.04f, stage.W / 2 + stage.H * 0.16f, floor + stage.H * 0.02f);
        using var daisPath = Shapes.RoundRect(dais, 3);
        Ink.Fill(canvas, daisPath, Palette.Of(new SKColor(196, 150, 70)), Parts.Line);
        var altar = new SKRect(stage.W / 2 - stage.H * 0.12f, floor + stage.H * 0.09f, stage.W / 2 + stage.H * 0.12f, floor + stage.H * 0.15f);
        using var table = Shapes.RoundRect(altar, 2);
        Ink.Fill(canvas, table, Palette.Of(new SKColor(140, 50, 40)), Parts.Line);
        // The cloth tapers from 10 inside the table's edges to 24. These insets are fixed, so the
        // altar must be wider than 48 or the lower corners would cross; at 0.24 of the stage
        // height, that needs a stage more than 200 high.
        using var cloth = Shapes.Polygon(new SKPoint(altar.Left + 10, altar.Top + 4), new SKPoint(altar.Right - 10, altar.Top + 4),
            new SKPoint(altar.Right - 24, altar.Bottom - 2), new SKPoint(altar.Left + 24, altar.Bottom - 2));
        Ink.Fill(canvas, cloth, new SKColor(236, 184, 60), 1.5f);
        Candle(canvas, altar.Left + 12, altar.Top);
        Candle(canvas, altar.Right - 12, altar.Top);
        // Cushions sit at -0.09, 0 and 0.09 of the stage height from the centre. With a half-width
        // of 0.03 the row reaches 0.12 each way, exactly the altar's width.
        for (var i = 0; i < 3; i++)
        {
            using var cushion = Shapes.Ellipse(stage.W / 2 + (i - 1) * stage.H * 0.09f, floor + stage.H * 0.2f, stage.H * 0.03f, stage.H * 0.012f);
            Ink.Fill(canvas, cushion, Palette.Of(new SKColor(220, 170, 60)), Parts.Line);
        }
    }

    private static void Hall(SKCanvas canvas, SKRect rect)
    {
        var body = new SKRect(rect.Left + rect.Width * 0.08f, rect.Top + rect.Height * 0.35f, rect.Right - rect.Width * 0.08f, rect.Bottom);
        using var walls = Shapes.RoundRect(body, 1);
        Ink.Fill(canvas, walls, Palette.Of(Red), Parts.Line);
        // Columns stand at each quarter of the body. Those at 0.25 and 0.75 fall between window
        // and door, and the middle one is covered by the door painted next.
        for (var i = 0; i <= 4; i++)
        {
            Parts.Column(canvas, body.Left + i * body.Width / 4, body.Top + 4, body.Bottom, 9, Red.Darken(0.1f));
        }

        // The offsets 0.28 and 0.72 add up to 1, so the door always reaches the ground.
        var door = SKRect.Create(body.MidX - body.Width * 0.14f, body.Top + body.Height * 0.28f, body.Width * 0.28f, body.Height * 0.72f);
        using var doorPath = Shapes.RoundRect(door, 1);
        Ink.Fill(canvas, doorPath, new SKColor(70, 30, 26), Parts.Line);
        Parts.Glow(canvas, door.MidX, door.MidY, door.Width * 0.6f, new SKColor(255, 200, 110, 120));
        Parts.Lattice(canvas, SKRect.Create(body.Left + body.Width * 0.06f, body.Top + body.Height * 0.3f, body.Width * 0.16f, body.Height * 0.4f), new SKColor(140, 40, 34), new SKColor(240, 210, 150), 3);
        // Starting 0.22 from the right edge with a width of 0.16 leaves a margin of 0.06, which
        // mirrors the left window.
        Parts.Lattice(canvas, SKRect.Create(body.Right - body.Width * 0.22f, body.Top + body.Height * 0.3f, body.Width * 0.16f, body.Height * 0.4f), new SKColor(140, 40, 34), new SKColor(240, 210, 150), 3);
        // The narrower upper roof is painted before the full-width lower one, and the signboard
        // after both so that neither roof covers it.
        Parts.Roof(canvas, rect.Left + rect.Width * 0.12f, rect.Right - rect.Width * 0.12f, rect.Top + rect.Height * 0.16f, rect.Height * 0.16f, Tile);
        Parts.Roof(canvas, rect.Left, rect.Right, body.Top + 4, rect.Height * 0.18f, Tile);
        Parts.Signboard(canvas, SKRect.Create(rect.MidX - rect.Width * 0.12f, rect.Top + rect.Height * 0.19f, rect.Width * 0.24f, rect.Height * 0.09f));
        Parts.Lantern(canvas, body.Left + body.Width * 0.3f, body.Top + 20, 12, lit: true);
        Parts.Lantern(canvas, body.Right - body.Width * 0.3f, body.Top + 20, 12, lit: true);
    }

    private static void Steps(SKCanvas canvas, SKRect rect, SKColor stone)
    {
        for (var i = 0; i < 3; i++)
        {
            // This amount is added outside the rect on both sides. For a rect 100 wide, the steps
            // from top to bottom reach 8, 4 and 0 beyond each side, and their stone darkens a
            // little each time.
            var inset = (2 - i) * rect.Width * 0.04f;
            using var step = Shapes.RoundRect(new SKRect(rect.Left - inset, rect.Top + i * rect.Height / 3, rect.Right + inset, rect.Top + (i + 1) * rect.Height / 3), 1);
            Ink.Fill(canvas, step, Palette.Of(stone.Lighten(0.1f - i * 0.04f)), 1.6f);
        }
    }

    /// <summary>
    /// The size is the unit for every part and baseY is where the feet stand. The whole object
    /// rises 1.75 sizes above that, smoke included.
    /// </summary>
    private static void Burner(SKCanvas canvas, float x, float baseY, float size)
    {
        var bronze = new SKColor(120, 100, 70);
        using var legs = new SKPath();
        legs.MoveTo(x - size * 0.5f, baseY);
        legs.LineTo(x - size * 0.4f, baseY - size * 0.3f);
        legs.MoveTo(x + size * 0.5f, baseY);
        legs.LineTo(x + size * 0.4f, baseY - size * 0.3f);
        // The legs are stroked before the pot because their upper ends reach inside its outline
        // and must be hidden by it.
        Ink.Stroke(canvas, legs, bronze.Darken(0.4f), 4);
        using var pot = new SKPath();
        pot.MoveTo(x - size * 0.65f, baseY - size * 0.75f);
        pot.LineTo(x + size * 0.65f, baseY - size * 0.75f);
        pot.CubicTo(x + size * 0.7f, baseY - size * 0.3f, x + size * 0.4f, baseY - size * 0.22f, x, baseY - size * 0.22f);
        pot.CubicTo(x - size * 0.4f, baseY - size * 0.22f, x - size * 0.7f, baseY - size * 0.3f, x - size * 0.65f, baseY - size * 0.75f);
        pot.Close();
        Ink.Fill(canvas, pot, Palette.Of(bronze), Parts.Line);
        // The three passes give a left, middle and right incense stick, spreading slightly from
        // 0.18 to 0.2 sizes. Each smoke curl starts exactly at its stick's tip, so the two
        // coordinates must change together.
        for (var i = -1; i <= 1; i++)
        {
            Ink.Line(canvas, new SKPoint(x + i * size * 0.18f, baseY - size * 0.75f), new SKPoint(x + i * size * 0.2f, baseY - size * 1.15f), new SKColor(140, 60, 40), 2);
            using var smoke = new SKPath();
            smoke.MoveTo(x + i * size * 0.2f, baseY - size * 1.15f);
            smoke.CubicTo(x + i * size * 0.2f + 8, baseY - size * 1.35f, x + i * size * 0.2f - 8, baseY - size * 1.5f, x + i * size * 0.2f + 2, baseY - size * 1.75f);
            Ink.Stroke(canvas, smoke, new SKColor(255, 255, 255, 150), 2);
        }
    }

    /// <summary>
    /// The parts stack by fractions of the height: post from 0 to 0.55, box to 0.8, cap to 1. The
    /// lit opening, 0.6 to 0.75, lies inside the box and so has to follow it.
    /// </summary>
    private static void StoneLantern(SKCanvas canvas, float x, float baseY, float height)
    {
        var stone = new SKColor(176, 170, 160);
        using var post = Shapes.RoundRect(new SKRect(x - height * 0.06f, baseY - height * 0.55f, x + height * 0.06f, baseY), 2);
        Ink.Fill(canvas, post, Palette.Of(stone), Parts.Line);
        using var box = Shapes.RoundRect(new SKRect(x - height * 0.14f, baseY - height * 0.8f, x + height * 0.14f, baseY - height * 0.55f), 2);
        Ink.Fill(canvas, box, Palette.Of(stone), Parts.Line);
        using var light = Shapes.RoundRect(new SKRect(x - height * 0.07f, baseY - height * 0.75f, x + height * 0.07f, baseY - height * 0.6f), 1);
        Ink.Flat(canvas, light, new SKColor(255, 214, 130));
        using var cap = Shapes.Polygon(new SKPoint(x - height * 0.24f, baseY - height * 0.8f), new SKPoint(x + height * 0.24f, baseY - height * 0.8f), new SKPoint(x, baseY - height));
        Ink.Fill(canvas, cap, Palette.Of(stone.Darken(0.1f)), Parts.Line);
    }

    private static void Banner(SKCanvas canvas, float x, float top, float height)
    {
        using var banner = new SKPath();
        var w = height * 0.14f;
        banner.MoveTo(x - w, top);
        banner.LineTo(x + w, top);
        banner.LineTo(x + w, top + height);
        // The raised middle point cuts the swallowtail. For a height of 100, w is 14 and the notch
        // ends at 88.8 while the corners hang to 100; the inner band stops at 70, clear of the
        // notch.
        banner.LineTo(x, top + height - w * 0.8f);
        banner.LineTo(x - w, top + height);
        banner.Close();
        Ink.Fill(canvas, banner, Palette.Of(new SKColor(226, 170, 60)), Parts.Line);
        using var band = Shapes.RoundRect(new SKRect(x - w * 0.6f, top + height * 0.15f, x + w * 0.6f, top + height * 0.7f), 2);
        Ink.Fill(canvas, band, new SKColor(190, 60, 44), 1.2f);
    }

    /// <summary>
    /// Here top is the surface the candle stands on, not the candle's own top: the wax rises 18
    /// above it and the flame spans 19 to 28. The glow comes before the flame so that it does not
    /// wash it out.
    /// </summary>
    private static void Candle(SKCanvas canvas, float x, float top)
    {
        using var candle = Shapes.RoundRect(new SKRect(x - 3, top - 18, x + 3, top), 1);
        Ink.Fill(canvas, candle, new SKColor(220, 60, 48), 1.2f);
        Parts.Glow(canvas, x, top - 22, 14, new SKColor(255, 220, 140, 160));
        using var flame = new SKPath();
        flame.MoveTo(x, top - 28);
        flame.QuadTo(x + 4, top - 22, x, top - 19);
        flame.QuadTo(x - 4, top - 22, x, top - 28);
        flame.Close();
        Ink.Fill(canvas, flame, new SKColor(255, 200, 80), 1);
    }
}
