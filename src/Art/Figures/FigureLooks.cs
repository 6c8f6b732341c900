/*
 * Keeps the table that turns a figure name into the FigureLook describing it. FigureFamily passes
 * its figure parameter to For; a look that is found goes on to the FigureRig and the painters,
 * while a null makes it draw a placeholder instead. The table is built once, when the type is
 * initialised, and each lookup of the same name hands back the same record, so callers share it. A
 * new character that needs no new style is just one more entry here.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Figures;

/// <summary>The cast: one look per figure name.</summary>
internal static class FigureLooks
{
    /// <summary>
    /// These colours must stay above the table. Static fields are initialised in the order they are
    /// written, so an entry built earlier would pick up a default, fully transparent colour. This
    /// one serves as hair for several figures and also as the beard of doorgod.
    /// </summary>
    private static readonly SKColor Black = ColorMath.Hex("#2b2020");
    private static readonly SKColor FairSkin = ColorMath.Hex("#ffe1cb");
    /// <summary>
    /// Shared by xiaozi, xiaozong, teacher, xiaohuang and waiter, so a change here recolours all
    /// five; the other figures use FairSkin or a tone of their own.
    /// </summary>
    private static readonly SKColor Skin = ColorMath.Hex("#f6cfae");

    /// <summary>
    /// Keys are compared ordinally, so case matters: "Hebo" does not find "hebo". Entries are set
    /// through the indexer, which means a repeated key silently replaces the earlier look instead
    /// of throwing. The positional arguments run skin, hair, hair style, clothes, trim, sash, legs,
    /// shoes, torso; most are colours, so two swapped ones still compile and only show in the
    /// picture. Properties left out keep the record's defaults: teacher sets just Height and
    /// Glasses, and so has Width 1, no beard and plain brows.
    /// </summary>
    private static readonly Dictionary<string, FigureLook> Looks = new(StringComparer.Ordinal)
    {
        ["xiaofen"] = new(FairSkin, Black, HairStyle.Buns, ColorMath.Hex("#f285a6"), ColorMath.Hex("#fff2f6"), ColorMath.Hex("#c23d6b"), ColorMath.Hex("#f7c3d3"), ColorMath.Hex("#8e2d52"), TorsoStyle.Robe)
        {
            Width = 0.9f,
            HeadwearColour = ColorMath.Hex("#e2457c"),
            Lashes = true,
        },
        ["xiaozi"] = new(Skin, Black, HairStyle.Topknot, ColorMath.Hex("#4a86d2"), ColorMath.Hex("#eef4ff"), ColorMath.Hex("#22427a"), ColorMath.Hex("#2e4d7e"), ColorMath.Hex("#2a2a38"), TorsoStyle.Robe)
        {
            HeadwearColour = ColorMath.Hex("#22427a"),
        },
        ["xiaozong"] = new(Skin, ColorMath.Hex("#3a2a20"), HairStyle.Short, ColorMath.Hex("#68bd55"), ColorMath.Hex("#eaf7e2"), ColorMath.Hex("#3d7a30"), ColorMath.Hex("#8b6a44"), ColorMath.Hex("#3a2a22"), TorsoStyle.Tunic)
        {
            Width = 1.3f,
            Belly = 14f,
            Height = 0.94f,
            Headwear = Headwear.SkullCap,
            HeadwearColour = ColorMath.Hex("#3d7a30"),
        },
        ["naner"] = new(FairSkin, Black, HairStyle.Long, ColorMath.Hex("#faf8f2"), ColorMath.Hex("#d9a633"), ColorMath.Hex("#d9a633"), ColorMath.Hex("#efe9dc"), ColorMath.Hex("#6b5320"), TorsoStyle.Robe)
        {
            Height = 1.04f,
            Width = 0.95f,
            Headwear = Headwear.HairCrown,
            HeadwearColour = ColorMath.Hex("#e8b838"),
            Lashes = true,
        },
        ["liumang"] = new(ColorMath.Hex("#e3ab80"), ColorMath.Hex("#6b4e3c"), HairStyle.Bald, ColorMath.Hex("#2a2a2e"), ColorMath.Hex("#55555c"), ColorMath.Hex("#b52d2d"), ColorMath.Hex("#4a3a30"), ColorMath.Hex("#221c1a"), TorsoStyle.Vest)
        {
            Width = 1.35f,
            BareArms = true,
            Scar = true,
            Brows = BrowStyle.Bushy,
        },
        ["laotou"] = new(ColorMath.Hex("#f1cfae"), ColorMath.Hex("#f3f3ef"), HairStyle.OldMan, ColorMath.Hex("#8a5a38"), ColorMath.Hex("#ecdcb8"), ColorMath.Hex("#5a3a22"), ColorMath.Hex("#6a4a30"), ColorMath.Hex("#3a2a1e"), TorsoStyle.Robe)
        {
            Height = 0.95f,
            Beard = Beard.WhiteLong,
            Brows = BrowStyle.Bushy,
            BrowColour = ColorMath.Hex("#e8e8e2"),
            Carry = Carry.Staff,
        },
        ["npc"] = new(ColorMath.Hex("#eec6a0"), ColorMath.Hex("#3a2a22"), HairStyle.Short, ColorMath.Hex("#8c7f6c"), ColorMath.Hex("#c8bca6"), ColorMath.Hex("#5e5446"), ColorMath.Hex("#6d6252"), ColorMath.Hex("#3e342a"), TorsoStyle.Tunic)
        {
            Headwear = Headwear.StrawHat,
            HeadwearColour = ColorMath.Hex("#d8b465"),
        },
        ["xiaohai"] = new(FairSkin, Black, HairStyle.Tuft, ColorMath.Hex("#f2743a"), ColorMath.Hex("#ffe9a8"), ColorMath.Hex("#c0392b"), ColorMath.Hex("#f7d56a"), ColorMath.Hex("#7a3a22"), TorsoStyle.Tunic)
        {
            Child = true,
        },
        ["hebo"] = new(ColorMath.Hex("#7cc7b6"), ColorMath.Hex("#2d6e4a"), HairStyle.Long, ColorMath.Hex("#2e7d9c"), ColorMath.Hex("#e2c14e"), ColorMath.Hex("#1d4e66"), ColorMath.Hex("#24637c"), ColorMath.Hex("#17384a"), TorsoStyle.Robe)
        {
            Width = 1.1f,
            Height = 1.04f,
            Headwear = Headwear.Crown,
            HeadwearColour = ColorMath.Hex("#eec23c"),
            Beard = Beard.Seaweed,
            BeardColour = ColorMath.Hex("#2f9a44"),
            Carry = Carry.Trident,
            BrowColour = ColorMath.Hex("#1f5a3a"),
        },
        ["doorgod"] = new(ColorMath.Hex("#d8453a"), Black, HairStyle.Short, ColorMath.Hex("#d9a83a"), ColorMath.Hex("#7a1e1e"), ColorMath.Hex("#7a1e1e"), ColorMath.Hex("#7a1e1e"), ColorMath.Hex("#2a1a14"), TorsoStyle.Armour)
        {
            Width = 1.3f,
            Height = 1.05f,
            Headwear = Headwear.Helmet,
            HeadwearColour = ColorMath.Hex("#e0b040"),
            Beard = Beard.Bushy,
            BeardColour = Black,
            Brows = BrowStyle.Bushy,
            Carry = Carry.Halberd,
        },
        ["teacher"] = new(Skin, ColorMath.Hex("#3a2a22"), HairStyle.Short, ColorMath.Hex("#5b6572"), ColorMath.Hex("#ffffff"), ColorMath.Hex("#b23344"), ColorMath.Hex("#3a3f48"), ColorMath.Hex("#2a2420"), TorsoStyle.Suit)
        {
            Height = 1.02f,
            Glasses = true,
        },
        ["xiaohuang"] = new(Skin, ColorMath.Hex("#5a3a22"), HairStyle.Messy, ColorMath.Hex("#f6c42a"), ColorMath.Hex("#fff3c0"), ColorMath.Hex("#d99a10"), ColorMath.Hex("#3c5a8c"), ColorMath.Hex("#f2f2f2"), TorsoStyle.Hoodie)
        {
            Headwear = Headwear.Hood,
            HeadwearColour = ColorMath.Hex("#f6c42a"),
        },
        ["waiter"] = new(Skin, Black, HairStyle.Short, ColorMath.Hex("#6a7f96"), ColorMath.Hex("#e8ecf0"), ColorMath.Hex("#3a4a5c"), ColorMath.Hex("#5a6d82"), ColorMath.Hex("#2a2a2a"), TorsoStyle.Tunic)
        {
            Headwear = Headwear.ClothCap,
            HeadwearColour = ColorMath.Hex("#2c2c30"),
            Apron = true,
            Towel = true,
        },
        ["master"] = new(ColorMath.Hex("#efc9a4"), ColorMath.Hex("#f0f0ea"), HairStyle.Bald, ColorMath.Hex("#8e9297"), ColorMath.Hex("#d8dade"), ColorMath.Hex("#2c2c30"), ColorMath.Hex("#6e7277"), ColorMath.Hex("#2a2a2a"), TorsoStyle.Robe)
        {
            Brows = BrowStyle.Long,
            BrowColour = ColorMath.Hex("#f4f4f0"),
            Beard = Beard.Goatee,
            BeardColour = ColorMath.Hex("#f4f4f0"),
        },
    };

    /// <summary>
    /// Reads the keys straight from the table, so a new entry appears without a second list to
    /// maintain. Dictionary does not promise an order, so sort the names where order matters.
    /// </summary>
    public static IEnumerable<string> Names => Looks.Keys;

    /// <summary>
    /// Returns null for a name that is not in the table, and callers must check for that before
    /// building a rig. The name itself must not be null, because the dictionary lookup throws on a
    /// null key.
    /// </summary>
    public static FigureLook? For(string figure) => Looks.GetValueOrDefault(figure);
}
