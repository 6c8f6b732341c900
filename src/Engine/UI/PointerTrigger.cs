/*
 * Keeps a list of actions, each tagged with a pointer event kind, and runs the matching ones when
 * a pointer handler method is called. Add appends to the list, the handler methods pass their own
 * kind to Fire, and Fire runs the matches in the order they were added. BindingsOf and Handles
 * search the same list without running anything.
 */
using Engine.Input;
using Engine.Scenes;

namespace Engine.UI;

public enum PointerEventKind
{
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
    Enter,
    Exit,
}

/// <summary>A list of pointer events and what each calls, set up by content bindings. Subclasses that take an event run the base handler first.</summary>
public class PointerTrigger : Behaviour,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler,
    IEndDragHandler, IPointerEnterHandler, IPointerExitHandler
{
    private List<(PointerEventKind Kind, Action<PointerEvent> Action, string Binding)> _entries = new();

    protected internal override Behaviour Clone()
    {
        var copy = (PointerTrigger)base.Clone();
        // Gives the copy a list of its own, so a later Add on either one does not reach the other.
        // The delegates in it are shared, so they act on the same captured objects.
        copy._entries = new(_entries);
        return copy;
    }

    public IEnumerable<string> BindingsOf(PointerEventKind kind)
    {
        // Runs lazily while the caller enumerates, so an Add in the middle makes the next step
        // throw.
        foreach (var entry in _entries)
        {
            if (entry.Kind == kind)
            {
                yield return entry.Binding;
            }
        }
    }

    public bool Handles(PointerEventKind kind)
    {
        foreach (var entry in _entries)
        {
            if (entry.Kind == kind)
            {
                return true;
            }
        }

        return false;
    }

    public void Add(PointerEventKind kind, Action<PointerEvent> action, string binding = "") => _entries.Add((kind, action, binding));

    public virtual void OnPointerDown(PointerEvent e) => Fire(PointerEventKind.Down, e);

    public virtual void OnPointerUp(PointerEvent e) => Fire(PointerEventKind.Up, e);

    public virtual void OnPointerClick(PointerEvent e) => Fire(PointerEventKind.Click, e);

    public virtual void OnBeginDrag(PointerEvent e) => Fire(PointerEventKind.BeginDrag, e);

    public virtual void OnDrag(PointerEvent e) => Fire(PointerEventKind.Drag, e);

    public virtual void OnEndDrag(PointerEvent e) => Fire(PointerEventKind.EndDrag, e);

    public virtual void OnPointerEnter(PointerEvent e) => Fire(PointerEventKind.Enter, e);

    public virtual void OnPointerExit(PointerEvent e) => Fire(PointerEventKind.Exit, e);

    private void Fire(PointerEventKind kind, PointerEvent e)
    {
        // An index loop lets an action call Add while it runs, where foreach would throw. Count is
        // read again on each pass, so an added entry of the same kind runs in this same event.
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Kind != kind)
            {
                continue;
            }

            // The try sits inside the loop so that one failing action is logged and the entries
            // after it still run.
            try
            {
                _entries[i].Action(e);
            }
            catch (Exception ex)
            {
                World.Log.Fault($"pointer {kind} on '{SceneObject.Name}'", ex);
            }
        }
    }
}
