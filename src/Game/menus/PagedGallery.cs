using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Menus;

/// <summary>
/// A gallery turned a page at a time by its previous- and next-page buttons: two page holders
/// (each carrying an <see cref="IGalleryPage"/>) slide over the pages its collection counts.
/// </summary>
public abstract class PagedGallery<TCollection> : Behaviour
    where TCollection : PagedCollection<TCollection>
{
    public SceneObject? content1;
    public SceneObject? content2;
    public SceneObject? lastBtn;
    public SceneObject? nextBtn;

    /// <summary>The page label.</summary>
    public Label? text;

    /// <summary>True while <see cref="content1"/> is the holder in view.</summary>
    public bool isContent1 = true;

    private GalleryPager? _pager;

    protected static TCollection? Collection => Singleton1<TCollection>.Instance;

    /// <summary>How the warning about missing page holders names the gallery.</summary>
    protected abstract string GalleryName { get; }

    protected override void Awake()
    {
        if (content1 is null || content2 is null)
        {
            World.Log.Warning(GalleryName + " has no page holders");
            return;
        }

        _pager = new GalleryPager(content1, content2, content1.LocalPosition, GalleryLayout.PageWidth);
        KeepSlidePlaces(_pager.StartPosition, _pager.EndPosition);
    }

    protected override void Start()
    {
        PlaceHolders();
        ChangePage();
        lastBtn?.SetActive(false);
    }

    /// <summary>Opening shows page 1 and the collected count.</summary>
    protected override void OnEnable()
    {
        if (Collection is not { } collection)
        {
            return;
        }

        collection.currentPage = 1;
        ChangeLevel();
        ChangePage();
        lastBtn?.SetActive(false);
        nextBtn?.SetActive(collection.maxPage > 1);
        ShowCount(collection);
    }

    public void OnNext() => TurnPage(forward: true);

    public void OnLast() => TurnPage(forward: false);

    /// <summary>Both holders show the current page.</summary>
    public void ChangeLevel()
    {
        content1?.GetBehaviour<IGalleryPage>()?.ChanggeIcon();
        content2?.GetBehaviour<IGalleryPage>()?.ChanggeIcon();
    }

    public void ChangePage()
    {
        if (text is not null && Collection is { } collection)
        {
            text.Text = GalleryText.Count(collection.currentPage, collection.maxPage);
        }
    }

    /// <summary>Keeps the places right and left of the view where the holders wait.</summary>
    protected abstract void KeepSlidePlaces(Vector2 start, Vector2 end);

    /// <summary>Writes how much of the collection was found.</summary>
    protected abstract void ShowCount(TCollection collection);

    protected void PlaceHolders()
    {
        _pager?.Place();
        isContent1 = true;
    }

    private void TurnPage(bool forward)
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        if (Collection is not { } collection)
        {
            return;
        }

        var page = collection.currentPage + (forward ? 1 : -1);
        if (page < 1 || page > collection.maxPage)
        {
            return;
        }

        collection.currentPage = page;
        lastBtn?.SetActive(page > 1);
        nextBtn?.SetActive(page < collection.maxPage);
        if (forward)
        {
            _pager?.SlideNext();
        }
        else
        {
            _pager?.SlideLast();
        }

        isContent1 = _pager?.IsContent1 ?? true;
        ChangeLevel();
        ChangePage();
    }
}
