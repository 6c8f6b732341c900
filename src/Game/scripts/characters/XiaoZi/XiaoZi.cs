using Quendral.Level;

namespace Quendral.Scripts.Characters;

public sealed partial class XiaoZi : BaseProp
{
    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOnce(112, () => TakeJian());
    }

    partial void TakeJian();
}
