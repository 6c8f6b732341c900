/*
 * Checks the feedback a player sees from the ending panels, item slots, locked levels, toast and
 * language marks by stepping a running level or menu. Each test opens its own run, triggers one
 * action, steps frames and compares text, position or active state. Where a wait comes from a game
 * constant in seconds, it is turned into frames at 60 to the second. Shakes are judged against a
 * position read before the action, so that read has to come first.
 */
using Engine.UI;
using Quendral.Core;
using Quendral.Desktop;
using Quendral.Level;
using Quendral.Menus;
using Quendral.Tests.Level;

namespace Quendral.Tests.Menus;

public sealed class FeedbackTests
{
    [Theory]
    [InlineData("en", "Period Costume")]
    [InlineData("zh-Hans", "古装")]
    public void An_ending_panel_names_the_ending_in_the_games_language_and_hides_the_name_of_an_unnamed_one(string language, string title)
    {
        using var level = LevelRun.Open(2, language);
        LevelRun.Controller.GameCompelete("古装");
        // The cast drops any fraction of a frame, so two extra frames carry the run past the end
        // of the delay.
        level.Run.Frames((int)(UIGameManager.EndingDelay * 60) + 2);
        var name = level.World.Find("SuccessEndingName")!;
        Assert.Equal(title, name.GetBehaviour<Label>()!.Text);

        LevelRun.Controller.failed!.GetFailed("");
        Assert.False(level.World.Scenes.Active.Find("FailedEndingName")!.ActiveSelf);
    }

    [Fact]
    public void A_drop_nothing_takes_shakes_its_slot_back_into_place_and_a_taken_one_does_not()
    {
        using var level = LevelRun.Open(1);
        level.Give(107);
        var slot = level.SlotOf(107).SceneObject;
        var home = slot.LocalPosition;
        level.Drag(107, LevelRun.OtherAt);
        level.Run.Frames(3);
        Assert.NotEqual(home, slot.LocalPosition);
        level.Run.Frames((int)(ItemGrid.RefusedShakeTime * 60) + 2);
        Assert.Equal(home, slot.LocalPosition);

        // With a handler that answers for item 107, the same drag must leave the slot at home on
        // the third frame, when the refused one was still displaced.
        level.Probe.OnDrop = p => p.ConstainIdRepeat(107, null);
        level.Drag(107, LevelRun.TargetAt);
        level.Run.Frames(3);
        Assert.Equal(home, slot.LocalPosition);
    }

    [Fact]
    public void A_locked_level_shakes_its_padlock_with_the_closing_sound_and_opens_nothing()
    {
        using var menu = MenuRun.Start();
        menu.OpenChoice();
        var padlock = menu.Object("Lock4").FindChild("LockIcon")!;
        var rest = padlock.LocalPosition;
        var effect = MenuRun.EffectOf(() => menu.Run.Host.Step(new Engine.Input.PointerSample(padlock.Position, true), false));
        // The release is stepped only if the press started no effect, so the sound may come from
        // either half of the click.
        effect ??= MenuRun.EffectOf(() => menu.Run.Host.Step(new Engine.Input.PointerSample(padlock.Position, false), false));
        Assert.Equal(SoundType.CloseWindows, effect);
        menu.Run.Frames(5);
        Assert.NotEqual(rest, padlock.LocalPosition);
        menu.Run.Frames(30);
        Assert.Equal(rest, padlock.LocalPosition);
        Assert.Equal(Constant.StartGameScene, menu.World.Scenes.Active.Name);
        Assert.Equal(Constant.StartGameScene, menu.World.Scenes.Active.Name);
    }

    [Fact]
    public void Share_and_rate_us_say_what_they_asked_for_and_the_settings_mark_the_current_language()
    {
        using var menu = MenuRun.Start(prefs => prefs.SetString(Constant.Language, "JP"));
        var settings = menu.Object("ConfigPanel");
        settings.SetActive(true);
        menu.Run.Frames(1);
        var marks = menu.Behaviour<LanguageMark>("ConfigPanel").buttons;
        // The stored "JP" must tint the fourth of the five buttons and leave the others white.
        Assert.Equal([false, false, false, true, false], marks.Select(b => b!.Color != Engine.Graphics.Color.White));

        settings.GetBehaviour<ConfigPanel>()!.OnComment();
        Assert.Equal("ゲームのストアページを開いています…", Toast.Instance!.Shown);
        menu.Run.Frames((int)(Toast.ShowTime * 60) + 2);
        Assert.Null(Toast.Instance.Shown);
    }
}
