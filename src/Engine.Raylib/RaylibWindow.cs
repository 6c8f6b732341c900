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

/// <summary>
/// The desktop window with its renderer, mouse-and-keys input and sound output. The devices exist
/// before the window opens, so a game can be set up on a worker meanwhile: before
/// <see cref="Open"/> fonts may be loaded (they rasterise on a worker) and the sound card opened
/// (on first use of <see cref="Audio"/>), but nothing drawn.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    private const string Title = "Quendral";
    private const int MinimumWidth = 270;
    private const int MinimumHeight = 480;

    private readonly RaylibWindowOptions _options;
    private readonly ViewportTracker _viewport = new();
    private readonly RaylibGraphicsDevice _graphics;
    private readonly Lazy<IAudioDevice> _audio;
    private readonly WindowHotkeys _hotkeys;
    private bool _open;
    private bool _closeRequested;
    private bool _disposed;

    /// <summary>Opens the window at once.</summary>
    /// <exception cref="InvalidOperationException">No window could be opened (no display).</exception>
    public RaylibWindow(RaylibWindowOptions options)
        : this(options, open: true)
    {
    }

    private RaylibWindow(RaylibWindowOptions options, bool open)
    {
        _options = options;
        RaylibLog.Install(options.Warn);
        var capture = new ScreenCapture(_viewport, options.Warn);
        var hotkeys = new WindowHotkeys(options.ScreenshotFolder, options.Info);
        hotkeys.Capture = capture;
        _hotkeys = hotkeys;
        _graphics = new RaylibGraphicsDevice(_viewport, capture, hotkeys, options.Warn);
        Input = new RaylibInput(_viewport);
        _audio = new Lazy<IAudioDevice>(() => RaylibAudioDevice.Open(options.Warn));
        if (open)
            Open();
    }

    public IGraphicsDevice Graphics => _graphics;
    public IInputSource Input { get; }
    public IAudioDevice Audio => _audio.Value;

    /// <summary>The reference layout's place in the window as of the last frame or pointer read.</summary>
    public Viewport Viewport => _viewport.Current;

    /// <summary>
    /// Either the game's own request or the window's close button is enough; the request is not
    /// taken back once made.
    /// </summary>
    public bool ShouldClose => _closeRequested || Rl.WindowShouldClose();

    /// <summary>The devices of a window that <see cref="Open"/> opens later.</summary>
    public static RaylibWindow Unopened(RaylibWindowOptions options) => new(options, open: false);

    /// <exception cref="InvalidOperationException">No window could be opened (no display).</exception>
    public void Open()
    {
        if (_open)
            return;
        if (!DisplayProbe.DisplayReachable())
            throw new InvalidOperationException("could not open a window: no display");
        var flags = ConfigFlags.ResizableWindow;
        if (_options.Paced)
            flags |= ConfigFlags.VSyncHint;
        Rl.SetConfigFlags(flags);
        Rl.InitWindow(Math.Max(_options.Width, MinimumWidth), Math.Max(_options.Height, MinimumHeight), Title);
        if (!Rl.IsWindowReady())
            throw new InvalidOperationException("could not open a window");
        _open = true;
        Rl.SetWindowMinSize(MinimumWidth, MinimumHeight);
        // Escape is the back key, not a way out.
        Rl.SetExitKey(KeyboardKey.Null);
        Rl.SetTargetFPS(_options.Paced ? 60 : 0);
        if (_options.MemoryFile is not null)
            _hotkeys.Place(WindowMemory.Load(_options.MemoryFile, Screens(), MinimumWidth, MinimumHeight, _options.Warn), Math.Max(_options.Width, MinimumWidth), Math.Max(_options.Height, MinimumHeight));
        _viewport.Refresh();
    }

    public void RequestClose() => _closeRequested = true;

    public void SetClipboardText(string text) => Rl.SetClipboardText(text);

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
        if (_open && _options.MemoryFile is not null)
            WindowMemory.Save(_options.MemoryFile, _hotkeys.Placement, _options.Warn);
        if (_audio.IsValueCreated)
            (_audio.Value as IDisposable)?.Dispose();
        _graphics.Dispose();
        if (_open)
            Rl.CloseWindow();
    }
}
