using System.Globalization;
using System.Numerics;
using Engine.Input;
using Engine.Resources;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Quendral.Core;
using Quendral.Data;

namespace Quendral.Menus;

/// <summary>
/// One level button of a level-choice page: its icon and number, the lock while the level is
/// closed, the completion seal once it was won, one star per ending of the level (collected ones
/// filled first), and the tap that starts the level. A page template's buttons are named "level1"
/// to "level6"; once the page is known each is renamed "Level" + its level, its lock "Lock" + level.
/// </summary>
public sealed class Level : Behaviour, IPointerClickHandler
{
    private const float StarSpacing = 58;
    private const float SealDelay = 0.5f;
    private const float SealFlight = 0.2f;

    public Image? image;
    public int level;
    public SceneObject? panel;
    public SceneObject? Qiao;
    public SceneObject? question;
    public SceneObject? starPrefab;
    public SceneObject? starContent;
    public List<Image> allStar = new();

    /// <summary>The picture of a collected star.</summary>
    public Sprite? start;

    public LevelIconGrounp? _levelIconGrounp;

    private int _slot;
    private Button? _button;
    private Label? _number;

    /// <summary>Finds its parts among its own children, since a copied page keeps the template's references.</summary>
    protected override void Awake()
    {
        allStar = new List<Image>();
        _button = GetBehaviour<Button>();
        image = GetBehaviour<Image>();
        panel = SceneObject.FindChild("Lock");
        Qiao = SceneObject.FindChild("Complete");
        question = SceneObject.FindChild("Question");
        starContent = SceneObject.FindChild("Stars");
        _number = SceneObject.FindDescendant("Number")?.GetBehaviour<Label>();
    }

    protected override void Start() => _button?.AddListener(OnClick, "Level.OnClick");

    public int GetLevel() => level;

    /// <summary>A tap on a locked level opens nothing; its padlock shakes with the closing sound so the tap is seen.</summary>
    public void OnPointerClick(PointerEvent e)
    {
        if (_button is { Interactable: false } && panel is { ActiveSelf: true })
        {
            SoundManager.Instance?.PlayEffect(SoundType.CloseWindows);
            (panel.FindChild("LockIcon") ?? panel).DoShakePosition(0.3f, 10f);
        }
    }

    public void ChangeLevel()
    {
        if (_slot == 0 && !TryParseSlot(SceneObject.Name, out _slot))
        {
            World.Log.Warning($"level button '{SceneObject.Name}' is not named level1 to level6; hidden");
            SceneObject.SetActive(false);
            return;
        }

        level = _slot + ((PageNumber() - 1) * 6);
        if (level > Constant.MaxLevel)
        {
            SceneObject.SetActive(false);
            return;
        }

        SceneObject.Name = "Level" + level;
        if (panel is not null)
        {
            panel.Name = "Lock" + level;
        }

        if (Qiao is not null)
        {
            Qiao.Name = "Complete" + level;
        }

        if ((GameManager.Instance?.currenMaxLevel ?? Constant.FirstMaxLevel) < level)
        {
            CloseLevel();
        }
        else
        {
            OpenLevel();
        }

        var icons = _levelIconGrounp?.levelIconGrounp;
        if (image is not null && icons is not null && level <= icons.Count)
        {
            image.Sprite = icons[level - 1];
        }

        if (_number is not null)
        {
            _number.Text = level.ToString(CultureInfo.InvariantCulture);
        }

        SpawnStart();
    }

    public void OpenLevel()
    {
        if (_button is not null)
        {
            _button.Interactable = true;
        }

        panel?.SetActive(false);
        question?.SetActive(false);
    }

    public void CloseLevel()
    {
        if (_button is not null)
        {
            _button.Interactable = false;
        }

        panel?.SetActive(true);
        Qiao?.SetActive(false);
        question?.SetActive(false);
    }

    /// <summary>Shows the seal of a won level; the first time after the win it flies from the middle of the button to its place.</summary>
    public void QiaoAni()
    {
        if (Qiao is null)
        {
            return;
        }

        var key = Constant.Complete + level;
        if (!World.Preferences.TryGetInt(key, out var shown))
        {
            Qiao.SetActive(false);
            return;
        }

        if (shown != 0)
        {
            Qiao.SetActive(true);
            return;
        }

        var home = Qiao.LocalPosition;
        Qiao.LocalPosition = Vector2.Zero;
        Qiao.LocalScale = Vector2.One;
        Qiao.SetActive(true);
        Qiao.DoLocalMove(home, SealFlight).SetDelay(SealDelay);
        World.Preferences.SetInt(key, 1);
    }

    public void SpawnStart()
    {
        foreach (var star in allStar)
        {
            star.SceneObject.Destroy();
        }

        allStar.Clear();
        if (starPrefab is null || starContent is null)
        {
            return;
        }

        if (AchievementManager.Instance is not { } manager)
        {
            return;
        }

        var ids = manager.achievementCount.GetValueOrDefault(level) ?? [];
        for (var i = 0; i < ids.Count; i++)
        {
            var star = SceneObjectCopy.Instantiate(starPrefab, starContent);
            star.Name = "Star" + (i + 1);
            star.LocalPosition = new Vector2((i - ((ids.Count - 1) / 2f)) * StarSpacing, 0);
            star.SetActive(true);
            if (star.GetBehaviour<Image>() is { } starImage)
            {
                allStar.Add(starImage);
            }
        }

        var filled = 0;
        foreach (var id in ids)
        {
            if (manager.ContainsAchievement(id) && filled < allStar.Count)
            {
                allStar[filled++].Sprite = start;
            }
        }
    }

    public void OnClick()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        World.Preferences.SetInt(Constant.currentLevel, level);
        StartGame.EnterGameplay(World);
    }

    private int PageNumber()
    {
        for (var obj = SceneObject.Parent; obj is not null; obj = obj.Parent)
        {
            if (obj.GetBehaviour<Content>() is { } page)
            {
                return page.contentNum;
            }
        }

        return 1;
    }

    private static bool TryParseSlot(string name, out int slot) =>
        int.TryParse(name.Replace("level", " ", StringComparison.Ordinal), NumberStyles.AllowLeadingWhite, CultureInfo.InvariantCulture, out slot) && slot >= 1;
}
