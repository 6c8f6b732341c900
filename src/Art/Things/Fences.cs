/*
 * Supplies one fence drawing in a 400 by 160 box, painting the two rails first so the pickets
 * cover them where they cross.
 */
namespace Quendral.Art.Things;

/// <summary>A low wooden fence to hide behind at night.</summary>
internal static class Fences
{
    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("fence", new(400, 160, p =>
        {
            p.Box(4, 50, 392, 18, 6, "#7a5132");
            p.Box(4, 104, 392, 18, 6, "#7a5132");
            // Pickets 30 wide every 48 units leave gaps of 18.
            for (var x = 14f; x < 400; x += 48)
            {
                p.Fill($"M{x} 156 L{x} 26 L{x + 15} 8 L{x + 30} 26 L{x + 30} 156 Z", "#8f6240");
                p.Line($"M{x + 15} 40 L{x + 15} 146", 0.5f);
            }
        })),
    ];
}
