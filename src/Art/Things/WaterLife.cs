/*
 * Draws the river's fish and the crab onto a canvas. Drawings pairs each name with two sizes and a
 * callback, and the coordinates in the callback fit inside those sizes. The fish variants start
 * from one shared fish and paint extras over it, while both crab poses go through Crab, whose flag
 * also reaches the right Claw.
 */
namespace Quendral.Art.Things;

/// <summary>The fish of the river and the crab that guards it.</summary>
internal static class WaterLife
{
    private const string Shell = "#e5562f";

    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("fish", new(120, 80, p => Food.Fish(p, 60, 40, 1.3f))),
        ("fish-gem", new(120, 80, p =>
        {
            Food.Fish(p, 60, 40, 1.3f);
            Treasures.Gem(p, 12, 42, 0.3f, "#e0343a");
        })),
        ("fish-cry", new(120, 80, p =>
        {
            Food.Fish(p, 60, 40, 1.3f);
            Faces.Tear(p, 24, 38, 1f);
            Faces.Tear(p, 32, 44, 0.8f);
        })),
        ("crab", new(150, 110, p => Crab(p, false))),
        ("crab-pinch", new(150, 110, p => Crab(p, true))),
    ];

    private static void Crab(Pen p, bool pinching)
    {
        p.Ground(75, 102, 56, 5);
        // The legs mirror each other about x 75: for i 0 they start at 52 and 98. All feet end at
        // y 100, just above the shadow at 102.
        for (var i = 0; i < 3; i++)
        {
            p.Tube($"M{52 - i * 4} {74 + i * 6} L{30 - i * 6} {88 + i * 6} L{24 - i * 6} {100}", Shell, 5);
            p.Tube($"M{98 + i * 4} {74 + i * 6} L{120 + i * 6} {88 + i * 6} L{126 + i * 6} {100}", Shell, 5);
        }

        p.Tube("M56 62 L40 40", Shell, 7);
        p.Tube(pinching ? "M94 62 L120 30" : "M94 62 L110 40", Shell, 7);
        Claw(p, 32, 30, -20, false);
        // The claw must move with its arm: pinching takes the arm's end from (110, 40) to (120,
        // 30) and the claw from (118, 30) to (124, 18).
        Claw(p, pinching ? 124 : 118, pinching ? 18 : 30, 20, pinching);
        p.Ellipse(75, 70, 38, 24, Shell);
        p.Shine(66, 58, 16, 4, 0.35f);
        p.Tube("M66 52 L64 38 M84 52 L86 38", Shell, 3);
        Faces.Eye(p, 64, 36, 6);
        Faces.Eye(p, 86, 36, 6);
        p.Line(pinching ? "M64 78 Q75 72 86 78" : "M64 76 Q75 84 86 76", 0.9f);
        if (pinching)
        {
            Weapons.Sparkle(p, 140, 8, 8);
        }
    }

    private static void Claw(Pen p, float x, float y, float degrees, bool closed)
    {
        p.Canvas.Save();
        // Pivoting on (x, y) keeps the claw in place whatever the angle, and Restore stops the
        // turn from reaching the body drawn next.
        p.Canvas.RotateDegrees(degrees, x, y);
        p.Fill(closed
            ? $"M{x - 14} {y + 8} C{x - 18} {y - 10} {x - 4} {y - 20} {x + 8} {y - 16} L{x + 2} {y - 2} L{x + 10} {y - 4} C{x + 12} {y + 10} {x} {y + 16} {x - 14} {y + 8} Z"
            : $"M{x - 14} {y + 8} C{x - 18} {y - 10} {x - 6} {y - 22} {x + 4} {y - 20} L{x - 2} {y - 4} L{x + 12} {y - 10} C{x + 14} {y + 8} {x} {y + 16} {x - 14} {y + 8} Z", Shell);
        p.Canvas.Restore();
    }
}
