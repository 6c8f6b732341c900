/*
 * Checks the settings panel: the music and effect switches, the how-to-play window, the way back
 * to the menu, the tutorial button and the handlers' sounds. The tests find ConfigPanel in the
 * menu scene, activate it and call its handlers directly, then compare scene objects with the
 * saved preferences. Back takes one of two routes depending on the panel's name, so each route has
 * its own test. Scene loads and growing windows need frames to finish, while marks and closing are
 * checked at once.
 */
using Engine.UI;
using Quendral.Core;
using Quendral.Menus;

namespace Quendral.Tests.Menus;

public sealed class SettingsTests
{
    /// <summary>
    /// A saved 1 means on and hides the off mark, and a saved 0 shows it. The four rows cover each
    /// combination, so neither switch can drive the other's mark.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, false)]
    [InlineData(0, 1, true, false)]
    [InlineData(1, 0, false, true)]
    [InlineData(0, 0, true, true)]
    public void The_off_marks_follow_the_saved_switches_when_the_panel_opens(int bgm, int effect, bool musicOff, bool effectOff)
    {
        using var run = GameRun.Start(seed: prefs =>
        {
            prefs.SetInt(Constant.Bgm, bgm);
            prefs.SetInt(Constant.Effect, effect);
        });
        var world = run.Host.World;

        // No frame runs before the check, so the marks have to be set during activation itself.
        world.Scenes.Active.Find("ConfigPanel")!.SetActive(true);

        Assert.Equal((musicOff, effectOff), (world.Scenes.Active.Find("MusicOff")!.ActiveSelf, world.Scenes.Active.Find("EffectOff")!.ActiveSelf));
    }

    [Fact]
    public void Each_switch_flips_its_mark_its_volume_and_its_saved_value()
    {
        using var run = GameRun.Start();
        var world = run.Host.World;
        var panel = world.Scenes.Active.Find("ConfigPanel")!;
        panel.SetActive(true);
        var config = panel.GetBehaviour<ConfigPanel>()!;

        // Nothing is seeded, so both switches start as on and the first press turns them off.
        config.OnBgmBtn();
        config.OnEffectBtn();
        Assert.Equal((true, true), (world.Scenes.Active.Find("MusicOff")!.ActiveSelf, world.Scenes.Active.Find("EffectOff")!.ActiveSelf));
        // The fallback of 1 is the opposite of the expected 0, so a value that was never saved
        // would fail. The check after the second press uses 0 for the same reason.
        Assert.Equal((0, 0), (world.Preferences.GetInt(Constant.Bgm, 1), world.Preferences.GetInt(Constant.Effect, 1)));
        Assert.Equal(0f, SoundManager.Instance!.bgm.Volume);

        // A second press must bring the music back, which shows that the handler toggles instead
        // of only switching off.
        config.OnBgmBtn();
        Assert.False(world.Scenes.Active.Find("MusicOff")!.ActiveSelf);
        Assert.Equal(1, world.Preferences.GetInt(Constant.Bgm, 0));
    }

    [Fact]
    public void How_to_play_grows_from_nothing_and_only_then_darkens_its_backdrop()
    {
        using var run = GameRun.Start();
        var world = run.Host.World;
        world.Scenes.Active.Find("ConfigPanel")!.SetActive(true);
        var howTo = world.Scenes.Active.Find("PlayWayPanel")!;
        var dimmer = howTo.GetBehaviour<Image>()!;

        world.Scenes.Active.Find("ConfigPanel")!.GetBehaviour<ConfigPanel>()!.OnPlayWay();
        // Fifteen frames land in the middle of the growth: the scale is strictly between 0 and 1
        // and the backdrop is still fully transparent.
        run.Frames(15);
        Assert.True(howTo.ActiveSelf);
        Assert.InRange(howTo.LocalScale.X, 0.01f, 0.99f);
        Assert.Equal(0f, dimmer.Color.A);

        // After 45 frames in total the window has full size and the backdrop has reached half
        // opacity. Both are compared to three decimals.
        run.Frames(30);
        Assert.Equal(1f, howTo.LocalScale.X, 3);
        Assert.Equal(0.5f, dimmer.Color.A, 3);

        howTo.GetBehaviour<PlayWayPanel>()!.Close();
        Assert.False(howTo.ActiveSelf);
    }

