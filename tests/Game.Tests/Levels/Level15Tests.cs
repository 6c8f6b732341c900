/*
 * Fills every slot of the bar in level 15, triggers the gem's pickup and checks that the gem stays
 * in the scene, input stays on and no slot receives it.
 */
using Quendral.Level;
using Quendral.Scripts.Objects;
using Quendral.Tests.Level;

namespace Quendral.Tests.Levels;

public sealed class Level15Tests
{
    [Fact]
    public void The_spat_out_gem_stays_on_the_sand_while_the_bar_is_full()
    {
        using var level = LevelRun.Open(15);
        var controller = LevelRun.Controller;
        foreach (var slot in LevelRun.Pack.itemGrids)
        {
            slot.PutIn(new Prop { id = 108 });
        }

        // The scene's state and the visible gem are set by hand, in place of the play that leads
        // there.
        controller.scene!.num = 1;
        controller.OpenObj("RedBaoShi2");
        var gem = controller.GetObj("RedBaoShi2")!;

        gem.GetBehaviour<RedBaoShi>()!.Action();

        Assert.True(gem.ActiveSelf);
        Assert.True(controller.isGameStart);
        // Item 134 in any slot would mean that one of the 108s had been overwritten.
        Assert.DoesNotContain(LevelRun.Pack.itemGrids, g => g.GetItem()?.id == 134);
    }
}
