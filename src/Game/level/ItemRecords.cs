using Engine.Resources;
using Engine.Scenes;
using Quendral.Core;
using Quendral.Menus;

namespace Quendral.Level;

/// <summary>The item collection as the inventory sees it: the record of every first pick, and each item's picture.</summary>
public static class ItemRecords
{
    /// <summary>Records a pick the collection does not list yet, and has the collection re-read it.</summary>
    public static void Collect(World world, int id)
    {
        var collection = ItemManager.Instance;
        if (collection?.ContainsItem(id) ?? world.Preferences.HasKey(Constant.ItemPrefix + id))
        {
            return;
        }

        world.Preferences.SetInt(Constant.ItemPrefix + id, 1);
        collection?.UpdateDta();
    }

    /// <summary>The collection's picture of the item (entry id − 100), else the kit's.</summary>
    public static Sprite Picture(World world, int id) =>
        ItemManager.Instance?.GetSpItem(id - 100) ?? world.Resources.GetSprite($"item/{id}");
}
