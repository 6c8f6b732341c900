using System.Numerics;
using Engine.Graphics;

namespace Engine.Resources;

/// <summary>A named picture and its natural size in reference pixels; <see cref="Texture"/> is empty when nothing draws (headless).</summary>
public sealed class Sprite(string name, Vector2 nativeSize, Texture? texture)
{
    public string Name { get; } = name;

    public Vector2 NativeSize { get; } = nativeSize;

    public Texture? Texture { get; internal set; } = texture;
}
