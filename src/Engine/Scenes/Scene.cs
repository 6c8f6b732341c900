namespace Engine.Scenes;

/// <summary>A loaded scene: its name and its root objects in draw order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();

    internal Scene(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>False while the scene is being built (or held back); its behaviours wake when it turns true.</summary>
    public bool IsActivated { get; private set; }

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(World, this, name, World.NextObjectId());
        if (parent is null)
        {
            _roots.Add(obj);
            obj.RefreshHierarchy();
        }
        else
        {
            obj.SetParentOnCreate(parent);
        }

        return obj;
    }

    /// <summary>The first object of that name in tree order, active or not.</summary>
    public SceneObject? Find(string name) => TreeSearch.First(this, name, TreeSearch.IsNamed, activeOnly: false);

    internal void Activate()
    {
        IsActivated = true;

        // Waking may move roots to the kept objects' scene, so walk a copy.
        foreach (var root in _roots.ToArray())
        {
            root.RefreshHierarchy();
        }
    }

    internal void AddRoot(SceneObject obj)
    {
        obj.MoveToScene(this);
        _roots.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);

    internal int RootIndexOf(SceneObject obj) => _roots.IndexOf(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        _roots.Remove(obj);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), obj);
    }
}
