/*
 * Paints an indoor scene from the wall forward: plaster and beams, columns that split the wall
 * into bays, one furnishing per bay, then the floor and a rug. The floor has to follow the
 * furnishings because it hides their lower ends. Bed and Scroll each draw one item inside a given
 * rectangle, and the rest comes from Parts. No random numbers are used, so a given stage size
 * always yields the same room.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Backgrounds;

/// <summary>An old-style chamber: plastered wall with a timber frame, a lattice window, a curtained bed and a folding screen.</summary>
internal static class RoomBackdrop
{
    public static void Paint(SKCanvas canvas, Stage stage)
    {
        var floor = stage.Floor;
        Parts.Band(canvas, new SKRect(0, 0, stage.W, floor), new SKColor(232, 214, 182), new SKColor(214, 190, 152));
        var beam = new SKColor(120, 74, 48);
        Ink.Line(canvas, new SKPoint(0, stage.H * 0.06f), new SKPoint(stage.W, stage.H * 0.06f), beam, 10);
        Ink.Line(canvas, new SKPoint(0, floor - stage.H * 0.08f), new SKPoint(stage.W, floor - stage.H * 0.08f), beam, 5);
        var bays = stage.Wide ? 5 : 2;
        // One more column than bays. The first and last are centred on the stage's sides, so only
        // half of each shows.
        for (var i = 0; i <= bays; i++)
        {
            Parts.Column(canvas, i * stage.W / bays, stage.H * 0.06f, floor, 14, beam);
        }

        var bay = stage.W / bays;
        for (var i = 0; i < bays; i++)
        {
            var x = i * bay;
            // The furnishings repeat every three bays. Five bays show window, bed, scroll, window,
            // bed, while the two of a narrow stage show a window and a bed but no scroll.
            switch (i % 3)
            {
                case 0:
                    Parts.Lattice(canvas, SKRect.Create(x + bay * 0.18f, stage.H * 0.14f, bay * 0.64f, stage.H * 0.2f), beam, new SKColor(190, 220, 236), 4);
                    break;
                case 1:
                    // The fourth argument is a height, so the bed ends 0.02 of H below the floor
                    // line. With H = 1000 it spans 160 to 600, and the boards painted later from
                    // 580 hide its last 20 units.
                    Bed(canvas, SKRect.Create(x + bay * 0.08f, stage.H * 0.16f, bay * 0.84f, floor - stage.H * 0.14f));
                    break;
                default:
                    Scroll(canvas, SKRect.Create(x + bay * 0.35f, stage.H * 0.12f, bay * 0.3f, stage.H * 0.22f));
                    break;
            }
        }

        Parts.Floor(canvas, stage, floor, new SKColor(160, 112, 76));
        using var rug = Shapes.RoundRect(new SKRect(stage.W * 0.2f, floor + stage.H * 0.06f, stage.W * 0.8f, floor + stage.H * 0.16f), 10);
        Ink.Fill(canvas, rug, Palette.Of(new SKColor(168, 60, 52)), Parts.Line);
        // Inset from the rug by 2% of the stage width at the sides but only 0.5% of its height
        // above and below, so the strip outside the rim differs in thickness.
        using var rim = Shapes.RoundRect(new SKRect(stage.W * 0.22f, floor + stage.H * 0.065f, stage.W * 0.78f, floor + stage.H * 0.155f), 8);
        Ink.Stroke(canvas, rim, new SKColor(230, 180, 70), 2);
    }

    private static void Bed(SKCanvas canvas, SKRect rect)
    {
        var wood = new SKColor(140, 70, 50);
        using var frame = Shapes.RoundRect(rect, 3);
        Ink.Fill(canvas, frame, Palette.Of(wood), Parts.Line);
        // The curtain stops at 28% of the bed's height above its bottom, and the quilt starts from
        // that same line, so moving it resizes both.
        var inner = new SKRect(rect.Left + 10, rect.Top + 14, rect.Right - 10, rect.Bottom - rect.Height * 0.28f);
        using var curtain = Shapes.RoundRect(inner, 2);
        Ink.Fill(canvas, curtain, Palette.Of(new SKColor(236, 206, 196)), 1.6f);
        for (var i = 1; i < 6; i++)
        {
            var x = inner.Left + i * inner.Width / 6;
            // The first two folds lean left and the other three right, so the curtain seems to
            // spread towards its hem.
            Ink.Line(canvas, new SKPoint(x, inner.Top + 4), new SKPoint(x + (i < 3 ? -4 : 4), inner.Bottom), new SKColor(206, 170, 160), 1.2f);
        }

        using var quilt = Shapes.RoundRect(new SKRect(rect.Left + 10, inner.Bottom, rect.Right - 10, rect.Bottom - 10), 4);
        Ink.Fill(canvas, quilt, Palette.Of(new SKColor(96, 150, 170)), 1.6f);
    }

    private static void Scroll(SKCanvas canvas, SKRect rect)
    {
        using var paper = Shapes.RoundRect(rect, 1);
        Ink.Fill(canvas, paper, new SKColor(248, 240, 220), 1.6f);
        using var hills = new SKPath();
        hills.MoveTo(rect.Left + 6, rect.Bottom - rect.Height * 0.3f);
        // The two curves meet at the middle of the paper, and the control points set higher up
        // pull each one into a hill.
        hills.QuadTo(rect.Left + rect.Width * 0.3f, rect.Top + rect.Height * 0.3f, rect.MidX, rect.Bottom - rect.Height * 0.4f);
        hills.QuadTo(rect.Right - rect.Width * 0.2f, rect.Top + rect.Height * 0.45f, rect.Right - 6, rect.Bottom - rect.Height * 0.3f);
        Ink.Stroke(canvas, hills, new SKColor(90, 100, 100), 1.6f);
        // The rods come last to cover the paper's top and bottom edges, and stick out 4 units on
        // each side.
        Ink.Line(canvas, new SKPoint(rect.Left - 4, rect.Top), new SKPoint(rect.Right + 4, rect.Top), new SKColor(110, 70, 44), 5);
        Ink.Line(canvas, new SKPoint(rect.Left - 4, rect.Bottom), new SKPoint(rect.Right + 4, rect.Bottom), new SKColor(110, 70, 44), 5);
    }
}
