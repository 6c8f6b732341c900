using Engine.Resources;
using Quendral.Core;
using Quendral.Data;

namespace Quendral.Menus;

/// <summary>Which items were ever picked up, read from the preference store ("Item" + id).</summary>
public sealed class ItemManager : Singleton1<ItemManager>
{
    public const int PageSize = 12;

    public List<int> haveItem = new();
    public ItemDataAll? itemDataAll;
    public ItemGrounp? _itemGrounp;
    public int currentPage = 1;
    public int maxPage;
    public int itemNum;
    public int itemNumAll;

    private ItemData[] Records => _itemGrounp?.itemGrounp ?? [];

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
        _itemGrounp = itemDataAll?.itemDataAll is { Count: > 0 } groups ? groups[0] : null;
        if (_itemGrounp is null)
        {
            World.Log.Warning("no item records; the item gallery stays empty");
        }

        itemNumAll = Records.Length;
        maxPage = (itemNumAll + PageSize - 1) / PageSize;
        UpdateDta();
    }

    /// <summary>Re-reads the collected items; the inventory calls it after recording a first pick.</summary>
    public void UpdateDta()
    {
        haveItem.Clear();
        itemNum = 0;
        foreach (var record in Records)
        {
            if (World.Preferences.HasKey(Constant.ItemPrefix + record.id))
            {
                haveItem.Add(record.id);
                itemNum++;
            }
        }
    }

    /// <summary>Whether the collection lists the item, after re-reading the saved state.</summary>
    public bool ContainsItem(int id)
    {
        UpdateDta();
        return haveItem.Contains(id);
    }

    /// <summary>The record at 1-based position <paramref name="pos"/>, or none.</summary>
    public ItemData? GetRecord(int pos) => pos >= 1 && pos <= Records.Length ? Records[pos - 1] : null;

    public int GetItemId(int pos) => GetRecord(pos)?.id ?? 0;

    public Sprite? GetSpItem(int pos) => GetRecord(pos)?.sprite;
}
