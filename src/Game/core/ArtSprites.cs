using System.Numerics;
using Engine.Resources;
using Quendral.Art.Kit;

namespace Quendral.Core;

/// <summary>
/// The art kit as the engine's picture source. Pictures are drawn at half their on-screen
/// size (the default window is half the layout), so a picture's shown size is twice its pixels.
/// </summary>
public sealed class ArtSprites(ArtKit kit) : ISpriteSource
{
    public bool Knows(string name) => kit.Knows(name);

    public Vector2 NativeSize(string name) =>
        kit.Catalog.TryGet(name, out var pictureSpec)
            ? new Vector2(pictureSpec.Width * 2, pictureSpec.Height * 2)
            : new Vector2(ArtKit.PlaceholderSize * 2);

    public (int Width, int Height, byte[] Rgba) Render(string name)
    {
        var image = kit.Render(name);
        return (image.Width, image.Height, image.Rgba);
    }
}
