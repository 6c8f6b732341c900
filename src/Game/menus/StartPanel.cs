using Engine.Scenes;
using Engine.UI;
using Quendral.Core;
using Quendral.Platform;

namespace Quendral.Menus;

/// <summary>The start panel: the start button into the level choice, and the music button with its off mark.</summary>
public sealed class StartPanel : Behaviour
{
    public SceneObject? choicePanel;

    /// <summary>Drawn over the music button while music is off.</summary>
    public SceneObject? soundOff;

    public Image? sound;

    protected override void Start() => ChangeIcon();

    public void ChangeIcon() => soundOff?.SetActive(GameManager.Instance is { bgm: not 1 });

    public void OnStartBtn()
    {
        OpenPanel();
        AdmobInterface.instance?.ShowBanner();
    }

    public void OpenPanel()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        choicePanel?.SetActive(true);
    }

    public void OnSoundBtn()
    {
        GameManager.Instance?.OnBgmBtn();
        ChangeIcon();
    }

    /// <summary>Opens every story level for this run only; nothing is saved.</summary>
    public void OpenLevel()
    {
        if (GameManager.Instance is { } game)
        {
            game.currenMaxLevel = Constant.MaxLevel;
        }
    }
}
