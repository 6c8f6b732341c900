using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;

namespace Quendral.Level;

/// <summary>
/// The objects of a level that answer the player now: a prop, a tap binding or a pointer-enter
/// registration, on an object that is shown and that a tap on its centre reaches (not covered by
/// another object or a panel). Used objects are gone or switched off by their scripts, so they
/// drop out by themselves.
/// </summary>
public static class ReactingObjects
{
    /// <summary>Fills <paramref name="into"/> with the reacting objects under <paramref name="root"/>, in tree order.</summary>
    public static void Collect(SceneObject root, List<SceneObject> into)
    {
        into.Clear();
        Visit(root, into);
        for (var i = into.Count - 1; i >= 0; i--)
        {
            if (!TapReaches(into[i]))
            {
                into.RemoveAt(i);
            }
        }
    }

    /// <summary>Whether a tap on the object's centre reaches it (or a child that passes the tap up to it).</summary>
    public static bool TapReaches(SceneObject obj)
    {
        for (var hit = obj.World.Events.HitTest(obj.Position); hit is not null; hit = hit.Parent)
        {
            if (hit == obj)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the object takes a tap or registers for a drop itself, whatever its state.</summary>
    public static bool Reacts(SceneObject obj)
    {
        for (var i = 0; i < obj.Behaviours.Count; i++)
        {
            var behaviour = obj.Behaviours[i];
            if (!behaviour.Enabled)
            {
                continue;
            }

            var reacts = behaviour switch
            {
                ItemGrid => false,
                Prop => true,
                PointerTrigger trigger => trigger.Handles(PointerEventKind.Click) || trigger.Handles(PointerEventKind.Enter),
                Button button => button.Bindings.Count > 0,
                IPointerClickHandler or IPointerEnterHandler => true,
                _ => false,
            };
            if (reacts)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The size the object covers on screen, in layout pixels.</summary>
    public static Vector2 ScreenSize(SceneObject obj)
    {
        var m = obj.WorldMatrix;
        return obj.Size * new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
    }

    private static void Visit(SceneObject obj, List<SceneObject> into)
    {
        if (!obj.ActiveSelf || Hidden(obj))
        {
            return;
        }

        if (Reacts(obj) && CanBeHit(obj, own: true))
        {
            into.Add(obj);
        }

        for (var i = 0; i < obj.Children.Count; i++)
        {
            Visit(obj.Children[i], into);
        }
    }

    /// <summary>A closed fade group lets nothing under it be hit or used.</summary>
    public static bool Hidden(SceneObject obj) =>
        obj.GetBehaviour<FadeGroup>() is { IsActiveAndEnabled: true } group && (!group.BlocksRaycasts || !group.Interactable);

    // The object's own picture, or a picture of a child that passes its taps up to it.
    private static bool CanBeHit(SceneObject obj, bool own)
    {
        if (!own && (!obj.ActiveSelf || Hidden(obj) || Reacts(obj)))
        {
            return false;
        }

        for (var i = 0; i < obj.Behaviours.Count; i++)
        {
            if (obj.Behaviours[i] is IGraphic { RaycastTarget: true } && obj.Behaviours[i].Enabled)
            {
                return true;
            }
        }

        for (var i = 0; i < obj.Children.Count; i++)
        {
            if (CanBeHit(obj.Children[i], own: false))
            {
                return true;
            }
        }

        return false;
    }
}
