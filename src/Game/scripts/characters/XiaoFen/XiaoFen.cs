using Quendral.Level;

namespace Quendral.Scripts.Characters;

/// <summary>The girl.</summary>
public sealed partial class XiaoFen : BaseProp
{
    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdRepeat(130, () => TakeJu());
        ConstainIdRepeat(131, () => TakeYinJu());
        ConstainIdRepeat(132, () => TakeJinJu());
        ConstainIdRepeat(140, () => TakeMuBang());
        ConstainIdRepeat(113, () => TakePhone());
    }

    partial void TakeJu();

    partial void TakeYinJu();

    partial void TakeJinJu();

    partial void TakeMuBang();

    partial void TakePhone();
}
