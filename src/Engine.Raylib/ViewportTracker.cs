using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Follows the window's size; drawing and input share it so both see the same mapping.</summary>
internal sealed class ViewportTracker
{
    public Viewport Current { get; private set; } = Viewport.Fit(1, 1);

    public void Refresh()
    {
        int width = Rl.GetScreenWidth(), height = Rl.GetScreenHeight();
        if (width != Current.WindowWidth || height != Current.WindowHeight)
            Current = Viewport.Fit(width, height);
    }
}
