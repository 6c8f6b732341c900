using Engine.Content;
using Engine.Scenes;

namespace Quendral.Core;

/// <summary>The smaller singleton base: first instance wins, later ones destroy their object; nothing is logged.</summary>
public abstract class Singleton<T> : Behaviour, ISingleton
    where T : Singleton<T>
{
    private static T? _instance
    {
        get => InstanceRegistry.Current.Get<Slot>().Instance;
        set => InstanceRegistry.Current.Get<Slot>().Instance = value;
    }

    /// <summary>When true the object survives scene loads.</summary>
    public bool isDontDestroy;

    public static T? Instance => _instance is { SceneObject.IsDestroyed: false } live ? live : null;

    protected override void Awake()
    {
        var slot = World.Registry.Get<Slot>();
        if (slot.Instance is not { SceneObject.IsDestroyed: false })
        {
            slot.Instance = (T)this;
        }
        else
        {
            SceneObject.Destroy();
        }

        if (isDontDestroy)
        {
            World.Scenes.KeepAcrossLoads(SceneObject);
        }
    }

    /// <summary>The one instance, kept in the running game's registry.</summary>
    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
