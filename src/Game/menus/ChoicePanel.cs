/*
 * Builds the level pages by copying one template onto a strip, then moves that strip sideways as
 * the page buttons are tapped. The current page number lives in GameManager.multiple, which Start
 * resets to 1, while isClick turns taps away from the start of a slide until its tween completes.
 * An accepted tap changes the number, the visibility of the page buttons, the strip and the label
 * together. The other buttons grow the settings panel, clear the red point, or store a level and
 * load the gameplay scene.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Menus;

/// <summary>
/// The level choice: four pages of six levels on a strip that slides one page width per tap of
/// the page buttons (taps during a slide are ignored), the page label, the red point of new
/// endings on the achievements button, and the buttons to settings, the tutorial and the prologue.
/// </summary>
[TakesPointer]
public sealed class ChoicePanel : Behaviour
{
    /// <summary>
    /// Both the distance between neighbouring pages and the length of one slide; if the two
    /// differed, the strip would stop between pages.
    /// </summary>
    public const float PageWidth = 1080;
    private const float SlideTime = 0.5f;
    private const float PanelGrowTime = 0.5f;
    private const float DimmedAlpha = 0.5f;

    public Button? nextBtn;
    public Button? lastBtn;
    public SceneObject? contentPrefab;
    public SceneObject? contentTrans;
    public List<Content> contentList = new();
    public Label? text;
    /// <summary>
    /// False while a slide runs; both page buttons refuse to turn the page then.
    /// </summary>
    public bool isClick = true;
    public Button? configBtn;
    public SceneObject? config;
    public SceneObject? redPoint;
    public SceneObject? achievementPanel;

    /// <summary>Shown again by the back button: after a level the menu opens with it hidden.</summary>
    public SceneObject? startPanel;

    private Action? _slideDone;

    /// <summary>
    /// Falls back to 4 without a GameManager, so the pages and label are still made, though the
    /// page buttons then turn nothing.
    /// </summary>
    private static int MaxPage => GameManager.Instance?.maxPage ?? 4;

    /// <summary>
    /// Made once, before any tap can reach Slide, which passes it on without a null check.
    /// </summary>
    protected override void Awake() => _slideDone = () => isClick = true;

    protected override void OnEnable() => redPoint?.SetActive(HasNewEndings());

    protected override void Start()
    {
        if (GameManager.Instance is { } game)
        {
            // Has to come before ChangePage, which prints this number, and agrees with the strip
            // still standing at page 1.
            game.multiple = 1;
        }

        ChangePage();
        configBtn?.AddListener(OnConfigBtn, "ChoicePanel.OnConfigBtn");
        lastBtn?.SceneObject.SetActive(false);
        Init();
        // This call and PlayAni walk contentList, so they must follow Init, which fills it.
        ChangeLevel();
        PlayAni();
    }

    public void Init()
    {
        if (contentPrefab is null || contentTrans is null)
        {
            World.Log.Warning("the level choice has no page template or page strip");
            return;
        }

        for (var i = 1; i <= MaxPage; i++)
        {
            var page = SceneObjectCopy.Instantiate(contentPrefab, contentTrans);
            page.Name = "Content" + i;
            // Page 1 sits at X 0, page 2 at 1080 and page 3 at 2160, so moving the strip left by
            // one width brings in the next page.
            page.LocalPosition = new Vector2(PageWidth * (i - 1), 0);
            page.SetActive(true);
            if (page.GetBehaviour<Content>() is { } content)
            {
                // A copy without a Content still takes its place on the strip but gets no number
                // and is skipped by ChangeLevel and PlayAni.
                content.contentNum = i;
                contentList.Add(content);
            }
        }
    }

    public void ChangeLevel()
    {
        foreach (var content in contentList)
        {
            content.ChangeLevel();
        }
    }

    public void PlayAni()
    {
        foreach (var content in contentList)
        {
            content.PlayAni();
        }
    }

    public void ChangePage()
    {
        if (text is not null)
        {
            var page = GameManager.Instance?.multiple ?? 1;
            text.Text = page.ToString(CultureInfo.InvariantCulture) + "/" + MaxPage.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void OnNextBtn()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        if (isClick && GameManager.Instance is { } game && game.multiple < game.maxPage)
        {
            isClick = false;
            game.multiple++;
            if (game.multiple > 1)
            {
                lastBtn?.SceneObject.SetActive(true);
            }

            if (game.multiple == game.maxPage)
            {
                nextBtn?.SceneObject.SetActive(false);
            }

            Slide(-PageWidth);
            ChangePage();
        }

        // Reached on every tap, even one that turned no page because a slide was running or the
        // last page was showing.
        PlayAni();
    }

    public void OnLastBtn()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        if (!isClick || GameManager.Instance is not { multiple: > 1 } game)
        {
            return;
        }

        isClick = false;
        game.multiple--;
        if (game.multiple == 1)
        {
            lastBtn?.SceneObject.SetActive(false);
        }

        // Leaving the last page brings the next button back: from page 4 of 4, multiple is now 3.
        if (game.multiple < game.maxPage && nextBtn is { SceneObject.ActiveSelf: false })
        {
            nextBtn.SceneObject.SetActive(true);
        }

        Slide(PageWidth);
        ChangePage();
    }

    public void OnConfigBtn()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        if (config is null)
        {
            return;
        }

        var dimmer = config.GetBehaviour<Image>();
        config.LocalScale = Vector2.Zero;
        if (dimmer is not null)
        {
            dimmer.Color = Color.Black.WithAlpha(0);
        }

        config.SetActive(true);
        // The backdrop stays transparent while the panel grows and darkens only when the tween
        // ends.
        config.DoScale(1, PanelGrowTime).OnComplete(() =>
        {
            if (dimmer is not null)
            {
                dimmer.Color = Color.Black.WithAlpha(DimmedAlpha);
            }
        });
    }

    /// <summary>Acknowledges the endings collected so far: the red point goes until another one is reached.</summary>
    public void OnAchievementBtn()
    {
        if (!HasNewEndings())
        {
            return;
        }

        // HasNewEndings returns true only when the manager exists, so the instance cannot be null
        // here.
        AchievementManager.Instance!.ChangeHaveNew();
        redPoint?.SetActive(false);
    }

    public void OnPeopleBtn() => SoundManager.Instance?.PlayEffect(SoundType.playButton);

    public void OnBackBtn()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        startPanel?.SetActive(true);
        SceneObject.SetActive(false);
    }

    /// <summary>The tutorial button: level 25, loaded at once.</summary>
    public void OnEndAni() => LoadGameplay(Constant.TutorialLevel);

    /// <summary>The prologue button: level 0, which the gameplay scene shows as the first-play intro.</summary>
    public void OnStartAni() => LoadGameplay(0);

    private void LoadGameplay(int level)
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        // Must be stored before the load, because the gameplay controller reads its level from the
        // preferences when it starts.
        World.Preferences.SetInt(Constant.currentLevel, level);
        if (level == 0)
        {
            World.Preferences.SetInt(Constant.StartAni, 1);
        }

        World.Scenes.Load(Constant.QuendralScene);
    }

    private void Slide(float by)
    {
        if (contentTrans is null)
        {
            // Without a strip no tween will call _slideDone, so taps are allowed again here;
            // otherwise both page buttons would stay locked.
            isClick = true;
            return;
        }

        // The target is counted from the strip's present X, so a second slide begun halfway would
        // end between two pages; the isClick check in the callers prevents that.
        contentTrans.DoLocalMoveX(contentTrans.LocalPosition.X + by, SlideTime).OnComplete(_slideDone!);
    }

    /// <summary>Whether endings were collected since the gallery was last opened; without the achievement manager, none.</summary>
    private static bool HasNewEndings()
    {
        if (AchievementManager.Instance is not { } manager)
        {
            return false;
        }

        // Raises the flag when the collected count differs from the acknowledged one, for example
        // 5 collected against 3 seen; only ChangeHaveNew lowers it.
        manager.UpdateDta();
        return manager.isHaveNew;
    }
}
