/*
 * Supplies two scenery drawings as pairs of name and recipe, each painted back to front so later
 * shapes cover earlier ones.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Things;

/// <summary>Scenery of the story levels: a low wooden fence to hide behind at night, and the river god's flood.</summary>
internal static class Scenery
{
    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("fence", new(400, 160, p =>
        {
            p.Box(4, 50, 392, 18, 6, "#7a5132");
            p.Box(4, 104, 392, 18, 6, "#7a5132");
            for (var x = 14f; x < 400; x += 48)
            {
                p.Fill($"M{x} 156 L{x} 26 L{x + 15} 8 L{x + 30} 26 L{x + 30} 156 Z", "#8f6240");
                p.Line($"M{x + 15} 40 L{x + 15} 146", 0.5f);
            }
        })),
        ("flood", new(1260, 460, p =>
        {
            // Range(2, 13) runs from 2 to 14, so the last T ends at 14 × 90 = 1260, the box's
            // width; each T mirrors the previous control point, alternating crests with troughs.
            var crest = "M0 24 Q45 4 90 24" + string.Concat(Enumerable.Range(2, 13).Select(i => $" T{i * 90} 24"));
            p.Solid(crest + " L1260 460 L0 460 Z", "#4f97d4");
            p.Solid(crest + " L1260 60 L0 60 Z", "#7cb9e8");
            for (var row = 0; row < 5; row++)
            {
                var y = 110 + (row * 70);
                // Odd rows start at 80 instead of 20, half a step across, to stagger the ripples.
                for (var x = 20f + (row % 2 * 60); x < 1240; x += 120)
                {
                    p.Line($"M{x} {y} q20 -12 40 0", 0.6f, SKColors.White.WithAlpha(0.7f));
                }
            }
        })),
    ];
}
