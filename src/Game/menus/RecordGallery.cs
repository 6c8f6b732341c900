using System.Numerics;
using Engine.Resources;
using Engine.UI;
using Quendral.Core;
using Quendral.Data;

namespace Quendral.Menus;

/// <summary>A gallery of a record collection, twelve to a page, where a found record opens large in a viewer.</summary>
public abstract class RecordGallery<TCollection, TRecord> : PagedGallery<TCollection>
    where TCollection : RecordCollection<TCollection, TRecord>
    where TRecord : class
{
    /// <summary>The viewer's picture.</summary>
    public Image? imgae;

    /// <summary>The viewer's caption: the record's name in the current language.</summary>
    public Label? imgaeTitle;
    public Vector2 endPosition;
    public Vector2 startPosition;

    /// <summary>Puts the record at 1-based <paramref name="position"/> in the viewer.</summary>
    public virtual void ShowBigImage(int position)
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        var record = Collection?.GetRecord(position);
        imgae?.Sprite = record is null ? null : PictureOf(record);
        imgaeTitle?.Text = record is null ? "" : NameOf(record).Get(GalleryText.LanguageIndex);
    }

    protected abstract Sprite? PictureOf(TRecord record);

    protected abstract LocalizedText NameOf(TRecord record);

    protected override void KeepSlidePlaces(Vector2 start, Vector2 end) => (startPosition, endPosition) = (start, end);
}
