using Engine.Scenes;

namespace Quendral.Menus;

/// <summary>A hint button that reveals the tip of the hint panel.</summary>
public sealed class ShowTIp : Behaviour
{
    public GetTipPanel? getTip;
    public int tipNum;

    public void Show() => getTip?.OpenTip();
}
