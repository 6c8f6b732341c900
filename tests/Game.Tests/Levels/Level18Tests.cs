/*
 * Checks level 18, where a dark mask covers a street that pans between two views. The mask has to
 * follow the pans, vanish when the phone is held up facing the thug, and stay put afterwards. The
 * remaining cases drag items onto the thug and wait for the ending. Most tests go through Pan,
 * since what an item does, and where its target stands, depends on the view.
 */
using System.Numerics;
using Quendral.Level;
using Quendral.Tests.Level;

namespace Quendral.Tests.Levels;

/// <summary>The night street: the dark that pans with the street, and the thug's reactions to the street level's items.</summary>
public sealed class Level18Tests
{
    private static readonly Vector2 Origin = Vector2.Zero;
    /// <summary>
    /// Going right slides the street to the left, hence the negative X.
    /// </summary>
    private static readonly Vector2 RightView = new(-Scene.PanDistance, 0);

    private static Engine.Scenes.SceneObject Obj(string name) => LevelRun.Controller.GetObj(name)!;

    /// <summary>
    /// Taps the button and waits 20 frames, enough for the slide to finish, so callers can compare
    /// exact positions straight away.
    /// </summary>
    private static void Pan(LevelRun level, bool right)
    {
        level.Tap((right ? LevelRun.Controller.rightBtn! : LevelRun.Controller.leftBtn!).Position);
        level.Run.Frames(20);
    }

    [Fact]
    public void The_dark_follows_both_pans_and_also_the_pans_the_controller_refuses()
    {
        using var level = LevelRun.Open(18);
        var mask = Obj("Mask");
        var bg = LevelRun.Controller.scene!.bg!;

        Pan(level, right: true);
        Assert.Equal(RightView, mask.LocalPosition);
        Assert.Equal(bg.LocalPosition, mask.LocalPosition);

        Pan(level, right: false);
        Assert.Equal(Origin, mask.LocalPosition);
        Assert.Equal(bg.LocalPosition, mask.LocalPosition);

        Pan(level, right: true);
        LevelRun.Controller.isGameStart = false;
        // The left button is switched on by hand, so that the left press below has something to
        // hit while input is off.
        LevelRun.Controller.leftBtn!.SetActive(true);

        // Refused: the street stays on its right view, yet a right press keeps the dark where the
        // view is and a left press sends it to the origin all the same.
        Pan(level, right: true);
        Assert.Equal(RightView, mask.LocalPosition);
        Pan(level, right: false);
        // The controller still counts itself on the right view, although the mask has gone back to
        // the origin.
        Assert.Equal(1, LevelRun.Controller.currentPosition);
        Assert.Equal(RightView, bg.LocalPosition);
        Assert.Equal(Origin, mask.LocalPosition);
    }

    [Fact]
    public void A_right_pan_with_the_phone_held_up_lights_the_dark_away_with_input_frozen_for_that_second()
    {
        using var level = LevelRun.Open(18);
        level.Give(113);
        // The phone is raised in the opening view, away from the thug, so the mask is still there
        // until the pan below.
        level.Drag(113, Obj("XiaoZong").Position);
        Assert.True(Obj("XiaoZongJu").ActiveSelf);
        Assert.True(Obj("Mask").ActiveSelf);

        Pan(level, right: true);
        Assert.False(LevelRun.Controller.isGameStart);
        // With the 20 frames of the pan this makes 90, well past the one-second fade.
        level.Run.Frames(70);
        Assert.False(Obj("Mask").ActiveSelf);
        Assert.True(LevelRun.Controller.isGameStart);

        // Later pans leave the faded dark alone.
        Pan(level, right: false);
        // The street has gone back left, but the mask keeps its right-view position because it no
        // longer follows.
        Assert.Equal(RightView, Obj("Mask").LocalPosition);
    }

    [Theory]
    [InlineData("XiaoFen", "XiaoFenJu", false)]
    [InlineData("XiaoFen", "XiaoFenJu", true)]
    [InlineData("XiaoZong", "XiaoZongJu", false)]
    [InlineData("XiaoZong", "XiaoZongJu", true)]
    public void The_phone_held_up_facing_the_thug_lifts_the_dark_at_once_and_elsewhere_not_yet(string friend, string pose, bool facingThug)
    {
        using var level = LevelRun.Open(18);
        level.Give(113);
        // The pan has to come before the drag: it decides whether the phone faces the thug, and
        // the friend's position is read afterwards.
        if (facingThug)
        {
            Pan(level, right: true);
        }

        level.Drag(113, Obj(friend).Position);
        Assert.True(Obj(pose).ActiveSelf);
        Assert.False(Obj(friend).ActiveSelf);
        Assert.Equal(0, LevelRun.Pack.HaveItemNum(113));
        level.Run.Frames(70);
        // Facing the thug, the mask must be gone after 70 frames; in the opening view it must
        // still be there.
        Assert.Equal(!facingThug, Obj("Mask").ActiveSelf);
        Assert.True(LevelRun.Controller.isGameStart);
    }

    [Theory]
    [InlineData(135, false, "国足")]
    [InlineData(136, false, "")]
    [InlineData(138, true, "棒棒糖")]
    public void The_street_levels_items_act_on_the_thug_of_this_level_too(int item, bool won, string ending)
    {
        using var level = LevelRun.Open(18);
        level.Give(item);
        Pan(level, right: true);
        level.Drag(item, Obj("LiuMang").Position);
        Assert.False(LevelRun.Controller.isGameStart);
        Assert.Equal(0, LevelRun.Pack.HaveItemNum(item));

        // Eight seconds is one wait for all three items, so it has to outlast the longest of their
        // sequences.
        level.Run.Frames(8 * 60);
        Assert.Equal(ending, LevelRun.Controller.EndingThisVisit);
        Assert.Equal(won, LevelRun.Controller.EndingWasSuccess);
    }
}
