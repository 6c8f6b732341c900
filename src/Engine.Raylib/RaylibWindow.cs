using Engine.Audio;
using Engine.Graphics;
using Engine.Input;
using Engine.Platform;
using Engine.Raylib.Audio;
using Engine.Raylib.Graphics;
using Engine.Raylib.Input;
using Engine.Raylib.Platform;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The desktop window with its renderer, mouse-and-keys input and sound output.</summary>
public sealed class RaylibWindow : IDisposable
{
    private const string Title = "Quendral";
    private const int MinimumWidth = 270;
    private const int MinimumHeight = 480;

    private readonly ViewportTracker _viewport = new();
    private readonly RaylibGraphicsDevice _graphics;
    private readonly IAudioDevice _audio;
    private readonly WindowHotkeys _hotkeys;
    private readonly RaylibWindowOptions _options;
    private bool _closeRequested;
    private bool _disposed;

    /// <exception cref="InvalidOperationException">No window could be opened (no display).</exception>
    public RaylibWindow(RaylibWindowOptions options)
    {
        if (!DisplayProbe.DisplayReachable())
            throw new InvalidOperationException("could not open a window: no display");
        _options = options;
        RaylibLog.Install(options.Warn);
        var flags = ConfigFlags.ResizableWindow;
        if (options.Paced)
            flags |= ConfigFlags.VSyncHint;
        Rl.SetConfigFlags(flags);
        Rl.InitWindow(Math.Max(options.Width, MinimumWidth), Math.Max(options.Height, MinimumHeight), Title);
        if (!Rl.IsWindowReady())
            throw new InvalidOperationException("could not open a window");
        Rl.SetWindowMinSize(MinimumWidth, MinimumHeight);
        // Escape is the back key, not a way out.
        Rl.SetExitKey(KeyboardKey.Null);
        Rl.SetTargetFPS(options.Paced ? 60 : 0);
        var hotkeys = new WindowHotkeys(options.ScreenshotFolder, options.Info);
        if (options.MemoryFile is not null)
            hotkeys.Place(WindowMemory.Load(options.MemoryFile, Screens(), MinimumWidth, MinimumHeight, options.Warn), Math.Max(options.Width, MinimumWidth), Math.Max(options.Height, MinimumHeight));
        _viewport.Refresh();

        var capture = new ScreenCapture(_viewport, options.Warn);
        hotkeys.Capture = capture;
        _hotkeys = hotkeys;
        _graphics = new RaylibGraphicsDevice(_viewport, capture, hotkeys, options.Warn);
        Input = new RaylibInput(_viewport);
        _audio = RaylibAudioDevice.Open(options.Warn);
    }

    public IGraphicsDevice Graphics => _graphics;
    public IInputSource Input { get; }
    public IAudioDevice Audio => _audio;

    /// <summary>The reference layout's place in the window as of the last frame or pointer read.</summary>
    public Viewport Viewport => _viewport.Current;

    public bool ShouldClose => _closeRequested || Rl.WindowShouldClose();

    public void RequestClose() => _closeRequested = true;

    private static List<ScreenArea> Screens()
    {
        var screens = new List<ScreenArea>();
        for (var i = 0; i < Rl.GetMonitorCount(); i++)
        {
            var at = Rl.GetMonitorPosition(i);
            screens.Add(new ScreenArea((int)at.X, (int)at.Y, Rl.GetMonitorWidth(i), Rl.GetMonitorHeight(i)));
        }

        return screens;
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        if (_options.MemoryFile is not null)
            WindowMemory.Save(_options.MemoryFile, _hotkeys.Placement, _options.Warn);
        (_audio as IDisposable)?.Dispose();
        _graphics.Dispose();
        Rl.CloseWindow();
    }
}
