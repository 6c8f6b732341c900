using Engine.Scenes;

namespace Quendral.Level;

/// <summary>Name lookup in a panel's own list of objects: exact name, first match, empty entries skipped.</summary>
public static class NamedObjects
{
    public static SceneObject? Find(SceneObject?[] objects, string name)
    {
        foreach (var obj in objects)
        {
            if (obj is not null && obj.Name == name)
            {
                return obj;
            }
        }

        return null;
    }

    public static void Show(SceneObject?[] objects, string name, bool active) => Find(objects, name)?.SetActive(active);
}
