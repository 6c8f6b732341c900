/*
 * Drops item 107 on a thug placed on an object without a plank scene and checks that level 5 stays
 * playable.
 */
using Quendral.Scripts.Characters;
using Quendral.Tests.Level;

namespace Quendral.Tests.Levels;

public sealed class Level05Tests
{
    [Fact]
    public void The_plank_on_a_thug_with_no_plank_scene_leaves_the_level_playable()
    {
        using var level = LevelRun.Open(5);
        var thug = level.Other.AddBehaviour<LiuMang>();
        level.Give(107);
        // No drag happens here, so the slot that PlayAction works from is set by hand first.
        LevelRun.Controller.currentItemGrid = level.SlotOf(107);

        thug.PlayAction();
        level.Run.Frames(3 * 60);

        Assert.True(LevelRun.Controller.isGameStart);
        Assert.Null(LevelRun.Controller.EndingThisVisit);
    }
}
