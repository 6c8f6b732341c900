/*
 * Checks which objects HotspotReveal rings, by comparing the names in its Ringed list in order.
 * One test holds H in the tutorial, the other presses the lamp button in level 5, and both change
 * the level in between to see the list follow.
 */
using Engine.Input;
using Quendral.Level;

namespace Quendral.Tests.Level;

public sealed class HotspotRevealTests
{
    [Fact]
    public void Holding_H_rings_the_tutorials_reacting_objects_but_not_the_covered_flint_and_a_picked_branch_gives_way_to_it()
    {
        using var level = LevelRun.Open(Quendral.Core.Constant.TutorialLevel);
        // Leaves the tutorial overlay first, so the level beneath it is what gets ringed.
        level.World.Scenes.Active.Find("TutorialPanel")!.GetBehaviour<TutorialPanel>()!.OnEnterBtn();
        Assert.Equal(["LArea", "RArea", "ShuZhi", "Target"], Ringed(level));

        level.Tap(level.World.Find("ShuZhi")!.Position);
        LevelRun.Controller.tipPanel!.SetActive(false);
        Assert.Equal(["LArea", "RArea", "HuoShi", "Target"], Ringed(level));
    }

    [Fact]
    public void The_lamp_rings_level_fives_start_for_a_moment_and_never_a_hidden_one()
    {
        using var level = LevelRun.Open(5);
        Assert.Empty(HotspotReveal.Instance!.Ringed);
        level.World.Find("LampBtn")!.GetBehaviour<Engine.UI.Button>()!.Invoke();
        level.Run.Frames(1);
        Assert.Equal(["Npc", "MiaoZhun1", "MiaoZhun2", "MiaoZhun3", "MuBan", "Target"], Names(HotspotReveal.Instance!.Ringed));
        Assert.All(HotspotReveal.Instance.Ringed, o => Assert.True(o.ActiveInHierarchy));

        // Two ways to drop out while the rings are showing: one object is deactivated, the other
        // stays visible but stops taking taps.
        level.World.Find("MiaoZhun2")!.SetActive(false);
        LevelRun.Controller.CloseImageRaycast(level.World.Find("MuBan")!);
        level.Run.Frames(1);
        Assert.Equal(["Npc", "MiaoZhun1", "MiaoZhun3", "Target"], Names(HotspotReveal.Instance.Ringed));

        // Two frames have already passed since the lamp, so this goes just beyond ShowTime. The
        // ring objects are then switched off but still exist under Hotspots.
        level.Run.Frames((int)(HotspotReveal.ShowTime * 60));
        Assert.Empty(HotspotReveal.Instance.Ringed);
        Assert.All(level.World.Scenes.Active.Find("Hotspots")!.Children, ring => Assert.False(ring.ActiveSelf));
    }

    private static List<string> Ringed(LevelRun level)
    {
        // Steps a single frame with H down, since the list is read right after it.
        level.Run.Host.Step(default, Keys.H);
        return Names(HotspotReveal.Instance!.Ringed);
    }

    private static List<string> Names(IEnumerable<Engine.Scenes.SceneObject> objects) => objects.Select(o => o.Name).ToList();
}
