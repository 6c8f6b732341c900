using System.Numerics;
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
                level.Drag(107, LevelRun.OtherAt, via: LevelRun.TargetAt);
                break;
            case "on nothing (outside the window)":
                level.Drag(107, new Vector2(-300, 900), via: LevelRun.TargetAt);
                break;
            default:
                LevelRun.Controller.isGameStart = false;
                level.Drag(107, LevelRun.TargetAt);
                break;
        }

        Assert.Equal(reaches ? 1 : 0, level.Probe.Drops);
        Assert.Equal(!reaches, LevelRun.Pack.HaveItemNum(107) == 1);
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
            slot.Add(kind, _ => calls.Add(kind.ToString()), "test");
        }

        level.Drag(107, LevelRun.TargetAt);
        var drag = calls.Where(c => c is not "Enter" and not "Exit").Distinct().ToList();
        Assert.Equal(["Down", "BeginDrag", "Drag", "Up", "EndDrag"], drag);

        Assert.Equal(1, level.Probe.Drops);

        calls.Clear();
        level.Tap(slot.SceneObject.Position);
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
        Assert.Equal(from.Y - 0.3f * 192, icon.Position.Y, 2);
        level.MoveHeld(from, new Vector2(500, 900), 10);
        Assert.Equal(1.5f, icon.LocalScale.X);
        Assert.Equal(new Vector2(500, 900 - 0.2f * 192), icon.Position);
        level.Release(new Vector2(500, 900));
        Assert.Same(LevelRun.Pack.SceneObject, slot.SceneObject.Parent);
    }

    [Fact]
    public void Picks_fill_the_first_free_slot_and_a_full_bar_refuses_with_its_notice()
    {
        using var level = LevelRun.Open(1);
        level.Give(101);
        level.Give(102);
        level.Give(104);
        LevelRun.Pack.itemGrids[1].TakeAway();
        level.Give(105);
        Assert.Equal([101, 105, 104, 0, 0], LevelRun.Pack.itemGrids.Select(g => g.GetItem()?.id ?? 0));

        level.Give(106);
        level.Give(108);
        var needPick = new Prop { id = 109, propType = PropType.NEEDPICK };
        level.Target.AddBehaviour(needPick);
        Assert.False(LevelRun.Pack.PutIn(new Prop { id = 110 }, null));
        Assert.True(LevelRun.Pack.tip!.ActiveSelf);
        needPick.OnPointerClick(new PointerEvent());
        Assert.Equal(PropType.NEEDPICK, needPick.propType);
        Assert.False(level.World.Preferences.HasKey("Item110"));

        level.Run.Frames(100);
        Assert.False(LevelRun.Pack.tip.ActiveSelf);
    }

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
            level.Drag(dropped, LevelRun.TargetAt);
            Assert.Equal(2, ran);
        }
    }

    [Fact]
    public void Fades_go_to_their_end_and_an_empty_name_does_nothing_at_all()
    {
        using var level = LevelRun.Open(1);
        var panel = LevelRun.Controller.scene!;
        panel.gameObjects = [.. panel.gameObjects, level.Other];
        var image = level.Other.GetBehaviour<Image>()!;
        var ran = new List<string>();

        level.Probe.FadeClose("", () => ran.Add("empty"), 0.5f, true);
        level.Probe.FadeClose("Other", () => ran.Add("closed"), 0.5f, true);
        level.Run.Frames(40);
        Assert.Equal(["closed"], ran);
        Assert.False(level.Other.ActiveSelf);

        image.Alpha = 0.8f;
        level.Probe.FadeOpen("Other", () => ran.Add("opened"), 0.5f);
        Assert.True(level.Other.ActiveSelf);
        Assert.Equal(0f, image.Alpha);
        level.Run.Frames(40);
        Assert.Equal(0.8f, image.Alpha, 3);
        Assert.Equal(["closed", "opened"], ran);
    }

    [Fact]
    public void A_delayed_step_stops_with_its_object()
    {
        using var level = LevelRun.Open(1);
        var ran = new List<float>();
        level.Probe.StartDelety(1f, () => ran.Add(1));
        level.Probe.StartDelety(0.5f, () => ran.Add(0.5f));
        level.Run.Frames(40);
        level.Target.SetActive(false);
        level.Run.Frames(60);
        level.Target.SetActive(true);
        level.Run.Frames(60);

        Assert.Equal([0.5f], ran);
    }

    [Fact]
    public void A_moving_level_pans_one_view_at_a_time_and_ignores_a_pan_while_one_runs()
    {
        using var level = LevelRun.Open(3);
        var controller = LevelRun.Controller;
        var bg = controller.scene!.bg!;
        Assert.Equal(LevelType.Move, controller.scene.levelType);
        Assert.Equal((true, false), (controller.rightBtn!.ActiveSelf, controller.leftBtn!.ActiveSelf));

        controller.OnRight();
        controller.OnRight();
        level.Run.Frames(6);
        Assert.InRange(bg.LocalPosition.X, -1440f, -1f);
        level.Run.Frames(10);

        Assert.Equal(-1440f, bg.LocalPosition.X);
        Assert.Equal(1, controller.currentPosition);
        Assert.Equal((false, true), (controller.rightBtn.ActiveSelf, controller.leftBtn.ActiveSelf));
        controller.OnLeft();
        level.Run.Frames(15);
        Assert.Equal(0f, bg.LocalPosition.X);
    }

    public static TheoryData<bool> Outcomes => new() { true, false };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void An_ending_shows_its_panel_and_jingle_two_seconds_later_and_a_second_ending_is_ignored(bool won)
    {
        using var level = LevelRun.Open(2);
        var controller = LevelRun.Controller;
        var panel = won ? controller.SuccessPanel! : controller.FailedPanel!;
        var other = won ? controller.FailedPanel! : controller.SuccessPanel!;

        if (won)
        {
            controller.GameCompelete("古装");
        }
        else
        {
            controller.GameOver("以物换物");
        }

        controller.GameOver("");
        level.Run.Frames(119);
        Assert.False(panel.ActiveSelf);
        level.Run.Frames(2);

        Assert.True(panel.ActiveSelf);
        Assert.False(other.ActiveSelf);
        var music = SoundManager.Instance!.bgm;
        Assert.Equal(won ? SoundType.GameCompelter : SoundType.GameOver, SoundRegister.Instance!.soundList.First(s => s.audioClip == music.Clip).soundType);
        Assert.False(music.Loop);
        Assert.Equal(won ? "古装" : "以物换物", controller.EndingThisVisit);
        Assert.True(controller.successIsNew!.ActiveSelf);
        Assert.Equal(won, level.World.Preferences.HasKey("ZVComplete2"));
        Assert.Equal(Constant.MaxLevel, GameManager.Instance!.currenMaxLevel);
    }

    [Fact]
    public void Random_taps_and_drags_keep_the_bar_consistent()
    {
        using var level = LevelRun.Open(1);
        foreach (var id in new[] { 101, 107, 113, 115 })
        {
            level.Give(id);
        }

        var random = new Random(7);
        for (var gesture = 0; gesture < 150; gesture++)
        {
            var from = random.Next(3) == 0
                ? LevelRun.Pack.itemGrids[random.Next(5)].SceneObject.Position
                : new Vector2(random.Next(-100, 1180), random.Next(-100, 2020));
            var to = new Vector2(random.Next(-100, 1180), random.Next(-100, 2020));
            level.Press(from);
            level.MoveHeld(from, to, random.Next(1, 12));
            level.Release(to);
            level.Run.Frames(random.Next(0, 3));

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
        foreach (var id in new[] { 102, 104, 105, 106, 108 })
        {
            level.Give(id);
        }

        var merge = LevelRun.Pack.mergeItem;
        level.Press(merge.SceneObject.Position);
        level.MoveHeld(merge.SceneObject.Position, LevelRun.Pack.itemGrids[2].SceneObject.Position, 15);
        level.Release(LevelRun.Pack.itemGrids[2].SceneObject.Position);

        Assert.Equal(115, merge.GetItem()?.id);
        Assert.Equal(0, LevelRun.Pack.HaveItemNum(115));

        LevelRun.Pack.RemveItem(104);
        level.Press(merge.SceneObject.Position);
        level.MoveHeld(merge.SceneObject.Position, LevelRun.Pack.itemGrids[2].SceneObject.Position, 15);
        level.Release(LevelRun.Pack.itemGrids[2].SceneObject.Position);
        Assert.True(merge.isEmpty);
        Assert.Equal(1, LevelRun.Pack.HaveItemNum(115));
    }

    [Theory]
    [InlineData(26, 1, true)]
    [InlineData(-3, 1, true)]
    [InlineData(9999, 1, true)]
    [InlineData(7, 7, false)]
    public void A_stored_level_outside_the_game_opens_level_one_with_a_warning(int stored, int opened, bool warns)
    {
        using var run = GameRun.Start(seed: prefs =>
        {
            prefs.SetInt(Constant.Tutorial, 1);
            prefs.SetInt(Constant.currentLevel, stored);
        });
        run.Host.World.Scenes.Load(Constant.QuendralScene);
        run.Frames(150);

        Assert.Equal(opened, LevelRun.Controller.currentLevel);
        Assert.True(LevelRun.Controller.scene!.SceneObject.ActiveInHierarchy);
        Assert.Equal(warns, run.Warnings.Any(w => w.Contains(stored.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        Assert.DoesNotContain(run.Lines, l => l.Level == Engine.Diagnostics.LogLevel.Error);
    }

    [Fact]
    public void Winning_the_last_level_stores_the_story_end_and_next_plays_it_before_the_level_choice()
    {
        using var level = LevelRun.Open(24);
        var controller = LevelRun.Controller;
        controller.GameCompelete("");
        level.Run.Frames(125);
        Assert.True(level.World.Preferences.HasKey(Constant.IsOver));

        controller.Next();
        Assert.True(controller.over!.ActiveInHierarchy);
        level.Run.Frames(8 * 60 + 5);

        Assert.Equal(Constant.StartGameScene, level.World.Scenes.Active.Name);
        Assert.Equal(Constant.ChoicePanel, level.World.Preferences.GetString(Constant.OpenPanel));
    }
}
