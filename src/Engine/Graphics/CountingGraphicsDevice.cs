using System.Numerics;

namespace Engine.Graphics;

/// <summary>
/// A graphics device without pixels that counts what it is asked to do: the real renderer's
/// path (textures made, draw calls, text measured) can then run and be measured headless.
/// Text is measured as if every character were half as wide as it is high.
/// </summary>
public sealed class CountingGraphicsDevice : IGraphicsDevice
{
    public int TexturesCreated { get; private set; }

    /// <summary>Names of the textures made, in order, with the pixel bytes each was given.</summary>
    public List<(string Name, int Bytes)> Uploads { get; } = new();

    public int Frames { get; private set; }

    public long DrawCalls { get; private set; }

    public Texture CreateTexture(string name, int width, int height, byte[] rgba)
    {
        TexturesCreated++;
        Uploads.Add((name, rgba.Length));
        return new Texture(name, width, height, null);
    }

    public void LoadFont(string face, string path, IReadOnlyCollection<int> codepoints)
    {
    }

    public void BeginFrame(Color clear) => Frames++;

    public void DrawTexture(Texture texture, Matrix3x2 transform, Vector2 size, Color tint) => DrawCalls++;

    public void DrawRectangle(Matrix3x2 transform, Vector2 size, Color color) => DrawCalls++;

    public void DrawText(string face, string text, Matrix3x2 transform, float fontSize, Color color) => DrawCalls++;

    public Vector2 MeasureText(string face, string text, float fontSize) => new(text.Length * fontSize * 0.5f, fontSize);

    public void EndFrame()
    {
    }

    public bool SaveScreenshot(string path) => false;
}
