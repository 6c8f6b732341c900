using Quendral.Level;

namespace Quendral.Scripts.Characters;

public sealed partial class XiaoZi : BaseProp
{
    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOver(119, () => TakeMaoJin());
        ConstainIdOver(120, () => TakeIceMaoJin());
    }

    partial void TakeMaoJin();

    partial void TakeIceMaoJin();
}
