using Engine.Diagnostics;
using Engine.Graphics;

namespace Engine.Resources;

/// <summary>
/// Pictures and texts by name. Pictures are made once by the sprite source and uploaded to the
/// graphics device when there is one; without a device (headless) a sprite carries only its size.
/// Runs that share a device share <paramref name="sprites"/>, so each picture is drawn and uploaded once.
/// </summary>
public sealed class ResourceStore(ISpriteSource pictures, IGraphicsDevice? device, string contentRoot, Log log, Dictionary<string, Sprite>? sprites = null)
{
    private readonly Dictionary<string, Sprite> _sprites = sprites ?? new(StringComparer.Ordinal);
    private readonly Dictionary<string, string?> _texts = new(StringComparer.Ordinal);

    public string ContentRoot { get; } = contentRoot;

    public IGraphicsDevice? Device { get; } = device;

    /// <summary>The sprite of that picture name; an unknown name gives the placeholder sprite and a warning.</summary>
    public Sprite GetSprite(string name)
    {
        if (_sprites.TryGetValue(name, out var sprite))
        {
            return sprite;
        }

        if (!pictures.Knows(name))
        {
            log.Warning($"missing picture '{name}'");
        }

        sprite = new Sprite(name, pictures.NativeSize(name), Device is null ? null : Upload);
        _sprites[name] = sprite;
        return sprite;
    }

    private Texture Upload(Sprite sprite)
    {
        var (width, height, rgba) = pictures.Render(sprite.Name);
        return Device!.CreateTexture(sprite.Name, width, height, rgba);
    }

    public bool HasSprite(string name) => pictures.Knows(name);

    /// <summary>Sprite for a picture the source knows, or null (no warning): for optional pictures.</summary>
    public Sprite? TryGetSprite(string name) => pictures.Knows(name) ? GetSprite(name) : null;

    /// <summary>
    /// A text resource by path under the content folder ("text/EN.txt"); null with a warning when
    /// unreadable. Bytes that are not UTF-8 are replaced, with a warning naming the line.
    /// </summary>
    public string? LoadText(string relativePath)
    {
        if (_texts.TryGetValue(relativePath, out var cached))
        {
            return cached;
        }

        string? text = null;
        var path = Path.Combine(ContentRoot, relativePath);
        try
        {
            text = Utf8Text.Decode(File.ReadAllBytes(path), line => log.Warning($"text resource '{relativePath}' line {line} holds bytes that are not UTF-8; they were replaced"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"cannot read text resource '{relativePath}': {e.Message}");
        }

        _texts[relativePath] = text;
        return text;
    }
}
