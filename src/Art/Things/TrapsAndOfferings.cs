/*
 * Supplies prop drawings as pairs of name and recipe, each written in the units of its own box.
 * The table holds the short recipes inline and points to private methods for the longer ones;
 * nothing is painted until a family's Draw hands a recipe its Pen. Order matters inside a recipe:
 * each shape covers those before it, so shadows and bodies come first and details later.
 */
using Quendral.Art.Kit;

namespace Quendral.Art.Things;

/// <summary>The palace trap floor and hanging blade, the temple's offering plates and censer, the stone lion with its plinth and bowl and the garden pond.</summary>
internal static class TrapsAndOfferings
{
    private const string Stone = "#b9b2a6";
    private const string StoneDark = "#8d867a";

    /// <summary>
    /// Names must be unique across the groups a family joins, because building its dictionary
    /// throws on a repeated key.
    /// </summary>
    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("trap-slab", new(180, 50, TrapSlab)),
        ("trap-pit", new(180, 50, TrapPit)),
        ("blade", new(80, 200, Blade)),
        ("bridge-plank", new(200, 30, p =>
        {
            p.Ground(100, 28, 96, 3);
            p.Box(2, 6, 196, 18, 3, "#b07a44");
            p.Line("M20 12 L70 12 M90 18 L150 18 M160 11 L190 11", 0.6f);
            p.Circle(12, 15, 2, "#5b3a22");
            p.Circle(188, 15, 2, "#5b3a22");
        })),
        ("plate", new(90, 30, p =>
        {
            p.Ellipse(45, 18, 42, 10, "#f2ead8");
            p.Ellipse(45, 16, 30, 6, "#e2d6bc");
        })),
        ("censer", new(100, 80, Censer)),
        ("stone-lion", new(140, 140, StoneLion)),
        ("plinth", new(140, 40, p =>
        {
            p.Ground(70, 38, 66, 4);
            p.Box(6, 4, 128, 32, 4, StoneDark);
            p.Line("M16 14 L124 14", 0.6f);
        })),
        ("bowl", new(80, 40, p =>
        {
            p.Ground(40, 38, 34, 3);
            p.Fill("M6 12 L74 12 Q70 36 40 36 Q10 36 6 12 Z", "#6f8fb8");
            p.Ellipse(40, 12, 34, 6, "#3e5678");
            p.Line("M14 22 Q40 30 66 22", 0.7f);
        })),
        ("pond", new(260, 110, Pond)),
    ];

    // A slab a shade off its neighbours, with a seam all round: the floor a careful eye doubts.
    private static void TrapSlab(Pen p)
    {
        p.Box(2, 6, 176, 40, 3, Stone);
        p.Box(40, 10, 100, 32, 2, "#a89f90");
        p.Line("M40 10 L140 10 L140 42 L40 42 Z", 1.2f);
        p.Line("M70 18 L82 26 L78 34 M112 16 L104 28", 0.6f);
        p.Line("M20 26 L36 26 M144 26 L164 26", 0.5f);
    }

    /// <summary>
    /// Repeats the box and outer floor of TrapSlab, so swapping one picture for the other leaves
    /// the surround in place.
    /// </summary>
    private static void TrapPit(Pen p)
    {
        p.Box(2, 6, 176, 40, 3, Stone);
        p.Box(36, 8, 108, 36, 2, "#140e0c");
        p.Fill("M36 8 L144 8 L136 16 L44 16 Z", "#3a2a22");
        for (var i = 0; i < 6; i++)
        {
            // Spikes start at 48, 65 and so on to 133; being 12 wide, they leave gaps of 5.
            var x = 48 + i * 17;
            p.Fill($"M{x} 44 L{x + 6} 26 L{x + 12} 44 Z", "#9aa3ad");
        }

        p.Fill("M36 8 L24 0 L24 12 L36 20 Z", StoneDark);
    }

    private static void Blade(Pen p)
    {
        p.Tube("M40 0 L40 120", "#6b5a48", 4);
        p.Box(30, 112, 20, 14, 3, "#5b3a22");
        p.Fill("M40 124 L4 150 Q10 196 40 198 Q70 196 76 150 Z", "#cfd6de");
        p.Fill("M40 124 L18 144 Q24 180 40 184 Z", "#e9eef3");
        p.Line("M10 160 Q40 202 70 160", 1f, ColorMath.Hex("#7a8590"));
        p.Shine(28, 150, 5, 12, 0.6f);
    }

    private static void Censer(Pen p)
    {
        p.Ground(50, 76, 40, 4);
        p.Fill("M10 30 L90 30 Q86 64 50 66 Q14 64 10 30 Z", "#b98a3a");
        // Centre 50 and radius 40 span 10 to 90, matching the top edge of the bowl's path; change
        // both together.
        p.Ellipse(50, 30, 40, 8, "#7a5a26");
        p.Ellipse(50, 29, 32, 5, "#c9c0ae");
        p.Box(24, 62, 10, 12, 2, "#8a6528");
        p.Box(66, 62, 10, 12, 2, "#8a6528");
        p.Ring(8, 40, 6, "#8a6528", 3);
        p.Ring(92, 40, 6, "#8a6528", 3);
    }

    private static void StoneLion(Pen p)
    {
        p.Ground(70, 136, 56, 4);
        p.Fill("M30 130 L30 90 Q30 60 56 56 L96 56 Q118 60 118 90 L118 130 Z", Stone);
        p.Circle(64, 48, 36, "#a39b8e");
        for (var i = 0; i < 10; i++)
        {
            // Ten tufts sit 36 degrees apart, the first at (98, 48); radius 9 at distance 34
            // reaches 43, past the disc's 36, which scallops the mane.
            var a = i * MathF.PI / 5;
            p.Circle(64 + 34 * MathF.Cos(a), 48 + 34 * MathF.Sin(a), 9, "#a39b8e");
        }

        p.Circle(64, 50, 24, Stone);
        Faces.Eye(p, 55, 44, 3.5f);
        Faces.Eye(p, 73, 44, 3.5f);
        p.Ellipse(64, 58, 7, 5, StoneDark);
        p.Line("M56 64 Q64 70 72 64", 0.8f);
        p.Ellipse(44, 128, 14, 8, "#a39b8e");
        p.Ellipse(96, 128, 14, 8, "#a39b8e");
    }

    private static void Pond(Pen p)
    {
        // Fill disposes the path it is given, so each ellipse is built afresh. The water's centre
        // is 2 higher than the bank's, leaving 6 of bank behind it and 10 in front.
        p.Fill(Shapes.Ellipse(130, 60, 126, 46), "#8d867a");
        p.Fill(Shapes.Ellipse(130, 58, 112, 38), "#4f8fb8");
        p.Ellipse(100, 50, 30, 6, "#8cc3e0");
        p.Ellipse(170, 66, 20, 4, "#8cc3e0");
        p.Fill("M60 56 Q70 46 80 56 Q70 52 60 56 Z", "#e0703a");
        p.Fill("M150 40 Q162 30 174 40 Q162 36 150 40 Z", "#e0703a");
        p.Ellipse(40, 80, 12, 6, "#5a9a4a");
        p.Ellipse(214, 34, 10, 5, "#5a9a4a");
    }
}
