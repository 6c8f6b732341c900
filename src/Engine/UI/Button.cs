using Engine.Input;
using Engine.Resources;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// A tappable button: a click (press and release on it, no drag) calls its listeners in the
/// order added, unless it or an enclosing fade group is not interactable. Shows the pressed
/// or disabled picture on its image while that applies.
/// </summary>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerExitHandler
{
    private List<Action> _listeners = new();
    private Sprite? _normalSprite;
    private bool _held;

    public bool Interactable { get; set; } = true;

    public Sprite? PressedSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    /// <summary>Descriptions of the bound listeners, for finding buttons by what they call.</summary>
    public List<string> Bindings { get; private set; } = new();

    protected internal override Behaviour Clone()
    {
        var copy = (Button)base.Clone();
        copy._listeners = new List<Action>(_listeners);
        copy.Bindings = new List<string>(Bindings);
        copy._normalSprite = null;
        copy._held = false;
        return copy;
    }

    public void AddListener(Action listener, string? binding = null)
    {
        _listeners.Add(listener);
        if (binding is not null)
        {
            Bindings.Add(binding);
        }
    }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        Bindings.Clear();
    }

    public bool IsInteractable() => Interactable && EventSystem.GroupsAllowInteraction(SceneObject);

    /// <summary>Calls the listeners as a click would.</summary>
    public void Invoke()
    {
        for (var i = 0; i < _listeners.Count; i++)
        {
            try
            {
                _listeners[i]();
            }
            catch (Exception e)
            {
                World.Log.Fault($"button '{SceneObject.Name}'", e);
            }
        }
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable())
        {
            return;
        }

        _held = true;
        ShowSprite(PressedSprite);
    }

    public void OnPointerUp(PointerEvent e) => Release();

    public void OnPointerExit(PointerEvent e) => Release();

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable())
        {
            Invoke();
        }
    }

    protected internal override void Update()
    {
        if (DisabledSprite is null || _held)
        {
            return;
        }

        ShowSprite(IsInteractable() ? null : DisabledSprite);
    }

    protected internal override void OnDisable() => Release();

    private void Release()
    {
        if (!_held)
        {
            return;
        }

        _held = false;
        ShowSprite(null);
    }

    private void ShowSprite(Sprite? sprite)
    {
        var image = SceneObject.GetBehaviour<Image>();
        if (image is null)
        {
            return;
        }

        if (sprite is null)
        {
            if (_normalSprite is not null)
            {
                image.Sprite = _normalSprite;
                _normalSprite = null;
            }

            return;
        }

        _normalSprite ??= image.Sprite;
        image.Sprite = sprite;
    }
}
