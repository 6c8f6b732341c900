using Engine.Graphics;
using Engine.Resources;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Draws a sprite over its object's rectangle (a plain rectangle of <see cref="Color"/> when it has none).</summary>
public sealed class Image : Behaviour, IGraphic
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer's hit test sees this image.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Mirrors the picture left to right (a figure facing the other way).</summary>
    public bool FlipX { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            SceneObject.Size = Sprite.NativeSize;
        }
    }
}
