namespace Engine.Scenes;

/// <summary>Copies an object tree with its behaviours (field values copied as they are) under a new parent.</summary>
public static class SceneObjectCopy
{
    /// <summary>The copy keeps the template's local layout and active flags; its behaviours wake as it becomes active.</summary>
    public static SceneObject Instantiate(SceneObject template, SceneObject parent)
    {
        var copy = parent.Scene.CreateObject(template.Name, parent);
        copy.SetActive(false);
        CopyInto(template, copy);
        copy.SetActive(template.ActiveSelf);
        return copy;
    }

    private static void CopyInto(SceneObject from, SceneObject to)
    {
        to.Tag = from.Tag;
        to.Size = from.Size;
        to.LocalPosition = from.LocalPosition;
        to.LocalScale = from.LocalScale;
        to.LocalRotation = from.LocalRotation;
        foreach (var behaviour in from.Behaviours)
        {
            to.AddBehaviour(behaviour.Clone());
        }

        foreach (var child in from.Children)
        {
            var childCopy = to.Scene.CreateObject(child.Name, to);
            childCopy.SetActive(false);
            CopyInto(child, childCopy);
            childCopy.SetActive(child.ActiveSelf);
        }
    }
}
