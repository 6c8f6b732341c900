using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Input;

/// <summary>
/// Turns the pointer into events, like a finger on a touch screen: press, drag start (once the
/// pointer has moved <see cref="DragThreshold"/>), drag, release, drag end, click (press and
/// release on the same handler without a drag), and enter and exit while the finger is down.
/// The object under the pointer is the topmost hit-testable graphic, front to back in draw order.
/// While an object is carried (<see cref="Carry"/>), the next press and release are its drag's
/// end instead: the press updates enter and exit as a drag passing there would, and the release
/// ends the carried object's drag over what is under the pointer.
/// </summary>
public sealed class EventSystem
{
    /// <summary>
    /// Measured in reference pixels from the press point; a distance of exactly 10 already starts a
    /// drag.
    /// </summary>
    public const float DragThreshold = 10f;

    private readonly World _world;
    private readonly DrawOrder _order = new();
    private readonly PointerEvent _event = new();
    private readonly List<SceneObject> _hovered = new();
    private readonly List<SceneObject> _newHover = new();
    private SceneObject? _pressHandler;
    private SceneObject? _clickHandler;
    private SceneObject? _dragHandler;
    private bool _wasDown;
    private bool _dragging;
    private Vector2 _lastPosition;
    private bool _wasSecondaryDown;
    private Keys _lastKeys;
    private SceneObject? _carried;
    private bool _carryPressed;
    private Vector2 _queuedTap;
    private int _queuedTapFrames;

    internal EventSystem(World world) => _world = world;

    /// <summary>True on the frame the back key (Escape) went down.</summary>
    public bool BackPressed => KeyPressed(Keys.Escape);

    public Keys KeysHeld { get; private set; }

    /// <summary>The keys that went down this frame.</summary>
    public Keys KeysPressed { get; private set; }

    public bool KeyPressed(Keys key) => (KeysPressed & key) != 0;

    public bool KeyHeld(Keys key) => (KeysHeld & key) != 0;

    public bool SecondaryPressedThisFrame { get; private set; }

    /// <summary>The object whose drag the next press and release end, if one is carried.</summary>
    public SceneObject? Carried => _carried is { IsDestroyed: false } ? _carried : null;

    public void Carry(SceneObject obj)
    {
        _carried = obj;
        _carryPressed = false;
    }

    public void StopCarrying() => _carried = null;

    /// <summary>Whether this frame's pointer is a queued tap rather than the mouse.</summary>
    public bool PointerQueued { get; private set; }

    /// <summary>Replaces the pointer of the next two frames by a press and a release at <paramref name="position"/> (a tap made by a key).</summary>
    public void QueueTap(Vector2 position)
    {
        _queuedTap = position;
        _queuedTapFrames = 2;
    }

    public PointerSample Pointer { get; private set; }

    public bool PressedThisFrame { get; private set; }

    public bool ReleasedThisFrame { get; private set; }

    public bool IsDragging => _dragging;

    /// <summary>The object whose drag handlers receive the current drag, if a drag is on.</summary>
    public SceneObject? DragObject => _dragging ? _dragHandler : null;

