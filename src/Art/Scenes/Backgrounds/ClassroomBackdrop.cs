/*
 * Paints the classroom from back to front: wall, board, windows, ceiling lights, tiled floor and
 * finally the desks that stand on it. Paint lays out the scene in fractions of the stage size, so
 * it scales with the picture, and picks other counts and widths for wide and narrow stages. Window
 * and Desk each draw one object at the place Paint gives them.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Backgrounds;

/// <summary>A modern classroom: a green board, big windows, ceiling lights, rows of desks on a tiled floor.</summary>
internal static class ClassroomBackdrop
{
    public static void Paint(SKCanvas canvas, Stage stage)
    {
        var floor = stage.Floor;
        Parts.Band(canvas, new SKRect(0, 0, stage.W, floor), new SKColor(240, 238, 226), new SKColor(222, 222, 208));
        Parts.Band(canvas, new SKRect(0, floor - stage.H * 0.1f, stage.W, floor), new SKColor(170, 196, 184), new SKColor(150, 178, 166));
        // On a wide stage the centred board spans 0.34 to 0.66 of the width, which leaves both
        // sides free for windows.
        var boardWidth = stage.Wide ? stage.W * 0.32f : stage.W * 0.7f;
        var board = SKRect.Create(stage.W / 2 - boardWidth / 2, stage.H * 0.16f, boardWidth, stage.H * 0.18f);
        using var frame = Shapes.RoundRect(board, 3);
        using var chalk = Gradients.Vertical(board, new SKColor(60, 110, 84), new SKColor(44, 90, 68));
        Ink.Fill(canvas, frame, chalk, new SKColor(120, 90, 60), 6);
        Ink.Line(canvas, new SKPoint(board.Left + 4, board.Bottom + 5), new SKPoint(board.Right - 4, board.Bottom + 5), new SKColor(150, 120, 90), 5);
        // The curve, the straight line and the circle are separate contours of one path, so a
        // single stroke call draws them without joining them.
        using var scribble = new SKPath();
        scribble.MoveTo(board.Left + board.Width * 0.1f, board.Top + board.Height * 0.3f);
        scribble.QuadTo(board.Left + board.Width * 0.2f, board.Top + board.Height * 0.2f, board.Left + board.Width * 0.35f, board.Top + board.Height * 0.32f);
        scribble.MoveTo(board.Left + board.Width * 0.1f, board.Top + board.Height * 0.55f);
        scribble.LineTo(board.Left + board.Width * 0.5f, board.Top + board.Height * 0.55f);
        scribble.AddCircle(board.Right - board.Width * 0.22f, board.MidY, board.Height * 0.22f);
        Ink.Stroke(canvas, scribble, new SKColor(236, 240, 230, 200), 2);
        var windows = stage.Wide ? 4 : 1;
        for (var i = 0; i < windows; i++)
        {
            // A wide stage has two windows on each side of the board, with left edges at 0.04,
            // 0.19, 0.70 and 0.85 of the width; each is 0.12 wide, so the second ends at 0.31,
            // short of the board.
            var x = stage.Wide ? (i < 2 ? stage.W * (0.04f + i * 0.15f) : stage.W * (0.7f + (i - 2) * 0.15f)) : stage.W * 0.06f;
            var w = stage.Wide ? stage.W * 0.12f : stage.W * 0.14f;
            Window(canvas, SKRect.Create(x, stage.H * 0.12f, w, stage.H * 0.26f), stage);
        }

        for (var i = 0; i < (stage.Wide ? 5 : 2); i++)
        {
            var x = (i + 0.5f) * stage.W / (stage.Wide ? 5 : 2);
            using var tube = Shapes.RoundRect(SKRect.Create(x - 40, stage.H * 0.03f, 80, 8), 4);
            Ink.Fill(canvas, tube, new SKColor(250, 252, 240), 1.5f, new SKColor(150, 150, 140));
        }

        var tile = new SKColor(206, 200, 186);
        Parts.Ground(canvas, stage, floor, tile, tile.Darken(0.08f));
        var seam = tile.Darken(0.18f);
        // Each seam runs from the bottom edge to a point half as far from the centre at the floor
        // line, which gives the perspective. The range must overshoot the picture: at width 1000,
        // x from 0 to 1000 would reach only 250 to 750 at the floor line, whereas starting at
        // -1000 reaches -250.
        for (var x = -stage.W; x < stage.W * 2; x += 48)
        {
            Ink.Line(canvas, new SKPoint(stage.W / 2 + (x - stage.W / 2) * 0.5f, floor), new SKPoint(x, stage.H), seam, 1);
        }

        // The gaps grow towards the viewer: the first rows lie 14, 32.2 and about 55.9 below the
        // floor line. The constant 14 keeps each step above zero, so the loop ends.
        for (var y = floor + 14f; y < stage.H; y += (y - floor) * 0.3f + 14)
        {
            Ink.Line(canvas, new SKPoint(0, y), new SKPoint(stage.W, y), seam, 1);
        }

        var desks = stage.Wide ? 7 : 3;
        for (var i = 0; i < desks; i++)
        {
            Desk(canvas, (i + 0.5f) * stage.W / desks, floor + stage.H * 0.05f, stage.H * 0.05f);
        }
    }

    /// <summary>
    /// The cloud and tree are clipped to the pane, and the tree's foot lies 10 below it, out of
    /// sight. The clip is lifted before the crossbars are drawn over the view.
    /// </summary>
    private static void Window(SKCanvas canvas, SKRect rect, Stage stage)
    {
        using var glass = Gradients.Vertical(rect, new SKColor(170, 214, 240), new SKColor(220, 238, 246));
        using var pane = Shapes.RoundRect(rect, 2);
        Ink.Fill(canvas, pane, glass, new SKColor(130, 140, 150), 5);
        canvas.Save();
        canvas.ClipRect(rect);
        Parts.Cloud(canvas, rect.MidX, rect.Top + rect.Height * 0.3f, rect.Width * 0.25f, SKColors.White);
        Parts.RoundTree(canvas, stage.Random, rect.Left + rect.Width * 0.3f, rect.Bottom + 10, rect.Height * 0.35f, new SKColor(110, 170, 100));
        canvas.Restore();
        Ink.Line(canvas, new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom), new SKColor(150, 160, 170), 4);
        Ink.Line(canvas, new SKPoint(rect.Left, rect.MidY), new SKPoint(rect.Right, rect.MidY), new SKColor(150, 160, 170), 4);
    }

    /// <summary>
    /// Here x is the centre and size is half the width of the desk top. The legs come first so that
    /// the top and the box cover their upper ends.
    /// </summary>
    private static void Desk(SKCanvas canvas, float x, float top, float size)
    {
        var wood = new SKColor(214, 170, 110);
        var steel = new SKColor(110, 120, 130);
        Ink.Line(canvas, new SKPoint(x - size * 0.9f, top + 4), new SKPoint(x - size * 0.9f, top + size * 1.1f), steel, 3);
        Ink.Line(canvas, new SKPoint(x + size * 0.9f, top + 4), new SKPoint(x + size * 0.9f, top + size * 1.1f), steel, 3);
        using var board = Shapes.RoundRect(new SKRect(x - size, top, x + size, top + size * 0.22f), 2);
        Ink.Fill(canvas, board, Palette.Of(wood), 1.6f);
        using var box = Shapes.RoundRect(new SKRect(x - size * 0.85f, top + size * 0.22f, x + size * 0.85f, top + size * 0.5f), 1);
        Ink.Fill(canvas, box, steel.Lighten(0.3f), 1.4f);
    }
}
