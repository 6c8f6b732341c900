/*
 * Holds the scene tree's nodes and keeps two values derived from the ancestors: the world matrix
 * and the active state. The matrix is lazy: a change to the transform or parent marks the branch
 * dirty, and the next read recomputes it through the parents. The active state is pushed down at
 * once by RefreshHierarchy, which tells the world's Lifecycle about the behaviours of each object
 * whose state flipped. An object is listed either in its parent's children or in its scene's
 * roots, so reparenting edits both sides together. Destroy only queues; at the end of the frame
 * World notifies the behaviours, then detaches the object and marks its branch destroyed.
 */
using System.Numerics;

namespace Engine.Scenes;

/// <summary>
/// A node of a scene: name, tag, active flag, parent and ordered children, behaviours, and a
/// 2D transform in reference pixels (y down) with a rectangle centred on its position.
/// Children are drawn after (on top of) their parent, later siblings on top of earlier ones.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = new();
    private readonly List<Behaviour> _behaviours = new();
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    private Matrix3x2 _worldMatrix;
    /// <summary>
    /// Starts true so that the first read computes the matrix; until then _worldMatrix holds
    /// nothing usable.
    /// </summary>
    private bool _matrixDirty = true;
    private bool _activeSelf = true;

    internal SceneObject(World world, Scene scene, string name, int id)
    {
        World = world;
        Scene = scene;
        Name = name;
        Id = id;
    }

    public World World { get; }

    public Scene Scene { get; internal set; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>For root objects: drawn above roots of a lower order, whatever their scene.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Unique for the whole run; never reused.</summary>
    public int Id { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Cached result of this object's own flag, its ancestors' flags and the scene's activation.
    /// RefreshHierarchy must run after a change to any of these, or the value goes stale.
    /// </summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>
    /// Set on the queued object alone, not on its children, and never cleared. Until the end of the
    /// frame the object stays in the tree and keeps its active state.
    /// </summary>
    public bool IsDestroyPending { get; private set; }

    /// <summary>Size of the object's rectangle in its own (unscaled) space.</summary>
    public Vector2 Size { get; set; }

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMatrixDirty();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMatrixDirty();
        }
    }

    /// <summary>Rotation in degrees, clockwise on screen; any value, also past 360.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMatrixDirty();
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_matrixDirty)
            {
                // Row-vector order: scale first, then rotation, then translation, then the
                // parent's matrix. A child at (10, 0) under an unrotated parent at (100, 50) with
                // scale 2 lands at (120, 50).
                var local = Matrix3x2.CreateScale(_localScale)
                    * Matrix3x2.CreateRotation(_localRotation * (MathF.PI / 180f))
                    * Matrix3x2.CreateTranslation(_localPosition);
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _matrixDirty = false;
            }

            return _worldMatrix;
        }
    }

    /// <summary>Position in reference pixels of the whole layout.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }

            // Takes the layout position back into the parent's space, since only the local
            // position is stored. With an unrotated root parent at (540, 960) and scale 2, setting
            // (640, 960) stores (50, 0).
            Matrix3x2.Invert(Parent.WorldMatrix, out var inverse);
            LocalPosition = Vector2.Transform(value, inverse);
        }
    }

    /// <summary>
    /// Found by a linear search on each read; an object already detached by destruction yields -1.
    /// </summary>
    public int SiblingIndex => Parent is null ? Scene.RootIndexOf(this) : Parent._children.IndexOf(this);

    public bool Contains(Vector2 referencePoint)
    {
        // A matrix without an inverse, such as one with a zero scale, covers no area, so nothing
        // can hit it.
        if (!Matrix3x2.Invert(WorldMatrix, out var inverse))
        {
            return false;
        }

        var local = Vector2.Transform(referencePoint, inverse);
        // The rectangle is centred on the origin of local space and its edges count as inside: a
        // Size of (100, 40) accepts x from -50 to 50 and y from -20 to 20. The active state plays
        // no part.
        return MathF.Abs(local.X) <= Size.X * 0.5f && MathF.Abs(local.Y) <= Size.Y * 0.5f;
    }

    /// <summary>
    /// Under an inactive parent this only records the flag; the effect shows once the parent
    /// becomes active.
    /// </summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
        {
            return;
        }

        _activeSelf = active;
        RefreshHierarchy();
    }

    public T AddBehaviour<T>()
        where T : Behaviour, new() => (T)AddBehaviour(new T());

    public Behaviour AddBehaviour(Behaviour behaviour)
    {
        // Attached and listed before the refresh, so that Lifecycle sees a behaviour that already
        // belongs to its object.
        behaviour.Attach(this);
        _behaviours.Add(behaviour);
        World.Lifecycle.Refresh(behaviour);
        return behaviour;
    }

    public T? GetBehaviour<T>()
        where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first behaviour of type T on this object or below it, in tree order.</summary>
    public T? GetBehaviourInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // Nothing below an inactive object is active either, so the whole branch can be skipped.
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetBehaviour<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in _children)
        {
            var found = child.GetBehaviourInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Appends in tree order without clearing the list, which lets the recursion, or a caller,
    /// gather several branches into one list.
    /// </summary>
    public void GetBehavioursInChildren<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
            {
                into.Add(match);
            }
        }

        foreach (var child in _children)
        {
            child.GetBehavioursInChildren(into, includeInactive);
        }
    }

    /// <summary>
    /// Looks at direct children only, active or not; the first exact, case-sensitive match wins.
    /// </summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>The first object of that name below this one, in tree order, active or not.</summary>
    public SceneObject? FindDescendant(string name) => TreeSearch.FirstBelow(this, name, TreeSearch.IsNamed, activeOnly: false);

    /// <summary>
    /// The object becomes the last child or last root. By default the local position is kept, so
    /// the object shifts on screen; keepWorldPosition holds its position, but not its world
    /// rotation or scale. Passing the current parent does nothing, not even reorder.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent)
        {
            return;
        }

        // Must be read before the parent changes, as it is computed through the old parent.
        var position = Position;
        if (Parent is not null)
        {
            Parent._children.Remove(this);
        }
        else
        {
            Scene.RemoveRoot(this);
        }

        Parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
            MoveToScene(parent.Scene);
        }
        else
        {
            Scene.AddRoot(this);
        }

        // Needed before Position is restored and for later reads: the cached matrices of this
        // branch still include the old parent.
        MarkMatrixDirty();
        if (keepWorldPosition)
        {
            Position = position;
        }

        RefreshHierarchy();
    }

    public void SetSiblingIndex(int index)
    {
        var list = Parent?._children;
        if (list is null)
        {
            Scene.MoveRoot(this, index);
            return;
        }

        // The index counts positions after the removal, so the clamp uses the shortened list:
        // moving A to 1 in A, B, C gives B, A, C, and int.MaxValue means last.
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyPending || IsDestroyed)
        {
            return;
        }

        IsDestroyPending = true;
        World.QueueDestroy(this);
    }

    /// <summary>
    /// Expects a new object already constructed with the parent's scene and not listed among its
    /// roots, so there is nothing to remove, and its matrix is still dirty.
    /// </summary>
    internal void SetParentOnCreate(SceneObject parent)
    {
        Parent = parent;
        parent._children.Add(this);
        RefreshHierarchy();
    }

    /// <summary>
    /// Updates only the Scene reference through the branch; the callers edit the root lists.
    /// </summary>
    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in _children)
        {
            child.MoveToScene(scene);
        }
    }

    internal void RefreshBehaviour(Behaviour behaviour) => World.Lifecycle.Refresh(behaviour);

    internal void RefreshHierarchy()
    {
        // Only a root asks the scene; a child relies on its parent's cached state, which is why
        // the parent's value is stored before the children are refreshed.
        var active = _activeSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? Scene.IsActivated);
        // An unchanged state ends the walk, because the children's states depend on nothing else
        // above them.
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        // Indexed loops, here and below, keep working if waking a behaviour adds to these lists,
        // where a foreach would throw.
        for (var i = 0; i < _behaviours.Count; i++)
        {
            World.Lifecycle.Refresh(_behaviours[i]);
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshHierarchy();
        }
    }

    /// <summary>
    /// Unlinks only the top of a destroyed branch; the objects below keep their links to each
    /// other.
    /// </summary>
    internal void DetachForDestroy()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
        }
        else
        {
            Scene.RemoveRoot(this);
        }

        Parent = null;
    }

    /// <summary>
    /// Runs after the behaviours were notified, so it sets the flags without refreshing them. A
    /// descendant also queued for destruction is then skipped by World.DestroyNow.
    /// </summary>
    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
        foreach (var child in _children)
        {
            child.MarkDestroyed();
        }
    }

    /// <summary>
    /// Stopping at an already dirty object makes repeated moves between two reads cost one walk of
    /// the branch.
    /// </summary>
    private void MarkMatrixDirty()
    {
        // A dirty object's descendants are dirty too: they only clean up through it.
        if (_matrixDirty)
        {
            return;
        }

        _matrixDirty = true;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkMatrixDirty();
        }
    }

    public override string ToString() => Name;
}
