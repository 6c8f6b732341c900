/*
 * Checks the use of an item by two clicks: the first, on its slot, chooses it, and the next
 * decides where it goes. LevelRun opens level 1 with a probe that counts drops, and the tests send
 * pointer and key samples through the host's steps. An item has to be given before its slot is
 * looked up, and chosen before the click under test. AssertPutBack then describes the state both a
 * used and a refused item must leave behind.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.UI;
using Quendral.Level;

namespace Quendral.Tests.Level;

public sealed class ClickThenClickTests
{
    private static readonly Vector2 Outside = new(-300, 900);

    /// <summary>
    /// Pairs a way of clicking with whether the drop must reach the target. The switch in the test
    /// matches these texts, and its default branch plays the locked case, so a new text without a
    /// branch of its own would run as that one.
    /// </summary>
    public static TheoryData<string, bool> Drops => new()
    {
        { "on the registered target", true },
        { "on a child of the target", true },
        { "pressed on the target, let go on another object", false },
        { "pressed on the target, let go on nothing", false },
        { "on another object", false },
        { "while input is locked", false },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_chosen_item_is_dropped_by_the_next_click_under_the_drag_rules(string where, bool reaches)
    {
        using var level = LevelRun.Open(1);
        level.Give(107);
        level.Probe.OnDrop = p => p.ConstainIdOnce(107, null);
        var slot = level.SlotOf(107);
        level.Tap(slot.SceneObject.Position);
        Assert.True(slot.IsChosen);
        Assert.Same(slot, LevelRun.Controller.currentItemGrid);
        switch (where)
        {
            case "on the registered target":
                level.Tap(LevelRun.TargetAt);
                break;
            case "on a child of the target":
                level.Tap(LevelRun.HatAt);
                break;
            case "pressed on the target, let go on another object":
                level.Press(LevelRun.TargetAt);
                // The button goes down on the target but comes up elsewhere, so a drop decided by
                // the press alone would fail here.
                level.MoveHeld(LevelRun.TargetAt, LevelRun.OtherAt, 8);
                level.Release(LevelRun.OtherAt);
                break;
            case "pressed on the target, let go on nothing":
                level.Press(LevelRun.TargetAt);
                level.MoveHeld(LevelRun.TargetAt, Outside, 8);
                level.Release(Outside);
                break;
            case "on another object":
                level.Tap(LevelRun.OtherAt);
                break;
            default:
                // Input is locked only after the item was chosen, so it is the click on the target
                // that must be refused.
                LevelRun.Controller.isGameStart = false;
                level.Tap(LevelRun.TargetAt);
                break;
        }

        Assert.Equal(reaches ? 1 : 0, level.Probe.Drops);
        // The item stays in the pack exactly when the drop missed: a drop that arrives uses up the
        // one 107.
        Assert.Equal(!reaches, LevelRun.Pack.HaveItemNum(107) == 1);
        AssertPutBack(level, slot);
    }

    [Fact]
    public void A_click_on_the_chosen_slot_a_right_click_or_Escape_puts_the_item_back_and_number_keys_choose()
    {
        using var level = LevelRun.Open(1);
        level.Give(107);
        level.Give(112);
        var slot = level.SlotOf(107);
        var home = slot.SceneObject.Parent;

        level.Tap(slot.SceneObject.Position);
        Assert.Equal(new Color(1f, 0.82f, 0.4f, 1f), slot.GetBehaviour<Image>()!.Color);
        // A second tap on the same slot takes the choice back.
        level.Tap(slot.SceneObject.Position);
        AssertPutBack(level, slot);
        Assert.Same(home, slot.SceneObject.Parent);

        level.Tap(slot.SceneObject.Position);
        // The right button goes down over another object with the main button up, so cancelling
        // does not depend on pointing at the slot.
        level.Run.Host.Step(new PointerSample(LevelRun.OtherAt, false) { SecondaryDown = true }, false);
        level.Run.Frames(1);
        AssertPutBack(level, slot);

        // Digits follow the order in which the items were given: 107 is first and 112 second.
        // Pressing 1 afterwards moves the choice straight over, without a cancel in between.
        level.Run.Host.Step(default, Keys.Digit2);
        Assert.True(level.SlotOf(112).IsChosen);
        level.Run.Host.Step(default, Keys.Digit1);
        Assert.True(slot.IsChosen);
        Assert.False(level.SlotOf(112).IsChosen);
        level.Run.Host.Step(default, Keys.Escape);
        AssertPutBack(level, slot);
        // The Escape that cancels a choice must not also leave the level.
        Assert.Equal(Quendral.Core.Constant.QuendralScene, level.World.Scenes.Active.Name);

        // Only two items were given, so the fourth place has nothing to choose.
        level.Run.Host.Step(default, Keys.Digit4);
        Assert.Null(ChosenItem.Of(level.World));
        Assert.Equal(0, level.Probe.Drops);
    }

    /// <summary>
    /// Asks for no choice left, a plain slot colour, the icon at zero offset and full scale, and no
    /// logged error. The slot must still have its icon object even when the item was used up.
    /// </summary>
    private static void AssertPutBack(LevelRun level, ItemGrid slot)
    {
        Assert.False(slot.IsChosen);
        Assert.Null(LevelRun.Controller.currentItemGrid);
        Assert.Equal(Color.White, slot.GetBehaviour<Image>()!.Color);
        var icon = slot.GetIcon()!.SceneObject;
        Assert.Equal((Vector2.Zero, Vector2.One), (icon.LocalPosition, icon.LocalScale));
        Assert.DoesNotContain(level.Run.Lines, l => l.Level == Engine.Diagnostics.LogLevel.Error);
    }
}
