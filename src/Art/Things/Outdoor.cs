/*
 * Builds the outdoor part of the `prop` pictures as pairs of a name and a `Drawing`, which holds a
 * box size and a paint routine. `PropFamily` joins these pairs with the other scenery groups, and
 * `ThingFamily.Draw` finds one by name, scales its box into the picture and runs the routine with
 * a `Pen`. Each routine paints from back to front, so the order of calls decides what covers what.
 * Pairs of states, such as lit and unlit, share one routine with a flag. Leaves and sparkles come
 * from `Tools` and `Weapons`, so a change there shows here too.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Things;

/// <summary>Outdoor things: the tree and its branch, the bonfire, the cage, the mouse hole, the portal, and ice, seed and flower.</summary>
internal static class Outdoor
{
    /// <summary>
    /// The names end up as keys in one dictionary with the doors, buildings, water props and
    /// furniture, and `ToDictionary` throws on a duplicate. `branch` also exists in `Tools`, which
    /// does not clash because the items have a dictionary of their own.
    /// </summary>
    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("tree", new(260, 360, Tree)),
        ("branch", new(120, 60, p =>
        {
            p.Tube("M6 40 Q60 30 114 14", "#8a5a32", 7);
            p.Tube("M60 32 Q74 44 86 48", "#8a5a32", 4);
            Tools.Leaf(p, 116, 16, 70);
            Tools.Leaf(p, 88, 48, 110);
            Tools.Leaf(p, 40, 36, -10);
        })),
        ("bonfire-unlit", new(160, 160, p => Bonfire(p, false))),
        ("bonfire-lit", new(160, 160, p => Bonfire(p, true))),
        ("cage-closed", new(180, 200, p => Cage(p, false))),
        ("cage-open", new(180, 200, p => Cage(p, true))),
        ("mouse-hole", new(80, 60, MouseHole)),
        ("portal", new(200, 260, Portal)),
        ("ice", new(90, 70, p =>
        {
            p.Fill("M8 60 L14 22 L40 8 L74 14 L84 50 L66 64 L26 66 Z", "#bfe6f7");
            p.Flat("M20 24 L40 14 L50 18 L26 34 Z", SKColors.White.WithAlpha(0.7f));
            p.Line("M40 36 L56 50 M62 24 L70 40", 0.6f, ColorMath.Hex("#7fb8d0"));
        })),
        ("seed", new(40, 30, p =>
        {
            p.Ellipse(20, 18, 12, 8, "#8a5a32");
            p.Fill("M20 10 Q22 2 30 2 Q28 10 20 10 Z", "#5cb85c");
        })),
        ("flower", new(60, 100, p =>
        {
            p.Tube("M30 96 Q26 70 30 44", "#4e9a42", 4);
            Tools.Leaf(p, 28, 80, -60);
            Tools.Leaf(p, 30, 72, 60);
            // Six petals stand 60 degrees apart, 13 units from the centre, the first at (43, 30).
            // Neighbours are also 13 apart, less than two radii of 10, so they overlap and hide
            // the stem's end at (30, 44).
            for (var i = 0; i < 6; i++)
            {
                var a = i * MathF.PI / 3;
                p.Circle(30 + 13 * MathF.Cos(a), 30 + 13 * MathF.Sin(a), 10, "#ff8fb8");
            }

            // Painted last to cover the middle, where the petals leave a gap of 3 units around the
            // centre.
            p.Circle(30, 30, 8, "#ffd24a");
        })),
    ];

    private static void Tree(Pen p)
    {
        p.Ground(130, 350, 90, 8);
        p.Fill("M110 350 Q118 260 112 200 L148 200 Q142 260 150 350 Q130 342 110 350 Z", "#8a5a32");
        p.Tube("M120 220 Q90 190 70 170", "#8a5a32", 12);
        p.Tube("M140 210 Q170 180 196 168", "#8a5a32", 12);
        // The fixed key ties the leaf marks to this drawing. Each mark takes its x and then its y
        // from the generator, so an added or reordered draw shifts the marks after it.
        var rng = StableRandom.For("prop/tree");
        // The crown goes over the wood and hides the upper ends of trunk and boughs. The wide
        // circle comes first and the four smaller ones overlap its edge, which gives the lobed
        // outline, from x 4 to x 256 in a box 260 wide.
        foreach (var (x, y, r) in new[] { (130f, 110f, 90f), (60f, 150f, 56f), (200f, 150f, 56f), (90f, 70f, 56f), (170f, 70f, 56f) })
        {
            p.Circle(x, y, r, "#5aa84a");
        }

        for (var i = 0; i < 14; i++)
        {
            p.Line($"M{40 + rng.Next(180)} {40 + rng.Next(140)} q5 -5 10 0", 0.6f, ColorMath.Hex("#3f8a38"));
        }

        p.Line("M124 260 Q128 280 124 300", 0.6f);
    }

    private static void Bonfire(Pen p, bool lit)
    {
        p.Ground(80, 150, 66, 6);
        // The glow is laid down before stones and logs so that it shines from behind them, while
        // the flames come last and stand in front.
        if (lit)
        {
            p.Glow(80, 90, 80, "#ffb347", 0.55f);
        }

        for (var i = 0; i < 7; i++)
        {
            // The angles run from 200 to 338 degrees, where the sine is negative. Multiplying by
            // -1 turns that into a downward bulge, so the middle stone (269 degrees) sits near y
            // 156 and the first near y 149, as the front of a ring.
            var a = (200 + i * 23) * MathF.PI / 180;
            p.Ellipse(80 + 60 * MathF.Cos(a) * 1.1f, 146 + 10 * MathF.Sin(a) * -1, 12, 8, "#8e959c");
        }

        // Both logs are the same box turned about its own centre (80, 130). Each turn needs its
        // own save and restore: without the first restore, the 22 degrees would cancel the -22 and
        // the second log would lie flat.
        p.Canvas.Save();
        p.Canvas.RotateDegrees(-22, 80, 130);
        p.Box(26, 122, 108, 16, 7, "#8a5a32");
        p.Canvas.Restore();
        p.Canvas.Save();
        p.Canvas.RotateDegrees(22, 80, 130);
        p.Box(26, 122, 108, 16, 7, "#9a6434");
        p.Canvas.Restore();
        p.Ellipse(34, 116, 5, 7, "#d6a86c");
        p.Ellipse(126, 116, 5, 7, "#d6a86c");
        if (lit)
        {
            p.Flame(80, 136, 80, 112);
            p.Flame(56, 134, 30, 50);
            p.Flame(106, 134, 30, 56);
        }
    }

    private static void Cage(Pen p, bool open)
    {
        p.Ground(90, 194, 84, 6);
        p.Box(14, 176, 152, 18, 4, "#6b4a2a");
        p.Fill("M14 44 Q90 -4 166 44 Z", "#6b4a2a");
        p.Ring(90, 12, 8, "#9aa3ad", 3);
        for (var i = 0; i <= 8; i++)
        {
            var x = 22 + i * 17f;
            // Bars stand at x = 22 + 17i, so skipping 3 to 5 leaves out those at 73, 90 and 107
            // and opens a doorway between 56 and 124.
            if (open && i is >= 3 and <= 5)
            {
                continue;
            }

            p.Tube($"M{x} 44 L{x} 176", "#9aa3ad", 3.5f);
        }

        p.Tube("M18 100 L162 100", "#9aa3ad", 3.5f);
        if (open)
        {
            // The door swings out to the left from x 73, the place of the first bar left out. Its
            // rails drop 6 units on the way to x 24, so the outer upright runs from 70 to 178 to
            // meet the first and last rail.
            foreach (var y in new[] { 64f, 118f, 172f })
            {
                p.Tube($"M73 {y} L24 {y + 6}", "#9aa3ad", 3);
            }

            p.Tube("M24 70 L24 178", "#9aa3ad", 3);
            p.Tube("M48 66 L48 176", "#9aa3ad", 3);
        }
        else
        {
            // The lock is centred on x 90, the middle bar, and hangs from the cross rail at y 100.
            p.Box(82, 100, 16, 20, 3, "#d9a53a");
        }
    }

    private static void MouseHole(Pen p)
    {
        p.Fill("M4 58 L4 34 Q4 4 40 4 Q76 4 76 34 L76 58 Z", "#8e7a66");
        // The dark arch is the outer one drawn 10 units further in, which leaves an even rim and
        // the same floor line at y 58.
        p.Fill("M14 58 L14 36 Q14 14 40 14 Q66 14 66 36 L66 58 Z", "#1e1614");
        Faces.Eye(p, 32, 40, 3);
        Faces.Eye(p, 46, 40, 3);
    }

    private static void Portal(Pen p)
    {
        p.Glow(100, 130, 120, "#b48cff", 0.6f);
        p.Fill(Shapes.Ellipse(100, 130, 80, 116), "#5a3aa8");
        using var swirl = new SKPath();
        for (var arm = 0; arm < 4; arm++)
        {
            // Each arm starts anew from the centre, so one path holds four separate spirals. Along
            // an arm the angle grows by 3.4π, or 1.7 turns, while the radii grow to 76 and 110,
            // just inside the ellipse of 80 by 116. Arm 0 ends near (76, 25).
            swirl.MoveTo(100, 130);
            for (var i = 1; i <= 40; i++)
            {
                var t = i / 40f;
                var a = arm * MathF.PI / 2 + t * 3.4f * MathF.PI;
                swirl.LineTo(100 + 76 * t * MathF.Cos(a), 130 + 110 * t * MathF.Sin(a));
            }
        }

        // `p.Outline / Ink.Outline` equals 1 / scale, so the width is 7 units of the finished
        // picture at whatever size it is drawn; at scale 0.5 it is 14 design units. The thin white
        // stroke reuses the path on top, so the path must live until both are done.
        Ink.Stroke(p.Canvas, swirl, ColorMath.Hex("#d8c4ff"), 7 * p.Outline / Ink.Outline);
        Ink.Stroke(p.Canvas, swirl, SKColors.White.WithAlpha(0.8f), 2.5f * p.Outline / Ink.Outline);
        p.Glow(100, 130, 30, "#ffffff", 0.9f);
        Weapons.Sparkle(p, 40, 40, 10);
        Weapons.Sparkle(p, 166, 210, 8);
    }
}
