/*
 * Reads a play script into a list of ready actions, or throws a PlayScriptFileException naming the
 * file and line. Load takes each line through PlayCommands.Lookup, CheckPhase and the command's
 * Parse, and stops at the first problem, so PlayRunner gets a whole valid script or none.
 */
namespace Quendral.App;

/// <summary>One command line of a script.</summary>
public sealed record PlayLine(int Number, string Text, PlayAction Action);

/// <summary>A parsed play script: every line checked before any of it runs.</summary>
public sealed record PlayScript(string File, IReadOnlyList<PlayLine> Lines)
{
    /// <exception cref="PlayScriptFileException">The file cannot be read or a line is not a valid command.</exception>
    public static PlayScript Load(string file)
    {
        string[] texts;
        try
        {
            // Written in full because the record's own File property hides the System.IO class
            // here.
            texts = System.IO.File.ReadAllLines(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new PlayScriptFileException(file, 0, "", $"cannot read the script: {e.Message}");
        }

        var lines = new List<PlayLine>();
        var started = false;
        for (var i = 0; i < texts.Length; i++)
        {
            var text = texts[i].Trim();
            if (text.Length == 0 || text.StartsWith('#'))
            {
                continue;
            }

            try
            {
                var command = PlayCommands.Lookup(text, out var rest)
                    ?? throw new PlayScriptException($"unknown command '{text.Split(' ')[0]}'");
                // The phase is checked before started is updated; the other way round, the first
                // start would be refused as already started. A second start then fails as it
                // should.
                CheckPhase(command, started);
                started |= command.Phase == PlayPhase.Start;
                // Numbers count from 1 and include skipped blank and comment lines, so they match
                // the file.
                lines.Add(new PlayLine(i + 1, text, command.Parse(new PlayArgs(rest))));
            }
            catch (PlayScriptException e)
            {
                // PlayScriptException carries just a message; the file, line number and text are
                // added here.
                throw new PlayScriptFileException(file, i + 1, text, e.Message);
            }
        }

        if (lines.Count == 0)
        {
            throw new PlayScriptFileException(file, 0, "", "the script has no commands, so nothing would be tested");
        }

        return new PlayScript(file, lines);
    }

    private static void CheckPhase(PlayCommand command, bool started)
    {
        var problem = command.Phase switch
        {
            PlayPhase.BeforeStart when started => "only before start",
            PlayPhase.Start when started => "the game is already started",
            PlayPhase.Running when !started => "needs start first",
            _ => null,
        };
        if (problem is not null)
        {
            throw new PlayScriptException($"'{command.Name}': {problem}");
        }
    }
}

/// <summary>A script that cannot be run, with the line to blame (0 for the whole file).</summary>
public sealed class PlayScriptFileException(string file, int line, string text, string message) : Exception(message)
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public string Text { get; } = text;
}
