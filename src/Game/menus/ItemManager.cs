using Engine.Resources;
using Quendral.Core;
using Quendral.Data;

namespace Quendral.Menus;

/// <summary>Which items were ever picked up, read from the preference store ("Item" + id).</summary>
public sealed class ItemManager : RecordCollection<ItemManager, ItemData>
{
    public List<int> haveItem = new();
    public ItemDataAll? itemDataAll;
    public ItemGrounp? _itemGrounp;
    public int itemNum;
    public int itemNumAll;

    protected override ItemData[] Records => _itemGrounp?.itemGrounp ?? [];

    protected override string NoRecordsWarning => "no item records; the item gallery stays empty";

    protected override bool UseFirstGroup()
    {
        _itemGrounp = FirstOf(itemDataAll?.itemDataAll);
        return _itemGrounp is not null;
    }

    protected override void CountRecords()
    {
        itemNumAll = Records.Length;
        UpdateDta();
    }

    /// <summary>Re-reads the collected items; the inventory calls it after recording a first pick.</summary>
    public void UpdateDta() => itemNum = ReadCollected(haveItem, r => Constant.ItemPrefix + r.id, r => r.id);

    /// <summary>Whether the collection lists the item, after re-reading the saved state.</summary>
    public bool ContainsItem(int id)
    {
        UpdateDta();
        return haveItem.Contains(id);
    }

    public int GetItemId(int pos) => GetRecord(pos)?.id ?? 0;

    public Sprite? GetSpItem(int pos) => GetRecord(pos)?.sprite;
}
