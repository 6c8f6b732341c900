using Engine.Raylib.Graphics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The desktop's own keys: F11 full screen, F12 screenshot into the data folder.</summary>
internal sealed class WindowHotkeys(ScreenCapture capture, string screenshotFolder, Action<string> info)
{
    /// <summary>Runs with the finished frame still in the back buffer, so the capture is exactly what is shown.</summary>
    public void BeforePresent()
    {
        if (!Rl.IsKeyPressed(KeyboardKey.F12))
            return;
        var path = Path.Combine(screenshotFolder, $"screenshot-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png");
        if (capture.Save(path))
            info($"screenshot saved: {path}");
    }

    public void AfterPresent()
    {
        if (Rl.IsKeyPressed(KeyboardKey.F11))
            Rl.ToggleBorderlessWindowed();
    }
}
