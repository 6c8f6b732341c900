using System.Numerics;

namespace Engine.Scenes;

/// <summary>
/// The camera shows 10 world units of height over the 1920-pixel layout: one unit is 192
/// layout pixels, and world y points up where layout y points down.
/// </summary>
public static class WorldUnits
{
    public const float PixelsPerUnit = 192f;

    /// <summary>A layout position moved up by <paramref name="units"/> world units.</summary>
    public static Vector2 Raise(Vector2 position, float units) => new(position.X, position.Y - units * PixelsPerUnit);
}
