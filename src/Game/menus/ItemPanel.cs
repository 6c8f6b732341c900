using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Menus;

/// <summary>The item gallery: pages of twelve items and a large-picture viewer.</summary>
public sealed class ItemPanel : Behaviour
{
    public SceneObject? content1;
    public SceneObject? content2;
    public SceneObject? lastBtn;
    public SceneObject? nextBtn;
    public Image? imgae;

    /// <summary>The viewer: opened with the picture a found item's cell shows.</summary>
    public SceneObject? viewer;
    public Label? imgaeTitle;
    public Label? text;
    public Label? ItemNum;
    public bool isContent1 = true;
    public Vector2 endPosition;
    public Vector2 startPosition;

    private GalleryPager? _pager;

    protected override void Awake()
    {
        if (content1 is null || content2 is null)
        {
            World.Log.Warning("the item gallery has no page holders");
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
        if (ItemManager.Instance is not { } manager)
        {
            return;
        }

        manager.currentPage = 1;
        ChangeLevel();
        ChangePage();
        lastBtn?.SetActive(false);
        nextBtn?.SetActive(manager.maxPage > 1);
        if (ItemNum is not null)
        {
            ItemNum.Text = GalleryText.Count(manager.itemNum, manager.itemNumAll);
        }
    }

    public void OnNext()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        if (ItemManager.Instance is not { } manager || manager.currentPage >= manager.maxPage)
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
        if (ItemManager.Instance is not { } manager || manager.currentPage <= 1)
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

    public void ChangeLevel()
    {
        content1?.GetBehaviour<ItemContent>()?.ChanggeIcon();
        content2?.GetBehaviour<ItemContent>()?.ChanggeIcon();
    }

    public void ChangePage()
    {
        if (text is not null && ItemManager.Instance is { } manager)
        {
            text.Text = GalleryText.Count(manager.currentPage, manager.maxPage);
        }
    }

    public void ShowBigImage(int pos)
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        var record = ItemManager.Instance?.GetRecord(pos);
        if (imgae is not null)
        {
            imgae.Sprite = record?.sprite;
        }

        if (imgaeTitle is not null)
        {
            imgaeTitle.Text = record?.names.Get(GalleryText.LanguageIndex) ?? "";
        }

        viewer?.SetActive(true);
    }
}
