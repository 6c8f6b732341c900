namespace Quendral.Art.Things;

/// <summary>The river god's precious apples, in the 100 × 100 box of the plain one they are offered beside.</summary>
internal static class GodApples
{
    public static IEnumerable<(string, Drawing)> Drawings =>
    [
        ("apple-gold", new(100, 100, p => Precious(p, "#f2c230", "#fff0a0"))),
        ("apple-silver", new(100, 100, p => Precious(p, "#c9d2dc", "#ffffff"))),
    ];

    private static void Precious(Pen p, string body, string glow)
    {
        p.Glow(50, 54, 46, glow, 0.6f);
        Food.Apple(p, 50, 54, 1f, body);
        Weapons.Sparkle(p, 80, 24, 10);
        Weapons.Sparkle(p, 22, 74, 7);
    }
}
