using Engine.Graphics;

namespace Engine.UI;

/// <summary>A drawn element whose colour and alpha tweens and fades can change.</summary>
public interface IGraphic
{
    Color Color { get; set; }

    bool RaycastTarget { get; }
}
