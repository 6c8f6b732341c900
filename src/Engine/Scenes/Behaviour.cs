using Engine.Timing;

namespace Engine.Scenes;

/// <summary>
/// A piece of behaviour attached to a scene object. Lifecycle, in order:
/// <list type="number">
/// <item><see cref="Awake"/> once, when its object is first active in the hierarchy (for a loaded
/// scene: after every object of the scene exists);</item>
/// <item><see cref="OnEnable"/> each time it becomes enabled and active;</item>
/// <item><see cref="Start"/> once, at the start of the first frame after it became enabled and active;</item>
/// <item><see cref="Update"/> every frame while enabled and active;</item>
/// <item><see cref="OnDisable"/> each time it stops being enabled and active;</item>
/// <item><see cref="OnDestroy"/> once, at the end of the frame in which its object was destroyed
/// (only if it had woken).</item>
/// </list>
/// Routines it starts stop when its object is deactivated or destroyed.
/// </summary>
public abstract class Behaviour
{
    private bool _enabled = true;

    public SceneObject SceneObject { get; private set; } = null!;

    public World World => SceneObject.World;

    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;

            // A behaviour not attached yet takes its state from its object when it is added.
            if (SceneObject is not null)
            {
                SceneObject.RefreshBehaviour(this);
            }
        }
    }

    public bool IsActiveAndEnabled => _enabled && SceneObject.ActiveInHierarchy && !SceneObject.IsDestroyed;

    internal bool HasAwoken { get; set; }

    internal bool HasStarted { get; set; }

    internal bool IsLive { get; set; }

    internal bool InUpdateList { get; set; }

    internal void Attach(SceneObject owner) => SceneObject = owner;

    /// <summary>A fresh copy for a copied object, not yet attached. Behaviours holding lists copy them here.</summary>
    protected internal virtual Behaviour Clone()
    {
        var copy = (Behaviour)MemberwiseClone();
        copy.HasAwoken = copy.HasStarted = copy.IsLive = copy.InUpdateList = false;
        return copy;
    }

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Starts a routine owned by this behaviour; its first step runs now.</summary>
    public TimedRoutine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new TimedRoutine(steps);
        if (!SceneObject.ActiveInHierarchy || SceneObject.IsDestroyed)
        {
            World.Log.Warning($"routine not started: '{SceneObject.Name}' is inactive");
            return routine;
        }

        World.Routines.Add(routine);
        routine.Begin(this, World.Clock);
        return routine;
    }

    public T? GetBehaviour<T>()
        where T : class => SceneObject.GetBehaviour<T>();
}