    [Fact]
    public void Back_on_the_panel_named_TipPanel_returns_to_the_start_panel_without_a_load()
    {
        using var run = GameRun.Start();
        var world = run.Host.World;
        var panel = world.Scenes.Active.Find("ConfigPanel")!;
        var config = panel.GetBehaviour<ConfigPanel>()!;
        config.startPanel = world.Scenes.Active.Find("StartPanel");
        config.choicePanel = world.Scenes.Active.Find("ChoicePanel");
        // The panels start in the opposite of the expected state, so the final check can only pass
        // if OnBack switches them.
        config.startPanel!.SetActive(false);
        config.choicePanel!.SetActive(true);
        panel.SetActive(true);
        // The name selects the route: under this one OnBack switches panels within the scene and
        // loads nothing.
        panel.Name = ConfigPanel.MenuOverlayName;
        var menu = world.Scenes.Active;

        config.OnBack();
        run.Frames(2);

        // Frames have passed, so a requested load would have had time to replace the scene. The
        // same object shows that none happened.
        Assert.Same(menu, world.Scenes.Active);
        Assert.Equal((true, false, false), (config.startPanel.ActiveSelf, config.choicePanel.ActiveSelf, panel.ActiveSelf));
    }

    [Fact]
    public void Back_on_any_other_settings_panel_loads_the_menu_on_its_start_panel()
    {
        using var run = GameRun.Start();
        var world = run.Host.World;
        // The choice panel is stored beforehand, so the start panel found at the end must have
        // been written by OnBack.
        world.Preferences.SetString(Constant.OpenPanel, Constant.ChoicePanel);
        var menu = world.Scenes.Active;
        var panel = world.Scenes.Active.Find("ConfigPanel")!;
        panel.SetActive(true);

        panel.GetBehaviour<ConfigPanel>()!.OnBack();
        run.Frames(3);

        // The reloaded scene has the same name as the old one, so only comparing the objects
        // reveals the load.
        Assert.NotSame(menu, world.Scenes.Active);
        Assert.Equal(Constant.StartGameScene, world.Scenes.Active.Name);
        Assert.Equal(Constant.StartPanel, world.Preferences.GetString(Constant.OpenPanel));
        Assert.True(world.Scenes.Active.Find("StartPanel")!.ActiveSelf);
    }

    [Fact]
    public void The_tutorial_button_opens_level_25()
    {
        using var run = GameRun.Start();
        var world = run.Host.World;
        var panel = world.Scenes.Active.Find("ConfigPanel")!;
        panel.SetActive(true);

        panel.GetBehaviour<ConfigPanel>()!.OnPlayWayBtn();
        run.Frames(3);

        // The level number is saved for the gameplay scene to pick up, and the scene change
        // follows within the three frames.
        Assert.Equal(Constant.TutorialLevel, world.Preferences.GetInt(Constant.currentLevel));
        Assert.Equal(Constant.QuendralScene, world.Scenes.Active.Name);
    }

    [Theory]
    [InlineData("OnBgmBtn", SoundType.playButton)]
    [InlineData("OnEffectBtn", SoundType.playButton)]
    [InlineData("OnPlayWay", SoundType.playButton)]
    [InlineData("OnPlayWayBtn", SoundType.playButton)]
    [InlineData("OnComment", SoundType.playButton)]
    [InlineData("OnBack", SoundType.playButton)]
    [InlineData("CloseBtn", SoundType.CloseWindows)]
    [InlineData("PlayWayPanel.Close", null)]
    public void Settings_handlers_play_their_own_sound(string handler, SoundType? sound)
    {
        using var menu = MenuRun.Start();
        var panel = menu.Object("ConfigPanel");
        panel.SetActive(true);
        var config = panel.GetBehaviour<ConfigPanel>()!;
        // CloseBtn needs the panel to close as an argument, so a lambda fits it to Action. The
        // last arm takes PlayWayPanel.Close, which is expected to start no effect.
        Action act = handler switch
        {
            "OnBgmBtn" => config.OnBgmBtn,
            "OnEffectBtn" => config.OnEffectBtn,
            "OnPlayWay" => config.OnPlayWay,
            "OnPlayWayBtn" => config.OnPlayWayBtn,
            "OnComment" => config.OnComment,
            "OnBack" => config.OnBack,
            "CloseBtn" => () => config.CloseBtn(panel),
            _ => menu.Behaviour<PlayWayPanel>("PlayWayPanel").Close,
        };

        Assert.Equal(sound, MenuRun.EffectOf(act));
    }
}
