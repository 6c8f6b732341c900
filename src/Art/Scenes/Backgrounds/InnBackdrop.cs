/*
 * Paints the inn by dividing the wall into equal bays and giving each one a window, shelf, doorway
 * or stair in turn. Paint works from back to front: wall and columns, the bay contents, the floor,
 * then the counter, lanterns and tables that stand in front. The helpers draw one object each from
 * a rectangle or anchor point, and Jar is shared by the shelf, the table and the counter.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Backgrounds;

/// <summary>Inside the inn: timber walls, a counter with wine jars, lanterns, a stair and a doorway.</summary>
internal static class InnBackdrop
{
    public static void Paint(SKCanvas canvas, Stage stage)
    {
        var wood = new SKColor(176, 120, 78);
        var floor = stage.Floor;
        Parts.Planks(canvas, new SKRect(0, 0, stage.W, floor), new SKColor(206, 160, 112), 34, horizontal: false);
        Parts.Band(canvas, new SKRect(0, 0, stage.W, stage.H * 0.07f), new SKColor(96, 60, 40), new SKColor(120, 76, 50));
        var bays = stage.Wide ? 7 : 3;
        var bay = stage.W / bays;
        // The loop includes i == bays, so there is one column more than there are bays and both
        // picture edges get one.
        for (var i = 0; i <= bays; i++)
        {
            Parts.Column(canvas, i * bay, stage.H * 0.06f, floor, 16, new SKColor(150, 56, 42));
        }

        // Drawn after the columns so that the beam runs across their upper ends.
        Ink.Line(canvas, new SKPoint(0, stage.H * 0.07f), new SKPoint(stage.W, stage.H * 0.07f), new SKColor(80, 48, 34), 8);
        Ink.Line(canvas, new SKPoint(0, floor - stage.H * 0.1f), new SKPoint(stage.W, floor - stage.H * 0.1f), new SKColor(120, 76, 50), 5);
        for (var i = 0; i < bays; i++)
        {
            var x = i * bay;
            // The four contents repeat along the wall: seven bays give window, shelf, doorway,
            // stair, window, shelf, doorway. A narrow stage has only three bays and therefore no
            // stair.
            switch (i % 4)
            {
                case 0:
                    Parts.Lattice(canvas, SKRect.Create(x + bay * 0.2f, stage.H * 0.15f, bay * 0.6f, stage.H * 0.17f), new SKColor(110, 66, 44), new SKColor(252, 240, 210), 4);
                    break;
                case 1:
                    Shelf(canvas, SKRect.Create(x + bay * 0.15f, stage.H * 0.13f, bay * 0.7f, stage.H * 0.26f));
                    break;
                case 2:
                    Doorway(canvas, SKRect.Create(x + bay * 0.22f, floor - stage.H * 0.3f, bay * 0.56f, stage.H * 0.3f));
                    break;
                default:
                    Stair(canvas, SKRect.Create(x + bay * 0.08f, stage.H * 0.14f, bay * 0.84f, floor - stage.H * 0.14f), wood);
                    break;
            }
        }

        Parts.Floor(canvas, stage, floor, new SKColor(150, 100, 66));
        // The counter stands in the second bay, in front of the shelf. It reaches 0.06 of the
        // height above and below the floor line, so it must be painted after the floor.
        Counter(canvas, SKRect.Create(bay * (stage.Wide ? 1.05f : 0.95f), floor - stage.H * 0.06f, bay * 0.9f, stage.H * 0.12f));
        for (var i = 0; i < bays; i++)
        {
            Parts.Lantern(canvas, (i + 0.5f) * bay, stage.H * 0.12f, 22, lit: true);
            // Tables go only under the lattice windows, in bays 0 and 4 when wide and bay 0 when
            // narrow. This test must stay in step with case 0 of the switch above.
            if (i % 4 == 0)
            {
                Table(canvas, (i + 0.5f) * bay, floor + stage.H * 0.035f, bay * 0.5f);
            }
        }
    }

    /// <summary>A square table with two stools and a wine jug, set against the back wall.</summary>
    private static void Table(SKCanvas canvas, float x, float top, float width)
    {
        var wood = new SKColor(120, 74, 48);
        // Draws the left and right halves as mirror images. With width 100 the table legs stand 40
        // from the centre, under a board that reaches 48, and the stools cover 50 to 74, so they
        // stay clear of the board.
        foreach (var side in new[] { -1, 1 })
        {
            using var stool = Shapes.RoundRect(new SKRect(x + side * width * 0.62f - 12, top + 10, x + side * width * 0.62f + 12, top + 18), 2);
            Ink.Fill(canvas, stool, wood.Lighten(0.1f), 1.6f);
            Ink.Line(canvas, new SKPoint(x + side * width * 0.62f, top + 18), new SKPoint(x + side * width * 0.62f, top + 34), wood.Darken(0.3f), 4);
            Ink.Line(canvas, new SKPoint(x + side * width * 0.4f, top + 6), new SKPoint(x + side * width * 0.4f, top + 40), wood.Darken(0.3f), 5);
        }

        using var board = Shapes.RoundRect(new SKRect(x - width * 0.48f, top - 2, x + width * 0.48f, top + 8), 2);
        Ink.Fill(canvas, board, Palette.Of(wood), Parts.Line);
        // The jug's foot is at top - 2, the upper edge of the board.
        Jar(canvas, x - width * 0.12f, top - 2, 18);
        using var cup = Shapes.RoundRect(new SKRect(x + width * 0.1f, top - 9, x + width * 0.1f + 9, top - 2), 2);
        Ink.Fill(canvas, cup, new SKColor(236, 232, 220), 1.2f);
    }

    private static void Shelf(SKCanvas canvas, SKRect rect)
    {
        using var back = Shapes.RoundRect(rect, 2);
        Ink.Fill(canvas, back, new SKColor(120, 78, 52), Parts.Line);
        for (var row = 0; row < 3; row++)
        {
            // This is the bottom edge of the row, where its plank lies. For a shelf 120 high the
            // planks are at 40, 80 and 120, and the jars, at 70% of a row, are 28 high. They end 2
            // higher to stand on the 4-thick plank.
            var y = rect.Top + (row + 1) * rect.Height / 3;
            Ink.Line(canvas, new SKPoint(rect.Left, y), new SKPoint(rect.Right, y), new SKColor(84, 52, 34), 4);
            for (var j = 0; j < 3; j++)
            {
                Jar(canvas, rect.Left + (j + 0.5f) * rect.Width / 3, y - 2, rect.Height / 3 * 0.7f);
            }
        }
    }

    /// <summary>
    /// Draws a jar standing on bottom and centred on x. All widths follow from the height, so one
    /// number scales the body and label; the curves bulge to about w on each side. The lid keeps a
    /// fixed thickness and rises 3 above the given height.
    /// </summary>
    public static void Jar(SKCanvas canvas, float x, float bottom, float height)
    {
        var w = height * 0.42f;
        using var jar = new SKPath();
        jar.MoveTo(x - w * 0.35f, bottom - height);
        jar.LineTo(x + w * 0.35f, bottom - height);
        jar.CubicTo(x + w * 1.3f, bottom - height * 0.7f, x + w * 1.1f, bottom, x + w * 0.5f, bottom);
        jar.LineTo(x - w * 0.5f, bottom);
        jar.CubicTo(x - w * 1.1f, bottom, x - w * 1.3f, bottom - height * 0.7f, x - w * 0.35f, bottom - height);
        jar.Close();
        Ink.Fill(canvas, jar, Palette.Of(new SKColor(150, 96, 60)), 1.6f);
        using var label = Shapes.RoundRect(SKRect.Create(x - w * 0.4f, bottom - height * 0.62f, w * 0.8f, height * 0.32f), 1);
        Ink.Fill(canvas, label, new SKColor(214, 60, 48), 1.2f);
        using var lid = Shapes.RoundRect(SKRect.Create(x - w * 0.45f, bottom - height - 3, w * 0.9f, 5), 2);
        Ink.Fill(canvas, lid, new SKColor(214, 60, 48), 1.2f);
    }

    /// <summary>
    /// The dark panel is the opening, and the curtain hangs over its upper part. The hem curves up
    /// on each side and dips to 0.46 of the height in the middle, so one closed path looks like two
    /// parted cloths.
    /// </summary>
    private static void Doorway(SKCanvas canvas, SKRect rect)
    {
        using var frame = Shapes.RoundRect(rect, 2);
        Ink.Fill(canvas, frame, new SKColor(70, 46, 36), Parts.Line);
        using var curtain = new SKPath();
        curtain.MoveTo(rect.Left + 4, rect.Top + 4);
        curtain.LineTo(rect.Right - 4, rect.Top + 4);
        curtain.LineTo(rect.Right - 4, rect.Top + rect.Height * 0.4f);
        curtain.QuadTo(rect.MidX + 6, rect.Top + rect.Height * 0.3f, rect.MidX + 2, rect.Top + rect.Height * 0.46f);
        curtain.LineTo(rect.MidX - 2, rect.Top + rect.Height * 0.46f);
        curtain.QuadTo(rect.MidX - 6, rect.Top + rect.Height * 0.3f, rect.Left + 4, rect.Top + rect.Height * 0.4f);
        curtain.Close();
        Ink.Fill(canvas, curtain, Palette.Of(new SKColor(60, 110, 150)), 1.8f);
    }

    /// <summary>
    /// Builds a solid staircase rising from left to right as one outline. A rectangle of 180 by 360
    /// gives nine steps 20 wide and 40 high, and the last tread meets rect.Top. The rail ends 30
    /// above the rectangle, so the caller must leave room there.
    /// </summary>
    private static void Stair(SKCanvas canvas, SKRect rect, SKColor wood)
    {
        var steps = 9;
        using var stair = new SKPath();
        stair.MoveTo(rect.Left, rect.Bottom);
        for (var i = 0; i < steps; i++)
        {
            var x = rect.Left + i * rect.Width / steps;
            var y = rect.Bottom - (i + 1) * rect.Height / steps;
            stair.LineTo(x, y);
            stair.LineTo(x + rect.Width / steps, y);
        }

        stair.LineTo(rect.Right, rect.Bottom);
        stair.Close();
        Ink.Fill(canvas, stair, Palette.Of(wood.Darken(0.1f)), Parts.Line);
        Ink.Line(canvas, new SKPoint(rect.Left + 6, rect.Bottom - 40), new SKPoint(rect.Right, rect.Top - 30), new SKColor(120, 60, 40), 4);
    }

    /// <summary>
    /// The top overhangs the body by 6 on each side and overlaps it by 2, so it is filled second to
    /// hide the joint. The three panels are inset by 6 within equal thirds: a counter 180 wide has
    /// panels 48 wide. They need a rectangle more than 36 wide and 28 high to keep a positive size.
    /// </summary>
    private static void Counter(SKCanvas canvas, SKRect rect)
    {
        using var top = Shapes.RoundRect(SKRect.Create(rect.Left - 6, rect.Top, rect.Width + 12, 10), 3);
        using var body = Shapes.RoundRect(SKRect.Create(rect.Left, rect.Top + 8, rect.Width, rect.Height - 8), 2);
        Ink.Fill(canvas, body, Palette.Of(new SKColor(140, 82, 52)), Parts.Line);
        Ink.Fill(canvas, top, new SKColor(100, 60, 40), Parts.Line);
        for (var i = 1; i < 4; i++)
        {
            using var panel = Shapes.RoundRect(SKRect.Create(rect.Left + (i - 1) * rect.Width / 3 + 6, rect.Top + 18, rect.Width / 3 - 12, rect.Height - 28), 2);
            Ink.Stroke(canvas, panel, new SKColor(100, 60, 40), 1.5f);
        }

        Jar(canvas, rect.Left + rect.Width * 0.2f, rect.Top, 26);
        Jar(canvas, rect.Left + rect.Width * 0.32f, rect.Top, 20);
        using var abacus = Shapes.RoundRect(SKRect.Create(rect.Right - rect.Width * 0.35f, rect.Top - 14, rect.Width * 0.24f, 14), 2);
        Ink.Fill(canvas, abacus, new SKColor(90, 56, 38), 1.4f);
    }
}
