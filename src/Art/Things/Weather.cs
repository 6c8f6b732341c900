
/*
 * Supplies two round charm pictures in an 80 by 80 box. Sun and Snowflake each call Charm first,
 * because its filled discs would cover anything painted earlier, then place spokes around the
 * centre by angle, with Segment turning end points into path text for Tube.
 */
namespace Quendral.Art.Things;

/// <summary>The weather charm's two faces: a sun for clear skies and a snowflake for snow.</summary>
internal static class Weather
{
    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("weather-sun", new(80, 80, Sun)),
        ("weather-snow", new(80, 80, Snowflake)),
    ];

    private static void Charm(Pen p, string hex)
    {
        p.Circle(40, 40, 37, "#8a5a2b");
        p.Circle(40, 40, 32, hex);
    }

    private static void Sun(Pen p)
    {
        Charm(p, "#fff2c8");
        p.Glow(40, 40, 26, "#ffd25a", 0.7f);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4f;
            var (sin, cos) = MathF.SinCos(angle);
            p.Tube(Segment(40 + (cos * 17), 40 + (sin * 17), 40 + (cos * 26), 40 + (sin * 26)), "#f2a81e", 4f);
        }

        p.Circle(40, 40, 12, "#ffc531");
    }

    private static void Snowflake(Pen p)
    {
        Charm(p, "#e4f3ff");
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.PI / 3f;
            var (sin, cos) = MathF.SinCos(angle);
            p.Tube(Segment(40, 40, 40 + (cos * 25), 40 + (sin * 25)), "#5a9fd6", 3.5f);
            // Each arm forks 15 out, with tips 22 from the centre and 0.5 radians to either side:
            // the first arm's run from (55, 40) to about (59.3, 50.5) and (59.3, 29.5).
            foreach (var turn in (ReadOnlySpan<float>)[0.5f, -0.5f])
            {
                var (branchSin, branchCos) = MathF.SinCos(angle + turn);
                p.Tube(Segment(40 + (cos * 15), 40 + (sin * 15), 40 + (branchCos * 22), 40 + (branchSin * 22)), "#5a9fd6", 3f);
            }
        }

        p.Circle(40, 40, 4, "#5a9fd6");
    }

    /// <summary>
    /// Invariant formatting keeps the decimal separator a dot; a culture's comma would change the
    /// path's numbers.
    /// </summary>
    private static string Segment(float x1, float y1, float x2, float y2) =>
        FormattableString.Invariant($"M{x1:F1} {y1:F1} L{x2:F1} {y2:F1}");
}
