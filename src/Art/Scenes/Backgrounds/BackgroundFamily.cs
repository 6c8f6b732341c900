/*
 * Maps the place parameter of a picture description to the method that paints that scene. Draw
 * builds a Stage from the picture's size and a random source, then hands canvas and stage to the
 * painter found in the table. The painters keep no state here, so a new place needs only a new
 * entry in the table.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Backgrounds;

/// <summary>
/// Draws the level backdrops (<c>bg/&lt;place&gt;</c>). The <c>place</c> parameter picks the
/// painter; an unknown place gets a plain sky and ground so a level still reads.
/// </summary>
internal sealed class BackgroundFamily : IPictureFamily
{
    private static readonly Dictionary<string, Action<SKCanvas, Stage>> Painters = new(StringComparer.Ordinal)
    {
        ["street"] = (c, s) => StreetBackdrop.Paint(c, s, night: false),
        ["night"] = (c, s) => StreetBackdrop.Paint(c, s, night: true),
        ["inn"] = InnBackdrop.Paint,
        ["forest"] = ForestBackdrop.Paint,
        ["riverbank"] = RiverBackdrop.PaintBank,
        ["river"] = RiverBackdrop.PaintCrossing,
        ["temple"] = TempleBackdrop.PaintCourtyard,
        ["temple-hall"] = TempleBackdrop.PaintHall,
        ["mountain"] = MountainBackdrop.Paint,
        ["palace"] = PalaceBackdrop.Paint,
        ["room"] = RoomBackdrop.Paint,
        ["classroom"] = ClassroomBackdrop.Paint,
        ["underwater"] = UnderwaterBackdrop.Paint,
    };

    public string Kind => "background";

    public static IReadOnlyCollection<string> Places => Painters.Keys;

    public void Draw(SKCanvas canvas, PictureSpec pictureSpec, IPictureSource pictures)
    {
        // The random source is seeded from the picture name, so scattered trees or rocks land in
        // the same spots on each render, while renaming a picture rearranges them.
        var stage = new Stage(pictureSpec.Width, pictureSpec.Height, StableRandom.For(pictureSpec.Name));
        if (Painters.TryGetValue(pictureSpec.Get("place"), out var paint))
        {
            paint(canvas, stage);
            return;
        }

        // Reached when the place is absent or has no entry in the table.
        Parts.Sky(canvas, stage, stage.Floor, new SKColor(168, 208, 232), new SKColor(240, 232, 210));
        Parts.Ground(canvas, stage, stage.Floor, new SKColor(196, 178, 140), new SKColor(170, 150, 116));
    }
}
