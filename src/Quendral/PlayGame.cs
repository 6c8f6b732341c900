using Engine.Scenes;
using Engine.UI;
using Quendral.Level;

namespace Quendral.App;

/// <summary>Where the commands find the gameplay scene's parts: the controller, its level panel, the bar and the ending panels.</summary>
public static class PlayGame
{
    public const string NoController = "no level controller in this scene";

    public static UIGameManager? Controller => UIGameManager.Instance;

    /// <summary>The first active object of that name in the current level panel's list of named objects.</summary>
    public static SceneObject? PanelObject(string name)
    {
        var objects = Controller?.scene?.gameObjects;
        if (objects is null)
        {
            return null;
        }

        foreach (var obj in objects)
        {
            if (obj is { IsDestroyed: false, ActiveInHierarchy: true } && obj.Name == name)
            {
                return obj;
            }
        }

        return null;
    }

    /// <summary>Whether the current level panel lists an object of that name, active or not.</summary>
    public static bool PanelLists(string name) =>
        Controller?.scene?.gameObjects.Any(o => o is { IsDestroyed: false } && o.Name == name) == true;

    /// <summary>The bar slot holding that item, the merge slot included; null when none does.</summary>
    public static ItemGrid? SlotHolding(int item)
    {
        var pack = ItemPack.Instance;
        if (pack is null)
        {
            return null;
        }

        foreach (var grid in pack.itemGrids)
        {
            if (grid.GetItem()?.id == item)
            {
                return grid;
            }
        }

        return pack.mergeItem?.GetItem()?.id == item ? pack.mergeItem : null;
    }

    /// <summary>The bar slots, the merge slot last, that hold an item and can be pressed.</summary>
    public static void FilledSlots(List<SceneObject> into)
    {
        into.Clear();
        var pack = ItemPack.Instance;
        if (pack is null)
        {
            return;
        }

        foreach (var grid in pack.itemGrids)
        {
            AddIfShown(grid, into);
        }

        if (pack.mergeItem is { } merge)
        {
            AddIfShown(merge, into);
        }
    }

    /// <summary>The current level panel's objects that are shown and take the pointer.</summary>
    public static void ShownPanelObjects(List<SceneObject> into)
    {
        into.Clear();
        foreach (var obj in Controller?.scene?.gameObjects ?? [])
        {
            // Only what a finger can land on: decorations let the pointer through.
            if (obj is { IsDestroyed: false, ActiveInHierarchy: true } && obj.GetBehaviour<Image>() is { RaycastTarget: true })
            {
                into.Add(obj);
            }
        }
    }

    /// <summary>The ending panel on screen, success first; null when neither is.</summary>
    public static SceneObject? ShownEndingPanel()
    {
        var controller = Controller;
        if (controller?.SuccessPanel is { ActiveInHierarchy: true } success)
        {
            return success;
        }

        return controller?.FailedPanel is { ActiveInHierarchy: true } failed ? failed : null;
    }

    public static SceneObject? ItemPopup() => Controller?.tipPanel is { ActiveInHierarchy: true } popup ? popup : null;

    private static void AddIfShown(ItemGrid grid, List<SceneObject> into)
    {
        if (!grid.isEmpty && grid.SceneObject.ActiveInHierarchy)
        {
            into.Add(grid.SceneObject);
        }
    }
}
