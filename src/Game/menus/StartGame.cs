using Engine.Scenes;
using Engine.Timing;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Menus;

/// <summary>
/// The menu scene's controller: takes the tap ripples, opens the panel named by "OpenPanel",
/// unlocks the end-of-story button, and starts loading the gameplay scene in the background so
/// that a level tap only has to let it in.
/// </summary>
public sealed class StartGame : Behaviour
{
    public SceneObject? startPanel;
    public SceneObject? choicePanel;
    public SceneObject? over;
    public SceneObject? mask;

    /// <summary>The held-back load of the gameplay scene; a level tap allows its activation.</summary>
    public SceneLoad? async;

    protected override void Start()
    {
        if (GameManager.Instance is { } game)
        {
            game.canvas = SceneObject;
        }

        startPanel?.SetActive(false);
        choicePanel?.SetActive(false);
        var open = World.Preferences.GetString(Constant.OpenPanel);
        if (open == Constant.StartPanel)
        {
            startPanel?.SetActive(true);
        }
        else if (open == Constant.ChoicePanel)
        {
            choicePanel?.SetActive(true);
        }

        if (World.Preferences.HasKey(Constant.IsOver))
        {
            if (over?.GetBehaviour<Button>() is { } button)
            {
                button.Interactable = true;
            }

            mask?.SetActive(false);
        }

        StartRoutine(LoadGameplay());
        SoundManager.Instance?.PlayBgm(SoundType.bgm, true);
    }

    public void OpenPanel(SceneObject panel)
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        panel.SetActive(true);
    }

    public void ClosePanel(SceneObject panel)
    {
        SoundManager.Instance?.PlayEffect(SoundType.CloseWindows);
        panel.SetActive(false);
    }

    /// <summary>Lets the pending gameplay load in; without one (it never began) the scene is loaded directly.</summary>
    public static void EnterGameplay(World world)
    {
        var menu = Find(world);
        if (menu?.async is { } load)
        {
            load.AllowActivation = true;
            return;
        }

        world.Scenes.Load(Constant.QuendralScene);
    }

    private static StartGame? Find(World world)
    {
        foreach (var root in world.Scenes.Active.Roots)
        {
            if (root.GetBehaviourInChildren<StartGame>(includeInactive: true) is { } menu)
            {
                return menu;
            }
        }

        return null;
    }

    private IEnumerator<Wait> LoadGameplay()
    {
        async = World.Scenes.LoadInBackground(Constant.QuendralScene);
        yield break;
    }
}
