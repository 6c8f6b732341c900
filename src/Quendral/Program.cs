using Engine.Content;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Raylib;
using Engine.Storage;
using Quendral.Art.Kit;
using Quendral.Core;
using Quendral.Platform;

namespace Quendral.App;

public static class Program
{
    public const string LogFileName = "log.txt";

    public static int Main(string[] args)
    {
        var options = Options.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }

        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return 0;
        }

        if (options.ArtSheet is not null)
        {
            foreach (var sheet in ContactSheet.Write(GameHost.Kit, options.ArtSheet))
            {
                Console.WriteLine(sheet);
            }

            return 0;
        }

        // The sounds and the picture catalogue load on workers while the rest starts.
        GameHost.Prepare();
        var language = options.Language ?? SystemLanguage.Detect(Environment.GetEnvironmentVariable);
        if (options.CheckContent)
        {
            return ContentCheck.Run(language, Console.Out);
        }

        if (options.Bench)
        {
            return Benchmarks.Run(options, language);
        }

        if (options.Play.Count > 0)
        {
            return PlayRunner.Run(options, language);
        }

        var dataFolder = options.DataDir ?? DataFolder.Default();
        using var folderLock = DataFolderLock.TryAcquire(dataFolder, out var problem, out var warning);
        if (folderLock is null)
        {
            Console.Error.WriteLine($"{problem} (--data-dir DIR runs on another folder)");
            return 2;
        }

        var log = new Log();
        ConsoleLog.Attach(log, verbose: false);
        LogFile.Attach(log, Path.Combine(dataFolder, LogFileName));
        if (warning is not null)
        {
            log.Warning(warning);
        }

        if (options.Headless)
        {
            return RunHeadless(options, language, dataFolder, log);
        }

        try
        {
            return RunWindow(options, language, dataFolder, log);
        }
        catch (InvalidOperationException e) when (e.Message.Contains("display", StringComparison.Ordinal))
        {
            Console.Error.WriteLine($"{e.Message}; run with --headless to play without a window");
            return 1;
        }
    }

    private static int RunHeadless(Options options, string language, string dataFolder, Log log)
    {
        var host = GameHost.Create(new HostSettings(dataFolder, language), log);
        host.Boot();
        var frames = options.Frames ?? 600;
        for (var i = 1; i < frames; i++)
        {
            host.Step(default, false);
        }

        host.Shutdown();
        return host.World.Scenes.Failed.Count > 0 ? 1 : 0;
    }

    /// <summary>
    /// The game is set up on a worker while the window opens on this thread; its first frame's
    /// pictures and font are drawn on workers too, so this thread only uploads them.
    /// </summary>
    private static int RunWindow(Options options, string language, string dataFolder, Log log)
    {
        // What the first menu frame reads, parsed side by side while the window opens.
        YamlReading.ReadAhead(ContentFolder.Find(), "scenes/Init.yaml", "scenes/platform", "data", "scenes/StartGame.yaml", "scenes/menu");
        using var window = RaylibWindow.Unopened(new RaylibWindowOptions
        {
            ScreenshotFolder = dataFolder,
            MemoryFile = Path.Combine(dataFolder, WindowMemory.FileName),
            Info = log.Info,
            Warn = log.Warning,
        });
        var screen = new ScreenInfo();
        var setUp = Task.Run(() =>
        {
            var built = GameHost.Create(new HostSettings(dataFolder, language) { Graphics = window.Graphics, Audio = window.Audio, Screen = screen }, log);
            built.Boot();
            built.Step(default, false);
            // What the set-up parsed is garbage now: collected before the first frame's pixels
            // arrive, it never adds to the window's peak memory. Off the main thread, it costs no wait.
            LoadingGarbage.Collect();
            built.RenderAhead();
            return built;
        });
        window.Open();
        GameHost host;
        try
        {
            host = setUp.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            log.Error($"the game could not be set up: {e}");
            return 1;
        }

        host.Platform.Quit = window.RequestClose;
        host.Platform.Screenshot = window.Graphics.SaveScreenshot;
        host.Platform.Clipboard = window.SetClipboardText;
        host.Platform.Browser = SystemBrowser.Open;
        var drawn = 0;
        var clock = new FrameClock();
        while (true)
        {
            // The last step's state: for the first frame, the worker's.
            host.Draw();
            drawn++;
            if (drawn == 1)
            {
                // Old builds' cache entries go once the game shows; the first frame never waits for that.
                GameCache.TrimInBackground();
            }

            if (window.ShouldClose || drawn == options.Frames)
            {
                break;
            }

            screen.Width = (int)window.Viewport.Size.X;
            screen.Height = (int)window.Viewport.Size.Y;
            var pointer = window.Input.ReadPointer();
            var keys = window.Input.ReadKeys();
            for (var steps = clock.StepsDue(); steps > 0; steps--)
            {
                host.Step(pointer, keys);
            }
        }

        host.Shutdown();
        if (PeakMemory.Asked)
        {
            PeakMemory.Print();
        }

        return 0;
    }
}
