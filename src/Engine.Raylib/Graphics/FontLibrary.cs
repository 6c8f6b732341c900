using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Graphics;

/// <summary>Font faces by name, opened on a worker; each face rasterises its glyphs as texts need them.</summary>
internal sealed unsafe class FontLibrary(Action<string> warn) : IDisposable
{
    private readonly Dictionary<string, FontFace> _faces = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<GlyphAtlas?>> _pending = new(StringComparer.Ordinal);
    private FontFace? _first;
    private FontFace? _fallback;

    /// <summary>Starts opening the face on a worker; it is installed when first looked up. Needs no window yet.</summary>
    public void Load(string face, string path, IReadOnlyCollection<int> codepoints)
    {
        if (_pending.Remove(face, out var superseded))
            superseded.Result?.Dispose();
        _pending[face] = Task.Run(() => GlyphAtlas.Open(path, codepoints, warn));
    }

    /// <summary>The named face (Raylib's built-in font if its file failed), else the first loaded one.</summary>
    public FontFace Find(string face)
    {
        if (_pending.Count > 0)
            InstallPending();
        return _faces.TryGetValue(face, out var found) ? found : _first ?? Fallback;
    }

    private FontFace Fallback => _fallback ??= BuiltInFont();

    public void Dispose()
    {
        foreach (var pending in _pending.Values)
            pending.Result?.Dispose();
        _pending.Clear();
        foreach (var face in _faces.Values)
        {
            if (face != _fallback)
                face.Unload();
        }
        _faces.Clear();
        _fallback?.Unload();
        _first = _fallback = null;
    }

    private void InstallPending()
    {
        foreach (var (face, pending) in _pending)
            Install(face, pending.Result);
        _pending.Clear();
    }

    private void Install(string face, GlyphAtlas? atlas)
    {
        if (_faces.Remove(face, out var previous) && previous != _fallback)
            previous.Unload();
        if (atlas == null)
        {
            _faces[face] = Fallback;
            if (_first == previous)
                _first = null;
            return;
        }
        var loaded = new FontFace(atlas);
        _faces[face] = loaded;
        if (_first == null || _first == previous)
            _first = loaded;
    }

    private static FontFace BuiltInFont()
    {
        var font = Rl.GetFontDefault();
        var image = Rl.LoadImageFromTexture(font.Texture);
        // Atlases are white with coverage in alpha; premultiplied that is grey equal to alpha.
        if (image.Format != PixelFormat.UncompressedGrayAlpha)
            Rl.ImageFormat(&image, PixelFormat.UncompressedGrayAlpha);
        var pixels = (byte*)image.Data;
        for (var i = 0; i < image.Width * image.Height; i++)
            pixels[2 * i] = pixels[2 * i + 1];
        font.Texture = Rl.LoadTextureFromImage(image);
        Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        Rl.SetTextureWrap(font.Texture, TextureWrap.Clamp);
        Rl.UnloadImage(image);
        return new FontFace(font);
    }
}
