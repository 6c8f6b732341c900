using Quendral.Level;

namespace Quendral.Scripts.Characters;

/// <summary>
/// The bystander of the early levels. Each level taps him through its own method; the items he
/// takes are the jade necklace (level 2's trade) and the jar of wine.
/// </summary>
public sealed partial class Npc : BaseProp
{
    public const int XiangLian = 104;
    public const int Jiu = 153;

    public override void PlayAction()
    {
        base.PlayAction();

        // An item is taken only where the panel stages its scene; elsewhere it stays in the bar.
        if (HasObj("XiaoFenZhan2"))
        {
            ConstainIdOver(XiangLian, TakeXiangLian);
        }

        if (HasObj("ShenMiHe"))
        {
            ConstainIdOnce(Jiu, TakeJiu);
        }
    }
}
