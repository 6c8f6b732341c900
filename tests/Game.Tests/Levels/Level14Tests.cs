/*
 * Plays level 14 around the river god: raising him with item 130, then tapping one of his rifles
 * for a flood or for the three rifles on the bank. A separate theory drops foreign items on
 * figures of levels 14 and 18 and expects them back in the bar. The god tests share a helper that
 * brings him up, and Obj looks objects up in the current level by name.
 */
using Quendral.Scripts.Characters;
using Quendral.Tests.Level;

namespace Quendral.Tests.Levels;

/// <summary>The riverbank: the river god's rifles and the items that belong to other levels.</summary>
public sealed class Level14Tests
{
    private static Engine.Scenes.SceneObject Obj(string name) => LevelRun.Controller.GetObj(name)!;

    /// <summary>
    /// Returns an open level with the god showing; the caller owns it and disposes it.
    /// </summary>
    private static LevelRun OpenWithTheGodUp()
    {
        var level = LevelRun.Open(14);
        level.Give(130);
        level.Tap(LevelRun.Controller.rightBtn!.Position);
        level.Run.Frames(20);
        // The river's position is read after the pan and its 20 frames, so the drop lands where
        // the river then stands.
        level.Drag(130, Obj("HeLiu").Position);
        level.Run.Frames(60);
        Assert.True(Obj("HeBo").ActiveSelf);
        return level;
    }

    [Fact]
    public void The_gold_rifle_tapped_while_input_is_locked_is_ignored_and_tapped_later_floods_the_bank()
    {
        using var level = OpenWithTheGodUp();
        var gold = Obj("JinJu").GetBehaviour<HeBo>()!;

        // A direct call bypasses the tap handling, so the script itself has to refuse while input
        // is off. Four seconds is longer than the flood takes below, so a late reaction would
        // show.
        LevelRun.Controller.isGameStart = false;
        gold.ClickJu();
        level.Run.Frames(4 * 60);
        Assert.False(Obj("HeBoFire").ActiveSelf);
        Assert.Null(LevelRun.Controller.EndingThisVisit);

        LevelRun.Controller.isGameStart = true;
        level.Tap(Obj("JinJu").Position);
        Assert.False(LevelRun.Controller.isGameStart);
        Assert.True(Obj("HeBoFire").ActiveSelf);
        // 185 frames: three seconds for the flood and five frames of margin.
        level.Run.Frames(3 * 60 + 5);
        Assert.True(Obj("Water").ActiveSelf);
        Assert.False(Obj("LaoTou").ActiveSelf);
        Assert.Equal("", LevelRun.Controller.EndingThisVisit);
        Assert.True(LevelRun.Controller.EndingWasSuccess);
    }

    [Fact]
    public void Another_rifle_sends_the_god_down_and_all_three_rifles_lie_on_the_bank_without_an_ending()
    {
        using var level = OpenWithTheGodUp();
        level.Tap(Obj("Ju").Position);
        Assert.True(LevelRun.Controller.isGameStart);
        // The rifles must not lie there at the moment of the tap, only once the god has gone down,
        // within 65 frames.
        Assert.False(Obj("AllJu").ActiveSelf);
        level.Run.Frames(65);
        Assert.True(Obj("AllJu").ActiveSelf);
        Assert.Null(LevelRun.Controller.EndingThisVisit);

        // The god is gone, and with him the rifles he offered: nothing of them can be tapped.
        level.Tap(Obj("JinJu").Position);
        Assert.False(Obj("HeBoFire").ActiveSelf);
        Assert.True(LevelRun.Controller.isGameStart);
    }

    [Theory]
    [InlineData(14, 140, "XiaoFen")]
    [InlineData(14, 113, "XiaoFen")]
    [InlineData(14, 112, "LaoTou")]
    [InlineData(18, 130, "XiaoFen")]
    [InlineData(18, 132, "XiaoFen")]
    public void An_item_of_another_level_passes_through_and_stays_in_the_bar(int level, int item, string on)
    {
        using var run = LevelRun.Open(level);
        run.Run.Frames(4 * 60);
        run.Give(item);
        var from = run.SlotOf(item).SceneObject.Position;
        var target = Obj(on);
        // The drag is done in separate steps so that enterId can be read halfway: it must name the
        // target while the item is held over it and return to 0 on release. This shows the item
        // really reached the figure and was turned down, rather than missing it.
        run.Press(from);
        run.MoveHeld(from, target.Position, 15);
        Assert.Equal(target.Id, LevelRun.Controller.enterId);
        run.Release(target.Position);
        Assert.Equal(0, LevelRun.Controller.enterId);
        run.Run.Frames(60);
        Assert.Equal(1, LevelRun.Pack.HaveItemNum(item));
        Assert.True(LevelRun.Controller.isGameStart);
        Assert.True(Obj(on).ActiveSelf);
        Assert.Null(LevelRun.Controller.EndingThisVisit);
    }
}
