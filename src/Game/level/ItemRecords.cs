using Engine.Resources;
using Engine.Scenes;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>The item collection's record of what was ever picked up, and each item's picture.</summary>
public static class ItemRecords
{
    public static void Collect(World world, int id)
    {
        var key = Constant.ItemPrefix + id;
        if (!world.Preferences.HasKey(key))
        {
            world.Preferences.SetInt(key, 1);
        }
    }

    public static Sprite Picture(World world, int id) => world.Resources.GetSprite($"item/{id}");
}
