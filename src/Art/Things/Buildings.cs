/*
 * Paints large scenery pieces, each in a fixed design box whose size stands beside its key in
 * Drawings. Reading that property only pairs keys with painters; nothing is drawn until a Paint
 * delegate is called with a Pen. Shapes go down from back to front, so a later call covers an
 * earlier one and the order of the lines is part of the picture. Inn and Temple share Roof and
 * Sign, while Statue serves two keys through a flag.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Things;

/// <summary>The inn front, the temple, its statue and the offering table.</summary>
internal static class Buildings
{
    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("inn", new(300, 300, Inn)),
        ("temple", new(300, 300, Temple)),
        ("statue", new(160, 220, p => Statue(p, false))),
        ("statue-angry", new(160, 220, p => Statue(p, true))),
        ("altar", new(300, 110, Altar)),
    ];

    /// <summary>A curved eave roof spanning x0..x1 with its ridge at <paramref name="top"/>.</summary>
    private static void Roof(Pen p, float x0, float x1, float top, float depth, string hex)
    {
        var mid = (x0 + x1) / 2;
        // The eaves reach 10 beyond x0 and x1, and the underside bows up in the middle. With x0
        // 30, x1 270, top 26 and depth 44 the tips lie at x 20 and 280, y 70, and the curve rises
        // to y 65 at the centre.
        p.Fill($"M{x0 - 10} {top + depth} Q{x0 + 10} {top + depth - 6} {x0 + 24} {top + 8} L{x1 - 24} {top + 8} Q{x1 - 10} {top + depth - 6} {x1 + 10} {top + depth} " +
               $"Q{mid} {top + depth - 10} {x0 - 10} {top + depth} Z", hex);
        // Comes after the roof fill because it hides that shape's top edge at top + 8.
        p.Box(x0 + 18, top, x1 - x0 - 36, 10, 4, ColorMath.Hex(hex).Darken(0.2f).ToHex());
        for (var x = x0 + 20; x < x1 - 16; x += 14)
        {
            // The lower end moves 8% of the way towards the middle, so the tile lines lean
            // inwards: with mid 150, a line starting at x 50 ends at x 58.
            p.Line($"M{x} {top + 12} L{x - (x - mid) * 0.08f} {top + depth - 8}", 0.5f);
        }
    }

    /// <summary>
    /// Turns a darkened colour back into the hex string that Box and Fill are given here. Two
    /// digits per channel keep the length fixed (10 becomes 0a), and alpha is dropped.
    /// </summary>
    private static string ToHex(this SKColor c) => $"#{c.Red:x2}{c.Green:x2}{c.Blue:x2}";

    /// <summary>A board lettered with the entry's <c>sign</c> text; words the face lacks leave it plain rather than showing boxes.</summary>
    private static void Sign(Pen p, float cx, float cy, float w, float h, string board, string ink)
    {
        // Painted before the text is checked, so the early return still leaves a board.
        p.Box(cx - w / 2, cy - h / 2, w, h, 4, board);
        var text = p.Spec.Get("sign");
        if (text.Length == 0 || !p.Fonts.Bold.ContainsGlyphs(text))
        {
            return;
        }

        using var font = new SKFont(p.Fonts.Bold, h * 0.62f);
        using var paint = new SKPaint { IsAntialias = true, Color = ColorMath.Hex(ink) };
        // DrawText takes the baseline, not the middle, so y is pushed below cy to centre the
        // letters by eye: for cy 170 and h 32 the baseline is 177.04.
        p.Canvas.DrawText(text, cx, cy + h * 0.22f, SKTextAlign.Center, font, paint);
    }

    private static void Inn(Pen p)
    {
        p.Ground(150, 294, 140, 6);
        p.Box(30, 150, 240, 144, 2, "#e8d3a8");
        p.Box(40, 60, 220, 80, 2, "#e8d3a8");
        // Both roofs must follow the walls: the eaves at y 70 and 160 cover the wall tops at 60
        // and 150, and the lower roof also hides the upper wall's foot at 140.
        Roof(p, 30, 270, 26, 44, "#4a4f5a");
        Roof(p, 16, 284, 124, 36, "#4a4f5a");
        foreach (var x in new[] { 30f, 262f })
        {
            p.Box(x, 150, 10, 144, 2, "#a3342a");
        }

        for (var i = 0; i < 3; i++)
        {
            p.Box(58 + i * 66, 80, 52, 46, 2, "#c99356");
            p.Line($"M{84 + i * 66} 80 l0 46 M{58 + i * 66} 103 l52 0", 0.6f);
        }

        p.Box(104, 200, 92, 94, 2, "#3a2a24");
        p.Box(108, 204, 40, 90, 1, "#9a6434");
        p.Box(152, 204, 40, 90, 1, "#9a6434");
        Sign(p, 150, 170, 96, 32, "#2f2a2a", "#f2c94c");
        p.Box(44, 196, 44, 56, 2, "#c99356");
        p.Box(212, 196, 44, 56, 2, "#c99356");
        p.Tube("M60 150 L60 168", "#7a4a26", 1.5f);
        p.Ellipse(60, 182, 12, 15, "#e5402f");
        p.Tube("M240 150 L240 168", "#7a4a26", 1.5f);
        p.Ellipse(240, 182, 12, 15, "#e5402f");
    }

    private static void Temple(Pen p)
    {
        p.Ground(150, 294, 146, 6);
        p.Box(10, 270, 280, 24, 2, "#b9b2a6");
        p.Box(30, 254, 240, 18, 2, "#cfc8bc");
        p.Box(40, 96, 220, 158, 2, "#d44a36");
        Roof(p, 30, 270, 40, 60, "#e0a63a");
        Roof(p, 70, 230, 6, 40, "#e0a63a");
        foreach (var x in new[] { 48f, 96f, 194f, 242f })
        {
            p.Box(x, 96, 12, 160, 2, "#a3241c");
        }

        p.Box(118, 150, 64, 104, 2, "#3a2420");
        // The glow sits between the dark doorway and the gold figure, so it lights the opening
        // without washing over the figure.
        p.Glow(150, 210, 40, "#ffd36a", 0.5f);
        p.Circle(150, 196, 10, "#e0b23a");
        p.Ellipse(150, 226, 18, 22, "#e0b23a");
        Sign(p, 150, 126, 70, 26, "#2f2a2a", "#f2c94c");
        p.Box(62, 160, 26, 40, 2, "#c99356");
        p.Box(212, 160, 26, 40, 2, "#c99356");
    }

    private static void Statue(Pen p, bool angry)
    {
        const string Gold = "#e6b23c";
        p.Ground(80, 214, 70, 6);
        p.Glow(80, 70, 70, angry ? "#ff6a4a" : "#fff0a0", 0.55f);
        p.Ring(80, 64, 48, angry ? "#e5402f" : "#f5d06a", 5);
        p.Fill("M10 200 Q20 176 40 184 Q50 166 66 180 Q80 164 94 180 Q110 166 120 184 Q140 176 150 200 Z", "#e58fa0");
        p.Fill("M24 184 C22 140 46 110 80 110 C114 110 138 140 136 184 Z", Gold);
        p.Fill("M50 126 Q80 170 110 126 Q80 140 50 126 Z", ColorMath.Hex(Gold).Darken(0.12f).ToHex());
        p.Ellipse(80, 170, 26, 10, Gold);
        p.Circle(80, 66, 36, Gold);
        p.Ellipse(44, 72, 6, 14, Gold);
        p.Ellipse(116, 72, 6, 14, Gold);
        p.Fill("M50 50 Q80 16 110 50 Q80 36 50 50 Z", "#4a5aa8");
        p.Circle(80, 30, 8, "#4a5aa8");
        p.Circle(80, 56, 2.5f, "#e0343a");
        // Only the halo colours and this face depend on the flag, so the two poses line up
        // exactly. The angry mouth arches up from y 90 to 85; the calm one sags from 88 to 91.
        if (angry)
        {
            p.Line("M58 58 L74 66 M102 58 L86 66", 1.4f);
            Faces.Eye(p, 66, 70, 5);
            Faces.Eye(p, 94, 70, 5);
            p.Fill("M66 90 Q80 80 94 90 Q80 86 66 90 Z", "#8a2020");
        }
        else
        {
            Faces.Shut(p, 66, 68, 7);
            Faces.Shut(p, 94, 68, 7);
            p.Line("M70 88 Q80 94 90 88", 0.9f);
        }
    }

    private static void Altar(Pen p)
    {
        p.Ground(150, 106, 140, 4);
        p.Box(16, 56, 268, 16, 3, "#8a3a2a");
        p.Box(28, 72, 14, 34, 2, "#6b2a20");
        p.Box(258, 72, 14, 34, 2, "#6b2a20");
        p.Box(36, 72, 228, 18, 2, "#a3342a");
        p.Fill("M80 74 L220 74 L214 88 L86 88 Z", "#e0b23a");
        foreach (var x in new[] { 60f, 150f, 240f })
        {
            p.Ellipse(x, 52, 34, 7, "#e8e2d6");
        }

        // The pot follows the dishes because it stands in front of the middle one.
        p.Box(136, 30, 28, 22, 5, "#b9772f");
        p.Box(132, 26, 36, 6, 3, "#9a5f24");
    }
}
