using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quendral.BareWindow;

/// <summary>
/// The floor the game's start-up is measured against: a window of the game's size opened, one
/// cleared frame presented, closed. It does no more than any windowed program must. Its peak
/// memory goes to the output in the game's own form, so the benchmark reads both alike.
/// </summary>
public static class Program
{
    public static int Main()
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Rl.InitWindow(540, 960, "Quendral");
        if (!Rl.IsWindowReady())
        {
            return 1;
        }

        Rl.BeginDrawing();
        Rl.ClearBackground(Color.Black);
        Rl.EndDrawing();
        Rl.CloseWindow();
        Console.WriteLine("peak_memory_bytes " + Process.GetCurrentProcess().PeakWorkingSet64.ToString(CultureInfo.InvariantCulture));
        return 0;
    }
}
