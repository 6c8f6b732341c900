/*
 * Times the game's drawing against bare frames and prints the figures through Benchmarks. Measure
 * opens one window and takes three kinds of scene through it in turn: the menu, level 1, and the
 * menu with each synthetic panel size. Each host is shut down before the next is made, and Paired
 * does the timing and printing for whichever host is current. On Linux without a display it
 * returns having printed nothing.
 */
using System.Diagnostics;
using Engine.Raylib;
using Quendral.Core;

namespace Quendral.App;

/// <summary>
/// The draw path in a real window: each frame of the game on the menu and on a level is paired
/// with a bare frame (cleared and presented, nothing drawn) in the same window, so that
/// <c>frame_draw_ratio</c> is the game's drawing over what any frame costs.
/// </summary>
public static class WindowFrames
{
    public static void Measure(string folder, string language)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return;
        }

        using var window = new RaylibWindow(new RaylibWindowOptions { Paced = false, ScreenshotFolder = folder });
        var host = GameHost.Create(new HostSettings(folder, language) { Graphics = window.Graphics }, new Engine.Diagnostics.Log());
        host.Boot();
        host.RunUntilMenu();
        Paired(window, host, "menu", "frame_draw_ratio");
        host.Shutdown();

        host = Benchmarks.OpenLevel(folder, language, 1, window.Graphics);
        Paired(window, host, "level01", "frame_draw_ratio_level01");
        host.Shutdown();

        foreach (var count in Benchmarks.PanelSizes)
        {
            host = Benchmarks.MenuWith(folder, language, window.Graphics, count);
            Paired(window, host, $"panel_{count}", $"frame_draw_ratio_panel_{count}");
            host.Shutdown();
        }
    }

    private static void Paired(RaylibWindow window, GameHost host, string name, string ratio)
    {
        // Runs before the counters start, so first-use costs such as JIT compilation stay out of
        // the averages.
        Benchmarks.WarmUp(host, _ => default);
        long drawing = 0, bare = 0;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Benchmarks.MeasuredFrames; i++)
        {
            // Outside both timed spans, yet inside the allocation count, which covers the whole
            // loop on this thread.
            host.Step(default, false);
            var started = Stopwatch.GetTimestamp();
            host.Draw();
            var drawn = Stopwatch.GetTimestamp();
            window.Graphics.BeginFrame(Engine.Graphics.Color.Black);
            window.Graphics.EndFrame();
            // The bare span starts at the stamp that ended the drawing span; alternating the two
            // lets drift in machine speed touch both.
            bare += Stopwatch.GetTimestamp() - drawn;
            drawing += drawn - started;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Benchmarks.Print($"frame_draw_window_{name}", Benchmarks.Microseconds(drawing) / Benchmarks.MeasuredFrames, "us");
        Benchmarks.Print($"frame_draw_window_bare_{name}", Benchmarks.Microseconds(bare) / Benchmarks.MeasuredFrames, "us");
        Benchmarks.Print($"frame_alloc_window_{name}", (double)allocated / Benchmarks.MeasuredFrames, "bytes");
        // Both sums are in Stopwatch ticks, so the units cancel. The cast keeps the fraction: 250
        // over 100 prints 2.5, not 2.
        Benchmarks.Print(ratio, (double)drawing / bare, "x");
    }
}
