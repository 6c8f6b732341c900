namespace Engine.Resources;

/// <summary>Makes pictures by name: straight RGBA pixels and the size they are shown at, in reference pixels.</summary>
public interface ISpriteSource
{
    bool Knows(string name);

    /// <summary>The size the picture is shown at, without drawing it.</summary>
    System.Numerics.Vector2 NativeSize(string name);

    /// <summary>Draws the picture; unknown names give a visible placeholder.</summary>
    (int Width, int Height, byte[] Rgba) Render(string name);
}
