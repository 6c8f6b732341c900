/*
 * Gives each boat its own tap handler, and both must win the input lock before anything moves. The
 * small boat leads through Sinks to GameOver, the good one through Arrives to GameCompelete.
 */
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>Level 11's boats: the small one sinks under the girl; the good one takes everyone across.</summary>
public sealed class Chuan : BaseProp
{
    public const string Sunk = "沉没";
    public const string Sailed = "乘船";

    public void ActionLittleS11()
    {
        if (!TryLockInput())
        {
            return;
        }

        CloseObj("XiaoFen");
        // Sinks starts about 1.5 seconds after the tap, once the fade and the pause are over.
        FadeOpen("XiaoFen2", () => StartDelety(0.5f, Sinks), 1f);
    }

    public void ActionS11()
    {
        if (!TryLockInput())
        {
            return;
        }

        CloseObj("NanEr");
        CloseObj("XiaoZong");
        OpenObj("NanErAndXIaoZong");
        // The pairs board in turn: the second fade waits for the first, and the boat leaves after
        // both, so Arrives runs at about 1 + 1 + 2 = 4 seconds.
        GroupFadeOut("NanErAndXIaoZong", 1f, () =>
        {
            CloseObj("XiaoFen");
            CloseObj("XiaoZi");
            OpenObj("XIaoZiAnDXiaoFen");
            GroupFadeOut("XIaoZiAnDXiaoFen", 1f, () => MoveTo("ChuanGood", "ChuanGoodEnd", 2f, Arrives));
        });
    }

    private void Sinks()
    {
        ShowOwnImage(false);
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
        ShowOwnImage(false);
        CloseObj("XiaoHei");
        OpenObj("XiaoHei2");
        GameCompelete(Sailed);
    }
}
