using Engine.Scenes;

namespace Quendral.Level;

/// <summary>The first-play intro: XiaoHuang turns and runs off, the teacher runs after, then the gameplay scene reloads.</summary>
public sealed class FirstPanel : Behaviour
{
    public SceneObject?[] gameObjects = [];
}
