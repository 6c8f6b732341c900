namespace Engine.Scenes;

/// <summary>A scene being loaded in the background; it replaces the active scenes once activation is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>While false, the load stops just short of the end (progress 0.9) and waits.</summary>
    public bool AllowActivation { get; set; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }
}
