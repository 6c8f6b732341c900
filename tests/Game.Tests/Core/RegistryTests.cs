/*
 * Checks that static access points such as GameManager.Instance and the message bus lead to the
 * current game, both for two games taking turns on one thread and for games on parallel tasks.
 * Starting a game makes it current for the code that follows, and so does stepping its frames.
 */
using Quendral.Core;
using Quendral.Level;
using Quendral.Tests.Level;

namespace Quendral.Tests.Core;

/// <summary>Each game keeps its managers to itself, so games can run side by side in one process.</summary>
public sealed class RegistryTests
{
    [Fact]
    public void Two_games_in_one_process_each_reach_their_own_managers_and_bus()
    {
        using var first = GameRun.Start();
        var firstManager = GameManager.Instance;
        var heard = new List<string>();
        MessaggeCenter.AddListener(MessageType.ShowText, () => heard.Add("first"));

        using var second = GameRun.Start();
        Assert.NotSame(firstManager, GameManager.Instance);
        MessaggeCenter.Broadcast(MessageType.ShowText);
        // The listener was added while the first game was current, so a broadcast in the second
        // must not reach it.
        Assert.Empty(heard);

        first.Frames(1);
        Assert.Same(firstManager, GameManager.Instance);
        MessaggeCenter.Broadcast(MessageType.ShowText);
        Assert.Equal(["first"], heard);
    }

    [Fact]
    public async Task Games_run_at_once_on_other_threads_keep_their_level_controllers_apart()
    {
        var levels = await Task.WhenAll(new[] { 2, 5 }.Select(level => Task.Run(() =>
        {
            using var run = LevelRun.Open(level);
            run.Run.Frames(30);
            // Read inside the task and before the run is disposed, while this level is still the
            // current one.
            return UIGameManager.Instance!.currentLevel;
        })));

        Assert.Equal([2, 5], levels);
    }
}
