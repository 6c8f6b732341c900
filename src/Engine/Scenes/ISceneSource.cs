namespace Engine.Scenes;

/// <summary>Builds a scene's objects by name (from content). The behaviours wake once the whole scene is built.</summary>
public interface ISceneSource
{
    bool CanBuild(string sceneName);

    /// <summary>Builds the scene; the errors that stopped it, none when it loaded.</summary>
    IReadOnlyList<string> Build(Scene scene);

    /// <summary>
    /// Builds the objects of a part file (a level panel) under <paramref name="parent"/> in a
    /// scene that may already run; the file's top objects are left inactive. On errors nothing is left.
    /// </summary>
    PartBuild BuildPart(Scene scene, SceneObject? parent, string path) => new([], [$"{path}: no content files to build it from"]);
}

/// <summary>What building a part file gave: its top objects, or the errors that stopped it.</summary>
public sealed record PartBuild(IReadOnlyList<SceneObject> Roots, IReadOnlyList<string> Errors);
