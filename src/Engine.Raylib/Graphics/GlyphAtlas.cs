using System.Runtime.InteropServices;
using Engine.Graphics;
using Engine.Raylib.Platform;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Graphics;

/// <summary>
/// One font face whose glyphs are rasterised the first time a text needs them and kept in one
/// growing atlas: a player sees a few hundred of a CJK face's thousands of characters, and an
/// atlas of all of them cost 32 MB before the first frame. The atlas is white with coverage in
/// alpha, premultiplied (grey equal to alpha); the glyph tables are Raylib's own layout, so a
/// <see cref="Font"/> over them draws with Raylib's text calls.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private const int BaseSize = 48;
    private const int Padding = 4;

    // Enough for the printable ASCII the atlas starts with; the whole face fits in the largest.
    private const int StartWidth = 512;
    private const int StartHeight = 256;
    private const int MaxSide = 4096;

    private readonly byte[] _file;
    private readonly CodepointSet _available;
    private readonly CodepointSet _placed;
    private readonly List<int> _wanted = [];
    private readonly Action<string> _warn;
    private readonly string _name;
    private readonly ShelfPacker _packer = new(StartWidth, StartHeight, MaxSide);

    private byte* _pixels;
    private int _pixelWidth;
    private int _pixelHeight;
    private GlyphInfo* _glyphs;
    private Rectangle* _recs;
    private int _count;
    private int _capacity;
    private Texture2D _texture;
    private bool _textureStale;
    private bool _fullWarned;

    private GlyphAtlas(string name, byte[] file, CodepointSet available, Action<string> warn)
    {
        _name = name;
        _file = file;
        _available = available;
        _placed = new CodepointSet(available.Limit);
        _warn = warn;
    }

    /// <summary>The face with printable ASCII already rasterised, or null (with a warning) when the file is unusable. Touches no graphics context.</summary>
    public static GlyphAtlas? Open(string path, IReadOnlyCollection<int> codepoints, Action<string> warn)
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

        var atlas = new GlyphAtlas(path, file, CodepointSet.Of(codepoints), warn);
        if (!atlas.Rasterise(Ascii()))
        {
            atlas.Dispose();
            warn($"font {path} is not a TrueType or OpenType font (a collection must be split first); using the built-in font");
            return null;
        }

        return atlas;
    }

    /// <summary>The face as Raylib draws it, with every glyph of <paramref name="text"/> it has on the uploaded atlas. Main thread only.</summary>
    public Font Prepare(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            int codepoint = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                codepoint = char.ConvertToUtf32(text[i], text[++i]);
            }

            if (codepoint >= 32 && !_placed.Contains(codepoint) && _available.Contains(codepoint) && !_wanted.Contains(codepoint))
            {
                _wanted.Add(codepoint);
            }
        }

        if (_wanted.Count > 0)
        {
            Rasterise(_wanted);
            _wanted.Clear();
        }

        if (_textureStale)
        {
            Upload();
        }

        return new Font
        {
            BaseSize = BaseSize,
            GlyphCount = _count,
            GlyphPadding = Padding,
            Texture = _texture,
            Recs = _recs,
            Glyphs = _glyphs,
        };
    }

    public void Dispose()
    {
        if (_texture.Id != 0)
        {
            Rl.UnloadTexture(_texture);
            _texture = default;
        }

        NativeMemory.Free(_pixels);
        NativeMemory.Free(_glyphs);
        NativeMemory.Free(_recs);
        _pixels = null;
        _glyphs = null;
        _recs = null;
        _count = _capacity = 0;
    }

    private bool Rasterise(List<int> codepoints)
    {
        GlyphInfo* made;
        using (RaylibLog.Mute())
        {
            fixed (byte* data = _file)
            fixed (int* points = CollectionsMarshal.AsSpan(codepoints))
            {
                made = Rl.LoadFontData(data, _file.Length, BaseSize, points, codepoints.Count, FontType.Default);
            }
        }

        foreach (var codepoint in codepoints)
        {
            // Tried once: a glyph that failed or found no room is drawn as Raylib's fallback from then on.
            _placed.Add(codepoint);
        }

        if (made == null)
        {
            return false;
        }

        for (var i = 0; i < codepoints.Count; i++)
        {
            if (!Place(made[i]))
            {
                break;
            }
        }

        Rl.UnloadFontData(made, codepoints.Count);
        _textureStale = true;
        return true;
    }

    private bool Place(GlyphInfo glyph)
    {
        var image = glyph.Image;
        if (!_packer.TryPlace(image.Width + 2 * Padding, image.Height + 2 * Padding, out var x, out var y))
        {
            if (!_fullWarned)
            {
                _fullWarned = true;
                _warn($"font {_name}: its atlas is full; further characters are drawn as '?'");
            }

            return false;
        }

        FitPixels();
        var coverage = (byte*)image.Data;
        for (var row = 0; row < image.Height; row++)
        {
            var target = _pixels + (((y + Padding + row) * _pixelWidth) + x + Padding) * 2;
            for (var column = 0; column < image.Width; column++)
            {
                var alpha = coverage[row * image.Width + column];
                target[2 * column] = alpha;
                target[2 * column + 1] = alpha;
            }
        }

        if (_count == _capacity)
        {
            _capacity = Math.Max(128, _capacity * 2);
            _glyphs = (GlyphInfo*)NativeMemory.Realloc(_glyphs, (nuint)(_capacity * sizeof(GlyphInfo)));
            _recs = (Rectangle*)NativeMemory.Realloc(_recs, (nuint)(_capacity * sizeof(Rectangle)));
        }

        _glyphs[_count] = glyph with { Image = default };
        _recs[_count] = new Rectangle(x + Padding, y + Padding, image.Width, image.Height);
        _count++;
        return true;
    }

    /// <summary>Keeps the pixels as large as the packer's sheet; what is on it stays where it was.</summary>
    private void FitPixels()
    {
        if (_pixels != null && _pixelWidth == _packer.Width && _pixelHeight == _packer.Height)
        {
            return;
        }

        var grown = (byte*)NativeMemory.AllocZeroed((nuint)(_packer.Width * _packer.Height * 2));
        for (var row = 0; row < _pixelHeight; row++)
        {
            Buffer.MemoryCopy(_pixels + row * _pixelWidth * 2, grown + row * _packer.Width * 2, _pixelWidth * 2, _pixelWidth * 2);
        }

        NativeMemory.Free(_pixels);
        _pixels = grown;
        _pixelWidth = _packer.Width;
        _pixelHeight = _packer.Height;
    }

    private void Upload()
    {
        // Text already batched this frame still refers to the old texture: draw it first.
        Rlgl.DrawRenderBatchActive();
        if (_texture.Id != 0 && _texture.Width == _pixelWidth && _texture.Height == _pixelHeight)
        {
            Rl.UpdateTexture(_texture, _pixels);
        }
        else
        {
            if (_texture.Id != 0)
            {
                Rl.UnloadTexture(_texture);
            }

            var image = new Image { Data = _pixels, Width = _pixelWidth, Height = _pixelHeight, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            _texture = Rl.LoadTextureFromImage(image);
            Rl.SetTextureFilter(_texture, TextureFilter.Bilinear);
            Rl.SetTextureWrap(_texture, TextureWrap.Clamp);
        }

        _textureStale = false;
    }

    private static List<int> Ascii()
    {
        var ascii = new List<int>(95);
        for (var c = 32; c < 127; c++)
        {
            ascii.Add(c);
        }

        return ascii;
    }
}
