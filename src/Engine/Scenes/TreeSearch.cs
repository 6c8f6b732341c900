namespace Engine.Scenes;

/// <summary>
/// The one walk over scene trees: depth first, an object before its children, earlier siblings
/// first, roots in draw order. With <c>activeOnly</c> an inactive object hides its whole branch.
/// The match takes a state argument so that a static lambda finds without allocating.
/// </summary>
public static class TreeSearch
{
    public static SceneObject? First<T>(Scene scene, T state, Func<SceneObject, T, bool> match, bool activeOnly)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            var found = First(roots[i], state, match, activeOnly);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first match at or below <paramref name="root"/>.</summary>
    public static SceneObject? First<T>(SceneObject root, T state, Func<SceneObject, T, bool> match, bool activeOnly)
    {
        if (activeOnly && !root.ActiveInHierarchy)
        {
            return null;
        }

        if (match(root, state))
        {
            return root;
        }

        return FirstBelow(root, state, match, activeOnly);
    }

    /// <summary>The first match strictly below <paramref name="root"/>.</summary>
    public static SceneObject? FirstBelow<T>(SceneObject root, T state, Func<SceneObject, T, bool> match, bool activeOnly)
    {
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = First(children[i], state, match, activeOnly);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every object strictly below <paramref name="root"/>, active or not, in walk order.</summary>
    public static void Below(SceneObject root, List<SceneObject> into)
    {
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            into.Add(children[i]);
            Below(children[i], into);
        }
    }

    public static bool IsNamed(SceneObject obj, string name) => obj.Name == name;
}
