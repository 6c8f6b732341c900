using Engine.Diagnostics;

namespace Engine.Scenes;

/// <summary>
/// Loads scenes by name. Every load takes effect at the end of the frame that asked for it
/// (a background load: at the end of the first frame in which its activation is allowed):
/// the loaded scenes' objects are destroyed, except those kept across loads, and the new scene
/// is built and woken.
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly ISceneSource _source;
    private readonly Log _log;
    private readonly List<SceneLoad> _background = new();
    private string? _pending;

    internal SceneManager(World world, ISceneSource source, Log log)
    {
        _world = world;
        _source = source;
        _log = log;
        Persistent = new Scene(world, "DontDestroyOnLoad");
        Persistent.Activate();
        Active = new Scene(world, "");
        Active.Activate();
    }

    /// <summary>The scene of the objects kept across loads.</summary>
    public Scene Persistent { get; }

    public Scene Active { get; private set; }

    public event Action<Scene>? Loaded;

    public void Load(string sceneName) => _pending = sceneName;

    public SceneLoad LoadInBackground(string sceneName)
    {
        var load = new SceneLoad(sceneName);
        _background.Add(load);
        return load;
    }

    public void KeepAcrossLoads(SceneObject obj)
    {
        var root = obj;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        if (root.Scene == Persistent)
        {
            return;
        }

        root.Scene.RemoveRoot(root);
        Persistent.AddRoot(root);
    }

    internal void EndOfFrame()
    {
        for (var i = 0; i < _background.Count; i++)
        {
            var load = _background[i];
            load.Progress = 0.9f;
            if (load.AllowActivation && _pending is null)
            {
                _pending = load.SceneName;
                load.Progress = 1f;
                load.IsDone = true;
                _background.RemoveAt(i);
                break;
            }
        }

        if (_pending is null)
        {
            return;
        }

        var name = _pending;
        _pending = null;
        if (!_source.CanBuild(name))
        {
            _log.Error($"no scene named '{name}'");
            return;
        }

        var old = Active;
        for (var i = old.Roots.Count - 1; i >= 0; i--)
        {
            _world.DestroyNow(old.Roots[i]);
        }

        _background.Clear();
        var scene = new Scene(_world, name);
        Active = scene;
        _source.Build(scene);
        scene.Activate();
        Loaded?.Invoke(scene);
    }
}
