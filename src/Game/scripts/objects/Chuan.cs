using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>Level 11's boats: the small one sinks under the girl; the good one takes everyone across.</summary>
public sealed class Chuan : BaseProp
{
    public const string Sunk = "沉没";
    public const string Sailed = "乘船";

    public void ActionLittleS11()
    {
        if (Controller is not { isGameStart: true } controller)
        {
            return;
        }

        controller.isGameStart = false;
        CloseObj("XiaoFen");
        FadeOpen("XiaoFen2", () => StartDelety(0.5f, Sinks), 1f);
    }

    public void ActionS11()
    {
        if (Controller is not { isGameStart: true } controller)
        {
            return;
        }

        controller.isGameStart = false;
        CloseObj("NanEr");
        CloseObj("XiaoZong");
        OpenObj("NanErAndXIaoZong");
        this.GroupFadeOut("NanErAndXIaoZong", 1f, () =>
        {
            CloseObj("XiaoFen");
            CloseObj("XiaoZi");
            OpenObj("XIaoZiAnDXiaoFen");
            this.GroupFadeOut("XIaoZiAnDXiaoFen", 1f, () => this.MoveOnto("ChuanGood", "ChuanGoodEnd", 2f, Arrives));
        });
    }

    private void Sinks()
    {
        this.SwitchOwnImage(false);
        OpenObj("LittleChuan2");
        CloseObj("XiaoFen2");
        OpenObj("XiaoFenGanGa");
        CloseObj("ZhengChang");
        OpenObj("GanGa");
        StartDelety(1f, () =>
        {
            CloseObj("LittleChuan2");
            CloseObj("XiaoFenGanGa");
            OpenObj("XiaoFenYan");
            GameOver(Sunk);
        });
    }

    private void Arrives()
    {
        this.SwitchOwnImage(false);
        CloseObj("XiaoHei");
        OpenObj("XiaoHei2");
        GameCompelete(Sailed);
    }
}
