/*
 * Puts level 7 straight into the state before the winning fight, starts the fight and checks that
 * it wins with or without the phone's glint, while the flash appears only with it.
 */
using Quendral.Scripts.Characters;
using Quendral.Tests.Level;

namespace Quendral.Tests.Levels;

public sealed class Level07Tests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_winning_fight_flashes_the_phone_only_when_it_glinted_at_the_sword(bool phoneGlints)
    {
        using var level = LevelRun.Open(7);
        var controller = LevelRun.Controller;
        // Each pose is opened and its plain figure closed by hand, which stands for having used
        // the items.
        controller.OpenObj("XiaoZiTakeJian");
        controller.CloseObj("XiaoZi");
        controller.OpenObj("XiaoFenTakeXiangJi");
        controller.CloseObj("XiaoFen");
        if (phoneGlints)
        {
            controller.OpenObj("Phone1");
        }

        controller.GetObj("LiuMang")!.GetBehaviour<LiuMang>()!.ActionS7();

        // The flash is checked at once, before any frame runs; the ending gets eight seconds.
        Assert.Equal(phoneGlints, controller.GetObj("Phone2")!.ActiveSelf);
        level.Run.Frames(8 * 60);
        Assert.Equal("闪光弹", controller.EndingThisVisit);
        Assert.True(controller.EndingWasSuccess);
    }
}
