using Engine.Scenes;
using Engine.UI;

namespace Quendral.Core;

/// <summary>
/// The short notice shown when the engine caught an exception inside a frame: it says so in
/// the player's language and offers the way back to the menu, the game's usual recovery (the
/// start-up scene again, as after a language change). Saved progress needs nothing from it:
/// every change was written, whole, when it was made.
/// </summary>
public sealed class FaultNotice : Singleton1<FaultNotice>
{
    public const string MessageKey = "FaultNotice";
    public const string BackKey = "FaultBack";

    public SceneObject? panel;
    public Label? message;
    public Label? backLabel;

    public bool IsShown => panel is { ActiveSelf: true };

    protected override void Awake()
    {
        base.Awake();
        if (Instance == this)
        {
            World.Log.Faulted += OnFaulted;
        }
    }

    protected override void OnDestroy()
    {
        World.Log.Faulted -= OnFaulted;
        base.OnDestroy();
    }

    /// <summary>Bound to the notice's button.</summary>
    public void BackToMenu()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        panel?.SetActive(false);
        World.Scenes.Load(Constant.InitScene);
    }

    private void OnFaulted(Exception e)
    {
        if (panel is null || panel.ActiveSelf)
        {
            return;
        }

        // Read each time: the language may have changed since the last notice.
        SetText(message, MessageKey);
        SetText(backLabel, BackKey);
        panel.SetActive(true);
    }

    private static void SetText(Label? label, string key)
    {
        if (label is not null)
        {
            label.Text = LocalizationManager.Instance?.GetValue(key) ?? key;
        }
    }
}
