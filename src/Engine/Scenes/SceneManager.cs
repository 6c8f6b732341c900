using System.Numerics;
using Engine.Diagnostics;
using Engine.UI;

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
    private readonly List<string> _failed = new();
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

    /// <summary>The scenes whose content did not load, in the order they were asked for.</summary>
    public IReadOnlyList<string> Failed => _failed;

    public void Load(string sceneName) => _pending = sceneName;

    public SceneLoad LoadInBackground(string sceneName)
    {
        var load = new SceneLoad(sceneName);
        _background.Add(load);
        return load;
    }

    /// <summary>
    /// Builds a part file (a level panel) under <paramref name="parent"/>, its top objects
    /// inactive; the errors are logged and leave nothing behind.
    /// </summary>
    public PartBuild LoadPart(string path, SceneObject parent)
    {
        var built = _source.BuildPart(parent.Scene, parent, path);
        foreach (var error in built.Errors)
        {
            _log.Error($"'{path}' did not load: {error}");
        }

        return built;
    }

    /// <summary>
    /// Builds a scene and the given part files beside it without running any of it: every error
    /// of every file, for a content check.
    /// </summary>
    public IReadOnlyList<string> Check(string sceneName, IEnumerable<string> partPaths)
    {
        var errors = new List<string>();
        BuildApart(sceneName, partPaths, errors);
        return errors;
    }

    /// <summary>A scene and part files built as <see cref="Check"/> builds them, never woken; the errors go into <paramref name="errors"/>.</summary>
    public Scene BuildApart(string sceneName, IEnumerable<string> partPaths, List<string> errors)
    {
        var scene = new Scene(_world, sceneName);
        errors.AddRange(_source.Build(scene));
        foreach (var path in partPaths)
        {
            errors.AddRange(_source.BuildPart(scene, null, path).Errors);
        }

        return scene;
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
        var errors = _source.Build(scene);
        if (errors.Count > 0)
        {
            Fail(scene, errors);
        }

        scene.Activate();
        Loaded?.Invoke(scene);
    }

    // A scene that did not load shows what went wrong instead of a half-built screen.
    private void Fail(Scene scene, IReadOnlyList<string> errors)
    {
        _failed.Add(scene.Name);
        foreach (var error in errors)
        {
            _log.Error($"scene '{scene.Name}' did not load: {error}");
        }

        for (var i = scene.Roots.Count - 1; i >= 0; i--)
        {
            _world.DestroyNow(scene.Roots[i]);
        }

        var notice = scene.CreateObject("LoadError");
        notice.LocalPosition = new Vector2(540, 960);
        notice.Size = new Vector2(960, 1600);
        var label = notice.AddBehaviour<Label>();
        label.Wrap = true;
        label.FontSize = 40;
        label.Color = Graphics.Color.White;
        label.Text = $"The screen '{scene.Name}' could not be loaded.\n\n{errors[0]}";
    }
}
