using Quendral.Level;

namespace Quendral.Scripts.Characters;

/// <summary>
/// The lad: the sword, the wet towel and the frozen towel dropped on him, and the taps some
/// levels bind to him. The item handlers live with the levels that use them.
/// </summary>
public sealed partial class XiaoZi : BaseProp
{
    public const int Jian = 112;
    public const int MaoJin = 119;
    public const int IceMaoJin = 120;

    public override void PlayAction()
    {
        base.PlayAction();

        // An item is taken only where the panel stages its scene; elsewhere it stays in the bar.
        if (HasObj("XiaoZiTakeJian"))
        {
            ConstainIdOnce(Jian, () => TakeJian());
        }

        if (HasObj("XiaoFenMaoJi"))
        {
            ConstainIdOver(MaoJin, () => TakeMaoJin());
            ConstainIdOver(IceMaoJin, () => TakeIceMaoJin());
        }
    }

    partial void TakeJian();

    partial void TakeMaoJin();

    partial void TakeIceMaoJin();
}
