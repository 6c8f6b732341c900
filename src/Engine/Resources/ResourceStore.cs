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
    private readonly Dictionary<string, (int Width, int Height, byte[] Rgba)> _renderedAhead = new(StringComparer.Ordinal);

    public string ContentRoot { get; } = contentRoot;

    public IGraphicsDevice? Device { get; } = device;

    /// <summary>Bytes of pixels handed to a device so far, by every store of the process.</summary>
    public static long UploadedBytes => Interlocked.Read(ref _uploadedBytes);

    private static long _uploadedBytes;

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
        var (width, height, rgba) = _renderedAhead.Remove(sprite.Name, out var ahead) ? ahead : pictures.Render(sprite.Name);
        Interlocked.Add(ref _uploadedBytes, rgba.Length);
        return Device!.CreateTexture(sprite.Name, width, height, rgba);
    }

    /// <summary>
    /// Draws the pixels of these sprites side by side on workers, for their first draw to upload.
    /// A picture that fails is logged as an error and uploads blank. Call it from one thread,
    /// while nothing draws.
    /// </summary>
    public void RenderAhead(IReadOnlyList<Sprite> sprites)
    {
        var rendered = new (int, int, byte[])[sprites.Count];
        var failures = new Exception?[sprites.Count];
        Parallel.For(0, sprites.Count, i =>
        {
            try
            {
                rendered[i] = pictures.Render(sprites[i].Name);
            }
            catch (Exception e)
            {
                failures[i] = e;
            }
        });

        for (var i = 0; i < sprites.Count; i++)
        {
            if (failures[i] is { } failure)
            {
                log.Error($"picture '{sprites[i].Name}' could not be drawn: {failure}");
                rendered[i] = (0, 0, []);
            }

            _renderedAhead[sprites[i].Name] = rendered[i];
        }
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
