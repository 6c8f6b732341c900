using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// The old mirror of the haunted room. Looking into it brings out the hand behind the glass;
/// silver rubbed on it drives the haunting out and leaves the glass shining.
/// </summary>
public sealed class Jing : BaseProp
{
    public const int Silver = 106;
    public const string Ending = "恐怖片";

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOnce(Silver, TakeYin);
    }

    public void ActionS22()
    {
        if (!TryLockInput())
        {
            return;
        }

        CloseObj("XiaoFen");
        OpenObj("XiaoFen2");
        StartDelety(1f, () =>
        {
            OpenObj("ZhenZiSHou");
            CloseObj("XiaoFen2");
            OpenObj("XiaoFenJingHuang");
            StartDelety(4f, () =>
            {
                CloseObj("XiaoFenJingHuang");
                OpenObj("XiaoFen2Down");
                GameOver(Ending);
            });
        });
    }

    public void TakeYin() => OpenObj("Jin2");
}
