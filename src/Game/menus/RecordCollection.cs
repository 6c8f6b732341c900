using Quendral.Core;

namespace Quendral.Menus;

/// <summary>
/// A collection of authored records, from the first group of its data asset, shown twelve to a
/// page; a record counts as collected while the preference store holds its key. It is read again
/// when the game resets.
/// </summary>
public abstract class RecordCollection<T, TRecord> : PagedCollection<T>
    where T : RecordCollection<T, TRecord>
    where TRecord : class
{
    public const int PageSize = 12;

    /// <summary>The records of the group in use, in gallery order.</summary>
    protected abstract TRecord[] Records { get; }

    protected abstract string NoRecordsWarning { get; }

    protected override void Awake()
    {
        base.Awake();
        if (Instance != this)
        {
            return;
        }

        Init();
        if (GameManager.Instance is { } game)
        {
            game.ResetHooks += Init;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this && GameManager.Instance is { } game)
        {
            game.ResetHooks -= Init;
        }

        base.OnDestroy();
    }

    public void Init()
    {
        currentPage = 1;
        if (!UseFirstGroup())
        {
            World.Log.Warning(NoRecordsWarning);
        }

        maxPage = (Records.Length + PageSize - 1) / PageSize;
        CountRecords();
    }

    /// <summary>The record at 1-based position <paramref name="position"/>, or none.</summary>
    public TRecord? GetRecord(int position) => position >= 1 && position <= Records.Length ? Records[position - 1] : null;

    /// <summary>Picks the data asset's first group; false when there is none.</summary>
    protected abstract bool UseFirstGroup();

    /// <summary>Refreshes the counts once the group in use is known.</summary>
    protected abstract void CountRecords();

    protected static TGroup? FirstOf<TGroup>(List<TGroup>? groups)
        where TGroup : class => groups is { Count: > 0 } ? groups[0] : null;

    /// <summary>Refills <paramref name="collected"/> with an entry for each collected record, in data order; returns how many.</summary>
    protected int ReadCollected<TEntry>(List<TEntry> collected, Func<TRecord, string> keyOf, Func<TRecord, TEntry> entryOf)
    {
        collected.Clear();
        foreach (var record in Records)
        {
            if (World.Preferences.HasKey(keyOf(record)))
            {
                collected.Add(entryOf(record));
            }
        }

        return collected.Count;
    }
}
