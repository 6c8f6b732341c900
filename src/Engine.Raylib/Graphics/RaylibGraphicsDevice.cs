using System.Numerics;
using Engine.Graphics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Graphics;

/// <summary>Draws the reference layout into the window through a letterboxing camera.</summary>
internal sealed unsafe class RaylibGraphicsDevice(ViewportTracker viewport, ScreenCapture capture, WindowHotkeys hotkeys, Action<string> warn)
    : IGraphicsDevice, IDisposable
{
    private readonly FontLibrary _fonts = new(warn);
    private readonly Utf8Text _utf8 = new();
    private readonly List<Texture2D> _textures = [];

    public Texture CreateTexture(string name, int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0 || rgba == null || rgba.Length < width * height * 4)
        {
            warn($"picture {name} has no usable pixels ({width} × {height}); drawing it transparent");
            width = Math.Max(width, 1);
            height = Math.Max(height, 1);
            rgba = new byte[width * height * 4];
        }

        var pixels = rgba.AsSpan(0, width * height * 4);
        PremultipliedColor.PremultiplyInPlace(rgba, pixels.Length);
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Rl.LoadTextureFromImage(image);
            Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
            // Raylib repeats by default, which bleeds one edge of a rotated picture into the other.
            Rl.SetTextureWrap(texture, TextureWrap.Clamp);
            _textures.Add(texture);
            return new Texture(name, width, height, texture);
        }
    }

    public void LoadFont(string face, string path, IReadOnlyCollection<int> codepoints) => _fonts.Load(face, path, codepoints);

    public void BeginFrame(Engine.Graphics.Color clear)
    {
        viewport.Refresh();
        var area = viewport.Current;
        var size = area.Size;
        int x = (int)area.Offset.X, y = (int)area.Offset.Y, width = (int)MathF.Round(size.X), height = (int)MathF.Round(size.Y);

        Rl.BeginDrawing();
        Rl.ClearBackground(RlColor.Black);
        Rl.DrawRectangle(x, y, width, height, PremultipliedColor.Straight(clear));
        Rl.BeginScissorMode(x, y, width, height);
        Rl.BeginMode2D(new Camera2D(area.Offset, Vector2.Zero, 0f, area.Scale));
        Rl.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public void DrawTexture(Texture texture, Matrix3x2 transform, Vector2 size, Engine.Graphics.Color tint)
    {
        if (texture.Native is not Texture2D native || tint.A <= 0f)
            return;
        var parts = new TransformParts(transform);
        float width = size.X * parts.Scale.X, height = size.Y * parts.Scale.Y;
        if (width == 0f || height == 0f)
            return;
        // A negative source extent is Raylib's way to mirror.
        var source = new Rectangle(0, 0, width < 0 ? -native.Width : native.Width, height < 0 ? -native.Height : native.Height);
        width = MathF.Abs(width);
        height = MathF.Abs(height);
        Rl.DrawTexturePro(
            native,
            source,
            new Rectangle(parts.Translation.X, parts.Translation.Y, width, height),
            new Vector2(width / 2, height / 2),
            parts.RotationDegrees,
            PremultipliedColor.From(tint));
    }

    public void DrawRectangle(Matrix3x2 transform, Vector2 size, Engine.Graphics.Color color)
    {
        if (color.A <= 0f)
            return;
        var parts = new TransformParts(transform);
        float width = MathF.Abs(size.X * parts.Scale.X), height = MathF.Abs(size.Y * parts.Scale.Y);
        if (width == 0f || height == 0f)
            return;
        Rl.DrawRectanglePro(
            new Rectangle(parts.Translation.X, parts.Translation.Y, width, height),
            new Vector2(width / 2, height / 2),
            parts.RotationDegrees,
            PremultipliedColor.From(color));
    }

    public void DrawText(string face, string text, Matrix3x2 transform, float fontSize, Engine.Graphics.Color color)
    {
        if (string.IsNullOrEmpty(text) || color.A <= 0f)
            return;
        var parts = new TransformParts(transform);
        var size = fontSize * parts.Scale.X;
        if (size <= 0f)
            return;
        var position = parts.RotationDegrees == 0f ? SnapToPixel(parts.Translation) : parts.Translation;
        var font = _fonts.Find(face);
        var prepared = font.Prepare(text);
        fixed (byte* utf8 = _utf8.Encode(text))
            Rl.DrawTextPro(prepared, (sbyte*)utf8, position, Vector2.Zero, parts.RotationDegrees, size, size * font.Spacing, PremultipliedColor.From(color));
    }

    public Vector2 MeasureText(string face, string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0f)
            return new Vector2(0f, Math.Max(fontSize, 0f));
        var font = _fonts.Find(face);
        var prepared = font.Prepare(text);
        fixed (byte* utf8 = _utf8.Encode(text))
            return Rl.MeasureTextEx(prepared, (sbyte*)utf8, fontSize, fontSize * font.Spacing);
    }

    public void EndFrame()
    {
        Rl.EndBlendMode();
        Rl.EndMode2D();
        Rl.EndScissorMode();
        hotkeys.BeforePresent();
        Rl.EndDrawing();
        hotkeys.AfterPresent();
    }

    public bool SaveScreenshot(string path) => capture.Save(path);

    public void Dispose()
    {
        _fonts.Dispose();
        foreach (var texture in _textures)
            Rl.UnloadTexture(texture);
        _textures.Clear();
    }

    /// <summary>Glyphs placed on whole window pixels stay sharp.</summary>
    private Vector2 SnapToPixel(Vector2 reference)
    {
        var area = viewport.Current;
        var window = area.ToWindow(reference);
        return area.ToReference(new Vector2(MathF.Round(window.X), MathF.Round(window.Y)));
    }
}
