/*
 * Draws the precious and keepsake items as pairs of a name and a `Drawing`, which `ItemFamily`
 * merges with the other item groups. Most routines use fixed coordinates in the item box, while
 * the ingot and the gem take a centre, a size and a colour, so they can be placed anywhere and
 * leave the ground shadow to the caller. Painting runs from back to front, with gloss and fine
 * marks near the end. Leaning things are drawn upright inside a saved and turned canvas, after a
 * shadow that stays level.
 */
using Quendral.Art.Kit;

namespace Quendral.Art.Things;

/// <summary>Jewels, money, books, music and the other keepsakes, in the 100 × 100 item box.</summary>
internal static class Treasures
{
    /// <summary>
    /// The piece names count from 1 but the argument counts from 0, so `door-piece-4` passes 3. The
    /// names are keys shared with the other item groups, where a duplicate would throw.
    /// </summary>
    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("necklace", new(100, 100, Necklace)),
        ("purse", new(100, 100, Purse)),
        ("silver", new(100, 100, p => { p.Ground(50, 80, 36, 5); Ingot(p, 50, 58, 1f, "#d3dae2"); })),
        ("manual", new(100, 100, Manual)),
        ("gem-blue", new(100, 100, p => { p.Ground(50, 86, 26, 4); Gem(p, 50, 52, 1f, "#3d7fe0"); })),
        ("gem-red", new(100, 100, p => { p.Ground(50, 86, 26, 4); Gem(p, 50, 52, 1f, "#e0343a"); })),
        ("ball", new(100, 100, Ball)),
        ("pipa", new(100, 100, Pipa)),
        ("mask", new(100, 100, Mask)),
        ("mirror", new(100, 100, Mirror)),
        ("scroll", new(100, 100, Scroll)),
        ("door-piece-1", new(100, 100, p => DoorPiece(p, 0))),
        ("door-piece-2", new(100, 100, p => DoorPiece(p, 1))),
        ("door-piece-3", new(100, 100, p => DoorPiece(p, 2))),
        ("door-piece-4", new(100, 100, p => DoorPiece(p, 3))),
    ];

    private static void Necklace(Pen p)
    {
        p.Ground(50, 88, 26, 4);
        p.Line("M20 18 Q22 70 50 72 Q78 70 80 18", 1.6f, ColorMath.Hex("#7a5a2a"));
        for (var i = 0; i <= 10; i++)
        {
            // Eleven beads follow a half sine wave that comes close to the cord without being the
            // same curve. Those around the middle are lifted by 2 units: bead 5 sits at (50, 70),
            // not at 72, the cord's lowest point. A new cord shape needs a new formula here.
            var t = i / 10f;
            var x = 20 + 60 * t;
            var y = 18 + 54 * MathF.Sin(t * MathF.PI) - (MathF.Abs(t - 0.5f) < 0.3f ? 2 : 0);
            p.Circle(x, y, 4f, "#f4efe6");
        }

        // The pendant starts at the cord's lowest point (50, 72) and is painted over the middle
        // beads.
        p.Fill("M50 72 L60 82 L50 96 L40 82 Z", "#3fbf8f");
        p.Shine(47, 80, 2, 4, 0.6f);
    }

    private static void Purse(Pen p)
    {
        p.Ground(50, 90, 34, 4);
        p.Fill("M38 36 C14 46 12 90 50 90 C88 90 86 46 62 36 Z", "#b8432f");
        p.Fill("M36 36 L30 20 Q40 26 44 18 Q50 26 56 18 Q60 26 70 20 L64 36 Z", "#d0583c");
        p.Tube("M36 36 Q50 42 64 36", "#e0b23a", 3.5f);
        p.Tube("M62 38 Q72 50 68 62", "#e0b23a", 2.5f);
        p.Circle(68, 64, 3, "#e0b23a");
        p.Line("M30 56 Q50 64 70 56", 0.6f, ColorMath.Hex("#e0b23a"));
        p.Circle(46, 70, 9, "#e0b23a");
        // The small square shares the coin's centre (46, 70) and repeats the bag's colour, so it
        // looks like a hole through the coin.
        p.Box(43, 67, 6, 6, 1, "#b8432f");
    }

    /// <summary>
    /// Each offset is multiplied by `s`, so the shape grows around (cx, cy), reaching 40 units to
    /// either side and 20 below. At (50, 58) and size 1 it spans x 10 to 90 and ends at y 78, just
    /// above the caller's shadow at 80. The ink outline does not follow `s`; it keeps the pen's
    /// width.
    /// </summary>
    public static void Ingot(Pen p, float cx, float cy, float s, string hex)
    {
        p.Fill($"M{cx - 40 * s} {cy - 14 * s} Q{cx - 26 * s} {cy - 4 * s} {cx} {cy - 6 * s} Q{cx + 26 * s} {cy - 4 * s} {cx + 40 * s} {cy - 14 * s} " +
               $"Q{cx + 36 * s} {cy + 18 * s} {cx} {cy + 20 * s} Q{cx - 36 * s} {cy + 18 * s} {cx - 40 * s} {cy - 14 * s} Z", hex);
        p.Ellipse(cx, cy - 8 * s, 18 * s, 10 * s, hex);
        p.Shine(cx - 6 * s, cy - 12 * s, 7 * s, 3 * s, 0.7f);
        p.Shine(cx - 24 * s, cy + 4 * s, 6 * s, 2 * s, 0.5f);
    }

    private static void Manual(Pen p)
    {
        p.Ground(50, 88, 34, 4);
        p.Canvas.Save();
        p.Canvas.RotateDegrees(-8, 50, 50);
        // The second cover lies 2 units inside the first on each side, which leaves an even
        // lighter border around it.
        p.Box(22, 12, 58, 74, 3, "#3f6fa8");
        p.Box(24, 14, 54, 70, 2, "#2f5a8c");
        p.Box(48, 20, 20, 50, 1, "#f4ead2");
        p.Line("M52 28 L64 28 M58 24 L58 36 M52 44 L64 44 M52 52 L64 52 M58 44 L58 64 M52 60 L64 60", 0.7f);
        p.Line("M24 22 L30 22 M24 40 L30 40 M24 58 L30 58 M24 76 L30 76", 0.7f, ColorMath.Hex("#e0d6b8"));
        p.Canvas.Restore();
    }

    /// <summary>
    /// Grows around (cx, cy) by `s`: 30 units to either side, 26 up and 32 down. At (50, 52) and
    /// size 1 the point ends at y 84, above the shadow at 86. Glow, body and the lighter top facet
    /// derive from the one `hex`, so a new gem needs only a colour. The facet is flat and the ink
    /// lines follow it, otherwise it would cover their ends.
    /// </summary>
    public static void Gem(Pen p, float cx, float cy, float s, string hex)
    {
        p.Glow(cx, cy, 40 * s, hex, 0.35f);
        p.Fill($"M{cx - 30 * s} {cy - 10 * s} L{cx - 16 * s} {cy - 26 * s} L{cx + 16 * s} {cy - 26 * s} L{cx + 30 * s} {cy - 10 * s} L{cx} {cy + 32 * s} Z", hex);
        var light = ColorMath.Hex(hex).Lighten(0.45f);
        p.Flat($"M{cx - 16 * s} {cy - 26 * s} L{cx + 16 * s} {cy - 26 * s} L{cx + 8 * s} {cy - 10 * s} L{cx - 8 * s} {cy - 10 * s} Z", light);
        p.Line($"M{cx - 30 * s} {cy - 10 * s} L{cx + 30 * s} {cy - 10 * s} M{cx - 8 * s} {cy - 10 * s} L{cx} {cy + 32 * s} L{cx + 8 * s} {cy - 10 * s}", 0.5f);
        p.Shine(cx - 12 * s, cy - 18 * s, 4 * s, 2 * s, 0.8f);
    }

    private static void Ball(Pen p)
    {
        p.Ground(50, 88, 30, 4);
        p.Circle(50, 52, 32, "#c98a46");
        // The seams end on the rim of the circle, at (50, 20), (50, 84), (18, 52) and (82, 52), so
        // the centre and the radius of 32 cannot change without them.
        p.Line("M50 20 Q36 52 50 84 M50 20 Q64 52 50 84 M18 52 Q50 40 82 52 M22 36 Q50 46 78 36 M22 68 Q50 58 78 68", 0.6f);
        p.Line("M46 30 l8 0 M44 46 l12 0 M44 60 l12 0 M46 74 l8 0", 0.5f, ColorMath.Hex("#f4e2c0"));
        p.Shine(38, 38, 7, 5, 0.45f);
    }

    private static void Pipa(Pen p)
    {
        p.Ground(50, 90, 28, 4);
        p.Canvas.Save();
        p.Canvas.RotateDegrees(25, 50, 50);
        p.Box(45, 4, 10, 44, 3, "#7a4a26");
        // Painted after the neck, so the body covers its lower end: the neck runs down to y 48 and
        // the body begins at 34.
        p.Fill("M48 2 L40 4 L40 12 L48 10 Z", "#7a4a26");
        p.Fill("M50 34 C74 34 82 66 76 80 C70 94 30 94 24 80 C18 66 26 34 50 34 Z", "#c8823c");
        p.Ellipse(50, 80, 14, 4, "#6b3f20");
        // Four strings at x 45, 47, 49 and 51, from the head down to the bridge at y 80. They must
        // follow body and bridge, or these would hide them.
        for (var i = -1; i <= 2; i++)
        {
            p.Line($"M{47 + i * 2} 8 L{47 + i * 2} 80", 0.35f, ColorMath.Hex("#f4efe6"));
        }

        p.Shine(36, 58, 3, 10, 0.35f);
        p.Canvas.Restore();
    }

    private static void Mask(Pen p)
    {
        p.Ground(50, 90, 28, 4);
        p.Fill("M50 10 C80 10 88 30 86 52 C84 76 66 90 50 90 C34 90 16 76 14 52 C12 30 20 10 50 10 Z", "#e23a2e");
        p.Fill("M50 10 C62 10 66 24 62 40 L50 52 L38 40 C34 24 38 10 50 10 Z", "#f4efe6");
        // Eyes and brows are mirrored about x 50, so x 22 on the left pairs with 78 on the right;
        // change both sides alike.
        p.Fill("M22 42 Q32 32 44 42 Q34 50 22 42 Z", "#1e1a1a");
        p.Fill("M78 42 Q68 32 56 42 Q66 50 78 42 Z", "#1e1a1a");
        p.Line("M20 34 Q32 22 46 34", 2f);
        p.Line("M80 34 Q68 22 54 34", 2f);
        // Two curves between the same corners make the mouth, and their control points, 6 units
        // apart, leave it 3 units thick in the middle.
        p.Fill("M36 70 Q50 78 64 70 Q50 84 36 70 Z", "#1e1a1a");
        p.Fill("M50 54 L56 64 L44 64 Z", "#f2c94c");
    }

    private static void Mirror(Pen p)
    {
        p.Ground(50, 90, 22, 4);
        p.Box(45, 64, 10, 28, 3, "#b5452f");
        // The frame covers the top of the handle, and the glass with its radius of 23 leaves a rim
        // of 7 units. The two glints are not clipped, so their corners have to stay within the
        // glass.
        p.Circle(50, 40, 30, "#d9a53a");
        p.Fill(Shapes.Circle(50, 40, 23), "#bfe3ef");
        p.Flat("M34 30 L50 18 L54 22 L38 36 Z", SkiaSharp.SKColors.White.WithAlpha(0.7f));
        p.Flat("M40 44 L60 26 L62 30 L42 48 Z", SkiaSharp.SKColors.White.WithAlpha(0.45f));
    }

    private static void Scroll(Pen p)
    {
        p.Ground(50, 88, 38, 4);
        p.Canvas.Save();
        p.Canvas.RotateDegrees(-25, 50, 50);
        p.Box(14, 40, 72, 20, 6, "#f1e4c6");
        // The red band and its cord lie over the paper, and end piece and knobs follow at the
        // sides, all placed as if the scroll lay level.
        p.Box(20, 40, 60, 20, 2, "#c23b2a");
        p.Tube("M50 40 L50 60", "#e0b23a", 3f);
        p.Ellipse(14, 50, 5, 10, "#e8dab8");
        p.Box(6, 46, 8, 8, 2, "#7a4a26");
        p.Box(86, 46, 8, 8, 2, "#7a4a26");
        p.Canvas.Restore();
    }

    /// <summary>One quarter of a round red door medallion with a ragged inner break, numbered by its place.</summary>
    private static void DoorPiece(Pen p, int quarter)
    {
        p.Ground(50, 88, 32, 4);
        p.Canvas.Save();
        // The piece is drawn as the top left quarter and turned clockwise: 0 stays there, 1 goes
        // to the top right, 2 to the bottom right and 3 to the bottom left. The boss at (30, 30)
        // thus moves to (70, 30) for quarter 1.
        p.Canvas.RotateDegrees(quarter * 90, 50, 50);
        p.Fill("M14 86 L14 30 Q14 14 30 14 L86 14 L78 34 L86 52 L64 56 L58 78 L38 72 Z", "#c6342a");
        p.Ring(30, 30, 8, "#e0b23a", 3f);
        p.Circle(30, 30, 3, "#e0b23a");
        p.Circle(54, 28, 4, "#e0b23a");
        p.Circle(28, 54, 4, "#e0b23a");
        p.Line("M18 66 L26 66 M66 18 L66 26", 0.7f);
        p.Canvas.Restore();
        // Counts the piece in dots, one more than `quarter`, running left from x 80 in steps of 9;
        // the fourth piece has them at 80, 71, 62 and 53. They come after the restore so that they
        // stay in the same corner whatever the turn.
        for (var i = 0; i <= quarter; i++)
        {
            p.Circle(80 - i * 9, 84, 3, "#f2c94c");
        }
    }
}
