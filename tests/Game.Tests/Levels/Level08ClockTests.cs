using Quendral.Scripts.Objects;
using Quendral.Tests.Level;

namespace Quendral.Tests.Levels;

/// <summary>The clock of levels 8 to 10: one clockwise turn of its hand, then the level's time-out.</summary>
public sealed class Level08ClockTests
{
    [Theory]
    [InlineData(8, 30f)]
    [InlineData(9, 30f)]
    [InlineData(10, 15f)]
    public void The_hand_turns_once_at_an_even_pace_and_then_the_time_out_holds_input(int level, float turn)
    {
        using var run = LevelRun.Open(level);
        var hand = LevelRun.Controller.GetObj("Zhong")!.GetBehaviour<Zhong>()!.zhen!;

        run.Run.Frames((int)(turn * 30));

        // The panel has been shown for a fifth of a second more than half the turn.
        Assert.InRange(hand.LocalRotation, 180f, 180f + (360f * 0.3f / turn));
        Assert.True(LevelRun.Controller.isGameStart);
        Assert.Null(LevelRun.Controller.EndingThisVisit);

        run.Run.Frames((int)(turn * 30));

        Assert.Equal(360f, hand.LocalRotation);
        Assert.False(LevelRun.Controller.isGameStart);
    }

    [Fact]
    public void A_sequence_holding_input_when_the_turn_completes_is_not_cut_short()
    {
        using var run = LevelRun.Open(8);
        run.Run.Frames((30 * 60) - 60);
        LevelRun.Controller.isGameStart = false;

        run.Run.Frames(4 * 60);

        Assert.Null(LevelRun.Controller.EndingThisVisit);
        Assert.False(LevelRun.Controller.GetObj("Black")!.ActiveSelf);
        Assert.True(LevelRun.Controller.GetObj("XiaoZi")!.ActiveSelf);
    }
}
