using Quendral.Level;

namespace Quendral.Scripts.Characters;

/// <summary>The thug.</summary>
public sealed partial class LiuMang : BaseProp
{
    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOver(135, () => TakeCuJu());
        ConstainIdOver(136, () => TakeShuZhi());
        ConstainIdOver(138, () => ShowBangBangTang());
    }

    partial void TakeCuJu();

    partial void TakeShuZhi();

    partial void ShowBangBangTang();
}
