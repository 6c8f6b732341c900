using Engine.Raylib.Platform;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Graphics;

/// <summary>Font faces by name, rasterised once into premultiplied atlases on a worker and uploaded on first use.</summary>
internal sealed unsafe class FontLibrary(Action<string> warn) : IDisposable
{
    /// <summary>Covers 80 reference pixels up to a 1080-pixel-high screen; each face costs a 2048 × 1024 atlas.</summary>
    public const int BaseSize = 48;

    private const int GlyphPadding = 4;
    private const float DefaultFontSpacing = 0.1f;

    private readonly Dictionary<string, FontFace> _faces = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<Raster?>> _pending = new(StringComparer.Ordinal);
    private FontFace? _first;
    private FontFace? _fallback;

    /// <summary>Starts rasterising the face on a worker; it is uploaded when first looked up. Needs no window yet.</summary>
    public void Load(string face, string path, IReadOnlyCollection<int> codepoints)
    {
        var wanted = Distinct(codepoints);
        if (_pending.Remove(face, out var superseded))
            superseded.Result?.Free();
        _pending[face] = Task.Run(() => TryRasterise(path, wanted));
    }

    /// <summary>The named face (Raylib's built-in font if its file failed), else the first loaded one.</summary>
    public FontFace Find(string face)
    {
        if (_pending.Count > 0)
            InstallPending();
        return _faces.TryGetValue(face, out var found) ? found : _first ?? Fallback;
    }

    private FontFace Fallback => _fallback ??= DefaultFont();

    public void Dispose()
    {
        foreach (var pending in _pending.Values)
            pending.Result?.Free();
        _pending.Clear();
        foreach (var face in _faces.Values)
        {
            if (face != _fallback)
                Unload(face);
        }
        _faces.Clear();
        if (_fallback != null)
            Unload(_fallback);
        _first = _fallback = null;
    }

    private void InstallPending()
    {
        foreach (var (face, pending) in _pending)
            Install(face, pending.Result);
        _pending.Clear();
    }

    private void Install(string face, Raster? raster)
    {
        var loaded = raster?.Upload();
        if (_faces.Remove(face, out var previous) && previous != _fallback)
            Unload(previous);
        if (loaded == null)
        {
            _faces[face] = Fallback;
            if (_first == previous)
                _first = null;
            return;
        }
        _faces[face] = loaded;
        if (_first == null || _first == previous)
            _first = loaded;
    }

    /// <summary>Glyph metrics and the atlas image in memory: everything of a face but its texture.</summary>
    private Raster? TryRasterise(string path, int[] wanted)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            warn($"font {path} could not be read ({e.Message}); using the built-in font");
            return null;
        }

        GlyphInfo* glyphs;
        using (RaylibLog.Mute())
        {
            fixed (byte* data = file)
            fixed (int* points = wanted)
                glyphs = Rl.LoadFontData(data, file.Length, BaseSize, points, wanted.Length, FontType.Default);
        }
        if (glyphs == null)
        {
            warn($"font {path} is not a TrueType or OpenType font (a collection must be split first); using the built-in font");
            return null;
        }

        Rectangle* recs;
        var atlas = Rl.GenImageFontAtlas(glyphs, &recs, wanted.Length, BaseSize, GlyphPadding, 0);
        // The glyph bitmaps are only needed to build the atlas.
        for (var i = 0; i < wanted.Length; i++)
        {
            Rl.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        Premultiply(ref atlas);
        return new Raster(glyphs, recs, wanted.Length, atlas);
    }

    private sealed class Raster(GlyphInfo* glyphs, Rectangle* recs, int count, Image atlas)
    {
        public FontFace Upload()
        {
            var font = new Font
            {
                BaseSize = BaseSize,
                GlyphCount = count,
                GlyphPadding = GlyphPadding,
                Texture = UploadTexture(atlas),
                Recs = recs,
                Glyphs = glyphs,
            };
            Rl.UnloadImage(atlas);
            return new FontFace(font, 0f, ownsGlyphs: true);
        }

        public void Free()
        {
            Rl.UnloadImage(atlas);
            Rl.UnloadFontData(glyphs, count);
            Rl.MemFree(recs);
        }
    }

    private static FontFace DefaultFont()
    {
        var font = Rl.GetFontDefault();
        var image = Rl.LoadImageFromTexture(font.Texture);
        Premultiply(ref image);
        font.Texture = UploadTexture(image);
        Rl.UnloadImage(image);
        return new FontFace(font, DefaultFontSpacing, ownsGlyphs: false);
    }

    /// <summary>Atlases are white with coverage in alpha; premultiplied that is grey equal to alpha.</summary>
    private static void Premultiply(ref Image atlas)
    {
        fixed (Image* image = &atlas)
        {
            if (image->Format != PixelFormat.UncompressedGrayAlpha)
                Rl.ImageFormat(image, PixelFormat.UncompressedGrayAlpha);
        }
        var pixels = (byte*)atlas.Data;
        var count = atlas.Width * atlas.Height;
        for (var i = 0; i < count; i++)
            pixels[2 * i] = pixels[2 * i + 1];
    }

    private static Texture2D UploadTexture(Image atlas)
    {
        var texture = Rl.LoadTextureFromImage(atlas);
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        Rl.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static int[] Distinct(IReadOnlyCollection<int> codepoints)
    {
        var set = new SortedSet<int>();
        foreach (var codepoint in codepoints)
        {
            if (codepoint >= 32 && codepoint <= 0x10FFFF)
                set.Add(codepoint);
        }
        if (set.Count == 0)
        {
            for (var c = 32; c < 127; c++)
                set.Add(c);
        }
        return [.. set];
    }

    private static void Unload(FontFace face)
    {
        if (face.OwnsGlyphs)
            Rl.UnloadFont(face.Font);
        else
            Rl.UnloadTexture(face.Font.Texture);
    }
}
