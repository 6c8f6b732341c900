/*
 * Takes a session from the start menu into a chosen level by working the menu's own buttons. Run
 * calls Open to get the level choice ready, then TapButton to bring the level's button on screen
 * and tap it, then polls LevelShown. Each step returns null to go on or a sentence that ends the
 * run. Waiting means running session frames under a time limit, so the order matters: each step
 * relies on what the previous taps set in motion.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Quendral.Core;
using Quendral.Menus;

namespace Quendral.App;

/// <summary>
/// <c>level N</c>: on the menu, opens the level choice from the start panel, turns its pages
/// until level N's button is on screen, taps it, and runs frames until the level panel shows.
/// </summary>
public static class PlayLevel
{
    public const double ShowTimeLimit = 10;
    private const double OpenTimeLimit = 1;
    private const double PageSlideTimeLimit = 1;
    /// <summary>
    /// Bounds the paging loop, so a button that never comes on screen ends in a message. Turns 0 to
    /// 7 may tap; at 8 the loop gives up.
    /// </summary>
    private const int MaxPageTurns = 8;
    private const string LevelTap = "Level.OnClick";

    private static readonly PlayTarget StartButton = PlayTarget.Parse("#StartPanel.OnStartBtn");
    private static readonly PlayTarget NextPage = PlayTarget.Parse("#ChoicePanel.OnNextBtn");
    private static readonly PlayTarget LastPage = PlayTarget.Parse("#ChoicePanel.OnLastBtn");

    /// <summary>
    /// Returns null once the level is up, else the reason. The start menu must be the active scene,
    /// so a script already inside a level has to go back first.
    /// </summary>
    public static string? Run(PlaySession session, int level)
    {
        var world = session.Host!.World;
        var menu = world.Scenes.Active;
        if (menu.Name != Constant.StartGameScene)
        {
            return $"the menu is not shown (the scene is {menu.Name})";
        }

        var choice = FindChoice(menu);
        if (choice is null)
        {
            // The menu has no level choice yet: do what a level button does.
            session.Notice($"level {level}: no level choice in the menu, stored {Constant.currentLevel} and loaded {Constant.QuendralScene} directly");
            world.Preferences.SetInt(Constant.currentLevel, level);
            world.Scenes.Load(Constant.QuendralScene);
        }
        else
        {
            // The ?? runs TapButton only when Open returned null, that is, when the choice is
            // ready.
            var why = Open(session, choice) ?? TapButton(session, choice, level);
            if (why is not null)
            {
                return why;
            }
        }

        if (!session.RunUntil(LevelShown, ShowTimeLimit))
        {
            return WhyNotShown(world, level);
        }

        // One more frame, so the panel's own behaviours have started.
        session.Frame(default);
        return null;
    }

    private static string? Open(PlaySession session, ChoicePanel choice)
    {
        // A choice that is already open needs no start button, which may not be shown then.
        if (!choice.SceneObject.ActiveInHierarchy)
        {
            var start = StartButton.Find(session.Host!.World);
            if (start is null)
            {
                return "the level choice is closed and no start button is shown";
            }

            session.Tap(start.Position);
        }

        var panel = choice.SceneObject;
        // Being active is not enough. The panel must also have reached full scale and have pages,
        // because TapButton next searches its children for the button and goes by their positions.
        if (session.RunUntil(() => panel.ActiveInHierarchy && panel.LocalScale == Vector2.One && choice.contentList.Count > 0, OpenTimeLimit))
        {
            return null;
        }

        return panel.ActiveInHierarchy ? "the level choice opened without pages" : "the start button did not open the level choice";
    }

    /// <summary>
    /// Pages toward the button, checks that it can be pressed, and taps it. A null result means
    /// only that the tap was sent; Run waits for the level itself.
    /// </summary>
    private static string? TapButton(PlaySession session, ChoicePanel choice, int level)
    {
        var found = FindButton(choice, level);
        if (found is null)
        {
            return $"no button for level {level}";
        }

        var button = found.SceneObject;
        // The position is measured afresh on each pass, so the direction follows where the button
        // is now. At X = -50 OffScreen gives -1 and LastPage is tapped; at X = PageWidth it gives
        // 1 and NextPage is tapped; at X = 0 the loop ends.
        for (var turns = 0; OffScreen(button) != 0; turns++)
        {
            var pageTurn = OffScreen(button) > 0 ? NextPage : LastPage;
            // Null either when the turns are used up or when the page button is not found; both
            // end in the same message.
            var pageButton = turns < MaxPageTurns ? pageTurn.FindIn(choice.SceneObject) : null;
            if (pageButton is null)
            {
                return $"cannot turn to the page of level {level} ({pageTurn.Text} not shown)";
            }

            session.Tap(pageButton.Position);
            // Waits for isClick before measuring again. The result is ignored because the loop
            // condition decides; a wait that times out still uses up one turn.
            session.RunUntil(() => choice.isClick, PageSlideTimeLimit);
        }

        // An object with no Button is reported as locked, just like one whose Button is not
        // interactable.
        var control = button.GetBehaviour<Button>();
        if (control is null || !control.Interactable)
        {
            return $"level {level} is locked";
        }

        // The button takes taps once its own start has bound it.
        if (!session.RunUntil(() => control.Bindings.Contains(LevelTap), OpenTimeLimit))
        {
            return $"the button of level {level} is not bound to {LevelTap}";
        }

        session.Tap(button.Position);
        return null;
    }

    /// <summary>
    /// Matches on the level each button reports, not on its place in the list; null when none
    /// reports that level.
    /// </summary>
    private static Menus.Level? FindButton(ChoicePanel choice, int level)
    {
        var buttons = new List<Menus.Level>();
        choice.SceneObject.GetBehavioursInChildren(buttons);
        return buttons.Find(b => b.GetLevel() == level);
    }

    /// <summary>+1 right of the screen (a later page), -1 left of it, 0 on it.</summary>
    private static int OffScreen(SceneObject button) =>
        button.Position.X >= ChoicePanel.PageWidth ? 1 : button.Position.X < 0 ? -1 : 0;

    /// <summary>
    /// Inactive objects are included because the choice is normally still closed here, and Open
    /// needs it in order to wait for it.
    /// </summary>
    private static ChoicePanel? FindChoice(Engine.Scenes.Scene scene)
    {
        foreach (var root in scene.Roots)
        {
            if (root.GetBehaviourInChildren<ChoicePanel>(includeInactive: true) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Polled by Run. The scene name check keeps a controller from another scene from counting, a
    /// null loadPanel counts as no cover, and a null level panel fails the last test.
    /// </summary>
    private static bool LevelShown()
    {
        var controller = PlayGame.Controller;
        return controller is not null
            && controller.SceneObject.Scene.Name == Constant.QuendralScene
            && controller.loadPanel is not { ActiveInHierarchy: true }
            && controller.scene is { SceneObject.ActiveInHierarchy: true };
    }

    /// <summary>
    /// Called after LevelShown has failed for the whole limit. It goes from the broadest cause to
    /// the narrowest, scene, controller, loading cover, then panel, so each message may assume that
    /// the earlier ones are ruled out.
    /// </summary>
    private static string WhyNotShown(World world, int level)
    {
        var controller = PlayGame.Controller;
        if (world.Scenes.Active.Name != Constant.QuendralScene)
        {
            return $"after {ShowTimeLimit} s the scene is {world.Scenes.Active.Name}, not {Constant.QuendralScene}";
        }

        if (controller is null)
        {
            return $"{Constant.QuendralScene} opened but has no level controller";
        }

        if (controller.loadPanel is { ActiveInHierarchy: true })
        {
            return $"the loading cover is still up after {ShowTimeLimit} s";
        }

        return controller.scene is null
            ? $"level {level} opened but the controller has no panel for level {controller.currentLevel}"
            : $"the panel of level {controller.currentLevel} is not shown";
    }
}
