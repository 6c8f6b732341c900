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

/// <summary>A list of pointer events and what each calls, set up by content bindings.</summary>
public sealed class PointerTrigger : Behaviour,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler,
    IEndDragHandler, IPointerEnterHandler, IPointerExitHandler
{
    private List<(PointerEventKind Kind, Action<PointerEvent> Action, string Binding)> _entries = new();

    protected internal override Behaviour Clone()
    {
        var copy = (PointerTrigger)base.Clone();
        copy._entries = new(_entries);
        return copy;
    }

    public IEnumerable<string> BindingsOf(PointerEventKind kind)
    {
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

    public void OnPointerDown(PointerEvent e) => Fire(PointerEventKind.Down, e);

    public void OnPointerUp(PointerEvent e) => Fire(PointerEventKind.Up, e);

    public void OnPointerClick(PointerEvent e) => Fire(PointerEventKind.Click, e);

    public void OnBeginDrag(PointerEvent e) => Fire(PointerEventKind.BeginDrag, e);

    public void OnDrag(PointerEvent e) => Fire(PointerEventKind.Drag, e);

    public void OnEndDrag(PointerEvent e) => Fire(PointerEventKind.EndDrag, e);

    public void OnPointerEnter(PointerEvent e) => Fire(PointerEventKind.Enter, e);

    public void OnPointerExit(PointerEvent e) => Fire(PointerEventKind.Exit, e);

    private void Fire(PointerEventKind kind, PointerEvent e)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Kind != kind)
            {
                continue;
            }

            try
            {
                _entries[i].Action(e);
            }
            catch (Exception ex)
            {
                World.Log.Error($"pointer {kind} on '{SceneObject.Name}': {ex}");
            }
        }
    }
}
