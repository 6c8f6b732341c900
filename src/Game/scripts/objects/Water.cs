using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>Level 11's river: it takes a boat. The toy boat is laughably small; the real one floats.</summary>
public sealed class Water : BaseProp
{
    public const int Boat = 126;
    public const int ToyBoat = 127;
    public const string TooSmall = "太小了";

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOver(ToyBoat, ShowWanJuChuan);
        ConstainIdOnce(Boat, () => OpenObj("ChuanGood"));
    }

    public void ShowWanJuChuan()
    {
        OpenObj("WanJuChuan");
        CloseObj("ZhengChang");
        OpenObj("GanGa");
        CloseObj("XiaoFen");
        OpenObj("XiaoFenGanGa2");
        GameOver(TooSmall);
    }
}
