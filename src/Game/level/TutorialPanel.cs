using Engine.Scenes;
using Engine.UI;

namespace Quendral.Level;

/// <summary>The overlay over the tutorial level: a hand shows tap, select and drag, then the enter button closes it.</summary>
public sealed class TutorialPanel : Behaviour
{
    public SceneObject?[] gameObjects = [];
    public Label? text;
}
