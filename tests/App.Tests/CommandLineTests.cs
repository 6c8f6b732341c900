/*
 * Checks how the game's command line treats bad, odd and interrupted input. The parsing tests call
 * Options.Parse directly; the others start the built game as a child process and judge it by its
 * exit status, its error output and the folders it leaves. Files for the child runs live under a
 * temporary root that belongs to one test case and is deleted after it.
 */
namespace Quendral.App.Tests;

public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's files.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("quendral-cli-").FullName;

    /// <summary>
    /// The recursive delete removes symbolic links themselves without following them, so the
    /// looping link made below does not trap it.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Arguments are joined with '|' and split again with empty parts kept: "--headless|--play|"
    /// ends in an empty argument, while a lone "--play" has nothing after it at all.
    /// </summary>
    [Theory]
    [InlineData("--play|--headless", "--play needs a value")]
    [InlineData("--headless|--play|", "--play needs a value")]
    [InlineData("--data-dir||--headless", "--data-dir needs a value")]
    [InlineData("--lang|--frames|3", "--lang needs a value")]
    [InlineData("--play", "--play needs a value")]
    public void An_option_or_nothing_is_never_taken_for_a_value(string args, string error)
    {
        Assert.Null(Options.Parse(args.Split('|'), out var why));
        Assert.Equal(error, why);
    }

    /// <summary>
    /// Counterpart of the test above: a single leading dash does not make "-odd.play" an option, so
    /// it must arrive unchanged as the value of --play.
    /// </summary>
    [Fact]
    public void Values_that_merely_start_with_a_dash_still_count()
    {
        var options = Options.Parse(["--frames", "5", "--play", "-odd.play", "--headless"], out _)!;

        Assert.Equal((5, "-odd.play", true), (options.Frames, options.Play.Single(), options.Headless));
    }

    /// <summary>
    /// Each row holds a label for the failure message, the arguments, and a part of the expected
    /// error. The rows are static and cannot know the instance's folder, so {root} stands in for it
    /// until the test replaces it.
    /// </summary>
    public static TheoryData<string, string[], string> Unrunnable => new()
    {
        { "--play ''", ["--headless", "--play", ""], "--play needs a value" },
        { "--data-dir a file", ["--headless", "--frames", "3", "--data-dir", "{root}/file"], "is a file, not a folder" },
        { "--data-dir under a file", ["--headless", "--frames", "3", "--data-dir", "{root}/file/data"], "cannot be used" },
        { "--data-dir ''", ["--headless", "--data-dir", ""], "--data-dir needs a value" },
        { "a folder without scripts", ["--headless", "--play", "{root}/empty"], "nothing would be tested" },
        { "an empty script", ["--headless", "--play", "{root}/blank.play"], "the script has no commands" },
        { "a seed with a link loop", ["--headless", "--data-dir", "{root}/loop", "--play", "{root}/ok.play"], "links back to a folder already copied" },
        { "a seed with an unreadable file", ["--headless", "--data-dir", "{root}/dangling", "--play", "{root}/ok.play"], "is a link to nothing" },
        { "a seed that is a file", ["--headless", "--data-dir", "{root}/file", "--play", "{root}/ok.play"], "no such folder" },
    };

    [Theory]
    [MemberData(nameof(Unrunnable))]
    public void Input_that_cannot_be_run_gives_a_clear_message_and_exit_2(string kind, string[] args, string message)
    {
        // Every case gets the same set of files, whichever of them its arguments name.
        File.WriteAllText(Path.Combine(_root, "file"), "x");
        Directory.CreateDirectory(Path.Combine(_root, "empty"));
        File.WriteAllText(Path.Combine(_root, "blank.play"), "# only a comment\n\n");
        File.WriteAllText(Path.Combine(_root, "ok.play"), "start\n");
        Directory.CreateDirectory(Path.Combine(_root, "loop", "inner"));
        // Following this link leads from loop/inner back up to loop, without end.
        File.CreateSymbolicLink(Path.Combine(_root, "loop", "inner", "up"), Path.Combine(_root, "loop"));
        Directory.CreateDirectory(Path.Combine(_root, "dangling"));
        // The target "nowhere" is never created, so the link exists but cannot be read through.
        File.CreateSymbolicLink(Path.Combine(_root, "dangling", "prefs.json"), Path.Combine(_root, "nowhere"));

        using var game = Child.Game([.. args.Select(a => a.Replace("{root}", _root, StringComparison.Ordinal))]);

        // Exit comes before the reads of Err because it also waits for the redirected output to be
        // drained.
        Assert.Equal(2, game.Exit());
        Assert.True(game.Err.Contains(message, StringComparison.Ordinal), $"{kind}: {game.Err}");
        Assert.DoesNotContain("Unhandled exception", game.Err);
    }

    [Fact]
    public void The_folders_of_a_play_run_killed_midway_are_cleared_by_the_next_run()
    {
        // With TMPDIR pointing here, the children's temporary folders stay apart from those of
        // other runs on the machine, so the counts below are exact.
        var temp = Directory.CreateDirectory(Path.Combine(_root, "tmp")).FullName;
        var environment = new Dictionary<string, string> { ["TMPDIR"] = temp };
        // The long wait keeps the first run busy until it is killed.
        File.WriteAllText(Path.Combine(_root, "long.play"), "start\nwait 80000\n");
        File.WriteAllText(Path.Combine(_root, "short.play"), "start\n");

        using (var killed = Child.Start("Quendral.dll", ["--headless", "--play", Path.Combine(_root, "long.play")], environment))
        {
            var until = DateTime.UtcNow.AddSeconds(30);
            // Until the play folder appears, the path falls back to temp itself, which has no
            // prefs.json, so the loop keeps polling.
            while (!File.Exists(Path.Combine(Directory.GetDirectories(temp, "quendral-play-*").FirstOrDefault() ?? temp, "prefs.json")))
            {
                Assert.True(DateTime.UtcNow < until, "the play run never started its game");
                Thread.Sleep(10);
            }

            // A forced kill gives the child no chance to clean up after itself.
            killed.Kill();
        }

        // Proves that the killed run did leave its folder behind; otherwise the checks at the end
        // would pass without testing anything.
        var left = Assert.Single(Directory.GetDirectories(temp, "quendral-play-*"));
        using (var next = Child.Start("Quendral.dll", ["--headless", "--play", Path.Combine(_root, "short.play")], environment))
        {
            Assert.Equal(0, next.Exit());
        }

        Assert.False(Directory.Exists(left));
        // The second run must have removed its own folder as well as the one left over.
        Assert.Empty(Directory.GetDirectories(temp, "quendral-play-*"));
    }
}
