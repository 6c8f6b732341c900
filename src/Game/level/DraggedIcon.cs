using System.Numerics;
using Engine.Scenes;

namespace Quendral.Level;

/// <summary>The icon of the slot being dragged follows the finger, a little above it so the finger does not hide it.</summary>
internal static class DraggedIcon
{
    public const float Lift = 0.2f;

    public static void Follow(ItemGrid grid, Vector2 pointer)
    {
        if (grid.GetIcon() is { } icon)
        {
            icon.SceneObject.Position = WorldUnits.Raise(pointer, Lift);
        }
    }
}
