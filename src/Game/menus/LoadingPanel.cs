using Engine.Scenes;

namespace Quendral.Menus;

/// <summary>The gameplay scene's loading cover: stays up 2 s, then shows the chosen level's panel.</summary>
public sealed class LoadingPanel : Behaviour
{
}
