/*
 * Paints gadgets, lights and boats on a canvas of 100 units square, with Drawings giving the key
 * of each. Painters put the ground shadow down first, then build the object from back to front.
 * Phone and Remote are drawn upright and tilted by rotating the canvas between Save and Restore,
 * which keeps their coordinates simple. Boat is the one painter that takes a position, scale and
 * colour; it draws no shadow, so its entry adds one.
 */
using Quendral.Art.Kit;

namespace Quendral.Art.Things;

/// <summary>The modern jokes, the lights and the boats, in the 100 × 100 item box.</summary>
internal static class Gadgets
{
    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("camera", new(100, 100, Camera)),
        ("phone", new(100, 100, Phone)),
        ("remote", new(100, 100, Remote)),
        ("candle", new(100, 100, Candle)),
        ("oil-lamp", new(100, 100, OilLamp)),
        ("lantern", new(100, 100, p => Lantern(p, false))),
        ("lantern-broken", new(100, 100, p => Lantern(p, true))),
        ("boat", new(100, 100, p => { p.Ground(50, 80, 42, 4); Boat(p, 50, 62, 1f, "#a8743e"); })),
        ("toy-boat", new(100, 100, ToyBoat)),
    ];

    private static void Camera(Pen p)
    {
        p.Ground(50, 86, 40, 4);
        // The hump overlaps the body by 4 units and goes first, so the body hides its lower edge.
        p.Box(30, 24, 18, 10, 2, "#4a4f57");
        p.Box(12, 30, 76, 50, 8, "#3a3f47");
        p.Box(12, 42, 76, 26, 2, "#8a5a32");
        // Lens rings go from largest to smallest, as each would cover the ones inside it.
        p.Circle(52, 55, 19, "#c9ced6");
        p.Circle(52, 55, 13, "#2a2f36");
        p.Circle(52, 55, 7, "#5fa8e0");
        p.Shine(48, 51, 3, 2, 0.8f);
        p.Box(70, 33, 12, 7, 2, "#fff6c2");
        p.Box(62, 22, 10, 8, 2, "#c23b2a");
    }

    private static void Phone(Pen p)
    {
        p.Ground(50, 90, 26, 4);
        // The shadow stays outside the rotation so that it remains flat, and Restore puts the
        // caller's transform back.
        p.Canvas.Save();
        p.Canvas.RotateDegrees(-12, 50, 50);
        p.Box(28, 8, 44, 82, 8, "#2f333a");
        p.Fill(Shapes.RoundRect(SkiaSharp.SKRect.Create(32, 16, 36, 64), 3), "#5fb8f0");
        // The reflection precedes the icons, so it tints the screen but not them.
        p.Flat("M32 56 L68 30 L68 44 L32 70 Z", SkiaSharp.SKColors.White.WithAlpha(0.3f));
        p.Box(44, 11, 12, 2.5f, 1, "#111111");
        p.Circle(50, 85, 2.5f, "#6a6f77");
        p.Box(36, 22, 8, 8, 2, "#ffd24a");
        p.Box(48, 22, 8, 8, 2, "#6ad46a");
        p.Box(36, 34, 8, 8, 2, "#ff7a7a");
        p.Canvas.Restore();
    }

    private static void Remote(Pen p)
    {
        p.Ground(50, 90, 22, 4);
        p.Canvas.Save();
        p.Canvas.RotateDegrees(15, 50, 50);
        p.Box(36, 8, 28, 82, 10, "#3a3f47");
        p.Circle(50, 22, 6, "#e0343a");
        for (var r = 0; r < 3; r++)
        {
            for (var c = 0; c < 2; c++)
            {
                // Keys start at x 41 and 52 and at y 36, 48 and 60; the last row ends at 67, which
                // leaves room for the wide key at 74.
                p.Box(41 + c * 11, 36 + r * 12, 8, 7, 2, "#c9ced6");
            }
        }

        p.Box(42, 74, 16, 8, 3, "#5fa8e0");
        p.Canvas.Restore();
    }

    private static void Candle(Pen p)
    {
        p.Ground(50, 90, 26, 4);
        p.Ellipse(50, 84, 24, 6, "#d9a53a");
        p.Box(38, 40, 24, 44, 3, "#e8413a");
        // The melted wax overlaps the candle's top edge, so it has to follow the candle's body.
        p.Fill("M38 42 Q44 50 46 42 Q50 56 54 42 Q58 48 62 42 Z", "#f26a5a");
        p.Line("M50 40 L50 34", 0.8f);
        p.Flame(50, 36, 12, 22);
    }

    private static void OilLamp(Pen p)
    {
        p.Ground(50, 88, 30, 4);
        p.Fill("M20 58 Q50 50 80 58 Q76 78 50 80 Q24 78 20 58 Z", "#b9772f");
        p.Fill("M78 58 L92 52 L90 58 L80 64 Z", "#b9772f");
        p.Box(40, 78, 20, 8, 3, "#8a5524");
        p.Ellipse(50, 58, 28, 5, "#6b3f20");
        // The flame is placed near the spout's tip at 92, 52, not over the bowl.
        p.Flame(88, 52, 10, 20);
    }

    private static void Lantern(Pen p, bool broken)
    {
        p.Ground(50, 92, 24, 4);
        p.Tube("M50 4 L50 14", "#7a4a26", 2f);
        // The glow must precede the paper body, or it would veil it. A broken lantern has none,
        // and further down it gets a tear and cracks in place of the shine.
        if (!broken)
        {
            p.Glow(50, 52, 46, "#ffcf6a", 0.55f);
        }

        p.Box(38, 12, 24, 8, 3, "#e0b23a");
        p.Box(38, 80, 24, 8, 3, "#e0b23a");
        // The body spans y 18 to 82 and covers 2 units of each cap, closing the joins. When broken
        // it is 4 units narrower on either side and duller, and the tassel takes the same colour.
        p.Ellipse(50, 50, broken ? 26 : 30, 32, broken ? "#8e4a3a" : "#e5402f");
        p.Line("M50 18 L50 82 M36 22 Q28 50 36 78 M64 22 Q72 50 64 78", 0.5f);
        if (broken)
        {
            p.Fill("M60 36 L74 42 L66 50 L76 58 L60 60 Z", "#3a2a24");
            p.Line("M34 60 L44 66 L40 74", 0.7f);
            p.Line("M44 28 L52 34 L48 40", 0.7f);
        }
        else
        {
            p.Shine(40, 40, 4, 10, 0.35f);
        }

        p.Tube("M46 88 L44 98 M50 88 L50 99 M54 88 L56 98", broken ? "#8e4a3a" : "#e5402f", 1.5f);
    }

    public static void Boat(Pen p, float cx, float cy, float s, string hex)
    {
        // The mast runs down to cy - 6s, below the deck at cy - 10s, and the hull drawn later
        // hides its foot. At scale 1 the hull is 92 wide, so centred at x 50 it fills the box from
        // 4 to 96.
        p.Tube($"M{cx} {cy - 6 * s} L{cx} {cy - 52 * s}", "#7a4a26", 3.5f * s);
        p.Fill($"M{cx + 3 * s} {cy - 50 * s} Q{cx + 30 * s} {cy - 30 * s} {cx + 26 * s} {cy - 10 * s} L{cx + 3 * s} {cy - 10 * s} Z", "#f1e4c6");
        p.Line($"M{cx + 6 * s} {cy - 38 * s} L{cx + 22 * s} {cy - 36 * s} M{cx + 6 * s} {cy - 24 * s} L{cx + 25 * s} {cy - 22 * s}", 0.5f);
        p.Fill($"M{cx - 46 * s} {cy - 10 * s} L{cx + 46 * s} {cy - 10 * s} Q{cx + 36 * s} {cy + 16 * s} {cx + 10 * s} {cy + 16 * s} L{cx - 14 * s} {cy + 16 * s} Q{cx - 40 * s} {cy + 14 * s} {cx - 46 * s} {cy - 10 * s} Z", hex);
        p.Line($"M{cx - 40 * s} {cy + 2 * s} L{cx + 40 * s} {cy + 2 * s}", 0.5f);
    }

    private static void ToyBoat(Pen p)
    {
        p.Ground(50, 82, 30, 4);
        p.Fill("M16 56 L84 56 L68 78 L32 78 Z", "#f4efe6");
        p.Fill("M30 56 L50 22 L50 56 Z", "#f4efe6");
        p.Fill("M50 56 L50 22 L72 56 Z", "#e3dccd");
        // The middle stroke runs down the seam where the two sails meet at x 50, so it follows
        // both.
        p.Line("M50 22 L50 56 M30 64 L70 64", 0.5f);
        p.Circle(36, 70, 2.5f, "#e0343a");
        p.Circle(64, 70, 2.5f, "#3d7fe0");
    }
}
