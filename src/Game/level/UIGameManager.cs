using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Quendral.Core;
using Quendral.Platform;

namespace Quendral.Level;

/// <summary>
/// The gameplay scene's controller: opens the stored level's panel after the loading cover,
/// sets the title and music, pans wide backgrounds, makes a dragged icon follow the pointer,
/// and runs the endings. Its registers (<see cref="isGameStart"/>, <see cref="currentItemGrid"/>,
/// <see cref="enterAction"/>, <see cref="enterId"/>) are where props, scripts and the bar meet.
/// </summary>
public sealed class UIGameManager : Singleton1<UIGameManager>
{
    public const float EndingDelay = 2f;
    public const float PanTime = 0.2f;
    public const float PanelOpenTime = 0.5f;

    public delegate void InitHandle();

    private event InitHandle? m_InitHandle;

    public CanvasScaler? otherCanvas;
    public SceneObject? tipPanel;
    public ItemGrid? currentItemGrid;
    public Action? enterAction;
    public int enterId;
    public SceneObject?[] gamePanelArray = [];
    public int currentLevel;
    public SceneObject? SuccessPanel;
    public SceneObject? FailedPanel;
    public SceneObject? ItemPack;
    /// <summary>
    /// The input gate: prop taps, the dragged icon and the pan buttons test it, and Tutorial.Action
    /// clears it before ending the level.
    /// </summary>
    public bool isGameStart;
    /// <summary>
    /// Local background positions, one per view, taken from the scene's movePos and indexed by
    /// currentPosition.
    /// </summary>
    public Vector3[] imagePosition = [];
    public SceneObject? leftBtn;
    public SceneObject? rightBtn;
    public int currentPosition;
    public SceneObject? loadPanel;
    public SceneObject? getTipPanel;
    public Label? levelText;
    public Label? text;
    public Scene? scene;
    public SceneObject? successIsNew;
    public SceneObject? failedIsNew;
    public SceneObject? TutorialPanel;

    /// <summary>The first-play intro, shown for level 0.</summary>
    public SceneObject? first;

    /// <summary>The end-of-story panel, shown by the next button after the last level is won.</summary>
    public SceneObject? over;
    public Success? success;
    public Failed? failed;
    /// <summary>
    /// Level numbers, counted from 1, for which LoadLevel also shows MergeItemNode.
    /// </summary>
    public int[] sumLevels = [];
    public SceneObject? MergeItemNode;

    /// <summary>Shown in place of a level panel whose content did not load, with a way back.</summary>
    public SceneObject? panelError;

    /// <summary>Where level starts are reported, if at all.</summary>
    public PlatformSettings? platformSettings;

    private readonly BackgroundPan _pan;
    private readonly LevelEndings _endings;

    public UIGameManager()
    {
        _pan = new BackgroundPan(this);
        _endings = new LevelEndings(this);
    }

    /// <summary>The ending reached in this visit of the gameplay scene, if any ("" for one without a name).</summary>
    public string? EndingThisVisit => _endings.Reached;

    /// <summary>Whether the ending reached in this visit was a success.</summary>
    public bool EndingWasSuccess => _endings.WasSuccess;

    /// <summary>
    /// Raised at most once a visit, with the result, the ending's name and the level, before the
    /// wait for the result panel begins.
    /// </summary>
    public event Action<bool, string, int>? EndingReached;

    /// <summary>The first-play intro is playing.</summary>
    public bool PrologueShown => first is { ActiveInHierarchy: true };

    /// <summary>An ending panel (or the end of the story) is on screen.</summary>
    public bool EndingPanelShown => SuccessPanel is { ActiveInHierarchy: true } || FailedPanel is { ActiveInHierarchy: true } || over is { ActiveInHierarchy: true };

    public void AddInitHandle(InitHandle handle) => m_InitHandle += handle;

    public void RemoveInitHandle(InitHandle handle) => m_InitHandle -= handle;

    protected override void Start()
    {
        if (GameManager.Instance is { } game)
        {
            game.canvas = SceneObject;
            game.text = text;
        }

        isGameStart = true;
        currentLevel = ReadLevel();

        // A brand-new player's first level 1 begins with the prologue, which then opens the tutorial.
        var newPlayer = !World.Preferences.HasKey(Constant.Tutorial) && !World.Preferences.HasKey(Constant.First);
        if (currentLevel == 0 || (currentLevel == 1 && newPlayer && first is not null))
        {
            ShowFirstPlayIntro();
            return;
        }

        loadPanel?.SetActive(true);
        if ((currentLevel == 1 && !World.Preferences.HasKey(Constant.Tutorial)) || currentLevel == Constant.TutorialLevel)
        {
            TutorialPanel?.SetActive(true);
            currentLevel = Constant.TutorialLevel;
        }

        scene = PanelOf(currentLevel)?.GetBehaviour<Scene>();
        if (scene is null)
        {
            World.Log.Warning($"level {currentLevel} has no panel");
        }

        scene?.Init();
        imagePosition = scene?.movePos ?? [];
        var cut = scene is null || scene.levelType == LevelType.Cut;
        rightBtn?.SetActive(!cut);
        leftBtn?.SetActive(false);
        InitCanvas();
        Init();
        SoundManager.Instance?.PlayBgm(SoundType.bgm, true);
        Analytics.ReportLevelStart(World, platformSettings, currentLevel);
    }

