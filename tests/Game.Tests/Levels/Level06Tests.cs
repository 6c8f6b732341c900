/*
 * Covers level 6 in two respects: the river sound, which must stop whichever way the level is
 * left, and the choice among the river god's apples. The apple tests open HeBo, give him a second
 * to appear and then call ClickApple on one object, whose identity decides between a flood and an
 * item in the bar.
 */
using Quendral.Core;
using Quendral.Scripts.Characters;
using Quendral.Tests.Level;

namespace Quendral.Tests.Levels;

public sealed class Level06Tests
{
    public static TheoryData<string> Leavings => new() { "back", "retry", "next" };

    [Theory]
    [MemberData(nameof(Leavings))]
    public void The_river_plays_while_the_level_is_open_and_pauses_when_it_is_left(string how)
    {
        using var level = LevelRun.Open(6);
        // The channel is kept from before the level is left, so the same one is checked
        // afterwards, whichever scene is then active.
        var river = SoundManager.Instance!.bgm2;
        Assert.True(river.IsPlaying);

        var controller = LevelRun.Controller;
        switch (how)
        {
            case "back":
                controller.OnBackBtn();
                break;
            case "retry":
                controller.Reset();
                break;
            default:
                controller.Next();
                break;
        }

        level.Run.Frames(2);
        Assert.False(river.IsPlaying);
    }

    // The apples answer a choice even while input is stopped (the friends may already be on the stakes).
    [Fact]
    public void A_precious_apple_floods_the_bank_even_while_input_is_stopped()
    {
        using var level = LevelRun.Open(6);
        var controller = LevelRun.Controller;
        controller.OpenObj("HeBo");
        level.Run.Frames(60);
        // Input is stopped only after the god has had his second, and ClickApple is called
        // directly, so the script alone decides whether to answer.
        controller.isGameStart = false;

        var gold = controller.GetObj("JinApple")!.GetBehaviour<HeBo>()!;
        gold.ClickApple();
        // 3.2 seconds at 60 frames each come to 192 frames.
        level.Run.Frames((int)(3.2f * 60));

        Assert.Equal(HeBo.Flood, controller.EndingThisVisit);
        Assert.False(controller.EndingWasSuccess);
    }

    [Fact]
    public void The_plain_basket_goes_into_the_bar_and_ends_nothing()
    {
        using var level = LevelRun.Open(6);
        var controller = LevelRun.Controller;
        controller.OpenObj("HeBo");
        level.Run.Frames(60);

        controller.GetObj("PingGuoLan")!.GetBehaviour<HeBo>()!.ClickApple();
        // Five seconds is longer than the 3.2 in which a precious apple ends the level, so a late
        // ending would be caught.
        level.Run.Frames(5 * 60);

        Assert.Equal(1, LevelRun.Pack.HaveItemNum(110));
        Assert.Null(controller.EndingThisVisit);
        Assert.True(controller.isGameStart);
    }
}
