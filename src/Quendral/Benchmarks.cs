using System.Diagnostics;
using System.Globalization;
using Engine.Diagnostics;
using Quendral.Art.Kit;
using Quendral.Core;

namespace Quendral.App;

/// <summary>
/// Prints the benchmark figures, one a line as <c>bench NAME VALUE UNIT</c>: start-up to the
/// first menu frame, managed bytes allocated and time per steady-state menu frame, the art
/// kit's full render, and peak memory.
/// </summary>
public static class Benchmarks
{
    private const int WarmFrames = 120;
    private const int MeasuredFrames = 600;

    public static int Run(Options options, string language)
    {
        var folder = Directory.CreateTempSubdirectory("quendral-bench-").FullName;
        try
        {
            var started = Stopwatch.GetTimestamp();
            var log = new Log();
            var host = GameHost.Create(new HostSettings(folder, language), log);
            host.Boot();
            host.RunUntilMenu();
            Print("startup_headless", Stopwatch.GetElapsedTime(started).TotalMilliseconds, "ms");

            for (var i = 0; i < WarmFrames; i++)
            {
                host.Step(default, false);
            }

            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var timer = Stopwatch.GetTimestamp();
            for (var i = 0; i < MeasuredFrames; i++)
            {
                host.Step(default, false);
            }

            var elapsed = Stopwatch.GetElapsedTime(timer);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            Print("frame_time_menu", elapsed.TotalMicroseconds / MeasuredFrames, "us");
            Print("frame_alloc_menu", (double)allocated / MeasuredFrames, "bytes");
            host.Shutdown();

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

    private static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench {name} {value:0.###} {unit}"));
}