    protected override void Update()
    {
        if (isGameStart && currentItemGrid is not null)
        {
            DraggedIcon.Follow(currentItemGrid, World.Events.Pointer.Position);
        }
    }

    public void LoadLevel()
    {
        foreach (var panel in gamePanelArray)
        {
            panel?.SetActive(false);
        }

        var current = gamePanelArray.ElementAtOrDefault(currentLevel - 1);
        current?.SetActive(true);
        if (current is null)
        {
            panelError?.SetActive(true);
        }
        if (scene is not null)
        {
            _pan.Place(scene);
        }

        if (Array.IndexOf(sumLevels, currentLevel) >= 0)
        {
            MergeItemNode?.SetActive(true);
        }
    }

    public void GameOver(string achievemtnName1) => Ending(false, achievemtnName1);

    public void GameCompelete(string achievemtnName1) => Ending(true, achievemtnName1);

    public void ChangeIsNew(string name) => _endings.ChangeIsNew(name);

    public void Next()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        ShowBannerAgain();
        if (currentLevel >= Constant.MaxLevel)
        {
            // After the last level the story's end plays first; it goes back to the level choice itself.
            if (over is not null)
            {
                SuccessPanel?.SetActive(false);
                over.SetActive(true);
                return;
            }

            OnBackBtn();
            return;
        }

