/*
 * Plays the item side of a level with simulated pointer input: picking props into the bar,
 * dragging them onto the level or the merge slot, and the script helpers that answer a drop.
 * LevelRun opens the level and offers Give, Drag, Tap and the finer Press, MoveHeld and Release.
 * LevelRun.Pack holds the five bar slots and the separate merge slot. Probe is the script on the
 * target; a test sets its OnDrop before dragging and then reads Drops. Expected bars are lists of
 * item ids in slot order, where 0 may stand for an empty slot.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.UI;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.Tests.Level;

public sealed class LevelPlayTests
{
    public static TheoryData<string, bool> Drops => new()
    {
        { "on the registered target", true },
        { "on a child of the target", true },
        { "over the target, then on another object", false },
        { "on nothing (outside the window)", false },
        { "while input is locked", false },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_drop_reaches_the_script_only_on_its_registered_object(string where, bool reaches)
    {
        using var level = LevelRun.Open(1);
        level.Give(107);
        // Uses the item up on arrival, so a missing 107 in the bar afterwards confirms that the
        // script ran.
        level.Probe.OnDrop = p => p.ConstainIdOnce(107, null);
        switch (where)
        {
            case "on the registered target":
                level.Drag(107, LevelRun.TargetAt);
                break;
            case "on a child of the target":
                level.Drag(107, LevelRun.HatAt);
                break;
            case "over the target, then on another object":
                // Crosses the target on the way, which shows that the place of release decides and
                // not what the icon passed over.
                level.Drag(107, LevelRun.OtherAt, via: LevelRun.TargetAt);
                break;
            case "on nothing (outside the window)":
                // A negative x lies outside the window, so the release hits no object.
                level.Drag(107, new Vector2(-300, 900), via: LevelRun.TargetAt);
                break;
            default:
                LevelRun.Controller.isGameStart = false;
                level.Drag(107, LevelRun.TargetAt);
                break;
        }

        Assert.Equal(reaches ? 1 : 0, level.Probe.Drops);
        Assert.Equal(!reaches, LevelRun.Pack.HaveItemNum(107) == 1);
        // Whatever the outcome, nothing may remain carried and the icon must be back in its slot
        // at normal size, or the next drag would start from a wrong state.
        Assert.Null(LevelRun.Controller.currentItemGrid);
        var icon = LevelRun.Pack.itemGrids[0].GetIcon()!.SceneObject;
        Assert.Equal((Vector2.Zero, Vector2.One), (icon.LocalPosition, icon.LocalScale));
        Assert.DoesNotContain(level.Run.Lines, l => l.Level == Engine.Diagnostics.LogLevel.Error);
    }

    [Fact]
    public void A_slot_hears_press_drag_start_moves_release_and_drag_end_in_that_order_and_a_tap_clicks()
    {
        using var level = LevelRun.Open(1);
        level.Give(107);
        var calls = new List<string>();
        var slot = level.SlotOf(107);
        foreach (var kind in Enum.GetValues<PointerEventKind>())
        {
            // Listens to every event kind, so an unexpected one would show up in the list too.
            slot.Add(kind, _ => calls.Add(kind.ToString()), "test");
        }

        level.Drag(107, LevelRun.TargetAt);
        // Drag repeats while the finger moves, and Distinct keeps the first of each kind in order.
        // Enter and Exit depend on the path taken, so they are left out. Click is absent after a
        // drag.
        var drag = calls.Where(c => c is not "Enter" and not "Exit").Distinct().ToList();
        Assert.Equal(["Down", "BeginDrag", "Drag", "Up", "EndDrag"], drag);

        Assert.Equal(1, level.Probe.Drops);

        calls.Clear();
        Assert.Null(Menus.MenuRun.EffectOf(() => level.Tap(slot.SceneObject.Position)));
        // No Distinct here: a tap must give exactly one of each event, and the drop count stays at
        // 1.
        Assert.Equal(["Down", "Up", "Click"], calls.Where(c => c is not "Enter" and not "Exit"));
        Assert.Equal(1, level.Probe.Drops);
    }

    [Fact]
    public void The_dragged_icon_lifts_grows_and_follows_the_finger_above_it()
    {
        using var level = LevelRun.Open(1);
        level.Give(107);
        var slot = level.SlotOf(107);
        var icon = slot.GetIcon()!.SceneObject;
        var from = slot.SceneObject.Position;

        level.Press(from);
        // The press alone lifts the icon by 0.3 * 192 = 57.6, before any movement.
        Assert.Equal(from.Y - 0.3f * 192, icon.Position.Y, 2);
        level.MoveHeld(from, new Vector2(500, 900), 10);
        Assert.Equal(1.5f, icon.LocalScale.X);
        // While dragged, the icon sits 0.2 * 192 = 38.4 above the finger, here at y 861.6.
        Assert.Equal(new Vector2(500, 900 - 0.2f * 192), icon.Position);
        level.Release(new Vector2(500, 900));
        // After the release the slot has to be a child of the bar again.
        Assert.Same(LevelRun.Pack.SceneObject, slot.SceneObject.Parent);
    }

    [Fact]
    public void Picks_fill_the_first_free_slot_and_a_full_bar_refuses_with_its_notice()
    {
        using var level = LevelRun.Open(1);
        level.Give(101);
        level.Give(102);
        level.Give(104);
        // Frees the second slot, so 105 lands there between 101 and 104 and not at the end.
        LevelRun.Pack.itemGrids[1].TakeAway();
        level.Give(105);
        Assert.Equal([101, 105, 104, 0, 0], LevelRun.Pack.itemGrids.Select(g => g.GetItem()?.id ?? 0));

        // These two fill the last free slots, and every later attempt must be refused.
        level.Give(106);
        level.Give(108);
        var needPick = new Prop { id = 109, propType = PropType.NEEDPICK };
        level.Target.AddBehaviour(needPick);
        Assert.False(LevelRun.Pack.PutIn(new Prop { id = 110 }, null));
        Assert.True(LevelRun.Pack.tip!.ActiveSelf);
        // Picking would turn this prop into NOTPICK. Refused by the full bar, it keeps its type
        // and can be tried again later.
        needPick.OnPointerClick(new PointerEvent());
        Assert.Equal(PropType.NEEDPICK, needPick.propType);
        // A refused item must not be recorded as found.
        Assert.False(level.World.Preferences.HasKey("Item110"));

        level.Run.Frames(100);
        Assert.False(LevelRun.Pack.tip.ActiveSelf);
    }

    [Fact]
    public void The_full_bar_notice_grows_in_half_a_second_and_shrinks_away_a_second_after_the_attempt_without_restarting()
    {
        using var level = LevelRun.Open(2);
        foreach (var id in new[] { 101, 102, 104, 105, 106 })
        {
            level.Give(id);
        }

        var tip = LevelRun.Pack.tip!;
        // Frame 0 of the notice. It grows until frame 30, stands until 60 and has shrunk away by
        // 90; the checks below fall at 15, 55, 75 and 95.
        LevelRun.Pack.PutIn(new Prop { id = 110 }, null);
        Assert.Equal((true, Vector2.Zero), (tip.ActiveSelf, tip.LocalScale));
        level.Run.Frames(15);
        Assert.InRange(tip.LocalScale.X, 0.01f, 0.99f);
        level.Run.Frames(40);
        // A second attempt at frame 55 neither resets the scale nor extends the wait: at frame 75
        // the notice is already shrinking.
        LevelRun.Pack.PutIn(new Prop { id = 110 }, null);
        Assert.Equal(Vector2.One, tip.LocalScale);
        level.Run.Frames(20);
        Assert.InRange(tip.LocalScale.X, 0.01f, 0.99f);
        level.Run.Frames(20);
        Assert.False(tip.ActiveSelf);

        // Once the notice is gone, a new attempt starts it again from zero scale.
        LevelRun.Pack.PutIn(new Prop { id = 110 }, null);
        Assert.Equal((true, Vector2.Zero), (tip.ActiveSelf, tip.LocalScale));
    }

    /// <summary>
    /// Once takes the item, Repeat leaves it in the slot, and Over takes it and also locks the
    /// input. A wrong id, 108, runs nothing and changes nothing.
    /// </summary>
    public static TheoryData<string, int, int, bool, bool> ItemTests => new()
    {
        // form, dropped id, runs, slot still holds it, input still on
        { "Once", 107, 1, false, true },
        { "Once", 108, 0, true, true },
        { "Repeat", 113, 1, true, true },
        { "Over", 107, 1, false, false },
        { "Over", 108, 0, true, true },
    };

    [Theory]
    [MemberData(nameof(ItemTests))]
    public void The_item_tests_take_run_and_lock_as_their_form_says(string form, int dropped, int runs, bool stays, bool inputOn)
    {
        using var level = LevelRun.Open(1);
        level.Give(dropped);
        var expected = form == "Repeat" ? 113 : 107;
        var ran = 0;
        level.Probe.OnDrop = p =>
        {
            switch (form)
            {
                case "Once":
                    p.ConstainIdOnce(expected, () => ran++);
                    // The first test has already used the item up, so this one must fail. If it
                    // ran as well, the count would be 101 instead of 1.
                    p.ConstainIdOnce(expected, () => ran += 100);
                    break;
                case "Repeat":
                    p.ConstainIdRepeat(expected, () => ran++);
                    break;
                default:
                    p.ConstainIdOver(expected, () => ran++);
                    break;
            }
        };

        level.Drag(dropped, LevelRun.TargetAt);

        Assert.Equal(runs, ran);
        Assert.Equal(stays, LevelRun.Pack.HaveItemNum(dropped) == 1);
        Assert.Equal(inputOn, LevelRun.Controller.isGameStart);
        if (form == "Repeat")
        {
            Assert.Equal(113, level.Probe.Kept!.id);
            // The item stayed in its slot, so the same drop can run the action a second time.
            level.Drag(dropped, LevelRun.TargetAt);
            Assert.Equal(2, ran);
        }
    }

    [Fact]
    public void Fades_go_to_their_end_and_an_empty_name_does_nothing_at_all()
    {
        using var level = LevelRun.Open(1);
        var panel = LevelRun.Controller.scene!;
        // The fade helpers look objects up by name in the panel's list, so Other has to be added
        // before it can be found.
        panel.gameObjects = [.. panel.gameObjects, level.Other];
        var image = level.Other.GetBehaviour<Image>()!;
        var ran = new List<string>();

        // With an empty name not even the callback runs, so "empty" must not appear in the list.
        level.Probe.FadeClose("", () => ran.Add("empty"), 0.5f, true);
        level.Probe.FadeClose("Other", () => ran.Add("closed"), 0.5f, true);
        level.Run.Frames(40);
        Assert.Equal(["closed"], ran);
        Assert.False(level.Other.ActiveSelf);
        Assert.Single(level.Run.Lines, l => l.Text == "32111");

        // An alpha of 0.8 shows that the opening fade returns to the image's own alpha and not to
        // 1. It starts from Constant.alpha.
        image.Color = new Color(1, 0, 0, 0.8f);
        level.Probe.FadeOpen("Other", () => ran.Add("opened"), 0.5f);
        Assert.True(level.Other.ActiveSelf);
        Assert.Equal(Constant.alpha, image.Color);
        level.Run.Frames(40);
        Assert.Equal(0.8f, image.Alpha, 3);
        Assert.Equal(["closed", "opened"], ran);
    }

    /// <summary>
    /// The time is the timer times the distance divided by the offset, signs ignored: 2 * 300 / 100
    /// = 6, and 1 * 300 / 150 = 2.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 300f, -100f, 6f)]
    [InlineData(1f, 500f, 200f, 150f, 2f)]
    public void The_animator_time_covers_the_distance_at_the_speed_of_offset_per_timer(float timer, float start, float end, float offset, float expected)
    {
        using var level = LevelRun.Open(2);
        Assert.Equal(expected, level.Probe.GetAnimatorTimer(timer, start, end, offset), 4);
    }

    [Fact]
    public void A_delayed_step_stops_with_its_object()
    {
        using var level = LevelRun.Open(1);
        var ran = new List<float>();
        level.Probe.StartDelety(1f, () => ran.Add(1));
        level.Probe.StartDelety(0.5f, () => ran.Add(0.5f));
        level.Run.Frames(40);
        // At frame 40 the half-second step has run and the one-second step still has 20 frames to
        // go.
        level.Target.SetActive(false);
        level.Run.Frames(60);
        // Switching the object on again does not revive the pending step, although 60 more frames
        // would be enough for it.
        level.Target.SetActive(true);
        level.Run.Frames(60);

        Assert.Equal([0.5f], ran);
    }

    [Fact]
    public void Random_taps_and_drags_keep_the_bar_consistent()
    {
        using var level = LevelRun.Open(1);
        foreach (var id in new[] { 101, 107, 113, 115 })
        {
            level.Give(id);
        }

        // The fixed seed repeats the same gestures in every run, so a failure can be reproduced.
        var random = new Random(7);
        for (var gesture = 0; gesture < 150; gesture++)
        {
            // About one gesture in three starts on a bar slot, since purely random points would
            // seldom hit an item. The others range up to 100 units beyond the edges of a 1080 by
            // 1920 screen.
            var from = random.Next(3) == 0
                ? LevelRun.Pack.itemGrids[random.Next(5)].SceneObject.Position
                : new Vector2(random.Next(-100, 1180), random.Next(-100, 2020));
            var to = new Vector2(random.Next(-100, 1180), random.Next(-100, 2020));
            level.Press(from);
            level.MoveHeld(from, to, random.Next(1, 12));
            level.Release(to);
            level.Run.Frames(random.Next(0, 3));

            // Every item was given once, so a prop found twice among the bar and the merge slot
            // would have been duplicated. An icon must be visible exactly when its slot is filled.
            var held = LevelRun.Pack.itemGrids.Append(LevelRun.Pack.mergeItem!)
                .Where(g => !g.isEmpty).Select(g => g.GetProp()).ToList();
            Assert.Equal(held.Count, held.Distinct().Count());
            Assert.All(LevelRun.Pack.itemGrids, g => Assert.Equal(!g.isEmpty, g.GetIcon()!.SceneObject.ActiveSelf));
            Assert.Null(LevelRun.Controller.currentItemGrid);
        }

        Assert.DoesNotContain(level.Run.Lines, l => l.Level == Engine.Diagnostics.LogLevel.Error);
    }

    [Fact]
    public void A_parked_item_dragged_back_onto_a_full_bar_stays_in_the_merge_slot()
    {
        using var level = LevelRun.Open(1);
        level.Give(115);
        level.Drag(115, LevelRun.Pack.mergeItem!.SceneObject.Position);
        Assert.Equal(115, LevelRun.Pack.mergeItem.GetItem()?.id);
        // The merge slot is not part of the bar, so five more items still fit and fill it up.
        foreach (var id in new[] { 102, 104, 105, 106, 108 })
        {
            level.Give(id);
        }

        var merge = LevelRun.Pack.mergeItem;
        level.Press(merge.SceneObject.Position);
        level.MoveHeld(merge.SceneObject.Position, LevelRun.Pack.itemGrids[2].SceneObject.Position, 15);
        level.Release(LevelRun.Pack.itemGrids[2].SceneObject.Position);

        Assert.Equal(115, merge.GetItem()?.id);
        // HaveItemNum counts the bar alone, hence 0 while 115 is parked.
        Assert.Equal(0, LevelRun.Pack.HaveItemNum(115));

        // Frees the second slot, while the drop below still lands on the third, which holds 105.
        // One free slot anywhere in the bar is enough for the item to return.
        LevelRun.Pack.RemveItem(104);
        level.Press(merge.SceneObject.Position);
        level.MoveHeld(merge.SceneObject.Position, LevelRun.Pack.itemGrids[2].SceneObject.Position, 15);
        level.Release(LevelRun.Pack.itemGrids[2].SceneObject.Position);
        Assert.True(merge.isEmpty);
        Assert.Equal(1, LevelRun.Pack.HaveItemNum(115));
    }

    public static TheoryData<string> PropCases => new() { "plain", "obj", "canvas", "needpick", "locked" };

    [Theory]
    [MemberData(nameof(PropCases))]
    public void A_prop_tap_picks_hides_or_keeps_the_prop_as_its_type_and_fields_say(string form)
    {
        using var level = LevelRun.Open(2);
        var prop = new Prop { id = 107, name = "plank", itemSprite = ItemRecords.Picture(level.World, 107) };
        var stand = level.Other.Scene.CreateObject("Stand", level.Other);
        switch (form)
        {
            case "obj":
                prop.obj = stand;
                break;
            case "canvas":
                // With a FadeGroup set, the prop is hidden by fading the group and closing it to
                // input, so its object stays active.
                prop.canvas = level.Other.AddBehaviour<FadeGroup>();
                break;
            case "needpick":
                prop.propType = PropType.NEEDPICK;
                break;
            case "locked":
                LevelRun.Controller.isGameStart = false;
                break;
        }

        level.Other.AddBehaviour(prop);
        void Tap() => prop.OnPointerClick(new PointerEvent());
        Assert.Equal(form == "locked" ? null : SoundType.playButton, Menus.MenuRun.EffectOf(Tap));
        // Picking turned the prop into NOTPICK. The second tap still sounds, but the bar holds a
        // single 107 at the end.
        if (form == "needpick")
        {
            Assert.Equal(PropType.NOTPICK, prop.propType);
            Assert.Equal(SoundType.playButton, Menus.MenuRun.EffectOf(Tap));
        }

        level.Run.Frames(1);
        Assert.Equal(form == "locked" ? 0 : 1, LevelRun.Pack.HaveItemNum(107));
        // Only the plain prop is switched off itself. With obj set, that object is destroyed in
        // its place.
        Assert.Equal(form is "obj" or "canvas" or "needpick" or "locked", level.Other.ActiveSelf);
        Assert.Equal(form == "obj", stand.IsDestroyed);
        if (form == "canvas")
        {
            Assert.Equal((0f, false, false), (prop.canvas!.Alpha, prop.canvas.Interactable, prop.canvas.BlocksRaycasts));
        }
    }

    /// <summary>
    /// 115 and 101 make 103 whichever is parked first. 115 and 107 have no recipe, so 115 stays
    /// parked and 107 returns to the bar.
    /// </summary>
    [Theory]
    [InlineData(115, 101, 103)]
    [InlineData(101, 115, 103)]
    [InlineData(115, 107, 0)]
    public void Two_items_on_the_merge_slot_make_the_recipe_result_in_either_order_and_a_pair_without_one_stays(int parked, int dropped, int made)
    {
        using var level = LevelRun.Open(1);
        var merge = LevelRun.Pack.mergeItem!;
        level.Give(parked);
        level.Drag(parked, merge.SceneObject.Position);
        // Parking takes the item out of the bar's count, while the item bar itself stays visible.
        Assert.Equal((parked, 0), (merge.GetItem()?.id ?? 0, LevelRun.Pack.HaveItemNum(parked)));
        Assert.True(LevelRun.Controller.ItemPack!.ActiveSelf);

        level.Give(dropped);
        level.Drag(dropped, merge.SceneObject.Position);

        var bar = LevelRun.Pack.itemGrids.Select(g => g.GetItem()?.id ?? 0).Where(id => id != 0);
        if (made == 0)
        {
            Assert.Equal(parked, merge.GetItem()?.id);
            Assert.Equal([dropped], bar);
            return;
        }

        Assert.True(merge.isEmpty);
        Assert.Equal([made], bar);
        // A made item is announced like a find: the tip panel shows its picture and its key is
        // stored.
        Assert.True(LevelRun.Controller.tipPanel!.ActiveSelf);
        Assert.Same(level.World.Resources.GetSprite($"item/{made}"), LevelRun.Controller.tipPanel.GetBehaviour<TipPanel>()!.itemImage!.Sprite);
        Assert.Equal(1, level.World.Preferences.GetInt("Item" + made, 0));
    }

    public static TheoryData<string> MergePropCases => new() { "no ingredients", "one missing", "all there", "no ingredients, full bar" };

    [Theory]
    [MemberData(nameof(MergePropCases))]
    public void A_merge_prop_uses_up_what_it_needs_for_its_item_or_is_picked_like_any_prop(string form)
    {
        using var level = LevelRun.Open(2);
        var gives = new Prop { id = 151, name = "made", itemSprite = ItemRecords.Picture(level.World, 151) };
        var prop = new MergeProp { id = 150, name = "part", mergeProp = gives };
        int[] before = form switch
        {
            "one missing" => [107],
            "all there" => [107, 113, 104],
            "no ingredients, full bar" => [101, 102, 104, 105, 106],
            _ => [],
        };
        foreach (var id in before)
        {
            level.Give(id);
        }

        // An empty list means nothing is needed, so the prop gives its item 151 at once.
        prop.idGrounp = form is "one missing" or "all there" ? [107, 113] : [];
        level.Other.AddBehaviour(prop);

        Assert.Equal(SoundType.playButton, Menus.MenuRun.EffectOf(() => prop.OnPointerClick(new PointerEvent())));
        level.Run.Frames(1);

        var bar = LevelRun.Pack.itemGrids.Select(g => g.GetItem()?.id ?? 0).Where(id => id != 0).ToArray();
        // With 107 missing its partner 113, the prop is picked as itself, 150, and 107 stays. With
        // both there, they are used up and 151 takes the first free slot, ahead of 104. A full bar
        // changes nothing.
        int[] expected = form switch
        {
            "one missing" => [107, 150],
            "all there" => [151, 104],
            "no ingredients, full bar" => before,
            _ => [151],
        };
        Assert.Equal(expected, bar);
        var stays = form == "no ingredients, full bar";
        Assert.Equal(stays, !level.Other.IsDestroyed);
        // The prop's own id is recorded as found even when the bar received 151 instead.
        Assert.Equal(!stays, level.World.Preferences.HasKey("Item150"));
    }

    [Fact]
    public void The_bar_answers_and_removes_by_id_and_trades_by_name()
    {
        using var level = LevelRun.Open(2);
        foreach (var id in new[] { 107, 113, 107 })
        {
            level.Give(id);
        }

        var pack = LevelRun.Pack;
        Assert.Equal((2, true, false), (pack.HaveItemNum(107), pack.IsContainsItem(113, null!), pack.IsContainsItem(0, null!)));
        var swap = new Prop { id = 120, name = "rope" };
        // An empty or unknown name trades nothing. A match replaces the item in its own slot, so
        // 120 appears between the two 107s.
        Assert.False(pack.IsContainsItem("", swap));
        Assert.False(pack.IsContainsItem("item999", swap));
        Assert.True(pack.IsContainsItem("item113", swap));
        Assert.Equal([107, 120, 107], pack.itemGrids.Take(3).Select(g => g.GetItem()?.id ?? 0));

        // Removes the first match and leaves the other 107 in the third slot; RemveAllItem below
        // clears both.
        pack.RemveItem(107);
        Assert.Equal([0, 120, 107], pack.itemGrids.Take(3).Select(g => g.GetItem()?.id ?? 0));
        level.Give(107);
        pack.RemveAllItem(107);
        Assert.Equal(0, pack.HaveItemNum(107));
        var slot = pack.itemGrids[1];
        // Putting into a filled slot logs the error, yet the slot holds the new item 121
        // afterwards.
        slot.PutIn(new Prop { id = 121, name = "cloth" });
        Assert.Single(level.Run.Lines, l => l.Level == Engine.Diagnostics.LogLevel.Error && l.Text == "道具格子无空位！");
        Assert.Equal(121, slot.GetItem()!.id);

        // This was the last item, and an empty bar hides itself.
        slot.TakeAway();
        Assert.False(LevelRun.Controller.ItemPack!.ActiveSelf);
    }
}
