/*
 * Turns the command-line arguments into an Options object in one pass, left to right. Parse first
 * checks that an option taking a value is followed by one, so the switch below can step onto that
 * value without its own bounds check. The first bad argument ends the parse with null and a
 * message in error, and the half-filled object is dropped. Setters are private, so callers get
 * settings that Parse alone has filled in.
 */
using System.Globalization;

namespace Quendral.App;

/// <summary>The command line.</summary>
public sealed class Options
{
    /// <summary>
    /// The indentation of the closing quotes is stripped from each line, so no text line may start
    /// further left than they do.
    /// </summary>
    public const string Usage = """
        Quendral: a point-and-click puzzle game.

        Usage: Quendral [options]

          --help              show this text
          --lang TAG          speak as if the system language were TAG (en, zh-Hans, zh-Hant, ja, ko, ...)
          --data-dir DIR      keep saved state in DIR instead of the user's data folder
          --headless          run without a window
          --frames N          stop after N frames
          --play PATH         run play scripts (a .play file or a folder of them); may be repeated
          --bench             print benchmark figures as 'bench NAME VALUE UNIT' lines
          --check-content     load every scene and level panel, report every error, exit 1 on any
          --art-sheet DIR     write contact sheets of every picture into DIR
        """;

    public bool Help { get; private set; }

    public string? Language { get; private set; }

    public string? DataDir { get; private set; }

    public bool Headless { get; private set; }

    /// <summary>
    /// Null when the option was not given; otherwise above 0, since Parse refuses the rest.
    /// </summary>
    public int? Frames { get; private set; }

    /// <summary>
    /// Paths in command-line order, repeats kept; a repeated --lang or --frames instead overwrites
    /// the earlier value.
    /// </summary>
    public List<string> Play { get; } = new();

    public bool Bench { get; private set; }

    public bool CheckContent { get; private set; }

    public string? ArtSheet { get; private set; }

    /// <summary>The options, or null with <paramref name="error"/> set.</summary>
    public static Options? Parse(string[] args, out string error)
    {
        var options = new Options();
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            // A missing value is never filled with the next option: `--play --headless` names no script.
            if (arg is "--lang" or "--data-dir" or "--art-sheet" or "--play" or "--frames"
                && (i + 1 >= args.Length || args[i + 1].Length == 0 || args[i + 1].StartsWith("--", StringComparison.Ordinal)))
            {
                error = $"{arg} needs a value";
                return null;
            }

            switch (arg)
            {
                case "--help" or "-h":
                    options.Help = true;
                    break;
                case "--headless":
                    options.Headless = true;
                    break;
                case "--bench":
                    options.Bench = true;
                    break;
                case "--check-content":
                    options.CheckContent = true;
                    break;
                case "--lang":
                    options.Language = args[++i];
                    break;
                case "--data-dir":
                    options.DataDir = args[++i];
                    break;
                case "--art-sheet":
                    options.ArtSheet = args[++i];
                    break;
                case "--play":
                    options.Play.Add(args[++i]);
                    break;
                case "--frames":
                    // TryParse returns false for text such as "1.5" and for numbers too large for
                    // an int, while "0" and "-5" parse and are stopped by the second test. A
                    // single dash passes the missing-value check above, so "-5" does get this far.
                    if (!int.TryParse(args[++i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var frames) || frames <= 0)
                    {
                        error = "--frames needs a whole number above 0";
                        return null;
                    }

                    options.Frames = frames;
                    break;
                default:
                    error = $"unknown option '{arg}'";
                    return null;
            }
        }

        error = "";
        return options;
    }
}
