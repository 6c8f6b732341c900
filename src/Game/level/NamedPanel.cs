using Engine.Content;
using Engine.Scenes;

namespace Quendral.Level;

/// <summary>
/// A panel whose scripts reach its objects by name through <see cref="gameObjects"/>: the first
/// entry of that exact name wins. A name that is not there finds nothing and does nothing, as
/// before, but is logged once per panel so that a misspelling cannot pass unnoticed.
/// </summary>
public abstract class NamedPanel : Behaviour
{
    /// <summary>The panel's named objects; every object of the panel when the content lists none.</summary>
    [NamedDescendants]
    public SceneObject?[] gameObjects = [];

    private HashSet<string>? _missing;

    public SceneObject? GetObj(string name)
    {
        if (Find(name) is { } obj)
        {
            return obj;
        }

        if ((_missing ??= new HashSet<string>(StringComparer.Ordinal)).Add(name))
        {
            World.Log.Warning($"{SceneObject.Name}: no object named '{name}'");
        }

        return null;
    }

    /// <summary>Whether the panel stages an object of that name: a question, so a missing name is not logged.</summary>
    public bool HasObj(string name) => Find(name) is not null;

    public void OpenObj(string name) => GetObj(name)?.SetActive(true);

    public void CloseObj(string name) => GetObj(name)?.SetActive(false);

    private SceneObject? Find(string name)
    {
        foreach (var obj in gameObjects)
        {
            if (obj is not null && obj.Name == name)
            {
                return obj;
            }
        }

        return null;
    }
}
