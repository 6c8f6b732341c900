using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime;
using Engine.Diagnostics;
using Engine.Graphics;
using Engine.Input;
using Engine.Storage;
using Quendral.Art.Kit;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.App;

/// <summary>
/// Prints the benchmark figures, one a line as <c>bench NAME VALUE UNIT</c>: start-up to the
/// first menu frame (headless in this process; with a window against a bare window, both in
/// child processes, when a display is there), time and managed bytes allocated per steady-state frame on the menu and on every
/// level, the reload of the gameplay scene, the art kit's full render, and peak memory.
/// </summary>
public static partial class Benchmarks
{
    // Long enough for the loading cover and the tutorial's demonstration to be over: the idle game.
    private const int WarmFrames = 800;
    public const int MeasuredFrames = 300;
    private const int ReloadRuns = 21;
    private const int JitQuietMs = 250;
    private const int JitWaitLimitMs = 3000;

    public static int Run(Options options, string language)
    {
        var started = Process.GetCurrentProcess().StartTime;
        var folder = Directory.CreateTempSubdirectory("quendral-bench-").FullName;
        try
        {
            var host = GameHost.Create(new HostSettings(folder, language), new Log());
            host.Boot();
            host.RunUntilMenu();
            Print("startup_headless", (DateTime.Now - started).TotalMilliseconds, "ms");
            host.Shutdown();

            // The frames are drawn through the real renderer into a device that only counts.
            var device = new CountingGraphicsDevice();
            host = GameHost.Create(new HostSettings(folder, language) { Graphics = device }, new Log());
            host.Boot();
            host.RunUntilMenu();
            MeasureFrames(host, "menu");
            host.Shutdown();

            MeasureLevels(folder, language, device);
            foreach (var count in PanelSizes)
            {
                host = MenuWith(folder, language, device, count);
                MeasureFrames(host, count.ToString(CultureInfo.InvariantCulture), "panel_");
                host.Shutdown();
            }

            MeasureWindowStartup();
            WindowFrames.Measure(folder, language);

            var art = RenderMeasure.Take(GameHost.Kit, 0);
            Print("art_render_all", art.Elapsed.TotalMilliseconds, "ms");
            Print("art_pictures", art.Pictures, "count");
            Print("art_texture_memory", art.TextureBytes / (1024.0 * 1024.0), "MB");
            Print("peak_memory", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0), "MB");
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Each level opened as a returning player would, then a stretch of its frames; and one retry.</summary>
    private static void MeasureLevels(string folder, string language, IGraphicsDevice device)
    {
        for (var level = 1; level <= Constant.TutorialLevel; level++)
        {
            var host = OpenLevel(folder, language, level, device);
            MeasureFrames(host, level.ToString("00", CultureInfo.InvariantCulture), "level");
            MeasureSequence(host, level);
            if (level == 1)
            {
                MeasureDrag(host);
            }
            if (level == Constant.TutorialLevel && Tutorial.Instance is { } guidance)
            {
                // The fourth guidance step: the hand keeps showing the drag while the player thinks.
                for (var step = 1; step < 4; step++)
                {
                    guidance.Next();
                }

                MeasureFrames(host, "tutorial_hand");
            }

            if (level == Constant.TutorialLevel)
            {
                Print("reload_gameplay", MedianReload(host), "ms");
            }

            host.Shutdown();
        }
    }

    /// <summary>Sizes of the synthetic panel the scaling figures are taken on.</summary>
    public static readonly int[] PanelSizes = [1000, 10000];

    /// <summary>A run on the menu with a synthetic panel of that many images over it.</summary>
    public static GameHost MenuWith(string folder, string language, IGraphicsDevice device, int images)
    {
        var host = GameHost.Create(new HostSettings(folder, language) { Graphics = device }, new Log());
        host.Boot();
        host.RunUntilMenu();
        SyntheticPanel.Add(host.World, images);
        return host;
    }

    /// <summary>A run on that level, as a returning player who has every level open finds it.</summary>
    public static GameHost OpenLevel(string folder, string language, int level, IGraphicsDevice device)
    {
        var prefs = PreferenceStore.Open(Path.Combine(folder, GameHost.PreferenceFileName), new Log());
        prefs.SetInt(Constant.Tutorial, 1);
        prefs.SetInt(Constant.currentMaxLevel, Constant.MaxLevel);
        prefs.SetInt(Constant.currentLevel, level);
        var host = GameHost.Create(new HostSettings(folder, language) { Graphics = device }, new Log());
        host.Boot();
        host.RunUntilMenu();
        host.World.Scenes.Load(Constant.QuendralScene);
        return host;
    }

    // The frame that loads the scene, then its first own frame (the start steps build the level's
    // panel); the median of several reloads, since one is at the mercy of the machine's load.
    private static double MedianReload(GameHost host)
    {
        var times = new List<double>();
        for (var i = 0; i < ReloadRuns; i++)
        {
            var reload = Stopwatch.GetTimestamp();
            host.World.Scenes.Load(Constant.QuendralScene);
            host.Step(default, false);
            host.Step(default, false);
            times.Add(Stopwatch.GetElapsedTime(reload).TotalMilliseconds);
        }

        times.Sort();
        return times[times.Count / 2];
    }

    /// <summary>An item held and moved around the level, frame after frame: the drag's own cost.</summary>
    private static void MeasureDrag(GameHost host)
    {
        var pack = ItemPack.Instance;
        var controller = UIGameManager.Instance;
        if (pack is null || controller is null || !pack.PutIn(new Prop { id = 107, itemSprite = ItemRecords.Picture(host.World, 107) }, null))
        {
            return;
        }

        controller.tipPanel?.SetActive(false);
        var from = pack.itemGrids[0].SceneObject.Position;
        host.Step(new PointerSample(from, true), false);
        Measure(host, "drag", i => new PointerSample(DragPoint(from, i), true));
        host.Step(new PointerSample(from, false), false);
    }

    private static Vector2 DragPoint(Vector2 from, int frame) =>
        new(540 + (MathF.Sin(frame * 0.05f) * 400), 1000 + (MathF.Cos(frame * 0.07f) * 500) - ((from.Y - 1000) * 0.1f));

    private static void MeasureFrames(GameHost host, string name, string prefix = "") =>
        Measure(host, prefix + name, _ => default);

    /// <summary>A warm stretch, then the time of update and of draw per frame and the managed bytes both allocate.</summary>
    private static void Measure(GameHost host, string name, Func<int, PointerSample> pointer)
    {
        var frame = WarmUp(host, pointer);
        long updating = 0, drawing = 0;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            host.Step(pointer(frame + i), false);
            var stepped = Stopwatch.GetTimestamp();
            host.Draw();
            drawing += Stopwatch.GetTimestamp() - stepped;
            updating += stepped - started;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Print($"frame_time_{name}", Microseconds(updating) / MeasuredFrames, "us");
        Print($"frame_draw_{name}", Microseconds(drawing) / MeasuredFrames, "us");
        Print($"frame_alloc_{name}", (double)allocated / MeasuredFrames, "bytes");
    }

    /// <summary>Frames stepped and drawn until the game is idle and its code compiled for good; the next frame's number.</summary>
    public static int WarmUp(GameHost host, Func<int, PointerSample> pointer)
    {
        var frame = 0;
        for (; frame < WarmFrames; frame++)
        {
            host.Step(pointer(frame), false);
            host.Draw();
        }

        // The JIT recompiles hot code in the background some time after it first ran (faster, but
        // through an instrumented tier first); until it is done, the frames measured would be of
        // slower code, as whichever level happened to be measured then showed.
        var compiled = JitInfo.GetCompiledMethodCount();
        var quiet = Stopwatch.StartNew();
        var limit = Stopwatch.StartNew();
        while (quiet.ElapsedMilliseconds < JitQuietMs && limit.ElapsedMilliseconds < JitWaitLimitMs)
        {
            host.Step(pointer(frame++), false);
            host.Draw();
            if (JitInfo.GetCompiledMethodCount() is var now && now != compiled)
            {
                compiled = now;
                quiet.Restart();
            }
        }

        return frame;
    }

    public static double Microseconds(long ticks) => ticks * 1e6 / Stopwatch.Frequency;

    private static void MeasureWindowStartup()
    {
        if (WindowStartup.Measure() is not { } figures)
        {
            return;
        }

        Print("startup_window_floor", figures.FloorMs, "ms");
        Print("startup_window", figures.GameMs, "ms");
        Print("startup_window_ratio", figures.GameMs / figures.FloorMs, "x");
        Print("startup_window_cold_cache", figures.ColdMs, "ms");
        Print("peak_memory_floor", figures.FloorPeakMb, "MB");
        Print("peak_memory_window", figures.GamePeakMb, "MB");
        Print("peak_memory_ratio", figures.GamePeakMb / figures.FloorPeakMb, "x");
        Print("peak_memory_level_window", figures.LevelPeakMb, "MB");
        Print("peak_memory_level_ratio", figures.LevelPeakMb / figures.FloorPeakMb, "x");
    }

    public static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench {name} {value:0.###} {unit}"));
}
