/*
 * Removes XiaoFenZhan from level 3 and checks what two scripts do without her: the tapped Npc
 * still reaches an ending, while the inn does nothing and leaves input running.
 */
using Quendral.Tests.Level;

namespace Quendral.Tests.Levels;

public sealed class Level03Tests
{
    [Fact]
    public void The_man_by_the_wall_cries_alone_when_no_girl_pose_is_shown()
    {
        using var level = LevelRun.Open(3);
        LevelRun.Controller.CloseObj("XiaoFenZhan");
        level.Run.Frames(1);

        level.Tap(LevelRun.Controller.GetObj("Npc")!.Position);

        Assert.True(LevelRun.Controller.GetObj("NpcCry")!.ActiveSelf);
        Assert.False(LevelRun.Controller.GetObj("XiaoFenZhanGanGa")!.ActiveSelf);
        Assert.False(LevelRun.Controller.GetObj("XiaoFenZhanNoGanGa")!.ActiveSelf);
        Assert.Equal("坏姐姐", LevelRun.Controller.EndingThisVisit);
    }

    [Fact]
    public void The_inn_with_nobody_at_its_door_ignores_the_tap_and_leaves_input_on()
    {
        using var level = LevelRun.Open(3);
        LevelRun.Controller.CloseObj("XiaoFenZhan");
        // The inn's handler is called directly, so the result does not depend on a tap hitting it.
        // The four seconds after it give a delayed freeze or ending time to appear.
        LevelRun.Controller.GetObj("KeZhan")!.GetBehaviour<Quendral.Scripts.Objects.KeZhan>()!.ActionS3();

        level.Run.Frames(4 * 60);

        Assert.True(LevelRun.Controller.isGameStart);
        Assert.False(LevelRun.Controller.GetObj("XiaoEr")!.ActiveSelf);
        Assert.Null(LevelRun.Controller.EndingThisVisit);
    }
}
