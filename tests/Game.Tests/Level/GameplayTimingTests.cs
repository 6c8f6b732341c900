/*
 * Measures the waits of the gameplay scene with its real content. Open stores a level number and
 * loads the scene, then FramesUntil steps the game one frame at a time until an object can be
 * found or the scene changes. The counts are compared with LevelWorld.Frames of the expected
 * seconds.
 */
using Engine.Scenes;
using Quendral.Core;

namespace Quendral.Tests.Level;

/// <summary>The timings of the gameplay scene's own panels, measured in a whole headless game with its real content.</summary>
public sealed class GameplayTimingTests : IDisposable
{
    private readonly GameRun _run = GameRun.Start();

    private World World => _run.Host.World;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("Loading", "Level25", 2.0)]
    [InlineData("TutorialPanel", "EnterBtn", 11.9)]
    public void A_new_players_level_one_shows_the_cover_and_the_demonstration_in_time(string shown, string then, double seconds)
    {
        // The Tutorial key is not set in this fresh run, so opening level 1 leads to the panel
        // Level25.
        Open(level: 1);

        var first = FramesUntil(() => World.Find(shown) is not null);
        // Counts from the frame in which the first object was found, so the expected seconds are
        // the gap between the two.
        var later = FramesUntil(() => World.Find(then) is not null);

        Assert.True(first >= 0, $"{shown} never showed");
        Assert.Equal(LevelWorld.Frames((float)seconds), later);
    }

    [Fact]
    public void The_start_animation_reloads_into_the_tutorial_after_five_and_a_half_seconds()
    {
        Open(level: 0);
        Assert.True(FramesUntil(() => World.Find("First") is not null) >= 0);
        var intro = World.Scenes.Active;

        // The reload keeps the scene's name, so it is recognised by a different scene object.
        var frames = FramesUntil(() => World.Scenes.Active != intro);

        Assert.Equal(LevelWorld.Frames(5.5f), frames);
        Assert.Equal(1, World.Preferences.GetInt(Constant.First, 0));
        Assert.True(FramesUntil(() => World.Find("Level25") is not null) >= 0);
        Assert.Null(World.Find("First"));
        Assert.Empty(_run.Warnings);
    }

    private void Open(int level)
    {
        World.Preferences.SetInt(Constant.currentLevel, level);
        World.Scenes.Load("Quendral");
        Assert.True(FramesUntil(() => World.Scenes.Active.Name == "Quendral") >= 0);
    }

    /// <summary>
    /// Steps before it tests, so the smallest result is 1, even for a condition that already holds.
    /// It gives -1 after the limit, which is 20 seconds by default.
    /// </summary>
    private int FramesUntil(Func<bool> done, int limit = 1200)
    {
        for (var frame = 1; frame <= limit; frame++)
        {
            _run.Frames(1);
            if (done())
            {
                return frame;
            }
        }

        return -1;
    }
}
