/*
 * Paints food and drink items on a canvas of 100 units square, listed by key in Drawings. Apple,
 * Fish and Bone take a centre and a scale and leave out the ground shadow, so they can be placed
 * inside other pictures; their entries here add the shadow first. The remaining painters use fixed
 * coordinates and draw their own shadow. Where an item is tilted, the canvas is saved, rotated and
 * restored around the tilted part only.
 */
using Quendral.Art.Kit;

namespace Quendral.Art.Things;

/// <summary>Things to eat and drink, in the 100 × 100 item box.</summary>
internal static class Food
{
    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("apple", new(100, 100, p => { p.Ground(50, 88, 28, 4); Apple(p, 50, 54, 1f, "#e0392b"); })),
        ("apple-heap", new(100, 100, AppleHeap)),
        ("banana", new(100, 100, Banana)),
        ("egg", new(100, 100, Egg)),
        ("drumstick", new(100, 100, Drumstick)),
        ("fish", new(100, 100, p => { p.Ground(50, 80, 36, 4); Fish(p, 50, 55, 1f); })),
        ("lollipop", new(100, 100, Lollipop)),
        ("wine", new(100, 100, Wine)),
        ("bone", new(100, 100, p => { p.Ground(50, 78, 36, 4); Bone(p, 50, 58, 1f); })),
    ];

    public static void Apple(Pen p, float cx, float cy, float s, string hex)
    {
        // Offsets are multiplied by s and measured from the centre, and the right half is mirrored
        // on the left. Keep the two halves in step when reshaping, or the apple turns lopsided.
        p.Fill($"M{cx} {cy - 24 * s} C{cx + 14 * s} {cy - 34 * s} {cx + 34 * s} {cy - 22 * s} {cx + 30 * s} {cy + 2 * s} " +
               $"C{cx + 27 * s} {cy + 24 * s} {cx + 12 * s} {cy + 34 * s} {cx} {cy + 27 * s} " +
               $"C{cx - 12 * s} {cy + 34 * s} {cx - 27 * s} {cy + 24 * s} {cx - 30 * s} {cy + 2 * s} " +
               $"C{cx - 34 * s} {cy - 22 * s} {cx - 14 * s} {cy - 34 * s} {cx} {cy - 24 * s} Z", hex);
        p.Tube($"M{cx} {cy - 22 * s} Q{cx + 1 * s} {cy - 32 * s} {cx + 5 * s} {cy - 38 * s}", "#7a4a26", 3f * s);
        p.Fill($"M{cx + 4 * s} {cy - 30 * s} Q{cx + 14 * s} {cy - 42 * s} {cx + 26 * s} {cy - 36 * s} Q{cx + 16 * s} {cy - 24 * s} {cx + 4 * s} {cy - 30 * s} Z", "#5cb85c");
        p.Shine(cx - 15 * s, cy - 8 * s, 5 * s, 9 * s, 0.5f);
    }

    private static void AppleHeap(Pen p)
    {
        p.Ground(50, 90, 44, 5);
        p.Ellipse(50, 84, 44, 8, "#a8753f");
        // The heap is built from the bottom row up, so higher apples overlap lower ones. At scale
        // 0.55 they are wider than the 26-unit spacing, and each upper row sits midway between
        // those below.
        Apple(p, 24, 70, 0.55f, "#e0392b");
        Apple(p, 50, 72, 0.55f, "#d93a2a");
        Apple(p, 76, 70, 0.55f, "#e24a2b");
        Apple(p, 37, 50, 0.55f, "#e8502f");
        Apple(p, 63, 50, 0.55f, "#d8342a");
        Apple(p, 50, 30, 0.55f, "#e0392b");
    }

    private static void Banana(Pen p)
    {
        p.Ground(50, 84, 36, 4);
        p.Fill("M18 30 Q22 76 66 78 Q86 78 90 66 Q70 70 54 62 Q32 50 28 28 Z", "#f7d247");
        p.Line("M26 36 Q34 62 62 70", 0.6f);
        p.Tube("M22 30 L24 20", "#7a5a2a", 4f);
        p.Fill("M86 64 L92 66 L90 70 Z", "#4a3a20");
    }

    private static void Egg(Pen p)
    {
        p.Ground(50, 86, 24, 4);
        // The sides mirror each other around x 50 and are widest near y 62, low down, which gives
        // the egg its narrow top.
        p.Fill("M50 12 C70 12 78 50 76 62 C74 80 62 88 50 88 C38 88 26 80 24 62 C22 50 30 12 50 12 Z", "#fbf1de");
        p.Shine(40, 36, 6, 10, 0.7f);
        p.Flat(Shapes.Ellipse(62, 62, 3, 2), ColorMath.Hex("#e6d2b0"));
        p.Flat(Shapes.Ellipse(55, 74, 2, 1.5f), ColorMath.Hex("#e6d2b0"));
    }

    private static void Drumstick(Pen p)
    {
        p.Ground(50, 86, 34, 4);
        // The shadow is drawn before the turn so that it stays level. Save and Restore must stay
        // paired, or the tilt would carry over into whatever is drawn next.
        p.Canvas.Save();
        p.Canvas.RotateDegrees(-35, 50, 50);
        p.Box(45, 54, 10, 28, 4, "#f6ecd8");
        p.Circle(44, 84, 6, "#f6ecd8");
        p.Circle(56, 84, 6, "#f6ecd8");
        p.Box(45, 78, 10, 6, 2, "#f6ecd8");
        // The meat follows the bone so that it hides the shaft's upper end, between y 54 and 60.
        p.Fill("M50 8 C72 8 76 32 66 48 C62 56 58 60 50 60 C42 60 38 56 34 48 C24 32 28 8 50 8 Z", "#c97a2e");
        p.Shine(42, 24, 5, 9, 0.45f);
        p.Line("M56 30 Q60 36 58 42", 0.6f);
        p.Canvas.Restore();
    }

    public static void Fish(Pen p, float cx, float cy, float s)
    {
        // The fish faces left. Its tail goes first because the body reaches 4 units past the
        // tail's root and hides the join.
        p.Fill($"M{cx + 22 * s} {cy} L{cx + 42 * s} {cy - 16 * s} Q{cx + 38 * s} {cy} {cx + 42 * s} {cy + 16 * s} Z", "#4f8fc9");
        p.Fill($"M{cx - 38 * s} {cy} C{cx - 28 * s} {cy - 22 * s} {cx + 4 * s} {cy - 26 * s} {cx + 26 * s} {cy} " +
               $"C{cx + 4 * s} {cy + 26 * s} {cx - 28 * s} {cy + 22 * s} {cx - 38 * s} {cy} Z", "#6fb0e6");
        p.Fill($"M{cx - 8 * s} {cy - 16 * s} Q{cx + 2 * s} {cy - 30 * s} {cx + 12 * s} {cy - 14 * s} Z", "#4f8fc9");
        p.Line($"M{cx - 18 * s} {cy - 12 * s} Q{cx - 12 * s} {cy} {cx - 18 * s} {cy + 12 * s}", 0.7f);
        p.Circle(cx - 26 * s, cy - 4 * s, 3.5f * s, "#ffffff");
        p.Flat(Shapes.Circle(cx - 26.5f * s, cy - 4 * s, 1.8f * s), Ink.Dark);
        p.Shine(cx - 2 * s, cy - 9 * s, 10 * s, 2.5f * s, 0.45f);
    }

    private static void Lollipop(Pen p)
    {
        p.Ground(50, 92, 16, 3);
        p.Box(47, 52, 6, 40, 3, "#f4efe6");
        p.Circle(50, 38, 26, "#ff6fa8");
        p.Line(Spiral(50, 38, 22, 3), 2.4f, ColorMath.Hex("#fff4f8"));
        p.Fill("M46 62 L40 70 L60 70 L54 62 Z", "#ff6fa8");
        p.Shine(38, 26, 5, 7, 0.5f);
    }

    /// <summary>
    /// Builds a path of short straight segments whose radius grows evenly from 0 to the full value.
    /// With centre 50, 38, radius 22 and 3 turns, step 45 is halfway: radius 11, angle 3π, so the
    /// point is 39, 38.
    /// </summary>
    private static string Spiral(float cx, float cy, float radius, int turns)
    {
        var text = new System.Text.StringBuilder($"M{cx} {cy}");
        // The step count is fixed whatever the number of turns; 3 turns give 12 degrees a segment,
        // and more turns would look more angular.
        const int Steps = 90;
        // Starts at 1 because the opening move already stands at the centre.
        for (var i = 1; i <= Steps; i++)
        {
            var t = i / (float)Steps;
            var a = t * turns * 2 * MathF.PI;
            // Path text needs a point as decimal mark, so the numbers are formatted without regard
            // to the machine's culture.
            text.Append(System.FormattableString.Invariant($" L{cx + radius * t * MathF.Cos(a):F2} {cy + radius * t * MathF.Sin(a):F2}"));
        }

        return text.ToString();
    }

    private static void Wine(Pen p)
    {
        p.Ground(50, 90, 30, 4);
        p.Fill("M36 24 L64 24 Q64 32 70 36 C86 46 86 80 70 88 L30 88 C14 80 14 46 30 36 Q36 32 36 24 Z", "#8b5a3c");
        // The red cap overlaps the jar's mouth by 2 units, so no gap shows between them.
        p.Box(34, 14, 32, 12, 4, "#c23b2a");
        p.Line("M38 18 L62 18", 0.5f);
        p.Fill("M50 46 L66 62 L50 78 L34 62 Z", "#d93a2a");
        p.Line("M44 58 L56 58 M50 54 L50 70 M45 66 L55 66", 0.8f);
        p.Shine(30, 52, 3, 10, 0.35f);
    }

    public static void Bone(Pen p, float cx, float cy, float s)
    {
        p.Canvas.Save();
        p.Canvas.RotateDegrees(-20, cx, cy);
        // The outline runs clockwise, so arcs with sweep flag 1 bulge outwards as knobs. The
        // longest chord, from 32, -16 to 40, 0, is about 17.9 at scale 1, just under the diameter
        // of 18; a longer one would make the renderer enlarge the radius.
        var path = $"M{cx - 26 * s} {cy - 6 * s} L{cx + 26 * s} {cy - 6 * s} " +
                   $"A{9 * s} {9 * s} 0 1 1 {cx + 32 * s} {cy - 16 * s} A{9 * s} {9 * s} 0 1 1 {cx + 40 * s} {cy} A{9 * s} {9 * s} 0 1 1 {cx + 32 * s} {cy + 16 * s} A{9 * s} {9 * s} 0 1 1 {cx + 26 * s} {cy + 6 * s} " +
                   $"L{cx - 26 * s} {cy + 6 * s} A{9 * s} {9 * s} 0 1 1 {cx - 32 * s} {cy + 16 * s} A{9 * s} {9 * s} 0 1 1 {cx - 40 * s} {cy} A{9 * s} {9 * s} 0 1 1 {cx - 32 * s} {cy - 16 * s} A{9 * s} {9 * s} 0 1 1 {cx - 26 * s} {cy - 6 * s} Z";
        p.Fill(path, "#f3ead6");
        p.Shine(cx - 6 * s, cy - 2 * s, 14 * s, 1.5f * s, 0.6f);
        p.Canvas.Restore();
    }
}
