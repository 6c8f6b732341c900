using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The pointer as read once a frame: position in reference pixels, whether the primary button is
/// held, and whether the secondary one is (a desktop mouse's right button; a finger has none).
/// </summary>
public readonly record struct PointerSample(Vector2 Position, bool Down)
{
    public bool SecondaryDown { get; init; }
}
