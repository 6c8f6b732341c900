using System.Globalization;
using Engine.Scenes;
using Engine.UI;
using Quendral.Core;

namespace Quendral.App;

/// <summary>
/// <c>level N</c>: on the menu, opens the level choice from the start panel, turns its pages
/// until level N's button is on screen, taps it, and runs frames until the level panel shows.
/// </summary>
public static class PlayLevel
{
    public const double ShowTimeLimit = 10;
    private const double OpenTimeLimit = 1;
    private const double PageSlideTime = 0.6;
    private const int LevelsPerPage = 6;
    private const int MaxPageTurns = 8;
    private const float PageWidth = 1080f;
    private const string ChoiceClass = "ChoicePanel";

    private static readonly PlayTarget StartButton = PlayTarget.Parse("#StartPanel.OnStartBtn");
    private static readonly PlayTarget NextPage = PlayTarget.Parse("#ChoicePanel.OnNextBtn");
    private static readonly PlayTarget LastPage = PlayTarget.Parse("#ChoicePanel.OnLastBtn");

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

    private static string? Open(PlaySession session, SceneObject choice)
    {
        if (!choice.ActiveInHierarchy)
        {
            var start = StartButton.Find(session.Host!.World);
            if (start is null)
            {
                return "the level choice is closed and no start button is shown";
            }

            session.Tap(start.Position);
        }

        return session.RunUntil(() => choice.ActiveInHierarchy && choice.LocalScale == System.Numerics.Vector2.One, OpenTimeLimit)
            ? null
            : "the start button did not open the level choice";
    }

    private static string? TapButton(PlaySession session, SceneObject choice, int level)
    {
        var button = FindButton(choice, level);
        if (button is null)
        {
            return $"no button for level {level}";
        }

        for (var turns = 0; OffScreen(button) != 0; turns++)
        {
            var side = OffScreen(button);
            var pageButton = turns < MaxPageTurns ? (side > 0 ? NextPage : LastPage).FindIn(choice) : null;
            if (pageButton is null)
            {
                return $"cannot turn to the page of level {level} ({(side > 0 ? NextPage : LastPage).Text} not shown)";
            }

            session.Tap(pageButton.Position);
            session.Wait(PageSlideTime);
        }

        var control = button.GetBehaviour<Button>();
        if (control is not null && !control.Interactable)
        {
            return $"level {level} is locked";
        }

        session.Tap(button.Position);
        return null;
    }

    /// <summary>Pages are "Content1".."Content4", their buttons "level1".."level6".</summary>
    private static SceneObject? FindButton(SceneObject choice, int level)
    {
        if (level < 1)
        {
            return null;
        }

        var page = (level - 1) / LevelsPerPage + 1;
        var slot = (level - 1) % LevelsPerPage + 1;
        var content = choice.FindDescendant("Content" + page.ToString(CultureInfo.InvariantCulture));
        var button = content?.FindDescendant("level" + slot.ToString(CultureInfo.InvariantCulture));
        return button is { ActiveSelf: true } ? button : null;
    }

    /// <summary>+1 right of the screen (a next page), -1 left of it, 0 on it.</summary>
    private static int OffScreen(SceneObject button) =>
        button.Position.X >= PageWidth ? 1 : button.Position.X < 0 ? -1 : 0;

    private static SceneObject? FindChoice(Engine.Scenes.Scene scene)
    {
        foreach (var root in scene.Roots)
        {
            var found = FindChoice(root);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static SceneObject? FindChoice(SceneObject obj)
    {
        if (obj.Behaviours.Any(b => b.GetType().Name == ChoiceClass))
        {
            return obj;
        }

        foreach (var child in obj.Children)
        {
            var found = FindChoice(child);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static bool LevelShown()
    {
        var controller = PlayGame.Controller;
        return controller is not null
            && controller.SceneObject.Scene.Name == Constant.QuendralScene
            && controller.loadPanel is not { ActiveInHierarchy: true }
            && controller.scene is { SceneObject.ActiveInHierarchy: true };
    }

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
