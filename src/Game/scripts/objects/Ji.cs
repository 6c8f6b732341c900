/*
 * Handles two outcomes for the hen. A tap locks input, fades in the chasing girl, then goes
 * through RunAway to GiveBack, which returns control to the player. The net instead runs
 * TakeYuWang, a chain of fades and delays that ends in GameOver.
 */
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>The temple yard's hen: chased, she runs off and leaves her egg; caught in the net, the Buddha is not pleased.</summary>
public sealed class Ji : BaseProp
{
    public const int Net = 144;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOver(Net, TakeYuWang);
    }

    public void ActionS19()
    {
        if (!TryLockInput())
        {
            return;
        }

        CloseObj("XiaoFen");
        FadeOpen("XiaoFenZhua", RunAway, 1f);
    }

    public void TakeYuWang()
    {
        CloseObj("XiaoFen");
        FadeOpen("XiaoFenZhua2", () =>
        {
            ShowOwnImage(false);
            OpenObj("JiCry");
            FadeOpen("Fo", () => StartDelety(0.2f, () =>
            {
                CloseObj("Fo");
                OpenObj("FoNv");
                OpenObj("Dian");
                StartDelety(1f, () =>
                {
                    CloseObj("Dian");
                    CloseObj("XiaoFenZhua2");
                    OpenObj("XiaoFenZhua2Jiao");
                    GameOver("佛前忌荤");
                });
            }), 1f);
        }, 1f);
    }

    private void RunAway()
    {
        ShowOwnImage(false);
        OpenObj("Egg");
        OpenObj("JiRun");
        // GiveBack waits for the run to end, so a tap holds input for about 2.5 s: 1 s of fade and
        // 1.5 s of running.
        MoveTo("JiRun", "JiRunEnd", 1.5f, GiveBack);
    }

    private void GiveBack()
    {
        CloseObj("XiaoFenZhua");
        OpenObj("XiaoFen");
        // Releases the lock ActionS19 took; without this, later taps that test isGameStart would
        // be ignored.
        if (Controller is { } controller)
        {
            controller.isGameStart = true;
        }
    }
}
