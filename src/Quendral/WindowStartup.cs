using System.Diagnostics;

namespace Quendral.App;

/// <summary>
/// The game's window start-up against its floor: the bare-window program built beside the game
/// (a window opened, one frame presented, closed) and the game up to its first menu frame, each
/// a fresh process, run in turn so that drift in the machine's speed touches both alike. The game
/// runs twice a turn: with the disk cache as a returning player finds it, and cold, on an empty
/// cache folder of its own, as on the first start after an install or an update. A third run
/// plays into level 1 and stays there a while, for the peak memory of a level in the window.
/// </summary>
public static class WindowStartup
{
    public const int Runs = 5;

    public sealed record Figures(double FloorMs, double GameMs, double ColdMs, double FloorPeakMb, double GamePeakMb, double LevelPeakMb);

    // A returning player with every level open, who goes straight into the first one.
    private const string IntoTheFirstLevel = """
        pref userAgreementResult int 1
        pref ZVTutorial int 1
        pref ZVcurrentMaxLevel int 24
        start
        level 1
        wait 3
        """;

    /// <summary>The medians over the turns in which every run succeeded, or null without a display or when none did.</summary>
    public static Figures? Measure()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        var bare = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Quendral.BareWindow.exe" : "Quendral.BareWindow");
        var data = Directory.CreateTempSubdirectory("quendral-bench-window-").FullName;
        try
        {
            string[] game = ["--frames", "1", "--data-dir", data];
            var script = Path.Combine(data, "level.play");
            File.WriteAllText(script, IntoTheFirstLevel);
            string[] level = ["--play", script];
            var floorTimes = new List<double>();
            var gameTimes = new List<double>();
            var coldTimes = new List<double>();
            var floorPeaks = new List<double>();
            var gamePeaks = new List<double>();
            var levelPeaks = new List<double>();

            // One unmeasured turn first: the saved state and the disk cache are then as a returning player finds them.
            for (var run = -1; run < Runs; run++)
            {
                var cold = Directory.CreateTempSubdirectory("quendral-bench-cache-").FullName;
                try
                {
                    if (TimeRun(bare, [], null) is { } floor
                        && TimeRun(Environment.ProcessPath!, game, null) is { } played
                        && TimeRun(Environment.ProcessPath!, game, cold) is { } first
                        && TimeRun(Environment.ProcessPath!, level, null) is { } inLevel
                        && run >= 0)
                    {
                        floorTimes.Add(floor.Ms);
                        floorPeaks.Add(floor.PeakMb);
                        gameTimes.Add(played.Ms);
                        gamePeaks.Add(played.PeakMb);
                        coldTimes.Add(first.Ms);
                        levelPeaks.Add(inLevel.PeakMb);
                    }
                }
                finally
                {
                    Directory.Delete(cold, recursive: true);
                }
            }

            return floorTimes.Count == 0
                ? null
                : new Figures(Median(floorTimes), Median(gameTimes), Median(coldTimes), Median(floorPeaks), Median(gamePeaks), Median(levelPeaks));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static (double Ms, double PeakMb)? TimeRun(string program, string[] args, string? cacheHome)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment[PeakMemory.Variable] = "1";
        if (cacheHome is not null)
        {
            start.Environment["XDG_CACHE_HOME"] = cacheHome;
        }

        var timer = Stopwatch.GetTimestamp();
        using var child = Process.Start(start);
        if (child is null)
        {
            return null;
        }

        var errors = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var elapsed = Stopwatch.GetElapsedTime(timer).TotalMilliseconds;
        _ = errors.Result;
        return child.ExitCode == 0 && PeakMemory.Read(output) is { } peak ? (elapsed, peak / (1024.0 * 1024.0)) : null;
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        var middle = values.Count / 2;
        return values.Count % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
    }
}