    public SceneObject? HitTest(Vector2 position)
    {
        var roots = _order.Collect(_world.Scenes);
        // Later roots are drawn over earlier ones, so the last is tested first.
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var hit = HitTest(roots[i], position, true);
            if (hit is not null)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Whether no fade group at or above the object forbids interaction.</summary>
    public static bool GroupsAllowInteraction(SceneObject obj)
    {
        // Climbs to the root, so a single active group that is not interactable is enough to
        // refuse, however far above it sits.
        for (var o = obj; o is not null; o = o.Parent)
        {
            var group = o.GetBehaviour<FadeGroup>();
            if (group is not null && group.IsActiveAndEnabled && !group.Interactable)
            {
                return false;
            }
        }

        return true;
    }

    internal void Process(PointerSample pointer, Keys keys)
    {
        KeysPressed = keys & ~_lastKeys;
        KeysHeld = keys;
        _lastKeys = keys;
        SecondaryPressedThisFrame = pointer.SecondaryDown && !_wasSecondaryDown;
        _wasSecondaryDown = pointer.SecondaryDown;
        PointerQueued = _queuedTapFrames > 0;
        if (_queuedTapFrames > 0)
        {
            pointer = new PointerSample(_queuedTap, _queuedTapFrames == 2);
            _queuedTapFrames--;
        }

        Pointer = pointer;
        PressedThisFrame = pointer.Down && !_wasDown;
        ReleasedThisFrame = !pointer.Down && _wasDown;
        var position = pointer.Position;
        var hit = pointer.Down || _wasDown ? HitTest(position) : null;
        _event.Position = position;
        _event.Delta = position - _lastPosition;
        _event.Hit = hit;

        if (Carried is not null && (PressedThisFrame || _carryPressed))
        {
            ProcessCarry(hit);
        }
        else if (PressedThisFrame)
        {
            _event.PressPosition = position;
            _event.Delta = Vector2.Zero;
            _dragging = false;
            _event.Dragging = false;
            UpdateHover(hit);
            _pressHandler = ExecuteHierarchy<IPointerDownHandler>(hit, static (h, e) => h.OnPointerDown(e));
            _event.Pressed = _pressHandler ?? hit;
            _clickHandler = FindHandler<IPointerClickHandler>(hit);
            _dragHandler = FindHandler<IDragHandler>(hit) ?? FindHandler<IBeginDragHandler>(hit);
        }
        else if (pointer.Down)
        {
            if (!_dragging && _dragHandler is not null && Vector2.Distance(position, _event.PressPosition) >= DragThreshold)
            {
                _dragging = true;
                _event.Dragging = true;
                Execute<IBeginDragHandler>(_dragHandler, static (h, e) => h.OnBeginDrag(e));
            }

            if (_dragging && _event.Delta != Vector2.Zero && _dragHandler is not null)
            {
                Execute<IDragHandler>(_dragHandler, static (h, e) => h.OnDrag(e));
            }

            UpdateHover(hit);
        }
        else if (ReleasedThisFrame)
        {
            if (_pressHandler is not null)
            {
                Execute<IPointerUpHandler>(_pressHandler, static (h, e) => h.OnPointerUp(e));
            }

            if (!_dragging && _clickHandler is not null && FindHandler<IPointerClickHandler>(hit) == _clickHandler)
            {
                Execute<IPointerClickHandler>(_clickHandler, static (h, e) => h.OnPointerClick(e));
            }

            if (_dragging && _dragHandler is not null)
            {
                Execute<IEndDragHandler>(_dragHandler, static (h, e) => h.OnEndDrag(e));
            }

            _dragging = false;
            _event.Dragging = false;
            _pressHandler = _clickHandler = _dragHandler = null;
            _event.Pressed = null;
            UpdateHover(null);
        }

        _wasDown = pointer.Down;
        _lastPosition = position;
    }

    private void ProcessCarry(SceneObject? hit)
    {
        _event.Dragging = true;
        if (Pointer.Down)
        {
            _carryPressed = true;
            UpdateHover(hit);
            return;
        }

        var carried = _carried!;
        _carried = null;
        _carryPressed = false;
        Execute<IEndDragHandler>(carried, static (h, e) => h.OnEndDrag(e));
        _event.Dragging = false;
        UpdateHover(null);
    }

    /// <summary>
    /// A false blocksAbove is passed down unchanged, so a group that lets raycasts through takes
    /// its whole subtree out of the test, whatever groups are nested inside.
    /// </summary>
    private SceneObject? HitTest(SceneObject obj, Vector2 position, bool blocksAbove)
    {
        if (!obj.ActiveInHierarchy)
        {
            return null;
        }

        var group = obj.GetBehaviour<FadeGroup>();
        var blocks = blocksAbove && (group is null || !group.IsActiveAndEnabled || group.BlocksRaycasts);
        // Children are drawn over their parent and later ones over earlier, so they are tested
        // backwards and before the object itself. The parent's bounds are not checked first, so a
        // child lying outside them can still be hit.
        for (var i = obj.Children.Count - 1; i >= 0; i--)
        {
            var hit = HitTest(obj.Children[i], position, blocks);
            if (hit is not null)
            {
                return hit;
            }
        }

        if (!blocks)
        {
            return null;
        }

        for (var i = 0; i < obj.Behaviours.Count; i++)
        {
            if (obj.Behaviours[i] is IGraphic { RaycastTarget: true } && obj.Behaviours[i].Enabled && obj.Contains(position))
            {
                return obj;
            }
        }

        return null;
    }

    private void UpdateHover(SceneObject? hit)
    {
        _newHover.Clear();
        // The list holds the hit object and all its parents, so moving between two children of a
        // panel sends the panel neither an exit nor an enter.
        for (var o = hit; o is not null; o = o.Parent)
        {
            _newHover.Add(o);
        }

        for (var i = 0; i < _hovered.Count; i++)
        {
            if (!_newHover.Contains(_hovered[i]) && !_hovered[i].IsDestroyed)
            {
                Execute<IPointerExitHandler>(_hovered[i], static (h, e) => h.OnPointerExit(e));
            }
        }

        // Walked backwards so that a parent is entered before its child, whereas the exits above
        // run from the child outwards.
        for (var i = _newHover.Count - 1; i >= 0; i--)
        {
            if (!_hovered.Contains(_newHover[i]))
            {
                Execute<IPointerEnterHandler>(_newHover[i], static (h, e) => h.OnPointerEnter(e));
            }
        }

        _hovered.Clear();
        _hovered.AddRange(_newHover);
    }

    /// <summary>
    /// An object whose matching behaviour is disabled is passed over, and the search goes on with
    /// its parent.
    /// </summary>
    private static SceneObject? FindHandler<T>(SceneObject? obj)
        where T : class
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            for (var i = 0; i < o.Behaviours.Count; i++)
            {
                if (o.Behaviours[i] is T && o.Behaviours[i].IsActiveAndEnabled)
                {
                    return o;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Returns the object that took the event, so the press can remember who gets the matching
    /// release.
    /// </summary>
    private SceneObject? ExecuteHierarchy<T>(SceneObject? obj, Action<T, PointerEvent> call)
        where T : class
    {
        var target = FindHandler<T>(obj);
        if (target is not null)
        {
            Execute(target, call);
        }

        return target;
    }

    private void Execute<T>(SceneObject obj, Action<T, PointerEvent> call)
        where T : class
    {
        for (var i = 0; i < obj.Behaviours.Count; i++)
        {
            var behaviour = obj.Behaviours[i];
            if (behaviour is T handler && behaviour.IsActiveAndEnabled)
            {
                try
                {
                    call(handler, _event);
                }
                catch (Exception e)
                {
                    _world.Log.Fault($"{typeof(T).Name} on '{obj.Name}'", e);
                }
            }
        }
    }
}
