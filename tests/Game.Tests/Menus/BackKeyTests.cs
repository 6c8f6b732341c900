/*
 * Presses Escape in the menus and inside a level and checks that one press undoes one step: it
 * closes the top panel, asks before quitting, or leaves the level. Panels are opened directly, and
 * the key goes through the host's Step, so the game's own key handling decides what happens. The
 * local Escape helper makes one complete press, release included.
 */
using Engine.Input;
using Quendral.Core;
using Quendral.Desktop;
using Quendral.Level;
using Quendral.Tests.Level;

namespace Quendral.Tests.Menus;

public sealed class BackKeyTests
{
    public static TheoryData<string[], string, string> MenuPanels => new()
    {
        // panels opened, in order; the one Escape closes; the one still shown after it
        { ["ChoicePanel"], "ChoicePanel", "StartPanel" },
        { ["ChoicePanel", "ConfigPanel"], "ConfigPanel", "ChoicePanel" },
        { ["ChoicePanel", "ConfigPanel", "PlayWayPanel"], "PlayWayPanel", "ConfigPanel" },
        { ["AchievementPanel"], "AchievementPanel", "StartPanel" },
        { ["ItemPanel"], "ItemPanel", "StartPanel" },
        { ["PeoplePanel"], "PeoplePanel", "StartPanel" },
        { ["OverPanel"], "OverPanel", "StartPanel" },
    };

    [Theory]
    [MemberData(nameof(MenuPanels))]
    public void Escape_closes_the_topmost_menu_panel_only(string[] opened, string closed, string shown)
    {
        using var menu = MenuRun.Start();
        foreach (var panel in opened)
        {
            // Two frames run after each panel, so it is fully shown before the next one opens over
            // it.
            menu.Object(panel).SetActive(true);
            menu.Run.Frames(2);
        }

        Escape(menu.Run);
        Assert.False(menu.Object(closed).ActiveInHierarchy);
        Assert.True(menu.Object(shown).ActiveInHierarchy);
        // The press is used up by the panel and must not also reach the quit question.
        Assert.False(menu.Object("QuitPanel").ActiveSelf);
    }

    [Fact]
    public void Escape_on_the_start_panel_asks_once_however_long_it_is_held_and_a_second_quits_or_stay_puts_it_away()
    {
        using var menu = MenuRun.Start();
        var quits = 0;
        // Quit is replaced by a counter, so the request can be counted without ending the process.
        menu.Run.Host.Platform.Quit = () => quits++;
        for (var i = 0; i < 30; i++)
        {
            // Thirty steps with the key down and no release between them make a single hold, which
            // must neither quit nor ask again. The plain frame after the loop releases it.
            menu.Run.Host.Step(default, Keys.Escape);
        }

        menu.Run.Frames(1);

        Assert.True(menu.Object("QuitPanel").ActiveInHierarchy);
        Assert.Equal(0, quits);
        menu.Behaviour<QuitPanel>("QuitPanel").Stay();
        Assert.False(menu.Object("QuitPanel").ActiveInHierarchy);

        // After Stay the count starts over: the first press brings the question back and only the
        // second quits.
        Escape(menu.Run);
        Escape(menu.Run);
        Assert.Equal(1, quits);
    }

    public static TheoryData<string> LevelPanels => new() { "GetTipPanel", "GameConfigPanel" };

    [Theory]
    [MemberData(nameof(LevelPanels))]
    public void Escape_in_a_level_closes_its_panel_then_goes_back_to_the_level_choice(string panel)
    {
        using var level = LevelRun.Open(1);
        var obj = level.World.Scenes.Active.Find(panel)!;
        LevelRun.Controller.OpenPanel(obj);
        // Forty frames let the panel finish opening before the key is pressed.
        level.Run.Frames(40);

        Escape(level.Run);
        Assert.False(obj.ActiveInHierarchy);
        Assert.Equal(Constant.QuendralScene, level.World.Scenes.Active.Name);

        Escape(level.Run);
        Assert.Equal(Constant.StartGameScene, level.World.Scenes.Active.Name);
        // Finding the choice panel shows that the player lands on the level choice and not just
        // somewhere in the start scene.
        Assert.True(level.World.Find(Constant.ChoicePanel) is not null);
    }

    [Fact]
    public void Escape_taps_the_item_found_popup_away_with_its_callback_and_leaves_an_ending_panel_by_its_back()
    {
        using var level = LevelRun.Open(1);
        var called = 0;
        // The callback counts its calls, so the check can tell one run from none or two.
        LevelRun.Pack.PutIn(new Prop { id = 107, name = "item107" }, () => called++);
        level.Run.Frames(1);

        Escape(level.Run);
        Assert.False(LevelRun.Controller.tipPanel!.ActiveInHierarchy);
        Assert.Equal(1, called);
        Assert.Equal(Constant.QuendralScene, level.World.Scenes.Active.Name);

        LevelRun.Controller.GameOver("");
        // The ending panel appears only after EndingDelay seconds; two frames of margin follow.
        level.Run.Frames((int)(UIGameManager.EndingDelay * 60) + 2);
        Assert.True(LevelRun.Controller.FailedPanel!.ActiveInHierarchy);
        Escape(level.Run);
        Assert.Equal(Constant.StartGameScene, level.World.Scenes.Active.Name);
    }

    private static void Escape(GameRun run)
    {
        // One step holds the key and the next frames run without it, so a following call counts as
        // a new press instead of a longer hold.
        run.Host.Step(default, Keys.Escape);
        run.Frames(2);
    }
}
