using Quendral.Level;

namespace Quendral.Scripts.Characters;

/// <summary>
/// The thug. Items dropped on him run the handlers registered in <see cref="PlayAction"/>;
/// each level's taps and scenes live in its own file (LiuMang.LevelNN.cs).
/// </summary>
public sealed partial class LiuMang : BaseProp
{
    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOver(107, TakeMuBan);
        ConstainIdRepeat(113, TakePhone);
        ConstainIdRepeat(123, TakeBiao);
        ConstainIdRepeat(130, TakeJu);
        ConstainIdOver(135, () => TakeCuJu());
        ConstainIdOver(136, () => TakeShuZhi());
        ConstainIdOver(138, () => ShowBangBangTang());
    }

    partial void TakeCuJu();

    partial void TakeShuZhi();

    partial void ShowBangBangTang();
}
