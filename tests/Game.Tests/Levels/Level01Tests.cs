/*
 * Drags an item onto an object of level 1 and follows the outcome through the pack count, the
 * input flag and the recorded ending. The lanterns stop input and end the level after a delay,
 * while the torch changes the scene and leaves play running.
 */
using Quendral.Tests.Level;

namespace Quendral.Tests.Levels;

public sealed class Level01Tests
{
    public static TheoryData<int, bool, string> Lights => new()
    {
        { 156, false, "残次品" },
        { 157, true, "尾声" },
    };

    [Theory]
    [MemberData(nameof(Lights))]
    public void A_lantern_held_to_the_bonfire_ends_the_night_two_seconds_later(int lantern, bool won, string ending)
    {
        using var level = LevelRun.Open(1);
        level.Give(lantern);
        level.Drag(lantern, LevelRun.Controller.GetObj("FireDui")!.Position);
        Assert.False(LevelRun.Controller.isGameStart);
        Assert.Equal(0, LevelRun.Pack.HaveItemNum(lantern));

        // At 60 frames a second, 110 frames are about 1.83 seconds and must still show no ending;
        // ten more make the full two seconds.
        level.Run.Frames(110);
        Assert.Null(LevelRun.Controller.EndingThisVisit);
        level.Run.Frames(10);
        Assert.Equal(ending, LevelRun.Controller.EndingThisVisit);
        Assert.Equal(won, LevelRun.Controller.EndingWasSuccess);
    }

    [Fact]
    public void The_torch_on_the_ice_grows_the_flower_while_the_player_keeps_playing()
    {
        using var level = LevelRun.Open(1);
        level.Give(103);
        level.Drag(103, LevelRun.Controller.GetObj("Bing")!.Position);
        Assert.True(LevelRun.Controller.isGameStart);
        Assert.Equal(0, LevelRun.Pack.HaveItemNum(103));

        // Five seconds outlast the lantern's two-second delay, so an ending set off by the torch
        // would have shown by now.
        level.Run.Frames(5 * 60);
        var flower = LevelRun.Controller.GetObj("Hua")!;
        Assert.True(flower.ActiveSelf);
        Assert.False(LevelRun.Controller.GetObj("ZhongZi")!.ActiveSelf);
        Assert.False(LevelRun.Controller.GetObj("ShuiDi3")!.ActiveSelf);
        Assert.Null(LevelRun.Controller.EndingThisVisit);
    }
}
