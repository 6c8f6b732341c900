using Engine.Scenes;
using Engine.UI;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.Desktop;

/// <summary>
/// Escape, the desktop's back key: it waits while an item is being dragged, puts a chosen item back, else closes the topmost popup,
/// dialog or panel through its own close button, else goes back out of a level like the level's
/// back button; on the start panel it asks whether to quit, and a second Escape quits.
/// </summary>
public sealed class BackKey : Singleton1<BackKey>
{
    // The buttons that close or leave what they stand on; the topmost shown one is Escape's.
    private static readonly string[] BackBindings =
    [
        "AgreementDialog.Decline",
        "RewardedVideoOverlay.Close",
        "InterstitialOverlay.Close",
        "GalleryClose.Close",
        "ConfigPanel.CloseBtn",
        "UIGameManager.ClosePanel",
        "PlayWayPanel.Close",
        "StartGame.ClosePanel",
        "ChoicePanel.OnBackBtn",
        "UIGameManager.OnBackBtn",
        "QuitPanel.Stay",
    ];

    private readonly DrawOrder _order = new();
    private Behaviour? _topmost;

    protected override void Update()
    {
        if (World.Events.BackPressed)
        {
            Back();
        }
        else if (World.Events.SecondaryPressedThisFrame)
        {
            ChosenItem.PutBack(World);
        }
    }

    public void Back()
    {
        // An item still held by the finger goes back to its slot when the finger lets go;
        // leaving the level under it would drop the player out of a move half made.
        if (World.Events.IsDragging || ChosenItem.PutBack(World))
        {
            return;
        }

        if (QuitPanel.Instance is { } quit && quit.SceneObject.ActiveInHierarchy)
        {
            quit.Quit();
            return;
        }

        switch (Topmost())
        {
            case Button button:
                button.Invoke();
                return;
            case TipPanel popup:
                popup.Close();
                return;
        }

        if (World.Find(Constant.StartPanel) is not null)
        {
            QuitPanel.Instance?.Ask();
        }
    }

    /// <summary>The last back button or item-found popup in draw order, which is the one on top.</summary>
    private Behaviour? Topmost()
    {
        _topmost = null;
        var roots = _order.Collect(World.Scenes);
        for (var i = 0; i < roots.Count; i++)
        {
            Visit(roots[i]);
        }

        return _topmost;
    }

    private void Visit(SceneObject obj)
    {
        if (!obj.ActiveSelf)
        {
            return;
        }

        if (obj.GetBehaviour<Button>() is { } button && button.IsInteractable() && IsBack(button))
        {
            _topmost = button;
        }
        else if (obj.GetBehaviour<TipPanel>() is { } popup)
        {
            _topmost = popup;
        }

        for (var i = 0; i < obj.Children.Count; i++)
        {
            Visit(obj.Children[i]);
        }
    }

    private static bool IsBack(Button button)
    {
        foreach (var binding in button.Bindings)
        {
            foreach (var back in BackBindings)
            {
                if (binding.StartsWith(back, StringComparison.Ordinal) && (binding.Length == back.Length || binding[back.Length] == '('))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
