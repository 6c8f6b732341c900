using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.Desktop;

/// <summary>
/// Play without a mouse: keys 1 to 9 choose the bar's slots; Tab and Shift+Tab move a focus ring
/// over what a tap reaches now (the level's reacting objects, the filled slots, the buttons of
/// the shown panel), and Enter taps the focused object, which drops a chosen item on it.
/// </summary>
public sealed class KeyboardPlay : Singleton1<KeyboardPlay>
{
    // Backdrops that take a tap anywhere (the item-found popup's dimmer) are not worth a ring.
    private static readonly Vector2 Backdrop = new(1000, 1800);

    public SceneObject? ring;

    private readonly DrawOrder _order = new();
    private readonly List<SceneObject> _focusable = new();
    private SceneObject? _focus;

    /// <summary>The focused object, or null.</summary>
    public SceneObject? Focus => _focus;

    protected override void Update()
    {
        var events = World.Events;
        if (events.PressedThisFrame && !events.PointerQueued)
        {
            _focus = null;
        }

        var pressed = events.KeysPressed;
        for (var digit = 1; digit <= 9; digit++)
        {
            if ((pressed & KeyNames.Digit(digit)) != 0)
            {
                ChooseSlot(digit - 1);
            }
        }

        if ((pressed & Keys.Tab) != 0)
        {
            MoveFocus(events.KeyHeld(Keys.Shift) ? -1 : 1);
        }
        else if ((pressed & Keys.Enter) != 0 && FocusStillThere())
        {
            events.QueueTap(_focus!.Position);
        }

        ShowRing();
    }

    /// <summary>Everything Tab can reach now, in draw order.</summary>
    public IReadOnlyList<SceneObject> Focusable()
    {
        _focusable.Clear();
        var roots = _order.Collect(World.Scenes);
        for (var i = 0; i < roots.Count; i++)
        {
            Visit(roots[i]);
        }

        for (var i = _focusable.Count - 1; i >= 0; i--)
        {
            if (!ReactingObjects.TapReaches(_focusable[i]))
            {
                _focusable.RemoveAt(i);
            }
        }

        return _focusable;
    }

    private void MoveFocus(int step)
    {
        var all = Focusable();
        if (all.Count == 0)
        {
            _focus = null;
            return;
        }

        var at = _focus is null ? -1 : IndexOf(all, _focus);
        at = at < 0 ? (step > 0 ? 0 : all.Count - 1) : (at + step + all.Count) % all.Count;
        _focus = all[at];
    }

    private static int IndexOf(IReadOnlyList<SceneObject> all, SceneObject obj)
    {
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] == obj)
            {
                return i;
            }
        }

        return -1;
    }

    private void Visit(SceneObject obj)
    {
        if (!obj.ActiveSelf || ReactingObjects.Hidden(obj) || obj == SceneObject)
        {
            return;
        }

        if (IsFocusable(obj))
        {
            _focusable.Add(obj);
        }

        for (var i = 0; i < obj.Children.Count; i++)
        {
            Visit(obj.Children[i]);
        }
    }

    private bool IsFocusable(SceneObject obj)
    {
        if (obj.GetBehaviour<ItemGrid>() is { } slot)
        {
            // The chosen slot is left out: its number key or Escape puts its item back.
            var chosen = ChosenItem.Of(World);
            return slot != chosen && (!slot.isEmpty || (slot is MergeItemGrid && chosen is not null));
        }

        if (obj.GetBehaviour<Button>() is { } button)
        {
            return button.IsInteractable();
        }

        var size = ReactingObjects.ScreenSize(obj);
        return ReactingObjects.Reacts(obj) && (size.X < Backdrop.X || size.Y < Backdrop.Y);
    }

    private bool FocusStillThere()
    {
        if (_focus is { IsDestroyed: false, ActiveInHierarchy: true } && ReactingObjects.TapReaches(_focus))
        {
            return true;
        }

        _focus = null;
        return false;
    }

    private void ShowRing()
    {
        var shown = _focus is not null && FocusStillThere();
        HoverLabel.Instance?.KeyboardFocus = shown ? _focus : null;
        if (ring is null)
        {
            return;
        }

        ring.SetActive(shown);
        if (shown)
        {
            ring.Position = _focus!.Position;
            ring.Size = Vector2.Max(ReactingObjects.ScreenSize(_focus) * 1.2f, new Vector2(96));
        }
    }

    private void ChooseSlot(int index)
    {
        // A slot under a popup or a panel is out of the key's reach as it is out of a tap's; chosen
        // there, it would take the next click as its drop and leave the panel open.
        if (ItemPack.Instance is { } pack && pack.SceneObject.ActiveInHierarchy && index < pack.itemGrids.Length
            && ReactingObjects.TapReaches(pack.itemGrids[index].SceneObject))
        {
            ChosenItem.Toggle(World, pack.itemGrids[index]);
        }
    }
}
