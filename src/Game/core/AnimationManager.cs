using Engine.Scenes;

namespace Quendral.Core;

/// <summary>Kept on the start-up scene's objects as authored; it has no behaviour of its own.</summary>
public sealed class AnimationManager : Behaviour;
