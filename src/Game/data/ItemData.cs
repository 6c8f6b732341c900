using Engine.Content;
using Engine.Resources;

namespace Quendral.Data;

/// <summary>One collectable item: the id the inventory and the scripts use, and its picture.</summary>
public sealed class ItemData
{
    public int id;
    public string itemName = "";
    public string itemImageName = "";
    public Sprite? sprite;

    /// <summary>The name the gallery shows.</summary>
    public LocalizedText names = new();
}

/// <summary>The item records in id order: item N is entry N − 100.</summary>
public sealed class ItemGrounp : DataAsset
{
    public ItemData[] itemGrounp = [];
}

/// <summary>The item groups; only the first is used.</summary>
public sealed class ItemDataAll : DataAsset
{
    public List<ItemGrounp> itemDataAll = new();
}
