using Engine.Platform;
using Engine.Raylib.Graphics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The desktop's own keys: F11 or Alt+Enter full screen, F12 a screenshot into the data folder.
/// It also follows where the window stands when it is not full screen, so that place can be remembered.
/// </summary>
internal sealed class WindowHotkeys(string screenshotFolder, Action<string> info)
{
    private WindowPlacement _windowed;

    public ScreenCapture? Capture { get; set; }

    /// <summary>The last windowed rectangle and whether the window is full screen now.</summary>
    public WindowPlacement Placement => _windowed with { Fullscreen = Rl.IsWindowState(ConfigFlags.BorderlessWindowMode) };

    /// <summary>Puts the window where it was last time, or centres it at its default size.</summary>
    public void Place(WindowPlacement? remembered, int width, int height)
    {
        var monitor = Rl.GetCurrentMonitor();
        var at = Rl.GetMonitorPosition(monitor);
        var placement = remembered ?? WindowMemory.Centred(new ScreenArea((int)at.X, (int)at.Y, Rl.GetMonitorWidth(monitor), Rl.GetMonitorHeight(monitor)), width, height);
        Rl.SetWindowSize(placement.Width, placement.Height);
        Rl.SetWindowPosition(placement.X, placement.Y);
        _windowed = placement with { Fullscreen = false };
        if (placement.Fullscreen)
            Rl.ToggleBorderlessWindowed();
    }

    /// <summary>Runs with the finished frame still in the back buffer, so the capture is exactly what is shown.</summary>
    public void BeforePresent()
    {
        if (!Rl.IsKeyPressed(KeyboardKey.F12) || Capture is null)
            return;
        var path = Path.Combine(screenshotFolder, $"screenshot-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png");
        if (Capture.Save(path))
            info($"screenshot saved: {path}");
    }

    public void AfterPresent()
    {
        var alt = Rl.IsKeyDown(KeyboardKey.LeftAlt) || Rl.IsKeyDown(KeyboardKey.RightAlt);
        if (Rl.IsKeyPressed(KeyboardKey.F11) || (alt && Rl.IsKeyPressed(KeyboardKey.Enter)))
            Rl.ToggleBorderlessWindowed();
        if (!Rl.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            var at = Rl.GetWindowPosition();
            _windowed = new WindowPlacement((int)at.X, (int)at.Y, Rl.GetScreenWidth(), Rl.GetScreenHeight(), false);
        }
    }
}
