using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.Menus;

/// <summary>
/// The level's hint in two steps: the tip first, then the walkthrough, whose button stays
/// masked and disabled until the tip has been shown. The state holds for the whole visit.
/// </summary>
[TakesPointer]
public sealed class GetTipPanel : Behaviour
{
    public SceneObject?[] ShowItem = [];
    public SceneObject?[] hideItem = [];
    public SceneObject? mask;
    public Label? gongText;
    public Image? gongImage;
    public int level;

    private bool _covered;

    protected override void Start() => Cover();

    public void OpenTip() => ShowTip();

    public void OnGong() => ShowGong();

    public void ShowTip()
    {
        // A hint button may ask before the panel was ever shown; cover first so the reveal is not undone.
        Cover();
        ItemAt(hideItem, 0)?.SetActive(false);
        var tipBox = ItemAt(ShowItem, 0);
        tipBox?.GetBehaviour<TipCOntent>()?.ChangeText(GameManager.Instance?.GetTip(level) ?? "");
        tipBox?.SetActive(true);
        SetWalkthroughButton(true);
        mask?.SetActive(false);
    }

    public void ShowGong()
    {
        ItemAt(hideItem, 1)?.SetActive(false);
        ItemAt(ShowItem, 1)?.SetActive(true);
    }

    private void Cover()
    {
        if (_covered)
        {
            return;
        }

        _covered = true;
        level = CurrentHintLevel();
        SetWalkthroughButton(false);
        mask?.SetActive(true);
        if (gongText is not null)
        {
            gongText.Text = GameManager.Instance?.GetGong(level) ?? "";
        }
    }

    // The tutorial's panel renumbers itself as level 1 once it runs; its hint is still the tutorial's own.
    private static int CurrentHintLevel()
    {
        if (UIGameManager.Instance is not { } controller)
        {
            return 0;
        }

        var tutorialPanel = controller.gamePanelArray.ElementAtOrDefault(Constant.TutorialLevel - 1);
        var inTutorial = tutorialPanel is not null && controller.scene?.SceneObject == tutorialPanel;
        return inTutorial ? Constant.TutorialLevel : controller.currentLevel;
    }

    private void SetWalkthroughButton(bool interactable)
    {
        if (ItemAt(hideItem, 1)?.GetBehaviour<Button>() is { } button)
        {
            button.Interactable = interactable;
        }
    }

    private static SceneObject? ItemAt(SceneObject?[] items, int index) => index < items.Length ? items[index] : null;
}
