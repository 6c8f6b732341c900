using Engine.Resources;
using Engine.Scenes;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Menus;

/// <summary>The character gallery: five group tabs, one character a page.</summary>
public sealed class PeoplePanel : Behaviour
{
    public SceneObject? content1;
    public SceneObject? content2;
    public SceneObject? lastBtn;
    public SceneObject? nextBtn;
    public Label? text;
    public Label? ItemNum;
    public bool isContent1 = true;
    public float endPosition;
    public float startPosition;

    /// <summary>The five group tabs in group order, and their two looks.</summary>
    public Image[] tabs = [];
    public Sprite? tabSprite;
    public Sprite? tabSelectedSprite;

    private GalleryPager? _pager;
    private int _group = 1;

    protected override void Awake()
    {
        if (content1 is null || content2 is null)
        {
            World.Log.Warning("the character gallery has no page holders");
            return;
        }

        _pager = new GalleryPager(content1, content2, content1.LocalPosition, GalleryLayout.PageWidth);
        startPosition = _pager.StartPosition.X;
        endPosition = _pager.EndPosition.X;
    }

    protected override void Start()
    {
        _pager?.Place();
        isContent1 = true;
    }

    /// <summary>Opening shows the group last chosen from its first character, re-read.</summary>
    protected override void OnEnable() => Show(0);

    /// <summary>The group buttons: 1 to 5 male lead, female lead, male second, female second, others; any other number keeps the group.</summary>
    public void Show(int num)
    {
        if (PeoPleManager.Instance is not { } manager)
        {
            return;
        }

        lastBtn?.SetActive(false);
        SceneObject.SetActive(true);
        if (num is >= 1 and <= 5)
        {
            _group = num;
            manager.ChangePeopleDataGrounp((PeopleType)(num - 1));
        }
        else
        {
            manager.ChangePage();
            manager.UpdateData();
        }

        manager.currentPage = 1;
        nextBtn?.SetActive(manager.maxPage > 1);
        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i].Sprite = i == _group - 1 ? tabSelectedSprite : tabSprite;
        }

        Change();
        ChangePage();
        ChangeLevel();
    }

    public void Change()
    {
        ChangeLevel();
        if (ItemNum is not null && PeoPleManager.Instance is { } manager)
        {
            ItemNum.Text = GalleryText.Count(manager.haveId.Count, manager.maxPage);
        }
    }

    public void ChangeLevel()
    {
        content1?.GetBehaviour<PeopleContent>()?.ChanggeIcon();
        content2?.GetBehaviour<PeopleContent>()?.ChanggeIcon();
    }

    public void ChangePage()
    {
        if (text is not null && PeoPleManager.Instance is { } manager)
        {
            text.Text = GalleryText.Count(manager.currentPage, manager.maxPage);
        }
    }

    public void OnNext()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        if (PeoPleManager.Instance is not { } manager || manager.currentPage >= manager.maxPage)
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
        if (PeoPleManager.Instance is not { } manager || manager.currentPage <= 1)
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
}
