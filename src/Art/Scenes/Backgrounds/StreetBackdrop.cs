/*
 * Paints a shop-lined street from back to front, so each later call covers what lies behind it.
 * Paint lays down the sky and a far ridge, then a row of equal slots with one Shop each, then
 * Road, and last the props and lantern strings that stand in front. The night flag is passed down
 * to the helpers, which choose their own colours from it, while positions come from fractions of
 * the stage size or fixed offsets from its floor line. Nothing is kept between calls. Stars takes
 * its scatter from the stage, so its calls to stage.Next are order-sensitive.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Backgrounds;

/// <summary>The town street: a row of shop fronts over a paved road, by day or by lantern-lit night.</summary>
internal static class StreetBackdrop
{
    public static void Paint(SKCanvas canvas, Stage stage, bool night)
    {
        var floor = stage.Floor;
        if (night)
        {
            Parts.Sky(canvas, stage, floor, new SKColor(22, 26, 58), new SKColor(64, 58, 104));
            Stars(canvas, stage, floor * 0.45f);
            Moon(canvas, stage.W * 0.78f, stage.H * 0.12f, stage.H * 0.045f);
            Parts.Ridge(canvas, stage, floor * 0.62f, stage.H * 0.08f, 140, new SKColor(52, 52, 92));
        }
        else
        {
            Parts.Sky(canvas, stage, floor, new SKColor(150, 204, 236), new SKColor(248, 236, 206));
            Parts.Clouds(canvas, stage, stage.H * 0.06f, stage.H * 0.16f, stage.Wide ? 6 : 3, new SKColor(255, 252, 244));
            Parts.Ridge(canvas, stage, floor * 0.62f, stage.H * 0.09f, 140, new SKColor(176, 198, 196));
        }

        var wall = night ? new SKColor(96, 84, 104) : new SKColor(236, 214, 176);
        var roof = night ? new SKColor(46, 50, 74) : new SKColor(74, 88, 104);
        var wood = night ? new SKColor(92, 50, 50) : new SKColor(168, 62, 46);
        var count = stage.Wide ? 7 : 3;
        var width = stage.W / count;
        for (var i = 0; i < count; i++)
        {
            var x = i * width;
            // Heights repeat every three shops as 0.34, 0.27 and 0.31 of the stage height, so
            // neighbours always differ; shop 3 is back at 0.34.
            var tall = (i % 3) switch { 0 => 0.34f, 1 => 0.27f, _ => 0.31f } * stage.H;
            // The shop fills its slot from 6% to 94%, which leaves a gap of 12% of a slot between
            // two neighbours.
            Shop(canvas, stage, new SKRect(x + width * 0.06f, floor - tall, x + width * 0.94f, floor), wall, roof, wood, night, i);
        }

        // The road must follow the shops and precede the props, because the props' bases sit 4 to
        // 8 below the floor line, on the kerb that Road paints.
        Road(canvas, stage, night);
        for (var i = 0; i < count; i++)
        {
            var x = i * width;
            var leaf = night ? new SKColor(60, 90, 80) : new SKColor(90, 150, 90);
            // Barrels go to indices 1 and 4 in the wide stage and to index 1 in the narrow one,
            // the same slots that get the lowest shop height.
            if (i % 3 == 1)
            {
                Barrels(canvas, x + width * 0.14f, floor + 4, night);
            }
            else
            {
                // The bush is painted first so that the pot covers its foot and it seems to grow
                // out of the pot.
                Parts.Bush(canvas, x + width * 0.16f, floor + 6, 16, leaf);
                Pot(canvas, x + width * 0.16f, floor + 8, night);
            }
        }

        // Strings hang across the borders between slots, so there is one fewer than there are
        // shops. Each reaches 0.42 of a slot to either side of its border, from 0.58 of one slot
        // to 0.42 of the next.
        for (var i = 0; i < count - 1; i++)
        {
            var x = (i + 1) * width;
            Parts.LanternString(canvas, new SKPoint(x - width * 0.42f, floor - stage.H * 0.2f), new SKPoint(x + width * 0.42f, floor - stage.H * 0.2f), 3, 16, night);
        }
    }

    /// <summary>
    /// Draws one two-storey front inside rect, which includes the top roof. The index only varies
    /// the look: even shops get a wider door, odd ones a narrower door with an awning.
    /// </summary>
    private static void Shop(SKCanvas canvas, Stage stage, SKRect rect, SKColor wall, SKColor roof, SKColor wood, bool night, int index)
    {
        var roofHeight = rect.Height * 0.2f;
        var body = new SKRect(rect.Left, rect.Top + roofHeight, rect.Right, rect.Bottom);
        using var wallPath = Shapes.RoundRect(body, 1);
        Ink.Fill(canvas, wallPath, Palette.Of(wall), Parts.Line);
        // This line divides the storeys, and the door, columns and sign are all measured from it.
        // For a rect 100 high the roof takes 20, the body 80, and the division falls at 20 + 30.4
        // = 50.4 from the top.
        var upper = body.Top + body.Height * 0.38f;
        Ink.Line(canvas, new SKPoint(body.Left, upper), new SKPoint(body.Right, upper), wood.Darken(0.2f), 5);
        var glass = night ? new SKColor(255, 206, 120) : new SKColor(250, 240, 214);
        var win = body.Width * 0.22f;
        Parts.Lattice(canvas, SKRect.Create(body.Left + body.Width * 0.14f, body.Top + body.Height * 0.08f, win, body.Height * 0.22f), wood, glass, 3);
        Parts.Lattice(canvas, SKRect.Create(body.Right - body.Width * 0.14f - win, body.Top + body.Height * 0.08f, win, body.Height * 0.22f), wood, glass, 3);
        Parts.Roof(canvas, rect.Left + 4, rect.Right - 4, upper + 2, body.Height * 0.09f, roof);
        Parts.Roof(canvas, rect.Left, rect.Right, body.Top + 2, roofHeight, roof);

        var doorWidth = body.Width * (index % 2 == 0 ? 0.44f : 0.36f);
        var door = new SKRect(body.MidX - doorWidth / 2, upper + body.Height * 0.16f, body.MidX + doorWidth / 2, body.Bottom);
        using var doorPath = Shapes.RoundRect(door, 1);
        var inside = night ? new SKColor(120, 70, 50) : new SKColor(92, 62, 48);
        Ink.Fill(canvas, doorPath, inside, Parts.Line);
        // The glow goes over the dark doorway but under the bars below, so the bars stand out
        // against the light.
        if (night)
        {
            Parts.Glow(canvas, door.MidX, door.MidY, door.Width * 0.7f, new SKColor(255, 190, 100, 110));
        }

        // Three bars cut the door into four equal panels; s skips 0 and 4 because the door's
        // outline already marks those edges.
        for (var s = 1; s < 4; s++)
        {
            var x = door.Left + s * door.Width / 4;
            Ink.Line(canvas, new SKPoint(x, door.Top), new SKPoint(x, door.Bottom), inside.Lighten(0.18f), 1.2f);
        }

        Parts.Column(canvas, body.Left + 6, upper, body.Bottom, 10, wood);
        Parts.Column(canvas, body.Right - 6, upper, body.Bottom, 10, wood);
        // The sign ends at 0.13 of the body height below the division, just above the door, which
        // starts at 0.16.
        Parts.Signboard(canvas, SKRect.Create(body.MidX - body.Width * 0.22f, upper + body.Height * 0.03f, body.Width * 0.44f, body.Height * 0.1f));
        // The awning comes last because it hangs over the top of the door and its bars.
        if (index % 2 == 1)
        {
            Awning(canvas, door, night ? new SKColor(90, 110, 130) : new SKColor(96, 150, 176));
        }
    }

    /// <summary>
    /// The x given is the centre of the first barrel. Barrels are 24 wide and 26 apart, so 2
    /// remains between them, and each hoop sits 8 from its end of the 34-high barrel.
    /// </summary>
    private static void Barrels(SKCanvas canvas, float x, float baseY, bool night)
    {
        var wood = night ? new SKColor(110, 80, 70) : new SKColor(170, 116, 70);
        for (var i = 0; i < 2; i++)
        {
            var cx = x + i * 26;
            using var barrel = Shapes.RoundRect(new SKRect(cx - 12, baseY - 34, cx + 12, baseY), 6);
            Ink.Fill(canvas, barrel, Palette.Of(wood), Parts.Line);
            Ink.Line(canvas, new SKPoint(cx - 12, baseY - 26), new SKPoint(cx + 12, baseY - 26), wood.Darken(0.4f), 2);
            Ink.Line(canvas, new SKPoint(cx - 12, baseY - 8), new SKPoint(cx + 12, baseY - 8), wood.Darken(0.4f), 2);
        }
    }

    private static void Pot(SKCanvas canvas, float x, float baseY, bool night)
    {
        var clay = night ? new SKColor(120, 80, 80) : new SKColor(190, 110, 70);
        using var pot = Shapes.Polygon(new SKPoint(x - 14, baseY - 16), new SKPoint(x + 14, baseY - 16), new SKPoint(x + 10, baseY), new SKPoint(x - 10, baseY));
        Ink.Fill(canvas, pot, Palette.Of(clay), Parts.Line);
    }

    private static void Awning(SKCanvas canvas, SKRect door, SKColor cloth)
    {
        using var path = new SKPath();
        path.MoveTo(door.Left - 8, door.Top);
        path.LineTo(door.Right + 8, door.Top);
        // The hem is walked from right to left because the path has just reached the top right
        // corner; going the other way would make the outline cross itself. The drop alternates
        // between 14 at even points and 20 at odd ones, so both ends hang 14.
        for (var i = 6; i >= 0; i--)
        {
            var x = door.Left - 8 + i * (door.Width + 16) / 6;
            path.LineTo(x, door.Top + (i % 2 == 0 ? 14 : 20));
        }

        path.Close();
        Ink.Fill(canvas, path, Palette.Of(cloth), Parts.Line);
    }

    private static void Road(SKCanvas canvas, Stage stage, bool night)
    {
        var stone = night ? new SKColor(88, 86, 110) : new SKColor(206, 192, 166);
        Parts.Ground(canvas, stage, stage.Floor, stone.Darken(0.06f), stone.Darken(0.14f));
        using var kerb = Shapes.RoundRect(new SKRect(0, stage.Floor, stage.W, stage.Floor + 8), 0);
        Ink.Fill(canvas, kerb, stone.Darken(0.2f), 1.2f);
        var seam = stone.Darken(0.24f).WithAlpha(0.6f);
        var rowHeight = 16f;
        var row = 0;
        // Rows grow by 18% towards the viewer to suggest depth. The step order matters: y first
        // moves by the height just drawn, and only then does the height grow, giving rows of 16,
        // 18.88, 22.28 and so on with no gaps. The last row may run past the limit, since only its
        // top is tested.
        for (var y = stage.Floor + 8; y < stage.Calm - 4; y += rowHeight, rowHeight *= 1.18f, row++)
        {
            Ink.Line(canvas, new SKPoint(0, y + rowHeight), new SKPoint(stage.W, y + rowHeight), seam, 1);
            var slab = rowHeight * 2.6f;
            // Odd rows start half a slab in, so the joints are staggered like brickwork. Row 1 has
            // slabs of 18.88 * 2.6 = 49.1 and starts at about 24.5.
            for (var x = row % 2 * slab / 2; x < stage.W; x += slab)
            {
                Ink.Line(canvas, new SKPoint(x, y), new SKPoint(x, y + rowHeight), seam, 1);
            }
        }

        if (night)
        {
            // Light pools lie at 1/14, 3/14 and so on to 13/14 of the width. In the wide stage
            // these are the centres of the seven shop slots.
            for (var x = stage.W / 14; x < stage.W; x += stage.W / 7)
            {
                Parts.Glow(canvas, x, stage.Floor + 40, 60, new SKColor(255, 190, 100, 60));
            }
        }
    }

    private static void Stars(SKCanvas canvas, Stage stage, float bottom)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 248, 220) };
        var count = stage.Wide ? 90 : 40;
        for (var i = 0; i < count; i++)
        {
            // Each star takes its x, y and radius from stage.Next in that order, so a reordered or
            // added call changes the whole scatter.
            canvas.DrawCircle(stage.Next(0, stage.W), stage.Next(0, bottom), stage.Next(0.6f, 1.8f), paint);
        }
    }

    public static void Moon(SKCanvas canvas, float x, float y, float r)
    {
        // The halo, three times the moon's radius, goes first so that the disc covers its bright
        // middle.
        Parts.Glow(canvas, x, y, r * 3, new SKColor(255, 246, 200, 70));
        using var moon = Shapes.Circle(x, y, r);
        Ink.Fill(canvas, moon, new SKColor(252, 242, 196), 1.5f, new SKColor(200, 186, 130));
        // The crater's far edge is about 0.54 r from the centre, so it stays well inside the disc.
        using var crater = Shapes.Circle(x + r * 0.3f, y - r * 0.2f, r * 0.18f);
        Ink.Flat(canvas, crater, new SKColor(232, 218, 170));
    }
}
