/*
 * Opens each level from 1 to Constant.TutorialLevel in a run of its own, plays 120 frames, and
 * checks that nothing but info was logged and that no other level's panel was made.
 */
using Engine.Diagnostics;
using Quendral.Core;

namespace Quendral.Tests.Level;

public sealed class EveryLevelPanelTests
{
    public static TheoryData<int> Levels() => [.. Enumerable.Range(1, Constant.TutorialLevel)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_panel_opens_alone_in_the_gameplay_scene_without_a_warning(int level)
    {
        using var run = LevelRun.Open(level);
        run.Run.Frames(120);

        Assert.DoesNotContain(run.Run.Lines, l => l.Level != LogLevel.Info);
        var panels = LevelRun.Controller.gamePanelArray;
        // Levels count from 1 and the array from 0, so level 1 sits at index 0.
        Assert.Same(LevelRun.Controller.scene!.SceneObject, panels[level - 1]);
        Assert.Equal(Constant.TutorialLevel - 1, panels.Count(p => p is null));
    }
}
