using System.Numerics;
using Engine.Resources;
using Engine.Storage;
using Quendral.Art.Kit;

namespace Quendral.Core;

/// <summary>
/// The art kit as the engine's picture source. Pictures are drawn at half their on-screen
/// size (the default window is half the layout), so a picture's shown size is twice its pixels.
/// Drawn pixels are kept in the disk cache, keyed by the picture's description, the kit's code
/// and its font files; pictures the kit cannot draw, or drawn without the game's fonts, are not kept.
/// </summary>
public sealed class ArtSprites(ArtKit kit, DiskCache? cache) : ISpriteSource
{
    private readonly string? _kitVersion = cache is null ? null : KitVersion(kit);

    public bool Knows(string name) => kit.Knows(name);

    public Vector2 NativeSize(string name) =>
        kit.Catalog.TryGet(name, out var pictureSpec)
            ? new Vector2(pictureSpec.Width * 2, pictureSpec.Height * 2)
            : new Vector2(ArtKit.PlaceholderSize * 2);

    public (int Width, int Height, byte[] Rgba) Render(string name)
    {
        if (cache is null || _kitVersion is null || !kit.Knows(name) || !kit.Catalog.TryGet(name, out var pictureSpec))
        {
            return Draw(name);
        }

        var key = DiskCache.Key("picture", _kitVersion, Describe(pictureSpec));
        if (cache.TryRead(key, out var kept, out var length) && length == pictureSpec.Width * pictureSpec.Height * 4)
        {
            return (pictureSpec.Width, pictureSpec.Height, kept);
        }

        var drawn = Draw(name);
        cache.Write(key, drawn.Rgba);
        return drawn;
    }

    private (int Width, int Height, byte[] Rgba) Draw(string name)
    {
        var image = kit.Render(name);
        return (image.Width, image.Height, image.Rgba);
    }

    private static string Describe(PictureSpec pictureSpec) =>
        string.Join('\n', new[] { pictureSpec.Name, pictureSpec.Kind, $"{pictureSpec.Width}x{pictureSpec.Height}" }
            .Concat(pictureSpec.Parameters.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => $"{p.Key}={p.Value}")));

    /// <summary>Null when a font file is missing: those pictures letter with a stand-in face and warn each run.</summary>
    private static string? KitVersion(ArtKit kit)
    {
        if (kit.Catalog.Folder is not { } pictures)
        {
            return null;
        }

        var version = GameCache.CodeVersion(typeof(ArtKit));
        foreach (var file in new[] { KitFonts.RegularFile, KitFonts.BoldFile })
        {
            var font = new FileInfo(Path.Combine(pictures, "..", "fonts", file));
            if (!font.Exists)
            {
                return null;
            }

            version += $"|{file}:{font.Length}:{font.LastWriteTimeUtc.Ticks}";
        }

        return version;
    }
}
