using System.Numerics;

namespace Engine.Raylib;

/// <summary>Where the 1080 × 1920 reference layout sits in the window: uniform scale, centred, bars outside.</summary>
public readonly record struct Viewport(float Scale, Vector2 Offset, int WindowWidth, int WindowHeight)
{
    public const float ReferenceWidth = 1080;
    public const float ReferenceHeight = 1920;

    /// <summary>The layout's size in window pixels.</summary>
    public Vector2 Size => new(ReferenceWidth * Scale, ReferenceHeight * Scale);

    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(windowWidth, 1);
        windowHeight = Math.Max(windowHeight, 1);
        var scale = MathF.Min(windowWidth / ReferenceWidth, windowHeight / ReferenceHeight);
        // Whole-pixel offsets keep text and edges from straddling pixels.
        var offset = new Vector2(
            MathF.Round((windowWidth - ReferenceWidth * scale) / 2),
            MathF.Round((windowHeight - ReferenceHeight * scale) / 2));
        return new Viewport(scale, offset, windowWidth, windowHeight);
    }

    public Vector2 ToReference(Vector2 windowPoint) => (windowPoint - Offset) / Scale;

    public Vector2 ToWindow(Vector2 referencePoint) => referencePoint * Scale + Offset;
}
