using Engine.Audio;
using Engine.Graphics;
using Engine.Input;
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
    private bool _closeRequested;
    private bool _disposed;

    /// <exception cref="InvalidOperationException">No window could be opened (no display).</exception>
    public RaylibWindow(RaylibWindowOptions options)
    {
        if (!DisplayProbe.DisplayReachable())
            throw new InvalidOperationException("could not open a window: no display");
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
        _viewport.Refresh();

        var capture = new ScreenCapture(_viewport, options.Warn);
        _graphics = new RaylibGraphicsDevice(_viewport, capture, new WindowHotkeys(capture, options.ScreenshotFolder, options.Info), options.Warn);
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

    public void SetClipboardText(string text) => Rl.SetClipboardText(text);

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        (_audio as IDisposable)?.Dispose();
        _graphics.Dispose();
        Rl.CloseWindow();
    }
}
