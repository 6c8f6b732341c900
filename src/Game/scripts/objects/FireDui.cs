using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>The camp's bonfire: the girl lights a lantern at it, and the lantern decides the night.</summary>
public sealed class FireDui : BaseProp
{
    public const int BreakLight = 156;
    public const int GoodLight = 157;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOver(BreakLight, TakeBreakLight);
        ConstainIdOver(GoodLight, TakeGoodLight);
    }

    public void TakeBreakLight()
    {
        CloseObj("XiaoFen");
        OpenObj("XiaoFenTake");
        StartDelety(1f, () =>
        {
            OpenObj("Fire3");
            StartDelety(1f, () =>
            {
                CloseObj("XiaoFenTake");
                CloseObj("XiaoZi");
                OpenObj("XiaoZiGanGa");
                OpenObj("XiaoFenCry");
                GameOver("残次品");
            });
        });
    }

    public void TakeGoodLight()
    {
        CloseObj("XiaoFen");
        OpenObj("XiaoFenTake2");
        OpenObj("Light2");
        StartDelety(1f, () =>
        {
            // The glow is there from the start, its picture off until the lantern catches.
            ShowImage("Light2", true);

            CloseObj("XiaoFenTake2");
            OpenObj("XiaoFen3");
            CloseObj("XiaoZi");
            OpenObj("XiaoZiRed");
            StartDelety(1f, () =>
            {
                CloseObj("XiaoFen3");
                CloseObj("XiaoZiRed");
                CloseObj("XiaoFenTake2");
                OpenObj("XiaoZiBack");
                GameCompelete("尾声");
            });
        });
    }
}
