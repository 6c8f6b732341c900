using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// The trap floor before the palace door (on both "AnDaoNo", the slab, and "AnDao", the pit it
/// hides): a stone thrown on the slab springs the trap with nobody on it, and a plank laid over
/// the open pit lets XiaoFen cross to the door and open it.
/// </summary>
public sealed class XianJing : BaseProp
{
    public const int Stone = 108;
    public const int Plank = 107;

    public override void PlayAction()
    {
        base.PlayAction();
        if (IsOpen("AnDaoNo"))
        {
            ConstainIdOnce(Stone, TakeStone);
        }
        else if (IsOpen("AnDao"))
        {
            ConstainIdOver(Plank, TakePlank);
        }
    }

    // The slab closes here, so the wait for XiaoZi's calm runs on the pit's script.
    public void TakeStone()
    {
        CloseObj("AnDaoNo");
        OpenObj("AnDao");
        CloseObj("XiaoZi");
        OpenObj("XiaoZiJing");
        GetObj("AnDao")?.GetBehaviour<XianJing>()?.StartDelety(1f, () =>
        {
            CloseObj("XiaoZiJing");
            OpenObj("XiaoZi");
        });
    }

    public void TakePlank()
    {
        OpenObj("Bridge");
        CloseObj("XiaoFen");
        OpenObj("XiaoFen2");
        StartDelety(0.8f, () =>
        {
            CloseObj("Door");
            OpenObj("DoorOpen");
            StartDelety(0.7f, () =>
            {
                CloseObj("XiaoFen2");
                CloseObj("XiaoZi");
                CloseObj("XiaoZiJing");
                OpenObj("XiaoZiSmile");
                GameCompelete("");
            });
        });
    }
}
