using Engine.Content;
using Engine.Scenes;

namespace Quendral.Core;

/// <summary>The smaller singleton base: first instance wins, later ones destroy their object; nothing is logged.</summary>
public abstract class Singleton<T> : Behaviour, ISingleton
    where T : Singleton<T>
{
    private static T? _instance;

    /// <summary>When true the object survives scene loads.</summary>
    public bool isDontDestroy;

    public static T? Instance => _instance is { SceneObject.IsDestroyed: false } live ? live : null;

    protected override void Awake()
    {
        if (Instance is null)
        {
            _instance = (T)this;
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
}