        currentLevel++;
        World.Preferences.SetInt(Constant.currentLevel, currentLevel);
        World.Scenes.Load(World.Scenes.Active.Name);
    }

    public void Reset()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        ShowBannerAgain();
        World.Scenes.Load(World.Scenes.Active.Name);
    }

    public void OnBackBtn()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        ShowBannerAgain();
        World.Preferences.SetString(Constant.OpenPanel, Constant.ChoicePanel);
        World.Scenes.Load(Constant.StartGameScene);
    }

    public void OnRight() => _pan.Step(+1);

    public void OnLeft() => _pan.Step(-1);

    public void ChangeBgPosition(int num) => _pan.GoTo(num);

    public void OpenLefrOrRightBtn() => _pan.ShowButtons();

    public void ChangeBg(SceneObject bg) => _pan.ChangeBg(bg);

    public void OpenPanel(SceneObject panel)
    {
        ShowBannerAgain();
        var image = panel.GetBehaviour<Image>();
        if (image is not null)
        {
            image.Color = Engine.Graphics.Color.Black.WithAlpha(0);
        }

        panel.LocalScale = Vector2.Zero;
        panel.SetActive(true);
        panel.DoScale(1f, PanelOpenTime).OnComplete(() =>
        {
            if (image is not null)
            {
                image.Color = Engine.Graphics.Color.Black.WithAlpha(0.5f);
            }
        });
    }

    public void ClosePanel(SceneObject panel)
    {
        SoundManager.Instance?.PlayEffect(SoundType.CloseWindows);
        panel.SetActive(false);
    }

    /// <summary>
    /// The picture and callback are set before the popup shows, so a tap cannot run the previous
    /// item's callback. The bar is reopened first because HideItemPack may have hidden it.
    /// </summary>
    public void OpenTipPanel(Sprite? itemSprite, Action? mBack)
    {
        if (ItemPack is { ActiveSelf: false })
        {
            ItemPack.SetActive(true);
        }

        var popup = tipPanel?.GetBehaviour<TipPanel>();
        popup?.ChangeItemImage(itemSprite);
        popup?.RegistAction(mBack);
        tipPanel?.SetActive(true);
    }

    public void HideItemPack()
    {
        // The Level prefix is needed because the ItemPack field here hides the class of the same
        // name.
        var pack = Level.ItemPack.Instance;
        // The last test is true for an empty merge slot and also when there is no merge slot, so
        // the bar stays only while something is held.
        if (pack is not null && !pack.HaveItem() && pack.mergeItem?.isEmpty != false)
        {
            ItemPack?.SetActive(false);
        }
    }

    public void OpenImage(FadeGroup group)
    {
        group.Alpha = 1;
        group.Interactable = true;
        group.BlocksRaycasts = true;
    }

    /// <summary>
    /// Alpha alone would leave an unseen group still taking input, so both input flags are cleared
    /// with it.
    /// </summary>
    public void CloseImage(FadeGroup group)
    {
        group.Alpha = 0;
        group.Interactable = false;
        group.BlocksRaycasts = false;
    }

    public void OpenImageRaycast(SceneObject obj) => SetRaycast(obj, true);

    public void CloseImageRaycast(SceneObject obj) => SetRaycast(obj, false);

    public SceneObject? GetObj(string name) => scene?.GetObj(name);

    public void OpenObj(string name) => scene?.OpenObj(name);

    public void CloseObj(string name) => scene?.CloseObj(name);

    public void HidePlayer() => scene?.HidePlayer();

    /// <summary>Shares the ending on screen: a screenshot of it with the game's store page.</summary>
    public void OnShare()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        GameManager.Instance?.ShareScreenshot();
    }

    /// <summary>
    /// The level's panel: the one placed in <see cref="gamePanelArray"/>, else built now from
    /// its panel file into that slot, under this object and below the rest of the screen.
    /// </summary>
    private SceneObject? PanelOf(int level)
    {
        if (level < 1 || level > Constant.TutorialLevel)
        {
            return null;
        }

        if (gamePanelArray.ElementAtOrDefault(level - 1) is { } placed)
        {
            return placed;
        }

        var built = World.Scenes.LoadPart(Constant.LevelPanelPath(level), SceneObject);
        if (built.Roots.Count == 0)
        {
            return null;
        }

        var panel = built.Roots[0];
        panel.SetSiblingIndex(0);
        if (gamePanelArray.Length < Constant.TutorialLevel)
        {
            Array.Resize(ref gamePanelArray, Constant.TutorialLevel);
        }

        gamePanelArray[level - 1] = panel;
        return panel;
    }

    private int ReadLevel()
    {
        var level = World.Preferences.GetInt(Constant.currentLevel, 1);
        // A missing key reads as 1. Both ends of the range are valid, 0 being the intro; a stored
        // -1, for example, falls back to 1.
        if (level is >= 0 and <= Constant.TutorialLevel)
        {
            return level;
        }

        World.Log.Warning($"stored {Constant.currentLevel} {level} is not a level; opening level 1");
        return 1;
    }

    /// <summary>
    /// Level 0 is the start animation: the first-play intro, which then opens level 1 (or the
    /// tutorial, for a new player) instead of reloading into itself.
    /// </summary>
    private void ShowFirstPlayIntro()
    {
        // Stored before the check for an intro, so the reload below opens level 1 instead of
        // coming back to level 0 without end.
        World.Preferences.SetInt(Constant.currentLevel, 1);
        if (first is null)
        {
            World.Log.Warning("no first-play intro in this scene; opening level 1");
            World.Scenes.Load(World.Scenes.Active.Name);
            return;
        }

        first.SetActive(true);
    }

    private void InitCanvas()
    {
        // 0.5625 is 9 divided by 16. A 1080 by 1920 screen gives exactly that and so matches with
        // 0, while 1536 by 2048 gives 0.75 and matches with 1. Math.Max keeps a zero height out of
        // the division.
        var wide = World.Screen.Width / (float)Math.Max(1, World.Screen.Height) > 0.5625f;
        var match = wide ? 1f : 0f;
        var own = GetBehaviour<CanvasScaler>();
        if (own is not null)
        {
            own.MatchWidthOrHeight = match;
        }

        if (otherCanvas is not null)
        {
            otherCanvas.MatchWidthOrHeight = match;
        }
    }

    private void Init()
    {
        // Activating the popup now lets its Start run, which hides it again; if OpenTipPanel were
        // the first to activate it, that Start would hide the first item's popup.
        tipPanel?.SetActive(true);
        ItemPack?.SetActive(true);
        if (levelText is not null)
        {
            levelText.Text = Title();
        }

        // Handlers run last, when the scene, pan positions and title are set; one added after this
        // point is not called.
        m_InitHandle?.Invoke();
    }

    private string Title()
    {
        var localization = LocalizationManager.Instance;
        if (currentLevel == Constant.TutorialLevel)
        {
            return localization?.GetValue("Tutorial") ?? "";
        }

        // Simplified Chinese wraps the number, as in 第5关; other languages get the translated word
        // followed directly by the number.
        var simplifiedChinese = LanguageRule.Current(World.Preferences, World.Platform.SystemLanguage, out _) == LanguageRule.ChineseSimplified;
        return simplifiedChinese ? $"第{currentLevel}关" : (localization?.GetValue("Level") ?? "") + currentLevel;
    }

    private void Ending(bool won, string name)
    {
        if (_endings.Reach(won, name))
        {
            EndingReached?.Invoke(won, name, currentLevel);
            StartRoutine(_endings.Show());
        }
    }

    private static void ShowBannerAgain()
    {
        AdmobInterface.instance?.RemoveRect();
        AdmobInterface.instance?.ShowBanner();
    }

    /// <summary>
    /// Changes only whether the object's image takes pointer hits, not its look or active state; an
    /// object without an Image is left alone.
    /// </summary>
    private static void SetRaycast(SceneObject obj, bool on)
    {
        if (obj.GetBehaviour<Image>() is { } image)
        {
            image.RaycastTarget = on;
        }
    }
}
