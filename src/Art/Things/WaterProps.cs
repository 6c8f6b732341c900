/*
 * Draws the river scenery, boats, stakes and dart board, each listed in Drawings under its name
 * with its canvas size. Surface is the shared piece: it paints a wavy band of water, and where it
 * falls in the paint order decides what appears submerged. Nothing is kept between calls, so a
 * picture depends only on the constants and arguments given here.
 */
using Quendral.Art.Kit;

namespace Quendral.Art.Things;

/// <summary>The river, its surface, the boats afloat, the stakes of the crossing and the dart board.</summary>
internal static class WaterProps
{
    private const string Water = "#4fa3d9";

    /// <summary>
    /// Boats are painted before the water so that the band hides the hull below the waterline. The
    /// upright small boat has its keel at y 66 and the water starts at 62, so about four pixels are
    /// under; the sinking one sits eight lower and is tilted.
    /// </summary>
    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("river", new(540, 220, River)),
        ("water-surface", new(540, 60, p => Surface(p, 0, 540, 14, 46))),
        ("boat-big", new(260, 150, p => { Gadgets.Boat(p, 130, 100, 2.6f, "#a8743e"); Surface(p, 0, 260, 112, 38); })),
        ("boat-small", new(130, 90, p => { SmallBoat(p, 65, 56, 0); Surface(p, 0, 130, 62, 28); })),
        ("boat-small-sinking", new(130, 90, p => { SmallBoat(p, 65, 64, 24); Surface(p, 0, 130, 62, 28); })),
        ("stake", new(50, 130, p => Stake(p, false))),
        ("stake-rotten", new(50, 130, p => Stake(p, true))),
        ("stakes", new(400, 160, Stakes)),
        ("dart-board", new(120, 120, p => DartBoard(p, false))),
        ("dart-board-hit", new(120, 120, p => DartBoard(p, true))),
    ];

    /// <summary>A band of water from <paramref name="top"/> with a wavy top edge and foam crests.</summary>
    private static void Surface(Pen p, float x0, float x1, float top, float depth)
    {
        var path = new System.Text.StringBuilder($"M{x0} {top + depth} L{x0} {top}");
        var crests = new List<float>();
        // Each step adds one 30-wide wave, half above and half below top. A width that is no
        // multiple of 30 overshoots: for x1 260 the last wave ends at 270 before the outline
        // returns to 260 at the bottom.
        for (var x = x0; x < x1; x += 30)
        {
            path.Append($" Q{x + 7.5f} {top - 5} {x + 15} {top} Q{x + 22.5f} {top + 5} {x + 30} {top}");
            crests.Add(x + 7);
        }

        path.Append($" L{x1} {top + depth} Z");
        p.Fill(path.ToString(), Water);
        foreach (var x in crests)
        {
            p.Line($"M{x} {top + 12} q6 -4 12 0", 0.6f, SkiaSharp.SKColors.White.WithAlpha(0.8f));
        }
    }

    private static void River(Pen p)
    {
        p.Fill("M0 0 L540 0 L540 40 Q400 60 270 44 Q140 30 0 50 Z", "#7cb85a");
        p.Fill("M0 190 Q140 176 270 186 Q400 196 540 182 L540 220 L0 220 Z", "#c9a36a");
        // The band covers y 48 to 188 and is painted after the banks, so it overlaps their inner
        // edges.
        Surface(p, 0, 540, 48, 140);
        for (var i = 0; i < 6; i++)
        {
            var x = 40 + i * 86;
            // The remainder is taken before the multiplication, so rows cycle through y 90, 120
            // and 150; i 4 gives x 384, y 120.
            var y = 90 + i % 3 * 30;
            p.Line($"M{x} {y} q14 -6 28 0 q14 6 28 0", 0.8f, SkiaSharp.SKColors.White.WithAlpha(0.7f));
        }
    }

    private static void SmallBoat(Pen p, float cx, float cy, float tilt)
    {
        p.Canvas.Save();
        p.Canvas.RotateDegrees(tilt, cx, cy);
        p.Fill($"M{cx - 56} {cy - 16} L{cx + 56} {cy - 16} Q{cx + 44} {cy + 10} {cx + 10} {cy + 10} L{cx - 10} {cy + 10} Q{cx - 44} {cy + 10} {cx - 56} {cy - 16} Z", "#b98650");
        p.Line($"M{cx - 44} {cy - 6} L{cx + 44} {cy - 6}", 0.5f);
        p.Canvas.Restore();
    }

    private static void Stake(Pen p, bool rotten)
    {
        p.Box(8, 10, 34, 118, 4, rotten ? "#7d6a52" : "#a8743e");
        p.Ellipse(25, 10, 17, 6, rotten ? "#9c8a70" : "#d6a86c");
        p.Ring(25, 10, 8, rotten ? "#7d6a52" : "#a8743e", 1);
        p.Line("M16 24 L16 110 M34 30 L34 100", 0.5f);
        if (rotten)
        {
            p.Line("M8 50 L22 58 L14 66 L30 76 M42 84 L30 90 L36 98", 1f);
            p.Circle(30, 40, 4, "#5a4a38");
            p.Ellipse(16, 90, 5, 3, "#6a8a40");
        }

        // Painted last and partly transparent, so the lowest 28 pixels of the post look submerged
        // while its wood still shows through.
        p.Flat(Shapes.RoundRect(SkiaSharp.SKRect.Create(8, 100, 34, 28), 4), ColorMath.Hex(Water).WithAlpha(0.6f));
    }

    private static void Stakes(Pen p)
    {
        // Water goes behind the stakes here and in front of them at the end. The posts reach y 130
        // and the front band starts at 120, which hides their feet.
        Surface(p, 0, 400, 90, 70);
        for (var i = 0; i < 5; i++)
        {
            var x = 30 + i * 80f;
            p.Box(x, 60, 26, 70, 4, i == 3 ? "#7d6a52" : "#a8743e");
            p.Ellipse(x + 13, 60, 13, 5, i == 3 ? "#9c8a70" : "#d6a86c");
            if (i == 3)
            {
                p.Line($"M{x} 80 L{x + 12} 86 L{x + 6} 94", 0.9f);
            }
        }

        Surface(p, 0, 400, 120, 40);
    }

    private static void DartBoard(Pen p, bool hit)
    {
        p.Tube("M60 110 L60 120", "#7a4a26", 6);
        // Each smaller disc covers the middle of the one before, so the order from large to small
        // is what leaves rings; the outermost is 52 - 40 = 12 wide.
        p.Circle(60, 58, 52, "#f1e4c6");
        p.Circle(60, 58, 40, "#e0343a");
        p.Circle(60, 58, 28, "#f1e4c6");
        p.Circle(60, 58, 14, "#e0343a");
        p.Circle(60, 58, 5, "#f1e4c6");
        if (hit)
        {
            // The shaft starts at (60, 58), the centre of the discs, so moving the board means
            // moving the dart too.
            p.Tube("M60 58 L92 26", "#3b6fb6", 4);
            p.Fill("M92 26 L100 12 L106 20 Z", "#e04a3a");
        }
    }
}
