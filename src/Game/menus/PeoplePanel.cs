using System.Numerics;
using Engine.Input;
using Engine.Resources;
using Engine.Scenes;
using Engine.UI;

namespace Quendral.Menus;

/// <summary>The character gallery: five group tabs, one character a page.</summary>
[TakesPointer]
public sealed class PeoplePanel : PagedGallery<PeoPleManager>
{
    public Label? ItemNum;
    public float endPosition;
    public float startPosition;

    /// <summary>The five group tabs in group order, and their two looks.</summary>
    public Image[] tabs = [];
    public Sprite? tabSprite;
    public Sprite? tabSelectedSprite;

    private int _group = 1;

    protected override string GalleryName => "the character gallery";

    /// <summary>Only places the holders: <see cref="Show"/> has already set the page and its buttons.</summary>
    protected override void Start() => PlaceHolders();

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
        if (Collection is { } manager)
        {
            ShowCount(manager);
        }
    }

    protected override void KeepSlidePlaces(Vector2 start, Vector2 end) => (startPosition, endPosition) = (start.X, end.X);

    protected override void ShowCount(PeoPleManager manager) => ItemNum?.Text = GalleryText.Count(manager.haveId.Count, manager.maxPage);
}
