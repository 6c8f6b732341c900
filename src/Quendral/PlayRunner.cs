/*
 * Collects the script files, opens one window for them all unless headless, and runs them one
 * after another. RunScript gives each file its own data folder and PlaySession, calls the parsed
 * actions in order and deletes the folder at the end. Setup problems in Run return 2 before any
 * script starts, while a script that cannot be loaded is reported and the next one still runs. The
 * PlayOutput is shared by the window's warnings, the sessions and the summary.
 */
using Engine.Raylib;

namespace Quendral.App;

/// <summary>
/// Runs play scripts, each from a fresh install in its own temporary data folder, and reports
/// every command, game event and script result as a JSON line. Exit 0 when all held, 1 when any
/// failed, 2 when one could not be run.
/// </summary>
public static class PlayRunner
{
    // Scripts choose their language with `lang`; the process's own does not leak into them.
    public static int Run(Options options, string language)
    {
        var output = new PlayOutput();
        if (options.DataDir is not null && !Directory.Exists(options.DataDir))
        {
            Console.Error.WriteLine($"--data-dir {options.DataDir}: no such folder");
            return 2;
        }

        var files = new List<string>();
        foreach (var path in options.Play)
        {
            if (!Directory.Exists(path))
            {
                // Anything that is not a folder is taken as a script file; if it does not exist,
                // Load reports that later.
                files.Add(path);
                continue;
            }

            // GetFiles promises no order, so the names are sorted to run scripts in the same
            // sequence each time. Subfolders are not searched.
            var inFolder = Directory.GetFiles(path, "*.play").Order(StringComparer.Ordinal).ToList();
            if (inFolder.Count == 0)
            {
                Console.Error.WriteLine($"--play {path}: no .play scripts in that folder, so nothing would be tested");
                return 2;
            }

            files.AddRange(inFolder);
        }

        PlayFolders.RemoveStale();

        RaylibWindow? window = null;
        if (!options.Headless)
        {
            try
            {
                window = new RaylibWindow(new RaylibWindowOptions { Paced = false, ScreenshotFolder = Path.GetTempPath(), Warn = output.Warning });
            }
            catch (InvalidOperationException e)
            {
                Console.Error.WriteLine($"{e.Message} (use --headless)");
                return 2;
            }
        }

        // The window is null in a headless run, which using accepts.
        using (window)
        {
            int passed = 0, failed = 0;
            var unrunnable = false;
            foreach (var file in files)
            {
                var result = RunScript(file, options.DataDir, output, window);
                // A null result counts as failed in the summary and also sets the exit code. One
                // pass, one failure and one unloadable script give passed 1, failed 2 and exit 2.
                unrunnable |= result is null;
                if (result == true)
                {
                    passed++;
                }
                else
                {
                    failed++;
                }
            }

            output.Summary(passed, failed);
            if (PeakMemory.Asked)
            {
                PeakMemory.Print();
            }

            return unrunnable ? 2 : failed > 0 ? 1 : 0;
        }
    }

    /// <summary>Whether the script passed; null when it could not be run.</summary>
    private static bool? RunScript(string file, string? seed, PlayOutput output, RaylibWindow? window)
    {
        PlayScript script;
        try
        {
            script = PlayScript.Load(file);
        }
        catch (PlayScriptFileException e)
        {
            Console.Error.WriteLine($"{e.File}:{e.Line}: {e.Message}");
            output.Command(e.File, e.Line, e.Text, 0, e.Message);
            output.Script(e.File, [e.Line]);
            return null;
        }

        var failedLines = new List<int>();
        // This just makes the name. The folder is created inside the try, so the finally also
        // removes a seed copy that stopped halfway.
        var dataFolder = PlayFolders.CreateName();
        try
        {
            if (seed is null)
            {
                Directory.CreateDirectory(dataFolder);
            }
            else if (SeedFolder.Copy(seed, dataFolder) is { } problem)
            {
                Console.Error.WriteLine($"--data-dir {seed}: {problem}");
                output.Command(file, 0, "", 0, $"the seed data folder cannot be copied: {problem}");
                output.Script(file, [0]);
                return null;
            }

            // Declared inside the try, so the session is disposed before the finally deletes the
            // folder it was given.
            using var session = new PlaySession(dataFolder, output, window);
            foreach (var line in script.Lines)
            {
                // Errors are counted per line, so a game error is blamed on the command during
                // which it was raised.
                var errorsBefore = session.Errors;
                string? why;
                var broken = false;
                try
                {
                    why = line.Action(session);
                }
                catch (Exception e)
                {
                    // Whatever escaped the game's own loop leaves it in no state to go on with.
                    output.Error(e.ToString());
                    why = $"the game stopped: {e.Message}";
                    broken = true;
                }

                // The command's own reason is kept if it has one; the error count matters when the
                // action itself returned null.
                if (why is null && session.Errors > errorsBefore)
                {
                    why = "the game raised an error";
                }

                output.Command(file, line.Number, line.Text, session.Time, why);
                if (why is not null)
                {
                    failedLines.Add(line.Number);
                }

                // A failed command does not end the script, so later lines still run and report.
                // An escaped exception does end it.
                if (broken)
                {
                    break;
                }
            }
        }
        finally
        {
            TryDelete(dataFolder);
        }

        output.Script(file, failedLines);
        return failedLines.Count == 0;
    }

    /// <summary>
    /// A folder that cannot be deleted gives a message on standard error and leaves the script's
    /// result unchanged.
    /// </summary>
    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"could not delete {folder}: {e.Message}");
        }
    }
}
