/*
 * Describes a character's design as data that the painters read. Positional members must be
 * supplied, while init properties have defaults. The first member of Headwear, Beard, BrowStyle
 * and Carry is what an unset property gets, so reordering those enums changes figures that leave
 * them out.
 */
using SkiaSharp;

namespace Quendral.Art.Figures;

internal enum HairStyle { Buns, Topknot, Long, Bald, OldMan, Tuft, Short, Messy }

internal enum Headwear { None, StrawHat, Crown, Helmet, SkullCap, ClothCap, HairCrown, Hood }

internal enum Beard { None, WhiteLong, Seaweed, Bushy, Goatee }

internal enum TorsoStyle { Robe, Tunic, Vest, Armour, Suit, Hoodie }

internal enum Carry { None, Staff, Trident, Halberd }

internal enum BrowStyle { Plain, Bushy, Long }

/// <summary>Everything that makes one character recognisable in every pose.</summary>
internal sealed record FigureLook(
    SKColor Skin,
    SKColor Hair,
    HairStyle HairStyle,
    SKColor Clothes,
    SKColor Trim,
    SKColor Sash,
    SKColor Legs,
    SKColor Shoes,
    TorsoStyle Torso)
{
    public bool Child { get; init; }
    public float Width { get; init; } = 1f;
    /// <summary>
    /// Counted in the rig's drawing units, not as a factor like 1.3: PaintTorso and Hem add shares
    /// of it to each side, and 0 adds nothing.
    /// </summary>
    public float Belly { get; init; }
    public float Height { get; init; } = 1f;
    /// <summary>
    /// PaintArms then paints the arms in skin colour and swaps the cuffs for muscles.
    /// </summary>
    public bool BareArms { get; init; }
    public Headwear Headwear { get; init; }
    public SKColor HeadwearColour { get; init; } = SKColors.Gray;
    public Beard Beard { get; init; }
    public SKColor BeardColour { get; init; } = SKColors.White;
    public BrowStyle Brows { get; init; }
    public SKColor BrowColour { get; init; } = new(40, 28, 26);
    public Carry Carry { get; init; }
    public bool Scar { get; init; }
    public bool Glasses { get; init; }
    public bool Apron { get; init; }
    public bool Towel { get; init; }
    public bool Lashes { get; init; }
}
