/*
 * Checks the way from the menu's first panel into the game and back. MenuRun starts a game on the
 * menu scene, and the tests press buttons or reload that scene with a panel name stored under
 * OpenPanel. StartGame keeps the gameplay scene loading in the background until a level is chosen,
 * while the tutorial and prologue buttons go there directly. The remaining tests cover the
 * story-over button, the music mark, the unlocking of levels and the sounds.
 */
using Engine.UI;
using Quendral.Core;
using Quendral.Menus;

namespace Quendral.Tests.Menus;

public sealed class StartFlowTests
{
    [Theory]
    [InlineData(null, true, false)]
    [InlineData(Constant.ChoicePanel, false, true)]
    [InlineData("Nonsense", false, false)]
    public void The_menu_opens_the_panel_stored_under_OpenPanel(string? stored, bool start, bool choice)
    {
        using var menu = MenuRun.Start();
        // The null row checks the first start with nothing stored. The others store a name and
        // load the menu again; an unknown name opens neither panel.
        if (stored is not null)
        {
            menu.World.Preferences.SetString(Constant.OpenPanel, stored);
            menu.World.Scenes.Load(Constant.StartGameScene);
            menu.Run.Frames(3);
        }

        Assert.Equal((start, choice), (menu.Object("StartPanel").ActiveSelf, menu.Object("ChoicePanel").ActiveSelf));
        Assert.True(SoundManager.Instance!.bgm.IsPlaying);
        // After a reload the manager must point at the new scene's canvas, not at the one that was
        // replaced.
        Assert.Same(menu.Object("Canvas"), GameManager.Instance!.canvas);
    }

    [Fact]
    public void The_gameplay_scene_waits_in_the_background_until_a_level_lets_it_in()
    {
        using var menu = MenuRun.Start();
        var load = menu.Behaviour<StartGame>("Canvas").async!;
        // Thirty frames give the load ample chance to take over. It must still be held back, with
        // the menu as the active scene.
        menu.Run.Frames(30);
        Assert.Equal((false, Constant.StartGameScene), (load.AllowActivation, menu.World.Scenes.Active.Name));

        menu.OpenChoice();
        // The full name is needed because inside the Quendral namespaces a bare Level means the
        // namespace Quendral.Level, not the menu class.
        menu.Object("Level2").GetBehaviour<Quendral.Menus.Level>()!.OnClick();
        menu.Run.Frames(2);

        Assert.Equal(2, menu.World.Preferences.GetInt(Constant.currentLevel));
        Assert.Equal(Constant.QuendralScene, menu.World.Scenes.Active.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_of_story_button_opens_only_once_the_story_is_over(bool over)
    {
        using var menu = MenuRun.Start(prefs =>
        {
            // The false row leaves the key unwritten, so a missing value has to count as not over.
            if (over)
            {
                prefs.SetInt(Constant.IsOver, 1);
            }
        });

        Assert.Equal(over, menu.Behaviour<Button>("OverBtn").Interactable);
        Assert.Equal(!over, menu.Object("OverMask").ActiveSelf);
    }

    [Fact]
    public void With_music_off_the_mark_shows_at_once_and_the_music_button_clears_it()
    {
        using var menu = MenuRun.Start(prefs => prefs.SetInt(Constant.Bgm, 0));
        Assert.True(menu.Object("SoundOff").ActiveSelf);

        // The saved 0 becomes 1 with this press, and the mark goes without waiting for a frame.
        menu.Behaviour<StartPanel>("StartPanel").OnSoundBtn();

        Assert.False(menu.Object("SoundOff").ActiveSelf);
        Assert.Equal(1, menu.World.Preferences.GetInt(Constant.Bgm));
    }

    [Fact]
    public void OpenLevel_opens_every_level_for_this_run_without_saving()
    {
        using var menu = MenuRun.Start();
        menu.Behaviour<StartPanel>("StartPanel").OpenLevel();
        menu.OpenChoice();

        Assert.True(menu.IsOpen(24));
        // The missing key shows that the unlocking lives in memory only and ends with the run.
        Assert.False(menu.World.Preferences.HasKey(Constant.currentMaxLevel));
    }

    [Theory]
    [InlineData("TutorialBtn", 25, false)]
    [InlineData("PrologueBtn", 0, true)]
    public void The_tutorial_and_prologue_buttons_load_the_gameplay_scene_at_once(string button, int level, bool startAni)
    {
        using var menu = MenuRun.Start();
        menu.OpenChoice();
        menu.Behaviour<Button>(button).Invoke();
        // The fallback of -1 keeps the prologue's level 0 distinct from a value that was never
        // saved.
        Assert.Equal(level, menu.World.Preferences.GetInt(Constant.currentLevel, -1));
        // Only the key's presence matters here: the prologue sets it and the tutorial leaves it
        // out.
        Assert.Equal(startAni, menu.World.Preferences.HasKey(Constant.StartAni));

        menu.Run.Frames(2);
        Assert.Equal(Constant.QuendralScene, menu.World.Scenes.Active.Name);
    }

    [Fact]
    public void Back_from_a_level_opens_the_choice_and_its_back_button_brings_the_start_panel()
    {
        using var menu = MenuRun.Start();
        // Storing the choice panel and loading the menu reproduces the return from a level without
        // playing one.
        menu.World.Preferences.SetString(Constant.OpenPanel, Constant.ChoicePanel);
        menu.World.Scenes.Load(Constant.StartGameScene);
        menu.Run.Frames(3);
        Assert.False(menu.Object("StartPanel").ActiveSelf);

        menu.Behaviour<ChoicePanel>("ChoicePanel").OnBackBtn();

        Assert.Equal((true, false), (menu.Object("StartPanel").ActiveSelf, menu.Object("ChoicePanel").ActiveSelf));
    }

    [Theory]
    [InlineData("StartGame.OpenPanel", SoundType.playButton)]
    [InlineData("StartGame.ClosePanel", SoundType.CloseWindows)]
    [InlineData("StartPanel.OnStartBtn", SoundType.playButton)]
    [InlineData("StartPanel.OpenPanel", SoundType.playButton)]
    [InlineData("StartPanel.OnSoundBtn", null)]
    public void Start_flow_handlers_play_their_own_sound(string handler, SoundType? sound)
    {
        using var menu = MenuRun.Start();
        var startGame = menu.Behaviour<StartGame>("Canvas");
        var startPanel = menu.Behaviour<StartPanel>("StartPanel");
        // The two StartGame handlers take a panel, so lambdas supply OverPanel. OnSoundBtn is the
        // last arm and is expected to start no effect.
        Action act = handler switch
        {
            "StartGame.OpenPanel" => () => startGame.OpenPanel(menu.Object("OverPanel")),
            "StartGame.ClosePanel" => () => startGame.ClosePanel(menu.Object("OverPanel")),
            "StartPanel.OnStartBtn" => startPanel.OnStartBtn,
            "StartPanel.OpenPanel" => startPanel.OpenPanel,
            _ => startPanel.OnSoundBtn,
        };

        Assert.Equal(sound, MenuRun.EffectOf(act));
    }
}
