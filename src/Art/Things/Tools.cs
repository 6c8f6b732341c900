/*
 * Draws the everyday tools among the `item` pictures, offered as pairs of a name and a `Drawing`
 * that `ItemFamily` joins with its other groups. A paint routine gets a `Pen` and covers a shape
 * with the next, starting with the ground shadow, which stays outside any turn of the canvas so
 * that it lies flat. Things that lean are written upright and turned about the box's centre
 * between a save and a restore. Variants, such as the two keys or the two towels, share a routine
 * and differ by arguments. The leaf is shared beyond the items, with the outdoor drawings.
 */
using Quendral.Art.Kit;

namespace Quendral.Art.Things;

/// <summary>Wood, stone, rope, keys and other everyday tools, in the 100 × 100 item box.</summary>
internal static class Tools
{
    /// <summary>
    /// Names must be unique across weapons, food, tools, treasures and gadgets, because `Join` puts
    /// them in one dictionary and a duplicate key throws. Lookup is by exact, case-sensitive name.
    /// </summary>
    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("branch", new(100, 100, p => { p.Ground(50, 86, 38, 4); Branch(p, true); })),
        ("twig", new(100, 100, p => { p.Ground(50, 86, 30, 4); Branch(p, false); })),
        ("flint", new(100, 100, Flint)),
        ("oil-pot", new(100, 100, OilPot)),
        ("torch", new(100, 100, Torch)),
        ("plank", new(100, 100, Plank)),
        ("stone", new(100, 100, Stone)),
        ("rope", new(100, 100, Rope)),
        ("fan", new(100, 100, Fan)),
        ("stake", new(100, 100, Stake)),
        ("oar", new(100, 100, Oar)),
        ("key", new(100, 100, p => Key(p, "#e0b23a", 1f))),
        ("cage-key", new(100, 100, p => Key(p, "#b9c2cc", 0.8f))),
        ("brush", new(100, 100, Brush)),
        ("towel-wet", new(100, 100, p => Towel(p, false))),
        ("towel-frozen", new(100, 100, p => Towel(p, true))),
        ("fishing-rod", new(100, 100, FishingRod)),
        ("fishing-net", new(100, 100, FishingNet)),
        ("incense", new(100, 100, Incense)),
    ];

    /// <summary>
    /// Draws wood and leaves only; the caller lays the shadow first, wider for the branch (38) than
    /// for the twig (30). The side shoots are fractions of the main width, so a stout 7 gives 4.2
    /// and 3.85 and they stay in proportion.
    /// </summary>
    private static void Branch(Pen p, bool stout)
    {
        var w = stout ? 7f : 4.5f;
        p.Tube("M14 84 Q40 60 86 18", "#8a5a32", w);
        p.Tube("M46 56 Q54 40 52 26", "#8a5a32", w * 0.6f);
        p.Tube("M64 40 Q76 42 84 50", "#8a5a32", w * 0.55f);
        Leaf(p, 52, 24, -20);
        Leaf(p, 86, 50, 60);
        Leaf(p, 88, 16, 30);
        if (stout)
        {
            Leaf(p, 30, 64, -70);
        }
    }

    /// <summary>
    /// The stalk end is at (x, y) and the leaf is 20 units long, pointing straight up at 0 degrees;
    /// positive angles lean it clockwise. For (52, 24) at -20 degrees the tip lands near (45, 5).
    /// The turn adds to whatever turn the canvas already has, and the restore hands the canvas back
    /// as it was.
    /// </summary>
    public static void Leaf(Pen p, float x, float y, float degrees)
    {
        p.Canvas.Save();
        p.Canvas.RotateDegrees(degrees, x, y);
        p.Fill($"M{x} {y} Q{x + 7} {y - 10} {x} {y - 20} Q{x - 7} {y - 10} {x} {y} Z", "#5cb85c");
        p.Line($"M{x} {y - 2} L{x} {y - 16}", 0.5f);
        p.Canvas.Restore();
    }

    private static void Flint(Pen p)
    {
        p.Ground(50, 86, 36, 4);
        p.Fill("M14 74 L22 52 L40 46 L50 60 L46 82 L24 84 Z", "#7d848c");
        p.Fill("M54 80 L58 56 L74 48 L88 58 L86 78 L70 86 Z", "#5f666e");
        p.Line("M26 60 L36 56 M64 62 L76 58", 0.6f);
        Weapons.Sparkle(p, 52, 36, 10);
        Weapons.Sparkle(p, 38, 24, 6);
        Weapons.Sparkle(p, 66, 24, 5);
    }

    private static void OilPot(Pen p)
    {
        p.Ground(50, 88, 28, 4);
        p.Fill("M40 20 L60 20 L58 34 C78 40 80 84 64 86 L36 86 C20 84 22 40 42 34 Z", "#c77d3c");
        // The lid goes over the pot's open top edge at y 20, so it must follow the body.
        p.Box(36, 14, 28, 8, 3, "#6b4a2a");
        p.Tube("M30 44 Q16 48 22 62", "#c77d3c", 4f);
        p.Fill("M50 50 Q56 60 50 66 Q44 60 50 50 Z", "#f2c94c");
        p.Shine(36, 52, 3, 9, 0.35f);
    }

    private static void Torch(Pen p)
    {
        p.Ground(50, 92, 20, 3);
        p.Fill("M44 44 L56 44 L53 92 L47 92 Z", "#8a5a32");
        p.Box(40, 38, 20, 12, 3, "#b79a6a");
        p.Line("M41 42 L59 46 M41 47 L59 43", 0.6f);
        // The flame's foot at y 42 lies within the wrapping (38 to 50) and is painted over it, so
        // the fire seems to come out of the cloth. Its tip reaches y 4.
        p.Flame(50, 42, 30, 38);
    }

    private static void Plank(Pen p)
    {
        p.Ground(50, 80, 42, 4);
        // Grain, knot and nails are drawn inside the same turn as the board, so they are placed as
        // if it lay level.
        p.Canvas.Save();
        p.Canvas.RotateDegrees(-15, 50, 50);
        p.Box(6, 36, 88, 26, 3, "#c99356");
        p.Line("M12 44 Q40 40 70 45 M20 54 Q50 50 88 55", 0.5f);
        p.Ellipse(64, 48, 4, 2.5f, "#a8753f");
        p.Circle(14, 49, 1.8f, "#555555");
        p.Circle(86, 49, 1.8f, "#555555");
        p.Canvas.Restore();
    }

    private static void Stone(Pen p)
    {
        p.Ground(50, 82, 34, 5);
        p.Fill("M18 66 C14 46 30 28 52 28 C74 28 88 44 84 64 C80 80 60 82 48 82 C32 82 20 78 18 66 Z", "#8e959c");
        // The shaded underside is flat, without an outline, so no ink line cuts across the stone.
        p.Flat("M26 70 C40 78 64 78 78 68 C74 78 60 80 48 80 C36 80 28 76 26 70 Z", ColorMath.Hex("#737a82"));
        p.Shine(40, 42, 9, 5, 0.4f);
        p.Line("M60 44 L66 52", 0.6f);
    }

    private static void Rope(Pen p)
    {
        p.Ground(50, 84, 36, 5);
        // Three coils shrink by 8 units and rise by 4 each, and each lies over the one before,
        // which makes a heap seen from slightly above.
        p.Ring(50, 62, 30, "#c9a063", 7f);
        p.Ring(50, 58, 22, "#d6b071", 7f);
        p.Ring(50, 54, 14, "#c9a063", 7f);
        p.Tube("M76 74 Q86 84 92 78", "#c9a063", 7f);
        // Twelve short strokes mark the twist, one every 30 degrees. They share the middle coil's
        // centre (50, 58), and their radius of 19.5 keeps their starts within its band, which runs
        // from 18.5 to 25.5.
        for (var a = 0; a < 360; a += 30)
        {
            var r = a * MathF.PI / 180;
            p.Line($"M{50 + 19.5f * MathF.Cos(r)} {58 + 19.5f * MathF.Sin(r)} l2 2", 0.5f);
        }
    }

    private static void Fan(Pen p)
    {
        p.Ground(50, 90, 26, 4);
        p.Fill("M50 84 L10 40 A56 56 0 0 1 90 40 Z", "#f2e2c4");
        p.Fill("M50 84 L24 52 A40 40 0 0 1 76 52 Z", "#e9d2a8");
        for (var i = 1; i < 8; i++)
        {
            // 227.7 degrees is the direction from the pivot (50, 84) to the fan's left corner (10,
            // 40), and eight steps of 10.6 reach the right corner. The seven ribs therefore split
            // the leaf evenly, and the loop leaves out the two edges. Rib 4 points at 270 degrees,
            // straight up, and ends near (50, 30). New corners need a new start and step.
            var r = (227.7f + i * 10.6f) * MathF.PI / 180;
            p.Line($"M50 84 L{50 + 54 * MathF.Cos(r)} {84 + 54 * MathF.Sin(r)}", 0.5f);
        }

        p.Fill("M34 34 Q40 26 48 32 Q54 24 62 30 Q58 40 48 40 Q38 42 34 34 Z", "#e58fa0");
        // The pin comes last to cover the point where the ribs meet.
        p.Circle(50, 84, 4, "#8a5a32");
    }

    private static void Stake(Pen p)
    {
        p.Ground(50, 92, 20, 3);
        p.Fill("M38 18 L62 18 L62 74 L50 94 L38 74 Z", "#a8743e");
        p.Ellipse(50, 18, 12, 4, "#d6a86c");
        p.Ring(50, 18, 6, "#a8743e", 1f);
        p.Line("M44 28 L44 70 M56 34 L56 66", 0.5f);
    }

    private static void Oar(Pen p)
    {
        p.Ground(50, 88, 30, 4);
        p.Canvas.Save();
        p.Canvas.RotateDegrees(38, 50, 50);
        p.Box(47, 2, 6, 60, 3, "#b07a44");
        p.Box(45, 2, 10, 12, 4, "#7a4a26");
        p.Fill("M47 60 L53 60 Q64 66 62 94 Q50 100 38 94 Q36 66 47 60 Z", "#c99356");
        p.Line("M50 66 L50 92", 0.5f);
        p.Canvas.Restore();
    }

    private static void Key(Pen p, string metal, float s)
    {
        p.Ground(50, 86, 30 * s, 4);
        p.Canvas.Save();
        // Scales and turns the key about (50, 50). The steps act on a point in reverse order, so
        // it is first moved to the origin, then turned, scaled and moved back. The shaft's end
        // (90, 50) lands near (81, 24) at full size and near (75, 29) at 0.8. Ring and outline
        // shrink along with it, because the canvas itself is scaled; the shadow lies outside and
        // takes its own factor.
        p.Canvas.Translate(50, 50);
        p.Canvas.Scale(s);
        p.Canvas.RotateDegrees(-40);
        p.Canvas.Translate(-50, -50);
        p.Ring(26, 50, 14, metal, 7f);
        p.Box(38, 46, 52, 8, 3, metal);
        // Both bits begin at y 54, the lower edge of the shaft, and differ in length (12 and 8).
        p.Box(70, 54, 6, 12, 1.5f, metal);
        p.Box(80, 54, 6, 8, 1.5f, metal);
        p.Shine(50, 48, 9, 1.2f, 0.55f);
        p.Canvas.Restore();
    }

    private static void Brush(Pen p)
    {
        p.Ground(50, 86, 32, 4);
        p.Canvas.Save();
        p.Canvas.RotateDegrees(40, 50, 50);
        p.Box(46, 4, 8, 60, 3, "#a3743c");
        p.Line("M46 18 L54 18 M46 34 L54 34 M46 50 L54 50", 0.5f);
        p.Box(45, 62, 10, 7, 2, "#4a3020");
        p.Fill("M45 68 L55 68 Q60 82 50 96 Q40 82 45 68 Z", "#3a3030");
        p.Ring(50, 4, 3, "#c23b2a", 1.5f);
        p.Canvas.Restore();
    }

    /// <summary>
    /// The cloth has the same cut in both states, and only its colours and what hangs from the hem
    /// change: three icicles and a sparkle when frozen, two drops when wet. These are painted after
    /// the cloth because their tops overlap its wavy lower edge.
    /// </summary>
    private static void Towel(Pen p, bool frozen)
    {
        p.Ground(50, 88, 38, 4);
        var cloth = frozen ? "#bfe6f7" : "#6fb6e8";
        p.Fill("M16 24 L84 24 L82 74 Q66 82 50 76 Q34 70 18 78 Z", cloth);
        p.Fill("M16 24 L84 24 L84 34 L16 34 Z", frozen ? "#e6f6fd" : "#4e96cc");
        p.Line("M22 48 L78 48 M22 58 L78 58", 0.5f, ColorMath.Hex(frozen ? "#8cc7e0" : "#3f7fb0"));
        if (frozen)
        {
            p.Fill("M28 74 L32 92 L36 74 Z", "#dff4fc");
            p.Fill("M56 76 L60 94 L64 76 Z", "#dff4fc");
            p.Fill("M74 72 L76 84 L78 72 Z", "#dff4fc");
            Weapons.Sparkle(p, 70, 48, 7);
        }
        else
        {
            p.Fill("M32 76 Q36 86 32 90 Q28 86 32 76 Z", "#7fc8ff");
            p.Fill("M60 78 Q64 88 60 92 Q56 88 60 78 Z", "#7fc8ff");
        }
    }

    private static void FishingRod(Pen p)
    {
        p.Ground(50, 90, 32, 4);
        p.Tube("M14 88 Q50 40 86 10", "#a3743c", 4f);
        p.Box(12, 76, 14, 10, 2, "#5b3a22");
        p.Ring(26, 76, 5, "#9aa3ad", 2f);
        // Rod, line and hook are chained by shared points: the rod's tip (86, 10) starts the line,
        // and the line's end (84, 70) starts the hook. Move them together. The float goes on last,
        // over the line.
        p.Line("M86 10 Q90 40 84 70", 0.6f);
        p.Fill("M84 70 q4 0 4 6 q0 6 -5 6", "#9aa3ad");
        p.Ellipse(84, 64, 4, 5, "#e04a3a");
    }

    private static void FishingNet(Pen p)
    {
        p.Ground(50, 88, 36, 4);
        p.Fill("M18 30 L82 30 Q88 60 50 86 Q12 60 18 30 Z", "#e8dcc0");
        // The slanted strings draw together, from 12 units apart at the rim to 4 at the bottom.
        // The cross strings step down by 9 and shorten by 2 on each side, from 18–82 at y 38 to
        // 28–72 at y 83.
        for (var i = 0; i < 6; i++)
        {
            p.Line($"M{22 + i * 12} 30 L{40 + i * 4} 84", 0.5f);
            p.Line($"M{18 + i * 2} {38 + i * 9} L{82 - i * 2} {38 + i * 9}", 0.5f);
        }

        // The rim is painted after the mesh to cover the upper ends of the slanted strings.
        p.Tube("M18 30 L82 30", "#8a5a32", 4f);
        p.Circle(28, 62, 3, "#c23b2a");
        p.Circle(72, 62, 3, "#c23b2a");
    }

    private static void Incense(Pen p)
    {
        p.Ground(50, 88, 26, 4);
        for (var i = 0; i < 3; i++)
        {
            // The sticks stand 10 apart at the foot, and `(i - 1) * 6` leans the outer ones
            // outwards, so the tips are at x 34, 50 and 66. Ember and smoke repeat the same offset
            // to stay on the tip, and the smoke rises from y 20 to the top of the box.
            var x = 40 + i * 10;
            p.Tube($"M{x} 78 L{x + (i - 1) * 6} 24", "#b5452f", 2.4f);
            p.Circle(x + (i - 1) * 6, 23, 2.2f, "#ff8a3d");
            p.Line($"M{x + (i - 1) * 6} 20 q-4 -6 0 -10 q4 -4 0 -10", 0.6f, ColorMath.Hex("#9aa3ad"));
        }

        // The bowl comes after the sticks and hides their lower ends at y 78.
        p.Box(30, 72, 40, 16, 4, "#d9a53a");
        p.Box(26, 68, 48, 6, 3, "#c28e2a");
    }
}
