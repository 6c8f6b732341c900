/*
 * Paints indoor objects, with Drawings mapping each key to a design box and a painter. Things with
 * several states share one painter that takes a flag or a state number, so the parts that don't
 * change stay in place between pictures. Plain parts go through the pen's own shape calls;
 * surfaces with a gradient build a shader and a path, hand both to Ink.Fill, and dispose them when
 * the scope ends. Gems and the sparkle come from other drawing classes, and the order of calls
 * decides what covers what.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Things;

/// <summary>Indoor things: the desk, the gem tablet, the clock and its hand, the TV, scrolls, frames, mirror and lamps.</summary>
internal static class Furniture
{
    private const string Stone = "#9aa0a4";

    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("desk", new(200, 120, Desk)),
        ("brush-snowed", new(100, 40, p =>
        {
            p.Box(6, 18, 70, 8, 3, "#a3743c");
            p.Fill("M76 18 L76 26 Q90 26 96 22 Q90 18 76 18 Z", "#3a3030");
            // Snow goes last, since it has to lie over the handle and the bristles.
            p.Fill("M4 18 Q20 6 40 14 Q60 4 84 16 L84 20 L4 20 Z", "#f4fbff");
        })),
        ("tablet", new(160, 200, p => Tablet(p, 0))),
        ("tablet-filled", new(160, 200, p => Tablet(p, 1))),
        ("tablet-glow", new(160, 200, p => Tablet(p, 2))),
        ("clock", new(140, 140, Clock)),
        ("clock-hand", new(20, 140, p =>
        {
            // The hand points straight up in a box as tall as the clock's, with its hub at 10, 70,
            // the box's centre. Centred on the dial at the same scale, it therefore turns about
            // the dial's middle at 70, 70.
            p.Fill("M10 10 L15 26 L12 78 L8 78 L5 26 Z", "#2e2a2a");
            p.Circle(10, 70, 6, "#c23b2a");
        })),
        ("tv", new(200, 170, Tv)),
        ("tv-button", new(50, 50, p => Button(p, false))),
        ("tv-button-pressed", new(50, 50, p => Button(p, true))),
        ("scroll-rolled", new(160, 70, ScrollRolled)),
        ("scroll-open", new(160, 260, ScrollOpen)),
        ("frame", new(180, 220, p => Frame(p, false))),
        ("frame-open", new(180, 220, p => Frame(p, true))),
        ("mirror", new(140, 220, Mirror)),
        ("lamp-unlit", new(80, 160, p => Lamp(p, false))),
        ("lamp-lit", new(80, 160, p => Lamp(p, true))),
        ("lamp-fire", new(70, 80, p => p.Flame(35, 76, 26, 48))),
    ];

    private static void Desk(Pen p)
    {
        p.Ground(100, 114, 92, 5);
        p.Box(20, 50, 14, 62, 3, "#6b3f20");
        p.Box(166, 50, 14, 62, 3, "#6b3f20");
        p.Box(30, 50, 140, 18, 2, "#7a4a26");
        // The top slab follows the legs and the rail beneath it, hiding their upper edges.
        p.Fill("M4 36 L196 36 L196 46 Q192 54 184 50 L16 50 Q8 54 4 46 Z", "#a3632f");
        p.Shine(100, 40, 80, 2, 0.3f);
        p.Box(30, 98, 140, 6, 2, "#6b3f20");
    }

    /// <summary>0 empty slots, 1 blue left and red right, 2 the same glowing when solved.</summary>
    private static void Tablet(Pen p, int state)
    {
        p.Ground(80, 194, 70, 6);
        p.Box(14, 170, 132, 26, 4, "#7e8488");
        if (state == 2)
        {
            // Drawn before the stone so that the light shows only around its outline.
            p.Glow(80, 90, 90, "#9fe8ff", 0.7f);
        }

        p.Fill("M24 176 L24 40 Q24 10 80 8 Q136 10 136 40 L136 176 Z", Stone);
        p.Line("M40 40 Q80 28 120 40 M44 150 L60 140 M110 60 L118 76", 0.6f);
        foreach (var (x, gem) in new[] { (54f, "#3d7fe0"), (106f, "#e0343a") })
        {
            p.Fill($"M{x} 70 L{x + 16} 90 L{x} 118 L{x - 16} 90 Z", "#5f6569");
            // States 1 and 2 both hold gems and differ only in the glow. The sockets are painted
            // in every state, so an empty tablet shows two dark hollows.
            if (state > 0)
            {
                Treasures.Gem(p, x, 93, 0.5f, gem);
            }
        }

        p.Line("M50 136 L110 136 M58 148 L102 148", 1f, ColorMath.Hex("#6f7579"));
    }

    private static void Clock(Pen p)
    {
        p.Ground(70, 136, 50, 4);
        p.Circle(70, 70, 64, "#b9772f");
        p.Circle(70, 70, 54, "#fbf3e0");
        for (var i = 0; i < 12; i++)
        {
            // Sine for x and minus cosine for y put mark 0 at the top and run clockwise. Mark 3
            // has angle π/2 and goes from 110, 70 to 120, 70.
            var a = i * MathF.PI / 6;
            // Every third mark starts nearer the centre, making it 10 long instead of 5.
            var r0 = i % 3 == 0 ? 40 : 45;
            p.Line($"M{70 + r0 * MathF.Sin(a)} {70 - r0 * MathF.Cos(a)} L{70 + 50 * MathF.Sin(a)} {70 - 50 * MathF.Cos(a)}", i % 3 == 0 ? 1.3f : 0.7f);
        }

        // The dial has a hub but no hand, as the hand is an entry of its own.
        p.Circle(70, 70, 4, "#2e2a2a");
        p.Shine(48, 40, 14, 6, 0.4f);
    }

    private static void Tv(Pen p)
    {
        p.Ground(100, 166, 80, 4);
        // The aerials start at y 30, just inside the cabinet's top at 28, so the cabinet drawn
        // next hides their feet.
        p.Tube("M80 30 L56 2 M120 30 L144 2", "#6a6f77", 2);
        p.Box(10, 28, 180, 128, 14, "#8a5a32");
        var screen = SKRect.Create(22, 40, 126, 104);
        // Light in the middle and dark at radius 80, which nearly reaches the screen's corners
        // about 82 away.
        using var glow = Gradients.Radial(new SKPoint(screen.MidX, screen.MidY), 80, ColorMath.Hex("#8fd0e8"), ColorMath.Hex("#2c4a5a"));
        using var glass = Shapes.RoundRect(screen, 16);
        Ink.Fill(p.Canvas, glass, glow, Ink.Dark, p.Outline);
        p.Flat("M34 50 L80 50 L40 90 Z", SKColors.White.WithAlpha(0.25f));
        p.Circle(170, 64, 8, "#d9a53a");
        p.Circle(170, 92, 8, "#d9a53a");
        for (var i = 0; i < 4; i++)
        {
            p.Line($"M160 {112 + i * 8} L180 {112 + i * 8}", 0.6f);
        }

        p.Box(34, 156, 16, 10, 2, "#5b3a22");
        p.Box(150, 156, 16, 10, 2, "#5b3a22");
    }

    private static void Button(Pen p, bool pressed)
    {
        p.Box(4, 30, 42, 16, 5, "#6a6f77");
        // Both caps end at y 34, over the base, and only the top moves: the curve peaks at 14 when
        // raised and at 28 when pressed.
        p.Fill(pressed ? "M10 34 L40 34 L40 30 Q25 26 10 30 Z" : "M10 34 L10 20 Q25 8 40 20 L40 34 Z", "#e0343a");
        // A pressed cap gets no shine because the highlight at y 18 would float above it.
        if (!pressed)
        {
            p.Shine(20, 18, 5, 3, 0.5f);
        }
    }

    private static void ScrollRolled(Pen p)
    {
        p.Tube("M80 2 L40 14 M80 2 L120 14", "#7a4a26", 1.5f);
        p.Box(6, 12, 148, 10, 4, "#7a4a26");
        var roll = SKRect.Create(14, 20, 132, 30);
        using var shade = Gradients.Vertical(roll, ColorMath.Hex("#f6ecd4"), ColorMath.Hex("#c9b48a"));
        using var body = Shapes.RoundRect(roll, 12);
        Ink.Fill(p.Canvas, body, shade, Ink.Dark, p.Outline);
        // The band is taller than the roll by 2 on either side, so it seems to wrap around it.
        p.Box(74, 18, 12, 34, 2, "#c23b2a");
        p.Tube("M80 52 L74 68 M80 52 L86 68", "#c23b2a", 2);
    }

    private static void ScrollOpen(Pen p)
    {
        // The cord and top rod use the same coordinates as in ScrollRolled, so the hanger stays
        // put when the scroll unrolls.
        p.Tube("M80 2 L40 14 M80 2 L120 14", "#7a4a26", 1.5f);
        p.Box(6, 12, 148, 10, 4, "#7a4a26");
        p.Box(14, 20, 132, 226, 2, "#c9a96e");
        var paper = SKRect.Create(22, 30, 116, 200);
        using var wash = Gradients.Vertical(paper, ColorMath.Hex("#fbf3e0"), ColorMath.Hex("#efe2c4"));
        using var sheet = Shapes.RoundRect(paper, 1);
        // A thinner outline sets the paper apart from the mounting around it.
        Ink.Fill(p.Canvas, sheet, wash, Ink.Dark, p.Outline * 0.6f);
        p.Circle(108, 62, 12, "#e5402f");
        p.Flat("M22 190 L52 110 L74 150 L94 120 L138 190 Z", ColorMath.Hex("#5f7a8a").WithAlpha(0.85f));
        // The nearer hills come second and darker, so they overlap the far ones; both shapes stop
        // at the paper's edges, x 22 and 138.
        p.Flat("M22 210 L60 160 L90 200 L110 176 L138 210 L138 230 L22 230 Z", ColorMath.Hex("#3f5a4a").WithAlpha(0.85f));
        p.Line("M40 90 q6 -4 12 0 q6 -4 12 0", 0.6f);
        p.Box(112, 200, 14, 18, 1, "#c23b2a");
        p.Box(6, 244, 148, 10, 4, "#7a4a26");
    }

    private static void Frame(Pen p, bool open)
    {
        p.Box(4, 4, 172, 212, 6, "#c28e2a");
        // The closed branch repeats this rectangle as plain numbers for its picture, so resize
        // both together. Its centre, 90, 110, is also where the sparkle goes.
        var inner = SKRect.Create(22, 22, 136, 176);
        if (open)
        {
            using var dark = Gradients.Radial(new SKPoint(inner.MidX, inner.MidY), 100, ColorMath.Hex("#2a1d18"), ColorMath.Hex("#5a4030"));
            using var hole = Shapes.RoundRect(inner, 2);
            Ink.Fill(p.Canvas, hole, dark, Ink.Dark, p.Outline);
            Weapons.Sparkle(p, 90, 110, 18);
        }
        else
        {
            p.Box(22, 22, 136, 176, 2, "#f1e4c6");
            p.Circle(90, 90, 26, "#e8c07a");
            p.Flat("M22 198 L70 130 L100 170 L120 150 L158 198 Z", ColorMath.Hex("#6f8f5a"));
        }

        // The corner studs are shared by both states and sit 10 units in from the frame's edges.
        foreach (var (x, y) in new[] { (14f, 14f), (166f, 14f), (14f, 206f), (166f, 206f) })
        {
            p.Circle(x, y, 6, "#e0b23a");
        }
    }

    private static void Mirror(Pen p)
    {
        p.Ground(70, 214, 56, 5);
        p.Box(30, 190, 80, 24, 6, "#7a4a26");
        p.Box(62, 160, 16, 34, 3, "#7a4a26");
        p.Ellipse(70, 90, 58, 78, "#b9772f");
        // The glass lies 10 units inside the wooden oval on all sides, which leaves an even rim.
        var glass = SKRect.Create(22, 22, 96, 136);
        using var shine = Gradients.Vertical(glass, ColorMath.Hex("#d8eef5"), ColorMath.Hex("#93b9c8"));
        using var oval = new SKPath();
        oval.AddOval(glass);
        Ink.Fill(p.Canvas, oval, shine, Ink.Dark, p.Outline);
        p.Flat("M40 60 L80 30 L88 38 L48 70 Z", SKColors.White.WithAlpha(0.6f));
        p.Flat("M50 90 L96 54 L100 62 L54 98 Z", SKColors.White.WithAlpha(0.4f));
    }

    private static void Lamp(Pen p, bool lit)
    {
        p.Ground(40, 156, 30, 4);
        // The flag is tested twice because the glow belongs behind the stand, while the flame or
        // bare wick must go over the bowl.
        if (lit)
        {
            p.Glow(40, 40, 46, "#ffcf6a", 0.6f);
        }

        p.Ellipse(40, 148, 28, 8, "#7e6a4a");
        p.Box(34, 60, 12, 88, 4, "#9a7a4a");
        p.Ellipse(40, 100, 12, 5, "#b89a6a");
        p.Fill("M10 52 Q40 74 70 52 L62 62 Q40 74 18 62 Z", "#b89a6a");
        p.Ellipse(40, 52, 30, 6, "#6b4a2a");
        if (lit)
        {
            p.Flame(40, 52, 22, 38);
        }
        else
        {
            p.Line("M40 50 L40 42", 1f);
        }
    }
}
