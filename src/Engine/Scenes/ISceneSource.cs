namespace Engine.Scenes;

/// <summary>Builds a scene's objects by name (from content). The behaviours wake once the whole scene is built.</summary>
public interface ISceneSource
{
    bool CanBuild(string sceneName);

    void Build(Scene scene);
}
