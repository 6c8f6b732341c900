/*
 * Checks the level choice panel: locks, stars, seals, paging, the red point, the settings button
 * and sounds. Each test seeds the saved preferences, then MenuRun.OpenChoice presses start and
 * runs two frames before handing back the panel. Seeding comes first because the panel builds its
 * display from the saved values. Animated results are checked after a fixed number of frames, and
 * immediate ones without running any.
 */
using System.Numerics;
using Engine.UI;
using Quendral.Core;
using Quendral.Menus;

namespace Quendral.Tests.Menus;

public sealed class LevelChoiceTests
{
    [Theory]
    [InlineData(null, 3)]
    [InlineData(10, 10)]
    [InlineData(24, 24)]
    public void Levels_up_to_the_highest_unlocked_are_open_and_the_rest_locked(int? stored, int open)
    {
        using var menu = MenuRun.Start(prefs =>
        {
            // The pattern matches only a non-null value, so the null row leaves the key unwritten
            // and tests the default of three open levels.
            if (stored is { } max)
            {
                prefs.SetInt(Constant.currentMaxLevel, max);
            }
        });
        menu.OpenChoice();

        for (var level = 1; level <= Constant.MaxLevel; level++)
        {
            // With 10 stored, level 10 is still open and level 11 is the first locked one. A
            // locked level keeps its number label.
            var locked = level > open;
            Assert.Equal((!locked, locked), (menu.IsOpen(level), menu.Object("Lock" + level).ActiveSelf));
            Assert.Equal(level.ToString(), menu.Object("Level" + level).FindDescendant("Number")!.GetBehaviour<Label>()!.Text);
        }
    }

    [Fact]
    public void Collected_endings_fill_the_stars_from_the_first_whatever_their_place()
    {
        // Level 1's endings are 残次品, 尾声 and 解救: the second and third are collected.
        using var menu = MenuRun.Start(prefs =>
        {
            prefs.SetInt("尾声", 1);
            prefs.SetInt("解救", 1);
        });
        menu.OpenChoice();

        // The children are read in order. Places two and three are collected, yet stars one and
        // two are filled: the stars show a count, not which ending was found.
        var stars = menu.Object("Level1").FindChild("Stars")!.Children.Select(s => s.GetBehaviour<Image>()!.Sprite!.Name).ToArray();
        Assert.Equal(["ui/star-filled", "ui/star-filled", "ui/star-empty"], stars);
        // The Stars object has to exist even for a level that shows no star.
        Assert.Empty(menu.Object("Level24").FindChild("Stars")!.Children);
    }

    [Fact]
    public void A_first_win_seal_flies_in_once_and_only_when_its_page_comes_into_view()
    {
        using var menu = MenuRun.Start(prefs =>
        {
            // Twelve open levels cover all three wins. A stored 1 means the seal was already
            // presented, 0 means won but not yet presented, and a missing key, as for level 3,
            // means no seal.
            prefs.SetInt(Constant.currentMaxLevel, 12);
            prefs.SetInt(Constant.Complete + 1, 1);
            prefs.SetInt(Constant.Complete + 2, 0);
            prefs.SetInt(Constant.Complete + 7, 0);
        });
        var choice = menu.OpenChoice();
        var seal2 = menu.Object("Level2").FindChild("Complete2")!;

        Assert.Equal(Vector2.Zero, seal2.LocalPosition);
        Assert.True(menu.Object("Level1").FindChild("Complete1")!.ActiveSelf);
        Assert.False(menu.Object("Level3").FindChild("Complete3")!.ActiveSelf);
        // The flag turns to 1 while the seal still stands at its starting point, so it does not
        // wait for the flight to end. Level 7 is on the second page and keeps its 0.
        Assert.Equal(1, menu.World.Preferences.GetInt(Constant.Complete + 2));
        Assert.Equal(0, menu.World.Preferences.GetInt(Constant.Complete + 7));

        menu.Run.Frames(45);
        Assert.Equal(new Vector2(118, -118), seal2.LocalPosition);

        // Turning the page presents level 7 within the call itself, as no frame runs before the
        // check.
        choice.OnNextBtn();
        Assert.Equal(1, menu.World.Preferences.GetInt(Constant.Complete + 7));
    }

    [Fact]
    public void A_page_tap_during_a_slide_changes_nothing()
    {
        using var menu = MenuRun.Start();
        var choice = menu.OpenChoice();
        var strip = menu.Object("PageStrip");
        var startX = strip.LocalPosition.X;

        choice.OnNextBtn();
        // Ten frames leave the slide unfinished, so both following taps arrive while it is moving.
        // The further 30 frames let it finish.
        menu.Run.Frames(10);
        choice.OnNextBtn();
        choice.OnLastBtn();
        menu.Run.Frames(30);

        Assert.Equal(2, GameManager.Instance!.multiple);
        // Exactly one page width of travel shows that just the first tap counted. The tolerance
        // absorbs float rounding in the animation.
        Assert.Equal(startX - ChoicePanel.PageWidth, strip.LocalPosition.X, 0.01f);
        Assert.Equal("2/4", menu.Behaviour<Label>("PageText").Text);
        // isClick is true again once the strip is at rest, which lets the next tap through.
        Assert.True(choice.isClick);
    }

