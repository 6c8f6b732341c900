using Engine.Scenes;

namespace Quendral.Level;

/// <summary>The end-of-story panel: the friends run off, the teacher runs after them, then back to the level choice.</summary>
public sealed class Over : Behaviour
{
    public SceneObject?[] gameObjects = [];
}
