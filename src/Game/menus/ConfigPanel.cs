/*
 * Offers the sound settings, whose values are held by GameManager: a tap is passed on to it and
 * the off marks are then redrawn from its state, as they are whenever the panel is enabled. Other
 * buttons grow the how-to-play panel, store the tutorial's level and load the gameplay scene, pass
 * on a review request, or go back.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Menus;

/// <summary>
/// A settings panel: music and effect switches with their off marks, how-to-play, the tutorial,
/// the store review link and back. Back depends on where the panel stands (its object's name).
/// </summary>
[TakesPointer]
public sealed class ConfigPanel : Behaviour
{
    public const float PlayWayOpenTime = 0.5f;
    public const string MenuOverlayName = "TipPanel";

    public SceneObject? startPanel;
    public SceneObject? choicePanel;
    public SceneObject? gang;
    public SceneObject? gang2;
    public SceneObject? playWayPanel;
    public Image? image;

    protected override void OnEnable()
    {
        ChangeBgm();
        ChangeEffect();
    }

    /// <summary>
    /// The mark shows for any value other than 1, and also without a GameManager, since null is not
    /// equal to 1.
    /// </summary>
    public void ChangeBgm() => gang?.SetActive(GameManager.Instance?.bgm != 1);

    public void ChangeEffect() => gang2?.SetActive(GameManager.Instance?.effect != 1);

    public void OnBgmBtn()
    {
        PlayButtonSound();
        GameManager.Instance?.OnBgmBtn();
        // Refreshed after GameManager has handled the tap; the other way round the mark would show
        // the earlier state.
        ChangeBgm();
    }

    public void OnEffectBtn()
    {
        PlayButtonSound();
        GameManager.Instance?.OnEffectBtn();
        ChangeEffect();
    }

    public void OnPlayWay()
    {
        PlayButtonSound();
        if (playWayPanel is null)
        {
            return;
        }

        var dimmer = playWayPanel.GetBehaviour<Image>();
        if (dimmer is not null)
        {
            dimmer.Color = Color.Black.WithAlpha(0);
        }

        playWayPanel.LocalScale = Vector2.Zero;
        playWayPanel.SetActive(true);
        // Grows from zero to full size in half a second; the backdrop turns half black only at the
        // end.
        playWayPanel.DoScale(1f, PlayWayOpenTime).OnComplete(() =>
        {
            if (dimmer is not null)
            {
                dimmer.Color = Color.Black.WithAlpha(0.5f);
            }
        });
    }

    public void OnPlayWayBtn()
    {
        PlayButtonSound();
        World.Preferences.SetInt(Constant.currentLevel, Constant.TutorialLevel);
        World.Scenes.Load(Constant.QuendralScene);
    }

    public void OnComment()
    {
        PlayButtonSound();
        GameManager.Instance?.Comment();
        Desktop.Toast.Instance?.Show("RateNotice");
        SceneObject.SetActive(false);
    }

    public void OnBack()
    {
        PlayButtonSound();
        // Under the overlay's name the panels are swapped in place; under any other name the panel
        // to open is stored first, then the menu scene is loaded.
        if (SceneObject.Name == MenuOverlayName)
        {
            startPanel?.SetActive(true);
            choicePanel?.SetActive(false);
            SceneObject.SetActive(false);
            return;
        }

        World.Preferences.SetString(Constant.OpenPanel, Constant.StartPanel);
        World.Scenes.Load(Constant.StartGameScene);
    }

    public void CloseBtn(SceneObject panel)
    {
        SoundManager.Instance?.PlayEffect(SoundType.CloseWindows);
        panel.SetActive(false);
    }

    private static void PlayButtonSound() => SoundManager.Instance?.PlayEffect(SoundType.playButton);
}
