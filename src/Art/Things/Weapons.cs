/*
 * Draws the weapons and thrown items on 100 by 100 canvases, listed by name in Drawings. Most
 * methods lay a level shadow first, then save the canvas, rotate it about the centre (50, 50),
 * draw the item in a simple straight pose and restore. Sword and Sniper take their colours as
 * arguments, so one shape serves several materials. Sparkle is also used outside this class, by
 * the pinching crab.
 */
namespace Quendral.Art.Things;

/// <summary>Swords, knives, clubs, guns and the things that are thrown, in the 100 × 100 item box.</summary>
internal static class Weapons
{
    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("sword", new(100, 100, p => Sword(p, "#d5dde6", "#d9a53a", "#8b2f2a"))),
        ("wooden-sword", new(100, 100, p => Sword(p, "#d4a064", "#9a6434", "#7a4a26"))),
        ("knife", new(100, 100, Knife)),
        ("club", new(100, 100, Club)),
        ("sniper", new(100, 100, p => Sniper(p, "#4f555e", "#8a5a32", false))),
        ("sniper-silver", new(100, 100, p => Sniper(p, "#c3ccd6", "#e6eaef", true))),
        ("sniper-gold", new(100, 100, p => Sniper(p, "#e9b52c", "#d28a1c", true))),
        ("dart", new(100, 100, Dart)),
        ("flash-grenade", new(100, 100, FlashGrenade)),
    ];

    private static void Sword(Pen p, string blade, string guard, string grip)
    {
        p.Ground(50, 90, 30, 4);
        p.Canvas.Save();
        // The sword is drawn upright and turned clockwise, which carries its point from (50, 2) to
        // about (84, 16). The shadow was painted before the turn and so stays flat.
        p.Canvas.RotateDegrees(45, 50, 50);
        p.Fill("M50 2 L57 13 L57 66 L43 66 L43 13 Z", blade);
        p.Line("M50 12 L50 62", 0.6f);
        p.Shine(46.5f, 36, 1.5f, 18, 0.5f);
        p.Box(30, 65, 40, 7, 3, guard);
        p.Box(45, 72, 10, 17, 3, grip);
        p.Line("M45 77 L55 79 M45 82 L55 84", 0.6f);
        p.Circle(50, 92, 5, guard);
        p.Canvas.Restore();
    }

    private static void Knife(Pen p)
    {
        p.Ground(50, 88, 36, 4);
        p.Canvas.Save();
        // The negative angle turns the knife anticlockwise, which lifts the handle on the right
        // and lowers the blade on the left.
        p.Canvas.RotateDegrees(-18, 50, 50);
        p.Fill("M8 28 L66 28 L66 66 L16 66 Q8 66 8 56 Z", "#cfd7e0");
        p.Flat("M10 58 L66 58 L66 64 L16 64 Q11 64 10 58 Z", Kit.ColorMath.Hex("#f4f7fa"));
        p.Circle(20, 38, 3.5f, "#8d97a3");
        p.Box(64, 39, 30, 15, 5, "#8a5630");
        p.Circle(73, 46.5f, 1.8f, "#e0c070");
        p.Circle(84, 46.5f, 1.8f, "#e0c070");
        p.Canvas.Restore();
    }

    private static void Club(Pen p)
    {
        p.Ground(50, 90, 28, 4);
        p.Canvas.Save();
        p.Canvas.RotateDegrees(35, 50, 50);
        p.Fill("M45 92 L41 34 Q39 6 50 6 Q61 6 59 34 L55 92 Q50 95 45 92 Z", "#b77c42");
        p.Line("M47 20 Q46 30 48 40 M54 46 Q55 55 53 62", 0.6f);
        p.Box(43.5f, 72, 13, 16, 2, "#5b3a22");
        p.Shine(45, 22, 2, 10, 0.4f);
        p.Canvas.Restore();
    }

    private static void Sniper(Pen p, string metal, string stock, bool sparkle)
    {
        p.Ground(50, 86, 38, 4);
        p.Canvas.Save();
        p.Canvas.RotateDegrees(-32, 50, 50);
        // The rifle is drawn from x -10 to 112, wider than the box. Scaling about the centre
        // brings that to roughly 0.8 to 100.8, and the rotation draws the ends further inwards.
        p.Canvas.Scale(0.82f, 0.82f, 50, 50);
        p.Fill("M-10 50 L20 45 L32 45 L32 60 L22 60 L12 66 L-10 70 Z", stock);
        p.Box(30, 44, 40, 13, 3, metal);
        p.Box(68, 47, 40, 5, 2, metal);
        p.Box(104, 45.5f, 8, 8, 2, metal);
        p.Box(40, 56, 8, 13, 2, metal);
        p.Line("M52 57 Q52 66 60 64", 1f);
        p.Box(46, 38, 6, 7, 1, metal);
        p.Box(60, 38, 6, 7, 1, metal);
        // The sight is painted after its two mounts and covers their top pixel, so they seem to
        // join it.
        p.Box(38, 30, 34, 9, 4.5f, "#2e3238");
        p.Ellipse(72, 34.5f, 3, 5, "#7fd3ff");
        p.Shine(55, 32, 12, 1.3f, 0.35f);
        p.Canvas.Restore();
        if (sparkle)
        {
            // These come after Restore, so their positions are plain box coordinates, neither
            // rotated nor scaled.
            Sparkle(p, 22, 26, 7);
            Sparkle(p, 80, 70, 5);
        }
    }

    /// <summary>The four-pointed twinkle that marks a precious thing.</summary>
    public static void Sparkle(Pen p, float x, float y, float r)
    {
        // The inner corners lie s from the centre on both axes, the tips r. For r 10 that is 2.8
        // against 10; a factor of 0.5 would put the corners on the straight lines between tips and
        // leave a plain diamond.
        var s = r * 0.28f;
        p.Fill($"M{x} {y - r} L{x + s} {y - s} L{x + r} {y} L{x + s} {y + s} L{x} {y + r} L{x - s} {y + s} L{x - r} {y} L{x - s} {y - s} Z", "#fff6c2");
    }

    private static void Dart(Pen p)
    {
        p.Ground(50, 88, 26, 4);
        p.Canvas.Save();
        p.Canvas.RotateDegrees(40, 50, 50);
        p.Fill("M50 4 L53 22 L47 22 Z", "#dfe5ec");
        p.Box(45, 21, 10, 26, 4, "#3b6fb6");
        p.Line("M45 28 L55 28 M45 33 L55 33 M45 38 L55 38", 0.6f);
        p.Box(48, 46, 4, 22, 2, "#c9ced6");
        p.Fill("M50 62 L30 92 L40 94 L50 78 Z", "#e04a3a");
        p.Fill("M50 62 L70 92 L60 94 L50 78 Z", "#e04a3a");
        // The middle fin goes on last to cover the seam where the two side fins meet at x 50.
        p.Fill("M47 64 L53 64 L53 96 L47 96 Z", "#f2c94c");
        p.Canvas.Restore();
    }

    private static void FlashGrenade(Pen p)
    {
        p.Ground(48, 90, 24, 4);
        // The glow must precede the body, or it would wash over the casing instead of showing
        // around it.
        p.Glow(48, 58, 40, "#fff3a0", 0.5f);
        p.Box(30, 32, 36, 56, 8, "#6f7f5c");
        p.Box(28, 26, 40, 9, 3, "#4a5340");
        for (var i = 0; i < 3; i++)
        {
            // The dots fall at x 38, 48 and 58, centred on the casing, which spans 30 to 66.
            p.Circle(38 + i * 10, 78, 2.6f, "#3b4332");
        }

        p.Fill("M52 44 L42 60 L50 60 L44 74 L58 54 L50 54 L56 44 Z", "#ffd83a");
        p.Fill("M60 26 L66 12 Q68 8 72 10 L74 12 L68 28 Z", "#9aa3ad");
        p.Ring(44, 20, 7, "#c7ccd3", 2.5f);
        p.Shine(36, 44, 2.5f, 9, 0.35f);
    }
}
