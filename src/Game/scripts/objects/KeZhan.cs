using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>The inn: walking in without money gets the girl shown the door; silver gets her a table.</summary>
public sealed class KeZhan : BaseProp
{
    public const int YinZi = 106;
    public const string Ending = "身无分文";

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOver(YinZi, TakeYinZi);
    }

    public void ActionS3()
    {
        if (!TryLockInput())
        {
            return;
        }

        if (IsOpen("XiaoFenZhan"))
        {
            WalkIn("XiaoFenZhan", () => Refused("XiaoFenZhanGanGa2"));
        }
        else if (IsOpen("XiaoFenZhanNo"))
        {
            WalkIn("XiaoFenZhanNo", () => Refused("XiaoFenZhanNoGanGa2"));
        }
        else
        {
            // Without the girl at the door there is nobody to walk in: the tap does nothing.
            Controller!.isGameStart = true;
        }
    }

    public void TakeYinZi() => WalkIn("XiaoFenZhanNo", () => GameCompelete(""));

    // The girl turns to the door and fades into the inn; what follows comes once she is gone.
    private void WalkIn(string girl, Action inside)
    {
        CloseObj(girl);
        OpenObj(girl + "Back");
        StartDelety(0.5f, () =>
        {
            if (GetObj(girl + "Back") is not { } back)
            {
                World.Log.Warning($"KeZhan: no '{girl}Back' in this panel");
                return;
            }

            FadeClose(back, inside, 1f, true);
        });
    }

    private void Refused(string embarrassed) => StartDelety(1f, () =>
    {
        OpenObj(embarrassed);
        OpenObj("XiaoEr");
        GameOver(Ending);
    });
}
