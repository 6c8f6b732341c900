/*
 * Hides the object it sits on when its Close is called.
 */
using Engine.Input;
using Engine.Scenes;

namespace Quendral.Menus;

/// <summary>The how-to-play panel.</summary>
[TakesPointer]
public sealed class PlayWayPanel : Behaviour
{
    public void Close() => SceneObject.SetActive(false);
}
