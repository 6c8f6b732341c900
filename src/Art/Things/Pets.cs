/*
 * Paints the animals as pairs of a name and a `Drawing`, each with a box of its own size that its
 * coordinates are written for. Every routine works from back to front: shadow, then limbs and
 * tail, then body, then head and face, so that later shapes hide the joints of earlier ones. The
 * animals face left or straight ahead, and poses that differ little share a routine with a flag,
 * while the bristling and jumping cats have their own. A turned canvas is restored before anything
 * that must stay level is drawn.
 */
namespace Quendral.Art.Things;

/// <summary>The dog, the cat in its moods and the mouse.</summary>
internal static class Pets
{
    /// <summary>
    /// Legs, tail, body and head share this one colour, so that the overlapping shapes read as a
    /// single animal.
    /// </summary>
    private const string DogFur = "#d9a066";
    /// <summary>
    /// Used by the three cat routines, so a change here recolours the cat in all its moods
    /// together.
    /// </summary>
    private const string CatFur = "#f0a04b";

    /// <summary>
    /// The boxes are not all alike: the bristling cat has 140 units of width and the jumping cat
    /// 150 against 120 for the sitting one. When a box is resized, its routine's coordinates must
    /// be moved to suit.
    /// </summary>
    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("dog", new(160, 130, p => Dog(p, false))),
        ("dog-run", new(160, 130, p => Dog(p, true))),
        ("cat", new(120, 120, p => Cat(p, false))),
        ("cat-eat", new(120, 120, p => Cat(p, true))),
        ("cat-bristle", new(140, 120, CatBristle)),
        ("cat-jump", new(150, 120, CatJump)),
        ("mouse", new(80, 60, Mouse)),
    ];

    private static void Dog(Pen p, bool running)
    {
        p.Ground(84, 122, 56, 5);
        // Both sets of legs start between y 86 and 90, inside the body ellipse painted later,
        // which hides their upper ends. The speed lines go behind the dog, on its tail side.
        if (running)
        {
            Faces.SpeedLines(p, 130, 60, 22);
            p.Tube("M62 88 L34 110", DogFur, 9);
            p.Tube("M66 90 L50 116", DogFur, 9);
            p.Tube("M110 88 L136 104", DogFur, 9);
            p.Tube("M104 90 L122 116", DogFur, 9);
        }
        else
        {
            foreach (var x in new[] { 56f, 72f, 100f, 116f })
            {
                p.Tube($"M{x} 86 L{x} 116", DogFur, 10);
                // The paw is set 2 units to the left of the leg, towards the head, so the feet
                // point the way the dog looks.
                p.Ellipse(x - 2, 117, 7, 4, "#f4e6d0");
            }
        }

        p.Tube(running ? "M122 72 Q142 62 150 44" : "M122 72 Q144 66 146 40", DogFur, 8);
        p.Ellipse(88, 76, 40, 22, DogFur);
        p.Flat(Kit.Shapes.Ellipse(82, 86, 24, 10), Kit.ColorMath.Hex("#f4e6d0"));
        // The head covers the front of the body, and the muzzle, nose and ear then build up on it,
        // so this circle has to come before them.
        p.Circle(44, 52, 26, DogFur);
        p.Ellipse(26, 62, 16, 11, "#f4e6d0");
        p.Ellipse(14, 56, 6, 5, "#2e201c");
        p.Line("M24 70 Q30 74 36 70", 0.8f);
        // In the run the ear streams back to about x 84; standing, it hangs down beside the head
        // to about y 72.
        p.Fill(running ? "M54 30 Q80 20 84 36 Q74 46 62 50 Z" : "M56 34 Q74 40 70 70 Q60 72 56 56 Z", "#8a5a32");
        Faces.Eye(p, 40, 46, 5);
        p.Fill("M30 76 Q34 88 40 78 Z", "#ff7a8a");
        // The collar sits at the lower right edge of the head circle, where it meets the body, and
        // is painted after both so that neither covers it.
        p.Box(56, 70, 8, 10, 3, "#c23b2a");
        p.Circle(60, 84, 4, "#e0b23a");
    }

    private static void Cat(Pen p, bool eating)
    {
        p.Ground(60, 112, 36, 5);
        p.Tube("M84 100 Q112 96 104 66", CatFur, 9);
        // Body, ears, eyes and whiskers mirror each other about x 60: a point at x 34 has its
        // partner at 86. Move both sides together to keep the cat straight; only the tail breaks
        // the symmetry.
        p.Fill("M60 40 C86 40 92 78 88 100 Q86 110 74 110 L46 110 Q34 110 32 100 C28 78 34 40 60 40 Z", CatFur);
        p.Line("M40 70 L50 72 M38 84 L50 84 M80 70 L70 72 M82 84 L70 84", 0.8f, Kit.ColorMath.Hex("#b8652a"));
        p.Flat(Kit.Shapes.Ellipse(60, 86, 14, 20), Kit.ColorMath.Hex("#fbe3c4"));
        p.Ellipse(48, 108, 9, 6, "#fbe3c4");
        p.Ellipse(72, 108, 9, 6, "#fbe3c4");
        // Ears and their pink insides come before the head, whose ellipse covers the ear bases at
        // (34, 30) and (54, 18) and leaves only the tips showing.
        p.Fill("M34 30 L36 4 L54 18 Z", CatFur);
        p.Fill("M86 30 L84 4 L66 18 Z", CatFur);
        p.Flat("M39 24 L39 12 L48 19 Z", Kit.ColorMath.Hex("#ff9fb0"));
        p.Flat("M81 24 L81 12 L72 19 Z", Kit.ColorMath.Hex("#ff9fb0"));
        p.Ellipse(60, 34, 30, 24, CatFur);
        p.Line("M54 14 L54 22 M60 12 L60 22 M66 14 L66 22", 0.8f, Kit.ColorMath.Hex("#b8652a"));
        if (eating)
        {
            Faces.Shut(p, 48, 32, 5);
            Faces.Shut(p, 72, 32, 5);
            // The fish takes the place of nose and mouth and is tilted on its own. Without the
            // restore, the whiskers and the blush below would be tilted as well.
            p.Canvas.Save();
            p.Canvas.RotateDegrees(-10, 60, 48);
            Food.Fish(p, 62, 50, 0.45f);
            p.Canvas.Restore();
        }
        else
        {
            Faces.Eye(p, 48, 32, 6);
            Faces.Eye(p, 72, 32, 6);
            p.Fill("M57 40 L63 40 L60 44 Z", "#ff7a8a");
            p.Line("M54 48 Q57 51 60 47 Q63 51 66 48", 0.7f);
        }

        p.Line("M30 40 L44 42 M30 48 L44 46 M90 40 L76 42 M90 48 L76 46", 0.5f);
        Faces.Blush(p, 40, 42, 5);
        Faces.Blush(p, 80, 42, 5);
    }

    private static void CatBristle(Pen p)
    {
        p.Ground(70, 112, 50, 5);
        // The tail is painted first, so its base disappears behind the back. It gets a smaller
        // depth than the body, 4 against 5, being the narrower shape.
        p.Fill(Spiky("M94 72 Q96 34 106 6 Q118 34 114 72 Z", 4), CatFur);
        // The legs start at y 70, where the belly's edge curves between about 68 and 74, and the
        // body painted after them laps over the join.
        foreach (var x in new[] { 40f, 52f, 88f, 100f })
        {
            p.Tube($"M{x} 70 L{x} 108", CatFur, 8);
        }

        p.Fill(Spiky("M30 74 C30 40 50 22 70 22 C90 22 110 40 110 74 Q70 62 30 74 Z", 5), CatFur);
        p.Line("M58 30 L60 44 M72 26 L72 42 M86 30 L84 44", 0.8f, Kit.ColorMath.Hex("#b8652a"));
        p.Fill("M8 40 L6 18 L22 28 Z", CatFur);
        p.Fill("M34 36 L40 16 L46 34 Z", CatFur);
        p.Ellipse(26, 54, 22, 18, CatFur);
        Faces.Eye(p, 18, 48, 5);
        Faces.Eye(p, 32, 48, 5);
        p.Line("M12 40 L22 44 M38 40 L28 44", 1f);
        p.Fill("M16 60 Q24 72 32 60 Q24 64 16 60 Z", "#c23b2a");
        // The teeth hang from y 60 over the red mouth, so they must follow it.
        p.Fill("M18 60 L20 64 L22 60 Z M26 60 L28 64 L30 60 Z", "#ffffff");
        p.Line("M4 56 L12 56 M4 62 L12 60", 0.5f);
    }

    /// <summary>
    /// Roughens an outline by cutting it into pieces of about 6 units and shifting them by up to
    /// `depth`. The fixed seed 7 gives the same fur on each drawing. The effect is baked into a new
    /// path, not left on a paint, so that fill and ink outline follow the same spikes. The caller
    /// owns the result; here `Pen.Fill` disposes it.
    /// </summary>
    private static SkiaSharp.SKPath Spiky(string svg, float depth)
    {
        using var smooth = Kit.Shapes.Svg(svg);
        using var effect = SkiaSharp.SKPathEffect.CreateDiscrete(6, depth, 7);
        using var paint = new SkiaSharp.SKPaint { PathEffect = effect, Style = SkiaSharp.SKPaintStyle.Fill };
        var spiky = new SkiaSharp.SKPath();
        paint.GetFillPath(smooth, spiky);
        return spiky;
    }

    private static void CatJump(Pen p)
    {
        p.Ground(80, 114, 40, 4);
        p.Canvas.Save();
        // The turn is anticlockwise about (75, 60), so the cat dives head first: the head's centre
        // moves from (44, 46) to about (41, 56). The shadow is drawn before the turn and the speed
        // lines after the restore, so both stay level.
        p.Canvas.RotateDegrees(-18, 75, 60);
        p.Tube("M112 64 Q134 70 146 56", CatFur, 8);
        p.Tube("M102 66 L128 84", CatFur, 8);
        p.Tube("M94 68 L116 90", CatFur, 8);
        p.Tube("M52 66 L26 74", CatFur, 8);
        p.Tube("M58 68 L34 84", CatFur, 8);
        p.Ellipse(80, 60, 36, 14, CatFur);
        p.Line("M70 48 L72 58 M82 47 L82 58 M94 48 L92 58", 0.8f, Kit.ColorMath.Hex("#b8652a"));
        p.Fill("M34 36 L32 16 L46 28 Z", CatFur);
        p.Fill("M54 34 L58 14 L64 32 Z", CatFur);
        p.Ellipse(44, 46, 20, 16, CatFur);
        Faces.Eye(p, 38, 44, 4.5f);
        Faces.Eye(p, 50, 44, 4.5f);
        p.Fill("M40 54 Q44 60 48 54 Z", "#c23b2a");
        p.Canvas.Restore();
        Faces.SpeedLines(p, 120, 20, 18);
    }

    private static void Mouse(Pen p)
    {
        p.Ground(40, 54, 26, 3);
        // A `Line` measures its width in outlines, so the tail keeps its thickness in the finished
        // picture, while a `Tube` would grow and shrink with the drawing. The body then covers the
        // tail's root.
        p.Line("M62 44 Q80 40 76 24", 1.2f, Kit.ColorMath.Hex("#d98a96"));
        p.Fill("M14 40 C16 24 40 18 58 30 C68 38 64 50 50 50 L24 50 Q12 50 14 40 Z", "#9aa0a8");
        // The ear has the body's grey and is painted over the back, with a pink circle on the same
        // centre and without an outline inside it.
        p.Circle(30, 22, 9, "#9aa0a8");
        p.Flat(Kit.Shapes.Circle(30, 22, 5), Kit.ColorMath.Hex("#ffb3c0"));
        Faces.Eye(p, 20, 34, 3);
        p.Circle(9, 40, 2.5f, "#ff7a8a");
        p.Line("M8 44 L0 46 M8 42 L0 40", 0.4f);
    }
}
