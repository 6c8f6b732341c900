namespace Engine.Platform;

/// <summary>The size of the area the game is shown in, in real pixels (the letterboxed viewport in a window).</summary>
public sealed class ScreenInfo
{
    public int Width { get; set; } = 1080;

    public int Height { get; set; } = 1920;
}