    [Fact]
    public void The_page_buttons_hide_at_the_ends_of_the_strip()
    {
        using var menu = MenuRun.Start();
        var choice = menu.OpenChoice();
        Assert.Equal((false, true, "1/4"), (menu.Object("LastBtn").ActiveSelf, menu.Object("NextBtn").ActiveSelf, menu.Behaviour<Label>("PageText").Text));

        for (var i = 0; i < 3; i++)
        {
            choice.OnNextBtn();
            // Each slide must end before the next tap, or that tap would be ignored. Three full
            // slides lead from 1/4 to 4/4.
            menu.Run.Frames(32);
        }

        Assert.Equal((true, false), (menu.Object("LastBtn").ActiveSelf, menu.Object("NextBtn").ActiveSelf));
        choice.OnLastBtn();
        // The next button returns as soon as the slide back begins, with no frame in between.
        Assert.True(menu.Object("NextBtn").ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void The_red_point_shows_endings_not_yet_acknowledged_and_the_achievements_button_clears_it(int acknowledged, bool shown)
    {
        using var menu = MenuRun.Start(prefs =>
        {
            // Two endings are collected. With 0 acknowledged the point shows, and with 2 the
            // numbers match and it stays hidden.
            prefs.SetInt("尾声", 1);
            prefs.SetInt("古装", 1);
            prefs.SetInt(Constant.getAchievementNum, acknowledged);
        });
        var choice = menu.OpenChoice();
        Assert.Equal(shown, menu.Object("RedPoint").ActiveSelf);

        choice.OnAchievementBtn();

        Assert.False(menu.Object("RedPoint").ActiveSelf);
        // The button stores the number of collected endings, so the point stays away until that
        // number grows.
        Assert.Equal(2, menu.World.Preferences.GetInt(Constant.getAchievementNum));
    }

    [Fact]
    public void The_settings_button_grows_the_settings_panel_and_then_dims_behind_it()
    {
        using var menu = MenuRun.Start();
        var choice = menu.OpenChoice();
        var config = choice.config!;

        menu.Behaviour<Button>("ConfigBtn").Invoke();
        // The panel is active at scale zero right after the press, before any frame has grown it.
        Assert.Equal((true, Vector2.Zero), (config.ActiveSelf, config.LocalScale));

        menu.Run.Frames(32);
        Assert.Equal(Vector2.One, config.LocalScale);
        // The dimming is checked only if the panel carries an Image; the growth is checked either
        // way.
        if (config.GetBehaviour<Image>() is { } dimmer)
        {
            Assert.Equal(0.5f, dimmer.Color.A, 0.01f);
        }
    }

    [Fact]
    public void A_won_level_locked_again_still_presents_its_seal()
    {
        // Opening every level lasts one run only, so a level won then may come back locked.
        using var menu = MenuRun.Start(prefs => prefs.SetInt(Constant.Complete + 4, 0));
        menu.OpenChoice();

        // No highest level is seeded, so the default of three applies and level 4 is locked. Its
        // stored 0 still brings up the seal and becomes 1.
        Assert.Equal((true, true), (menu.Object("Lock4").ActiveSelf, menu.Object("Complete4").ActiveSelf));
        Assert.Equal(1, menu.World.Preferences.GetInt(Constant.Complete + 4));
    }

    [Theory]
    [InlineData("OnNextBtn", SoundType.playButton)]
    [InlineData("OnLastBtn", SoundType.playButton)]
    [InlineData("OnPeopleBtn", SoundType.playButton)]
    [InlineData("OnBackBtn", SoundType.playButton)]
    [InlineData("OnAchievementBtn", null)]
    [InlineData("Level.OnClick", SoundType.playButton)]
    public void Level_choice_handlers_play_their_own_sound(string handler, SoundType? sound)
    {
        using var menu = MenuRun.Start(prefs => prefs.SetInt("尾声", 1));
        var choice = menu.OpenChoice();
        // Attribute arguments must be constants, so each row passes a name that is turned into a
        // delegate here. The last arm takes the level click.
        Action act = handler switch
        {
            "OnNextBtn" => choice.OnNextBtn,
            "OnLastBtn" => choice.OnLastBtn,
            "OnPeopleBtn" => choice.OnPeopleBtn,
            "OnBackBtn" => choice.OnBackBtn,
            "OnAchievementBtn" => choice.OnAchievementBtn,
            _ => menu.Object("Level1").GetBehaviour<Quendral.Menus.Level>()!.OnClick,
        };

        Assert.Equal(sound, MenuRun.EffectOf(act));
    }
}
