using Engine.Scenes;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>The bar item chosen by a click or a number key, if any: the slot whose drag the next click ends.</summary>
public static class ChosenItem
{
    public static ItemGrid? Of(World world) => world.Events.Carried?.GetBehaviour<ItemGrid>();

    /// <summary>Puts the chosen item back; false when none was chosen.</summary>
    public static bool PutBack(World world)
    {
        if (Of(world) is not { } grid)
        {
            return false;
        }

        SoundManager.Instance?.PlayEffect(SoundType.CloseWindows);
        grid.PutBack();
        return true;
    }

    /// <summary>The number key's slot: chooses its item, or puts it back when it is the chosen one.</summary>
    public static void Toggle(World world, ItemGrid slot)
    {
        var chosen = Of(world);
        chosen?.PutBack();
        if (chosen != slot && !slot.isEmpty)
        {
            slot.Choose();
        }
    }
}
