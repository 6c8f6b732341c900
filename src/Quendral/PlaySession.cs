using System.Numerics;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Platform;
using Engine.Raylib;
using Engine.Storage;
using Engine.Timing;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.App;

/// <summary>
/// One script's run of the game: its own data folder and log, the game host once started,
/// and the frames, taps and drags the commands drive it with.
/// </summary>
public sealed class PlaySession : IDisposable
{
    private readonly string _dataFolder;
    private readonly PlayOutput _output;
    private readonly RaylibWindow? _window;
    private readonly Log _log = new();
    private PreferenceStore? _savedState;
    private ScreenInfo? _screen;
    private UIGameManager? _controller;
    private Keys _heldKeys;
    private PointerSample _resting;

    public PlaySession(string dataFolder, PlayOutput output, RaylibWindow? window)
    {
        _dataFolder = dataFolder;
        _output = output;
        _window = window;
        _log.Written += OnLogWritten;
    }

    public string Language { get; set; } = "en";

    public GameHost? Host { get; private set; }

    public bool Windowed => _window is not null;

    /// <summary>Errors the game has logged so far; any of them fails the script.</summary>
    public int Errors { get; private set; }

    /// <summary>Game seconds since the last start.</summary>
    public double Time => Host?.World.Clock.Time ?? 0;

    /// <summary>The running game's store, or before the first start the saved state it will read.</summary>
    public PreferenceStore Preferences =>
        Host?.World.Preferences ?? (_savedState ??= PreferenceStore.Open(Path.Combine(_dataFolder, GameHost.PreferenceFileName), _log));

    public string? Start()
    {
        _savedState = null;
        _screen = new ScreenInfo();
        Host = GameHost.Create(
            new HostSettings(_dataFolder, Language) { Graphics = _window?.Graphics, Audio = _window?.Audio, Screen = _screen },
            _log);
        if (_window is not null)
        {
            // A screenshot share in the window saves a real picture; the headless one has none to save.
            Host.Platform.Screenshot = _window.Graphics.SaveScreenshot;
        }

        Host.World.Scenes.Loaded += scene =>
        {
            _output.Scene(scene.Name);
            WatchController();
        };
        Host.Boot();
        return Host.RunUntilMenu() ? null : "the menu never showed";
    }

    public string? Restart()
    {
        Host?.Shutdown();
        return Start();
    }

    public void Frame(PointerSample pointer)
    {
        var host = Host!;
        if (_window is not null)
        {
            _screen!.Width = (int)_window.Viewport.Size.X;
            _screen.Height = (int)_window.Viewport.Size.Y;
        }

        host.Step(pointer, _heldKeys);
        WatchController();
        host.Draw();
    }

    /// <summary>Runs frames until <paramref name="done"/> holds, at most that long; whether it came to hold.</summary>
    public bool RunUntil(Func<bool> done, double seconds)
    {
        var frames = FramesIn(seconds);
        for (var i = 0; i < frames; i++)
        {
            if (done())
            {
                return true;
            }

            Frame(_resting);
        }

        return done();
    }

    public void Wait(double seconds)
    {
        var frames = FramesIn(seconds);
        for (var i = 0; i < frames; i++)
        {
            Frame(_resting);
        }
    }

    /// <summary>Leaves the mouse resting over <paramref name="position"/>, button up, for the frames that follow.</summary>
    public void Hover(Vector2 position)
    {
        _resting = new PointerSample(position, false);
        Frame(_resting);
    }

    /// <summary>Press, one frame, release, one frame.</summary>
    public void Tap(Vector2 position)
    {
        _resting = default;
        Frame(new PointerSample(position, true));
        Frame(new PointerSample(position, false));
    }

    /// <summary>Press at <paramref name="from"/>, <paramref name="moves"/> frames held on the way to <paramref name="to"/>, release there, one more frame.</summary>
    public void Drag(Vector2 from, Vector2 to, int moves)
    {
        _resting = default;
        Frame(new PointerSample(from, true));
        for (var i = 1; i <= moves; i++)
        {
            Frame(new PointerSample(Vector2.Lerp(from, to, i / (float)moves), true));
        }

        Frame(new PointerSample(to, false));
        Frame(new PointerSample(to, false));
    }

    /// <summary>Like <see cref="Drag"/> up to the release: the finger stays down at <paramref name="to"/> until <see cref="Release"/>.</summary>
    public void Hold(Vector2 from, Vector2 to, int moves)
    {
        _resting = default;
        Frame(new PointerSample(from, true));
        for (var i = 1; i <= moves; i++)
        {
            Frame(new PointerSample(Vector2.Lerp(from, to, i / (float)moves), true));
        }

        // The waits and keys that follow keep the finger down where it stopped.
        _resting = new PointerSample(to, true);
        HeldAt = to;
    }

    /// <summary>Where a <c>hold</c> left the finger, if it is still down.</summary>
    public Vector2? HeldAt { get; private set; }

    public void Release()
    {
        var at = HeldAt ?? default;
        HeldAt = null;
        _resting = default;
        Frame(new PointerSample(at, false));
        Frame(new PointerSample(at, false));
    }

    /// <summary>Presses a key for one frame and lets it go for two, so a tap the key makes (Enter) is complete.</summary>
    public void PressKey(Keys key)
    {
        _heldKeys |= key;
        Frame(_resting);
        _heldKeys &= ~key;
        Frame(_resting);
        Frame(_resting);
    }

    /// <summary>Holds a key down until that much game time has passed (fast-forward makes it fewer frames), then lets go.</summary>
    public void HoldKey(Keys key, double seconds)
    {
        var until = Time + seconds - GameClock.FixedStep / 2;
        _heldKeys |= key;
        while (Time < until)
        {
            Frame(_resting);
        }

        _heldKeys &= ~key;
        Frame(_resting);
    }

    public void Notice(string text) => _output.Notice(text);

    /// <summary>Saves the last drawn frame; without a window there is none, which is only a notice.</summary>
    public string? SaveShot(string path)
    {
        if (_window is null)
        {
            _output.Notice($"shot {path}: no window, nothing saved");
            return null;
        }

        return _window.Graphics.SaveScreenshot(path) ? null : $"could not save {path}";
    }

    public static int FramesIn(double seconds) => (int)Math.Round(seconds / GameClock.FixedStep);

    public void Dispose()
    {
        Host?.Shutdown();
        Host = null;
        WatchController();
        _log.Written -= OnLogWritten;
    }

    /// <summary>Follows the live level controller, so every visit's ending is reported once as it is reached.</summary>
    private void WatchController()
    {
        var live = Host is null ? null : UIGameManager.Instance;
        if (live == _controller)
        {
            return;
        }

        if (_controller is not null)
        {
            _controller.EndingReached -= OnEndingReached;
        }

        _controller = live;
        if (live is not null)
        {
            live.EndingReached += OnEndingReached;
        }
    }

    private void OnEndingReached(bool success, string name, int level) => _output.Ending(success, name, level);

    private void OnLogWritten(LogLevel level, string text)
    {
        switch (level)
        {
            case LogLevel.Warning:
                _output.Warning(text);
                break;
            case LogLevel.Error:
                Errors++;
                _output.Error(text);
                break;
        }
    }
}
