namespace Engine.Raylib;

public sealed class RaylibWindowOptions
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;

    /// <summary>Vsync and 60 fps; off for runners that step as fast as they can.</summary>
    public bool Paced { get; init; } = true;

    /// <summary>The file that remembers the window's place between runs; none for windows that should not (play runs).</summary>
    public string? MemoryFile { get; init; }

    /// <summary>Where F12 screenshots go (the data folder).</summary>
    public required string ScreenshotFolder { get; init; }

    public Action<string> Info { get; init; } = _ => { };
    public Action<string> Warn { get; init; } = _ => { };
}
