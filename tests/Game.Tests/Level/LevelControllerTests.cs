/*
 * Opens real levels through LevelRun, calls the level controller as its buttons and scripts would,
 * and steps frames at 60 per second to check timing, stored keys, sounds and the visible objects.
 * Many checks sit just before and just after a deadline. LevelRun.Controller gives the current
 * controller, and reloading the scene replaces it, so a test that crosses a reload must read it
 * again. Preferences needed by a case are seeded before the level opens.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.UI;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.Tests.Level;

/// <summary>The level controller on a real level: panning, endings, titles, the canvas fit, next and retry, and the panels' own start steps.</summary>
public sealed class LevelControllerTests
{
    [Fact]
    public void A_moving_level_pans_one_view_at_a_time_and_ignores_a_pan_while_one_runs()
    {
        using var level = LevelRun.Open(3);
        var controller = LevelRun.Controller;
        var bg = controller.scene!.bg!;
        Assert.Equal(LevelType.Move, controller.scene.levelType);
        Assert.Equal((true, false), (controller.rightBtn!.ActiveSelf, controller.leftBtn!.ActiveSelf));

        controller.OnRight();
        // This second call comes while the first pan runs. Were it queued or added, the view would
        // not settle at index 1.
        controller.OnRight();
        level.Run.Frames(6);
        // Six frames in, the background is between its two stops; after 16 frames it has to be
        // exactly at -1440.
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

        // The ending is already decided here, so this call must change neither the panel nor
        // EndingThisVisit checked below.
        controller.GameOver("");
        // Two seconds are 120 frames: the panel is still hidden at 119 and shown at 121.
        level.Run.Frames(119);
        Assert.False(panel.ActiveSelf);
        level.Run.Frames(2);

        Assert.True(panel.ActiveSelf);
        Assert.False(other.ActiveSelf);
        var music = SoundManager.Instance!.bgm;
        // Finds the sound type by looking up which registered entry owns the clip now playing.
        Assert.Equal(won ? SoundType.GameCompelter : SoundType.GameOver, SoundRegister.Instance!.soundList.First(s => s.audioClip == music.Clip).soundType);
        Assert.False(music.Loop);
        Assert.Equal(won ? "古装" : "以物换物", controller.EndingThisVisit);
        Assert.True(controller.successIsNew!.ActiveSelf);
        // Only a win writes the completion key of level 2.
        Assert.Equal(won, level.World.Preferences.HasKey("ZVComplete2"));
        Assert.Equal(Constant.MaxLevel, GameManager.Instance!.currenMaxLevel);
    }

    /// <summary>
    /// 26, -3 and 9999 all fall back to level 1 with a warning that contains the stored number,
    /// while 7 opens as stored without one.
    /// </summary>
    [Theory]
    [InlineData(26, 1, true)]
    [InlineData(-3, 1, true)]
    [InlineData(9999, 1, true)]
    [InlineData(7, 7, false)]
    public void A_stored_level_outside_the_game_opens_level_one_with_a_warning(int stored, int opened, bool warns)
    {
        using var run = GameRun.Start(seed: prefs =>
        {
            // With the tutorial marked as seen, no prologue or tutorial stands in the way of the
            // stored level.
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
        // 125 frames pass the two-second wait before the success panel.
        level.Run.Frames(125);
        Assert.True(level.World.Preferences.HasKey(Constant.IsOver));

        controller.Next();
        Assert.True(controller.over!.ActiveInHierarchy);
        // Eight seconds and five spare frames let the story end play out and the start scene load.
        // That scene is told through the OpenPanel preference to show the level choice.
        level.Run.Frames(8 * 60 + 5);

        Assert.Equal(Constant.StartGameScene, level.World.Scenes.Active.Name);
        Assert.Equal(Constant.ChoicePanel, level.World.Preferences.GetString(Constant.OpenPanel));
    }

    /// <summary>
    /// A stored language outranks the system's: "en" with stored "CN" gives the Chinese title, and
    /// "zh-CN" with stored "EN" gives "Level 5". A null stores nothing, so the system decides.
    /// Level 25 has a title of its own without a number.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", null, 5, "第5关")]
    [InlineData("en", "CN", 5, "第5关")]
    [InlineData("zh-CN", "EN", 5, "Level 5")]
    [InlineData("ja", null, 7, "ステージ7")]
    [InlineData("zh-TW", null, 12, "關卡 12")]
    [InlineData("zh-CN", null, 25, "新手教程")]
    [InlineData("en", null, 25, "Tutorial")]
    public void The_title_reads_di_n_guan_in_simplified_chinese_and_the_localized_level_word_elsewhere(string system, string? stored, int level, string title)
    {
        using var run = LevelRun.Open(level, system, prefs =>
        {
            if (stored is not null)
            {
                prefs.SetString(Constant.Language, stored);
            }
        });

        Assert.Equal(title, LevelRun.Controller.levelText!.Text);
    }

    /// <summary>
    /// 1536 by 2048 is 0.75, wider than 9:16 at 0.5625, so height is matched. 1080 by 1920 is
    /// exactly 0.5625 and still matches width, which fixes the boundary.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 1f)]
    [InlineData(1080, 2340, 0f)]
    [InlineData(1080, 1920, 0f)]
    public void Screens_wider_than_nine_by_sixteen_match_height_and_the_rest_match_width(int width, int height, float match)
    {
        // The size is set before the level starts, so the controller already finds it when it
        // chooses the fit.
        using var run = LevelRun.Open(2, beforeStart: world =>
        {
            world.Screen.Width = width;
            world.Screen.Height = height;
        });

        Assert.Equal(match, LevelRun.Controller.GetBehaviour<CanvasScaler>()!.MatchWidthOrHeight);
    }

    [Theory]
    [InlineData(0, "LeftBg", "Left1", SoundType.SenLin)]
    [InlineData(1, "LeftBg2", "Left2", SoundType.HuiJian)]
    public void The_last_level_shows_the_forest_or_the_classroom_by_S23(int s23, string bg, string figure, SoundType music)
    {
        using var level = LevelRun.Open(24, seed: prefs => prefs.SetInt(Constant.S23, s23));
        var panel = LevelRun.Controller.scene!;

        // The filter keeps the order of this array, so the background comes before the figure in
        // the comparison.
        var shown = new[] { "LeftBg", "LeftBg2", "Left1", "Left2" }.Where(n => panel.GetObj(n)!.ActiveSelf);
        Assert.Equal([bg, figure], shown);
        var bgm = SoundManager.Instance!.bgm;
        Assert.Same(SoundRegister.Instance!.GetClip(music), bgm.Clip);
        Assert.True(bgm.Loop);
    }

    [Fact]
    public void Level_three_hides_XiaoLan_a_second_after_its_panel_shows()
    {
        using var level = LevelRun.Open(3);
        var xiaoLan = LevelRun.Controller.scene!.GetObj("XiaoLan");

        // The checks after 40 and 70 frames lie on either side of the one second.
        level.Run.Frames(40);
        Assert.True(xiaoLan!.ActiveSelf);
        level.Run.Frames(30);
        Assert.False(xiaoLan.ActiveSelf);
    }

    [Fact]
    public void Level_six_plays_the_river_on_the_second_channel_and_leaving_pauses_it()
    {
        using var level = LevelRun.Open(6);
        var river = SoundManager.Instance!.bgm2;
        Assert.Same(SoundRegister.Instance!.GetClip(SoundType.HeLiu), river.Clip);
        Assert.True(river.IsPlaying);

        LevelRun.Controller.OnBackBtn();
        level.Run.Frames(3);

        Assert.False(river.IsPlaying);
    }

    [Fact]
    public void Panning_by_binding_clamps_plays_no_sound_and_ignores_the_lock_while_the_buttons_sound_even_when_ignored()
    {
        using var level = LevelRun.Open(3);
        var controller = LevelRun.Controller;
        var bg = controller.scene!.bg!;

        // With input locked, the button still makes its sound but the view stays at index 0.
        controller.isGameStart = false;
        Assert.Equal(SoundType.playButton, Menus.MenuRun.EffectOf(controller.OnRight));
        level.Run.Frames(15);
        Assert.Equal((0, 0f), (controller.currentPosition, bg.LocalPosition.X));

        // Called directly, the pan works despite the lock and gives no sound, for which EffectOf
        // returns null.
        Assert.Null(Menus.MenuRun.EffectOf(() => controller.ChangeBgPosition(1)));
        level.Run.Frames(15);
        Assert.Equal((1, -1440f), (controller.currentPosition, bg.LocalPosition.X));
        Assert.Equal((false, true), (controller.rightBtn!.ActiveSelf, controller.leftBtn!.ActiveSelf));

        controller.scene.levelType = LevelType.ThreeMove;
        // Five stops are supplied, yet asking for 7 ends at index 3, x -4320. The limit therefore
        // follows the level type and not the length of this array.
        controller.imagePosition = [Vector3.Zero, new(-1440, 0, 0), new(-2880, 0, 0), new(-4320, 0, 0), new(-5760, 0, 0)];
        controller.ChangeBgPosition(7);
        level.Run.Frames(15);
        Assert.Equal((3, -4320f), (controller.currentPosition, bg.LocalPosition.X));
        Assert.Equal((false, true), (controller.rightBtn.ActiveSelf, controller.leftBtn.ActiveSelf));
    }

    [Fact]
    public void A_panel_opens_from_nothing_over_half_a_second_then_dims_its_backdrop_and_closes_with_its_sound()
    {
        using var level = LevelRun.Open(2);
        var controller = LevelRun.Controller;
        var panel = level.Other;
        panel.SetActive(false);
        var image = panel.GetBehaviour<Image>()!;

        controller.OpenPanel(panel);
        Assert.True(panel.ActiveSelf);
        // Checked before any frame runs: the panel is active at once, but at zero scale and with a
        // fully transparent backdrop.
        Assert.Equal((Vector2.Zero, Color.Black.WithAlpha(0)), (panel.LocalScale, image.Color));
        // The opening takes 30 frames, so 20 falls inside it and 35 after it.
        level.Run.Frames(20);
        Assert.InRange(panel.LocalScale.X, 0.01f, 0.99f);
        level.Run.Frames(15);
        Assert.Equal((Vector2.One, Color.Black.WithAlpha(0.5f)), (panel.LocalScale, image.Color));

        Assert.Equal(SoundType.CloseWindows, Menus.MenuRun.EffectOf(() => controller.ClosePanel(panel)));
        Assert.False(panel.ActiveSelf);
    }

    /// <summary>
    /// The stored maximum is 7. A first win of level 5 raises it to 8, one above the maximum and
    /// not above the level won; a repeated win leaves 7.
    /// </summary>
    [Theory]
    [InlineData(false, false, 8, true)]
    [InlineData(true, false, 7, true)]
    [InlineData(false, true, 8, false)]
    public void A_first_win_opens_one_more_level_and_a_collected_ending_shows_no_new_marks(bool wonBefore, bool collected, int maxLevel, bool marks)
    {
        using var level = LevelRun.Open(5, seed: prefs =>
        {
            prefs.SetInt(Constant.currentMaxLevel, 7);
            if (wonBefore)
            {
                // Stored as 0 on purpose: the presence of the key marks the level as won, not its
                // value.
                prefs.SetInt("ZVComplete5", 0);
            }

            if (collected)
            {
                prefs.SetInt("失忆", 1);
            }
        });

        LevelRun.Controller.GameCompelete("失忆");

        Assert.Equal(maxLevel, GameManager.Instance!.currenMaxLevel);
        Assert.Equal(0, level.World.Preferences.GetInt("ZVComplete5", -1));
        Assert.Equal(1, level.World.Preferences.GetInt("失忆", 0));
        Assert.Equal((marks, marks), (LevelRun.Controller.successIsNew!.ActiveSelf, LevelRun.Controller.failedIsNew!.ActiveSelf));
    }

    [Theory]
    [InlineData("Next", 6)]
    [InlineData("Reset", 5)]
    public void Next_and_retry_click_and_reload_the_gameplay_scene_on_the_stored_level(string button, int opened)
    {
        using var level = LevelRun.Open(5);
        var controller = LevelRun.Controller;

        Assert.Equal(SoundType.playButton, Menus.MenuRun.EffectOf(button == "Next" ? controller.Next : controller.Reset));
        // 2.2 seconds are 132 frames, plus two for the new scene to come up.
        level.Run.Frames((int)(2.2f * 60) + 2);

        // A different controller proves that the scene was loaded anew and not just reset in
        // place.
        Assert.NotSame(controller, LevelRun.Controller);
        Assert.Equal(opened, LevelRun.Controller.currentLevel);
        Assert.Equal(opened, level.World.Preferences.GetInt(Constant.currentLevel, 0));
        Assert.True(LevelRun.Controller.scene!.SceneObject.ActiveInHierarchy);
    }

}
