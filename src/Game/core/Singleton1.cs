using Engine.Content;
using Engine.Scenes;

namespace Quendral.Core;

/// <summary>
/// Base of the game's managers: one live instance, reached through <see cref="Instance"/>,
/// which reads as empty once that instance's object is destroyed. A duplicate destroys its own
/// object (at the end of the frame) and logs nothing; subclasses still run their own
/// initialisation after the base <see cref="Awake"/>, also on a duplicate.
/// </summary>
public abstract class Singleton1<T> : Behaviour, ISingleton
    where T : Singleton1<T>
{
    private static T? _instance
    {
        get => InstanceRegistry.Current.Get<Slot>().Instance;
        set => InstanceRegistry.Current.Get<Slot>().Instance = value;
    }

    private static List<T> Woken => InstanceRegistry.Current.Get<Slot>().Woken;

    /// <summary>When true the object survives scene loads and <see cref="Instance"/> is never cleared.</summary>
    protected bool _IsPersistent;

    public static T? Instance => _instance is { SceneObject.IsDestroyed: false } live ? live : null;

    /// <summary>Fills an empty <see cref="Instance"/> with the first live object of type T.</summary>
    public static T? InstanceAwake()
    {
        if (Instance is null)
        {
            _instance = Woken.Find(t => t.SceneObject.ActiveInHierarchy);
        }

        return Instance;
    }

    private Slot Own => World.Registry.Get<Slot>();

    protected override void Awake()
    {
        Own.Woken.Add((T)this);
        if (Own.Instance is { SceneObject.IsDestroyed: false } first && first != this)
        {
            SceneObject.Destroy();
            return;
        }

        Own.Instance = (T)this;
        if (_IsPersistent)
        {
            World.Scenes.KeepAcrossLoads(SceneObject);
        }

        World.Log.Info(typeof(T).Name + " Awake Completed!");
    }

    protected override void OnDestroy()
    {
        Own.Woken.Remove((T)this);

        // Only the instance itself clears it: a destroyed duplicate must leave the first in place.
        if (!_IsPersistent && Own.Instance == this)
        {
            Own.Instance = null;
        }
    }

    /// <summary>The one instance and the woken candidates, kept in the running game's registry.</summary>
    private sealed class Slot
    {
        public T? Instance { get; set; }

        public List<T> Woken { get; } = new();
    }
}
