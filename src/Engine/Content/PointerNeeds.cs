using System.Collections.Concurrent;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Content;

/// <summary>
/// Whether a picture the content leaves unsaid takes the pointer: when its object or one of its
/// parents has a button, a binding, a pointer handler or a behaviour marked
/// <see cref="TakesPointerAttribute"/> (a tap on a child goes up to the handler above it).
/// Pictures that only decorate let the finger through to what lies behind.
/// </summary>
public static class PointerNeeds
{
    private static readonly ConcurrentDictionary<Type, bool> Marked = new();

    public static bool InReach(SceneObject obj)
    {
        for (var at = obj; at is not null; at = at.Parent)
        {
            if (TakesPointer(at))
            {
                return true;
            }
        }

        return false;
    }

    public static bool TakesPointer(SceneObject obj)
    {
        foreach (var behaviour in obj.Behaviours)
        {
            if (behaviour is Button or PointerTrigger or IPointerDownHandler or IPointerUpHandler or IPointerClickHandler
                or IBeginDragHandler or IDragHandler or IEndDragHandler or IPointerEnterHandler or IPointerExitHandler
                || Marked.GetOrAdd(behaviour.GetType(), static t => t.IsDefined(typeof(TakesPointerAttribute), inherit: true)))
            {
                return true;
            }
        }

        return false;
    }
}
