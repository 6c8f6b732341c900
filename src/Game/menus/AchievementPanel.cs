using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Menus;

/// <summary>The achievement gallery: pages of twelve endings, a large-picture viewer and the hint box.</summary>
public sealed class AchievementPanel : Behaviour
{
    public SceneObject? content1;
    public SceneObject? content2;
    public SceneObject? lastBtn;
    public SceneObject? nextBtn;
    public Image? imgae;

    /// <summary>The viewer's caption: the ending's title in the current language.</summary>
    public Label? imgaeTitle;
    public Label? text;
    public AchievementTip? tip;
    public Label? AchievementNum;
    public bool isContent1 = true;
    public Vector2 endPosition;
    public Vector2 startPosition;

    private GalleryPager? _pager;

    protected override void Awake()
    {
        if (content1 is null || content2 is null)
        {
            World.Log.Warning("the achievement gallery has no page holders");
            return;
        }

        _pager = new GalleryPager(content1, content2, content1.LocalPosition, GalleryLayout.PageWidth);
        startPosition = _pager.StartPosition;
        endPosition = _pager.EndPosition;
    }

    protected override void Start()
    {
        _pager?.Place();
        isContent1 = true;
        ChangePage();
        lastBtn?.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (AchievementManager.Instance is not { } manager)
        {
            return;
        }

        manager.currentPage = 1;
        ChangeLevel();
        ChangePage();
        lastBtn?.SetActive(false);
        nextBtn?.SetActive(manager.maxPage > 1);
        if (AchievementNum is not null)
        {
            AchievementNum.Text = GalleryText.Count(manager.achievementNum, manager.achievementNumAll);
        }
    }

    public void OnNext()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        if (AchievementManager.Instance is not { } manager || manager.currentPage >= manager.maxPage)
        {
            return;
        }

        manager.currentPage++;
        lastBtn?.SetActive(manager.currentPage > 1);
        nextBtn?.SetActive(manager.currentPage < manager.maxPage);
        _pager?.SlideNext();
        isContent1 = _pager?.IsContent1 ?? true;
        ChangeLevel();
        ChangePage();
    }

    public void OnLast()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        if (AchievementManager.Instance is not { } manager || manager.currentPage <= 1)
        {
            return;
        }

        manager.currentPage--;
        lastBtn?.SetActive(manager.currentPage > 1);
        nextBtn?.SetActive(manager.currentPage < manager.maxPage);
        _pager?.SlideLast();
        isContent1 = _pager?.IsContent1 ?? true;
        ChangeLevel();
        ChangePage();
    }

    /// <summary>Both holders show the current page.</summary>
    public void ChangeLevel()
    {
        content1?.GetBehaviour<AchievementContent>()?.ChanggeIcon();
        content2?.GetBehaviour<AchievementContent>()?.ChanggeIcon();
    }

    public void ChangePage()
    {
        if (text is not null && AchievementManager.Instance is { } manager)
        {
            text.Text = GalleryText.Count(manager.currentPage, manager.maxPage);
        }
    }

    public void ShowBigImage(int id)
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        var record = AchievementManager.Instance?.GetRecord(id);
        if (imgae is not null)
        {
            imgae.Sprite = record?.sprite;
        }

        if (imgaeTitle is not null)
        {
            imgaeTitle.Text = record?.title.Get(GalleryText.LanguageIndex) ?? "";
        }
    }

    public void ShowTip(int id) => tip?.ChangeText(id);
}
