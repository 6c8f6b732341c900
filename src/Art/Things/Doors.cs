/*
 * Paints things that open and close, each state being its own key in Drawings while a flag picks
 * the branch inside a shared painter. Door, Window and Shutter draw the frame first, then either
 * the opened view and return early, or the closed panels. Sky is the view behind both Window and
 * Shutter, laid down before the flag is tested, so closed panels simply cover it. Both states of a
 * thing use the same design box and frame coordinates, which keeps them aligned when one picture
 * replaces the other.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Things;

/// <summary>Doors, locks, windows and the board shutter with its rope.</summary>
internal static class Doors
{
    private const string Wood = "#9a6434";
    private const string TempleRed = "#c6342a";
    private const string Gold = "#e0b23a";

    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("door-closed", new(150, 250, p => Door(p, Wood, false, false))),
        ("door-open", new(150, 250, p => Door(p, Wood, true, false))),
        ("temple-door-closed", new(180, 260, p => Door(p, TempleRed, false, true))),
        ("temple-door-open", new(180, 260, p => Door(p, TempleRed, true, true))),
        ("lock-closed", new(60, 70, p => Lock(p, false))),
        ("lock-open", new(60, 70, p => Lock(p, true))),
        ("window-closed", new(120, 120, p => Window(p, false))),
        ("window-open", new(120, 120, p => Window(p, true))),
        ("shutter-closed", new(140, 120, p => Shutter(p, false))),
        ("shutter-open", new(140, 120, p => Shutter(p, true))),
        ("shutter-rope", new(24, 160, p =>
        {
            p.Tube("M12 0 L12 140", "#c9a063", 4);
            // Covers the cord's lower end at y 140; the fringe then runs down to the box's bottom
            // edge at 160.
            p.Ellipse(12, 146, 7, 11, "#c23b2a");
            p.Line("M8 150 L8 158 M12 152 L12 160 M16 150 L16 158", 0.6f);
        })),
    ];

    private static void Door(Pen p, string leaf, bool open, bool temple)
    {
        // These sizes repeat the design boxes given in Drawings for the two kinds of door, so a
        // change to one needs the same change to the other.
        var w = temple ? 180f : 150f;
        var h = temple ? 260f : 250f;
        p.Fill($"M4 {h} L4 26 L{w - 4} 26 L{w - 4} {h} Z", "#5b3a22");
        p.Fill($"M0 30 L0 14 Q{w / 2} 4 {w} 14 L{w} 30 Z", temple ? "#3d3a3a" : "#6b4a2a");
        var inner = SKRect.Create(14, 32, w - 28, h - 32);
        if (open)
        {
            // The gradient and path hold native Skia resources, and the using declarations free
            // them at the end of this block, after Ink.Fill has used them.
            using var dark = Gradients.Vertical(inner, ColorMath.Hex("#2a1d18"), ColorMath.Hex("#4a3328"));
            using var hole = Shapes.RoundRect(inner, 2);
            Ink.Fill(p.Canvas, hole, dark, Ink.Dark, p.Outline);
            // Light on the floor, narrowing with distance: for w 150 it spans x 14 to 136 at the
            // sill and 57 to 93 at 50 units higher.
            p.Flat($"M14 {h} L{w - 14} {h} L{w * 0.62f} {h - 50} L{w * 0.38f} {h - 50} Z", ColorMath.Hex("#f6d98a").WithAlpha(0.35f));
            // An opened leaf is a thin strip whose outer edge is shorter, 10 lower at the top and
            // 6 higher at the bottom, which makes it seem to swing out of the wall.
            p.Fill($"M14 32 L2 42 L2 {h - 6} L14 {h} Z", leaf);
            p.Fill($"M{w - 14} 32 L{w - 2} 42 L{w - 2} {h - 6} L{w - 14} {h} Z", leaf);
            return;
        }

        // Two leaves share the width between the 14-unit jambs: 61 each for the plain door, 76 for
        // the temple.
        var half = (w - 28) / 2;
        for (var i = 0; i < 2; i++)
        {
            var x = 14 + i * half;
            p.Box(x, 32, half, h - 32, 2, leaf);
            if (temple)
            {
                for (var r = 0; r < 5; r++)
                {
                    for (var c = 0; c < 3; c++)
                    {
                        // Dividing by 4 puts three studs at the quarter points, clear of the
                        // leaf's edges: 19, 38 and 57 across a leaf of 76.
                        p.Circle(x + half * (c + 1) / 4, 56 + r * 28, 3.5f, Gold);
                    }
                }
            }
            else
            {
                p.Box(x + 8, 42, half - 16, 70, 2, "#b8844a");
                p.Line($"M{x + 8 + (half - 16) / 2} 42 l0 70 M{x + 8} 77 l{half - 16} 0 M{x + 8} 59 l{half - 16} 0 M{x + 8} 95 l{half - 16} 0", 0.6f);
                p.Box(x + 8, 130, half - 16, h - 150, 2, "#8a5a2e");
            }
        }

        // Handles come after both leaves, since they sit 10 either side of the seam and would
        // otherwise be painted over.
        var ring = temple ? 150f : 140f;
        p.Ring(w / 2 - 10, ring, 7, Gold, 2.5f);
        p.Ring(w / 2 + 10, ring, 7, Gold, 2.5f);
        p.Circle(w / 2 - 10, ring - 7, 3, Gold);
        p.Circle(w / 2 + 10, ring - 7, 3, Gold);
    }

    private static void Lock(Pen p, bool open)
    {
        p.Ground(30, 66, 22, 3);
        if (open)
        {
            // Only the left leg reaches the body; the right end hangs at y 16, above the body's
            // top at 30. The body is drawn later and hides the leg's end at 34.
            p.Tube("M14 34 L14 14 Q14 2 28 4 Q40 6 40 16", "#9aa3ad", 5);
        }
        else
        {
            p.Tube("M16 34 L16 16 Q16 4 30 4 Q44 4 44 16 L44 34", "#9aa3ad", 5);
        }

        p.Box(6, 30, 48, 32, 6, "#d9a53a");
        p.Line("M12 40 L48 40 M12 52 L48 52", 0.6f);
        // The arc ends 0.1 beside its start because a path arc with identical end points draws
        // nothing.
        p.Fill("M30 42 a4 4 0 1 1 0.1 0 Z M28 46 L32 46 L33 54 L27 54 Z", "#3a2a20");
        p.Shine(16, 35, 6, 2, 0.5f);
    }

    private static void Window(Pen p, bool open)
    {
        p.Box(4, 4, 112, 112, 3, "#6b4a2a");
        Sky(p, SKRect.Create(12, 12, 96, 96));
        if (open)
        {
            p.Ellipse(40, 40, 14, 6, "#ffffff");
            p.Ellipse(74, 60, 10, 4, "#ffffff");
            p.Fill("M12 12 L0 4 L0 116 L12 108 Z", "#b8844a");
            p.Fill("M108 12 L120 4 L120 116 L108 108 Z", "#b8844a");
            return;
        }

        p.Box(12, 12, 48, 96, 1, "#f1e4c6");
        p.Box(60, 12, 48, 96, 1, "#f1e4c6");
        // Starting at 1 and stopping before 4 keeps the bars inside each panel: horizontals at 36,
        // 60 and 84, verticals at 24, 36 and 48 on the left.
        for (var i = 1; i < 4; i++)
        {
            p.Line($"M12 {12 + i * 24} L108 {12 + i * 24}", 0.7f, ColorMath.Hex("#8a5a32"));
            p.Line($"M{12 + i * 12} 12 L{12 + i * 12} 108 M{60 + i * 12} 12 L{60 + i * 12} 108", 0.7f, ColorMath.Hex("#8a5a32"));
        }

        p.Tube("M60 12 L60 108", "#6b4a2a", 3);
    }

    /// <summary>The daylight seen through a window's opening.</summary>
    private static void Sky(Pen p, SKRect opening)
    {
        // The gradient runs over the given opening, so openings of different heights still show
        // the full range from deep to pale blue.
        using var sky = Gradients.Vertical(opening, ColorMath.Hex("#9fd4f2"), ColorMath.Hex("#e0f2fb"));
        using var hole = Shapes.RoundRect(opening, 2);
        Ink.Fill(p.Canvas, hole, sky, Ink.Dark, p.Outline);
    }

    private static void Shutter(Pen p, bool open)
    {
        p.Box(6, 16, 128, 100, 3, "#6b4a2a");
        Sky(p, SKRect.Create(14, 24, 112, 84));
        if (open)
        {
            p.Fill("M10 20 L130 20 L124 2 L16 2 Z", "#b07a44");
            p.Line("M40 20 L44 2 M70 20 L70 2 M100 20 L96 2", 0.6f);
            p.Tube("M120 20 L110 60", "#7a4a26", 3);
            return;
        }

        for (var i = 0; i < 5; i++)
        {
            // Five planks of 22.4 fill the 112-wide opening exactly; changing the count means
            // changing the width too.
            p.Box(14 + i * 22.4f, 24, 22.4f, 84, 1, i % 2 == 0 ? "#b07a44" : "#a36e3c");
        }

        p.Tube("M14 48 L126 48 M14 86 L126 86", "#7a4a26", 3);
    }
}
