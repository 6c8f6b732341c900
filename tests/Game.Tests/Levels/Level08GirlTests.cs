using Quendral.Scripts.Characters;
using Quendral.Tests.Level;

namespace Quendral.Tests.Levels;

/// <summary>The girl's level-8 items dropped on her in a panel that does not stage the night street.</summary>
public sealed class Level08GirlTests
{
    [Theory]
    [InlineData(XiaoFen.ShuZhiItem)]
    [InlineData(XiaoFen.MuJianItem)]
    [InlineData(XiaoFen.MiJiItem)]
    public void Outside_the_night_street_the_item_stays_and_so_does_she(int item)
    {
        using var run = LevelRun.Open(12);
        var girl = run.Other.AddBehaviour<XiaoFen>();
        run.Give(item);
        LevelRun.Controller.currentItemGrid = run.SlotOf(item);

        girl.PlayAction();

        Assert.Equal(item, run.SlotOf(item).GetItem()?.id);
        Assert.True(run.Other.ActiveSelf);
        Assert.True(LevelRun.Controller.isGameStart);
    }
}
