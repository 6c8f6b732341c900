/*
 * Draws the chicken, bear and snake, with Drawings mapping each name to a canvas size and a pose.
 * Chicken and Bear choose the pose from an argument, while the standing bear has a method to
 * itself. Head is shared by the two poses in Bear only. Shapes are painted back to front, so
 * reordering calls changes which parts are hidden.
 */
namespace Quendral.Art.Things;

/// <summary>The chicken, the bear that loves apples and the snake.</summary>
internal static class Wild
{
    private const string BearFur = "#8a5a34";

    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("chicken", new(110, 110, p => Chicken(p, 0))),
        ("chicken-run", new(110, 110, p => Chicken(p, 1))),
        ("chicken-cry", new(110, 110, p => Chicken(p, 2))),
        ("bear", new(200, 160, p => Bear(p, false))),
        ("bear-eat", new(200, 160, p => Bear(p, true))),
        ("bear-stand", new(140, 200, BearStand)),
        ("snake", new(140, 110, Snake)),
    ];

    /// <summary>0 standing, 1 running off, 2 crying.</summary>
    private static void Chicken(Pen p, int mood)
    {
        p.Ground(56, 104, 30, 4);
        p.Canvas.Save();
        if (mood == 1)
        {
            // The chicken faces left, so this anticlockwise turn tips it forwards. It is applied
            // before the speed lines, legs and body, which therefore lean together, while the
            // shadow above stays level.
            p.Canvas.RotateDegrees(-14, 56, 70);
            Faces.SpeedLines(p, 88, 40, 16);
            p.Tube("M50 86 L36 102 M62 86 L76 100", "#f2a533", 3.5f);
        }
        else
        {
            p.Tube("M48 86 L46 102 L38 104 M62 86 L64 102 L72 104", "#f2a533", 3.5f);
        }

        // The tail is painted before the body, which covers its base; the wing, comb and beak
        // follow so that they lie on top.
        p.Fill("M84 40 Q100 30 98 56 Q92 50 88 62 Z", "#f4efe6");
        p.Fill("M30 40 C30 20 50 14 56 28 C66 36 92 40 90 62 C88 84 70 92 56 92 C38 92 24 80 26 60 Z", "#fbf6ea");
        p.Fill("M52 56 Q70 50 78 66 Q66 76 52 56 Z", "#ece2cc");
        p.Fill("M34 18 Q36 6 42 14 Q46 4 50 14 Q56 8 54 22 Z", "#e0343a");
        p.Fill("M24 34 L12 38 L24 42 Z", "#f2a533");
        p.Fill("M26 44 Q24 54 30 50 Z", "#e0343a");
        // Only 1 and 2 are tested for, so any other mood gives the standing bird with open eyes.
        if (mood == 2)
        {
            Faces.Shut(p, 36, 32, 4);
            Faces.Tear(p, 34, 38, 0.8f);
            Faces.Tear(p, 42, 44, 0.7f);
        }
        else
        {
            Faces.Eye(p, 36, 32, 4);
        }

        p.Canvas.Restore();
    }

    private static void Bear(Pen p, bool eating)
    {
        p.Ground(100, 150, 80, 6);
        if (eating)
        {
            p.Ellipse(100, 100, 54, 46, BearFur);
            p.Ellipse(100, 110, 30, 30, "#c99a6a");
            p.Ellipse(66, 140, 18, 12, BearFur);
            p.Ellipse(134, 140, 18, 12, BearFur);
            Head(p, 100, 48, true);
            // The apple goes over the head and the arms go over the apple, so the bear seems to
            // hold it. The arms end at x 86 and 114, either side of the apple's x of 100.
            Food.Apple(p, 100, 84, 0.42f, "#e0392b");
            p.Tube("M60 100 Q72 92 86 86", BearFur, 16);
            p.Tube("M140 100 Q128 92 114 86", BearFur, 16);
            // Apart from the shadow and Head, the sitting pose shares nothing with the walking one
            // below, hence the early return.
            return;
        }

        // The four legs start at y 100 and the body, painted later, reaches down to 126 at its
        // middle, so their tops are hidden.
        foreach (var x in new[] { 52f, 80f, 128f, 154f })
        {
            p.Box(x - 11, 100, 22, 46, 10, BearFur);
        }

        p.Circle(176, 78, 9, BearFur);
        p.Ellipse(110, 86, 72, 40, BearFur);
        p.Shine(110, 60, 40, 6, 0.2f);
        Head(p, 46, 66, false);
    }

    /// <summary>
    /// Everything is placed relative to (cx, cy). The ears reach 38 to each side and 36 above, so a
    /// caller needs that much room: at (46, 66) the head spans x 8 to 84 and starts at y 30.
    /// </summary>
    private static void Head(Pen p, float cx, float cy, bool happy)
    {
        p.Circle(cx - 26, cy - 24, 12, BearFur);
        p.Circle(cx + 26, cy - 24, 12, BearFur);
        p.Circle(cx - 26, cy - 24, 6, "#c99a6a");
        p.Circle(cx + 26, cy - 24, 6, "#c99a6a");
        p.Circle(cx, cy, 34, BearFur);
        p.Ellipse(cx, cy + 12, 16, 12, "#e0c39a");
        p.Ellipse(cx, cy + 6, 6, 4, "#2e201c");
        p.Line($"M{cx - 6} {cy + 16} Q{cx} {cy + 20} {cx + 6} {cy + 16}", 0.8f);
        if (happy)
        {
            Faces.Shut(p, cx - 14, cy - 8, 5);
            Faces.Shut(p, cx + 14, cy - 8, 5);
        }
        else
        {
            Faces.Eye(p, cx - 14, cy - 8, 5);
            Faces.Eye(p, cx + 14, cy - 8, 5);
        }

        Faces.Blush(p, cx - 22, cy + 6, 5);
        Faces.Blush(p, cx + 22, cy + 6, 5);
    }

    /// <summary>
    /// This pose draws its own face, with an open mouth, teeth and brows, instead of calling Head.
    /// A change to the bear's looks in Head has to be repeated here.
    /// </summary>
    private static void BearStand(Pen p)
    {
        p.Ground(70, 192, 50, 6);
        p.Box(40, 150, 24, 42, 10, BearFur);
        p.Box(76, 150, 24, 42, 10, BearFur);
        p.Ellipse(70, 120, 46, 52, BearFur);
        p.Ellipse(70, 128, 28, 32, "#c99a6a");
        p.Tube("M30 100 Q14 80 16 56", BearFur, 18);
        p.Tube("M110 100 Q126 80 124 56", BearFur, 18);
        p.Fill("M8 52 L12 40 L16 52 L20 40 L24 54 Z", "#f4efe6");
        p.Fill("M116 54 L120 40 L124 52 L128 40 L132 52 Z", "#f4efe6");
        p.Circle(44, 22, 12, BearFur);
        p.Circle(96, 22, 12, BearFur);
        p.Circle(70, 48, 32, BearFur);
        p.Ellipse(70, 62, 17, 13, "#e0c39a");
        p.Ellipse(70, 54, 6, 4, "#2e201c");
        p.Fill("M58 64 Q70 84 82 64 Q70 70 58 64 Z", "#8a2020");
        p.Fill("M60 65 L63 70 L66 66 Z M74 66 L77 70 L80 65 Z", "#ffffff");
        Faces.Eye(p, 58, 40, 5);
        Faces.Eye(p, 82, 40, 5);
        // Each brow drops from y 30 at the outer end to 36 at the inner one, which gives the angry
        // look.
        p.Line("M50 30 L64 36 M90 30 L76 36", 1.1f);
    }

    private static void Snake(Pen p)
    {
        p.Ground(70, 100, 54, 5);
        p.Tube("M24 92 Q70 106 112 92 Q134 82 110 72 Q80 62 50 72 Q30 78 40 60 Q50 40 46 26", "#5aa84a", 18);
        for (var i = 0; i < 5; i++)
        {
            // The diamonds start at x 40, 56, 72, 88 and 104, with every second one a pixel lower.
            // Lowercase path commands are relative, so only the start point moves.
            p.Fill($"M{40 + i * 16} {92 + (i % 2)} l5 -4 l5 4 l-5 4 Z", "#e2c84a");
        }

        // The head covers the upper end of the body tube at (46, 26).
        p.Ellipse(50, 22, 18, 13, "#5aa84a");
        Faces.Eye(p, 44, 18, 4);
        Faces.Eye(p, 58, 18, 4);
        p.Tube("M36 28 L26 32 L20 28 M26 32 L20 36", "#e0343a", 1.5f);
    }
}
