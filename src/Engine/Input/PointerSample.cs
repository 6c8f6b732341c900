using System.Numerics;

namespace Engine.Input;

/// <summary>The pointer as read once a frame: position in reference pixels and whether the primary button is held.</summary>
public readonly record struct PointerSample(Vector2 Position, bool Down);
