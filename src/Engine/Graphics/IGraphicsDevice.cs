using System.Numerics;

namespace Engine.Graphics;

/// <summary>
/// What the engine needs from a renderer. Every coordinate is in reference pixels of the
/// 1080 × 1920 layout, y down; the device maps that space onto its window (letterboxed).
/// A draw call's <c>transform</c> maps the unit-free local rectangle, centred on the origin and
/// <c>size</c> wide and high, into reference space.
/// </summary>
public interface IGraphicsDevice
{
    /// <summary>A texture of straight-alpha RGBA pixels; the caller gives <paramref name="rgba"/> up, for the device may convert it in place.</summary>
    Texture CreateTexture(string name, int width, int height, byte[] rgba);

    /// <summary>Registers a font face; <paramref name="codepoints"/> are every character it must draw.</summary>
    void LoadFont(string face, string path, IReadOnlyCollection<int> codepoints);

    void BeginFrame(Color clear);

    void DrawTexture(Texture texture, Matrix3x2 transform, Vector2 size, Color tint);

    void DrawRectangle(Matrix3x2 transform, Vector2 size, Color color);

    /// <summary>Draws one line of text with its top-left corner at the transform's origin.</summary>
    void DrawText(string face, string text, Matrix3x2 transform, float fontSize, Color color);

    /// <summary>The size of one line of text, in reference pixels.</summary>
    Vector2 MeasureText(string face, string text, float fontSize);

    void EndFrame();

    /// <summary>Saves the last presented frame as a PNG; false when this device has no pixels (headless).</summary>
    bool SaveScreenshot(string path);
}
