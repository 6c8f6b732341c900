using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>The locked cage: its key frees what is inside.</summary>
public sealed class Box : BaseProp
{
    public const int Key = 129;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOver(Key, ShowKey);
    }

    public void ShowKey()
    {
        OpenObj("Ye2");
        // The cage front's animation waits switched off until the lock gives.
        StartAnimation("LongZiFront");

        CloseObj("XiaoFen");
        OpenObj("XiaoFenHappy");
        StartDelety(1f, () =>
        {
            CloseObj("XiaoFenHappy");
            CloseObj("XiaoZi");
            OpenObj("NvZhuBao");
            GameCompelete("解救");
        });
    }
}
