/*
 * Runs the game and a lock-holding host as real child processes to check that a data folder serves
 * one running game at a time. The first test starts a game, waits for proof on disk that it has
 * begun, then tries a second game, a play run and, after a kill, a third game, and finally reads
 * the preferences back. The second test asks for a held lock from another process and from its
 * own, then again once the holder is killed.
 */
using Engine.Diagnostics;
using Engine.Storage;

namespace Quendral.App.Tests;

public sealed class OneGamePerFolderTests : IDisposable
{
    private const string Progress = "{\n  \"Language\": \"KR\",\n  \"ZVcurrentMaxLevel\": 7,\n  \"失忆\": 1\n}";

    private readonly string _root = Directory.CreateTempSubdirectory("quendral-two-").FullName;

    private string DataFolder => Path.Combine(_root, "data");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_second_game_on_a_running_games_folder_says_so_and_exits_2_and_nothing_is_lost_in_either()
    {
        Directory.CreateDirectory(DataFolder);
        // This must exist before the first game starts, because WaitUntilStarted reads it at once
        // and throws if it is missing.
        File.WriteAllText(Path.Combine(DataFolder, "prefs.json"), Progress);
        // The frame count keeps this game running through the steps below, until it is killed.
        using var first = Child.Game("--headless", "--frames", "100000000", "--data-dir", DataFolder);
        WaitUntilStarted();

        using (var second = Child.Game("--headless", "--frames", "3", "--data-dir", DataFolder))
        {
            Assert.Equal(2, second.Exit());
            Assert.Contains("another game is already running on the data folder", second.Err);
        }

        // A play run only copies the folder it is given: it runs beside the game.
        File.WriteAllText(Path.Combine(_root, "peek.play"), "start\nexpect pref ZVcurrentMaxLevel 7\n");
        using (var play = Child.Game("--headless", "--data-dir", DataFolder, "--play", Path.Combine(_root, "peek.play")))
        {
            Assert.Equal(0, play.Exit());
        }

        // A kill gives the game no chance to release anything itself, so the third start proves
        // that the claim on the folder ends with the process.
        first.Kill();
        using (var third = Child.Game("--headless", "--frames", "3", "--data-dir", DataFolder))
        {
            Assert.Equal(0, third.Exit());
        }

        var saved = PreferenceStore.Open(Path.Combine(DataFolder, "prefs.json"), new Log());
        Assert.Equal(("KR", 7, 1), (saved.GetString("Language"), saved.GetInt("ZVcurrentMaxLevel"), saved.GetInt("失忆")));
        Assert.Empty(Directory.GetFiles(DataFolder, "*.tmp"));
    }

    [Fact]
    public void The_lock_holds_against_any_process_and_goes_with_it_when_it_is_killed()
    {
        using (var holder = Child.Host("hold", DataFolder))
        {
            holder.WaitForLine(l => l == "held");
            using (var blocked = Child.Host("hold", DataFolder))
            {
                blocked.CloseInput();
                Assert.Equal(0, blocked.Exit());
                // The host reports the refusal on its output and still exits with 0, whereas the
                // game exits with 2.
                Assert.Contains(blocked.Out, l => l.StartsWith("another game is already running", StringComparison.Ordinal));
            }

            Assert.Null(DataFolderLock.TryAcquire(DataFolder, out _, out _));
            holder.Kill();
        }

        using var after = DataFolderLock.TryAcquire(DataFolder, out var problem, out _);
        Assert.True(after is not null, problem);
    }

    private void WaitUntilStarted()
    {
        // The game stores the panel to open at every start; until then it may not hold the folder yet.
        var until = DateTime.UtcNow.AddSeconds(30);
        // Progress holds no OpenPanel, so the word can only come from a save by the game.
        while (!File.ReadAllText(Path.Combine(DataFolder, "prefs.json")).Contains("OpenPanel", StringComparison.Ordinal))
        {
            Assert.True(DateTime.UtcNow < until, "the first game never started");
            Thread.Sleep(10);
        }
    }
}
