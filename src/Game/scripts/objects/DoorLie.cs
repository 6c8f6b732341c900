using Engine.Timing;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// One of the four places on the broken door home. Each takes only its own piece; the fourth
/// piece put in place opens the way home and the friends walk through it.
/// </summary>
public sealed class DoorLie : BaseProp
{
    public const int Pieces = 4;
    public const string HomeEnding = "回归";

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdRepeat(158, Sui1);
        ConstainIdRepeat(159, Sui2);
        ConstainIdRepeat(160, Sui3);
        ConstainIdRepeat(161, Sui4);
    }

    public void Sui1() => PutPiece("Door1Area", "Door1");

    public void Sui2() => PutPiece("Door2Area", "Door2");

    public void Sui3() => PutPiece("Door3Area", "Door3");

    public void Sui4() => PutPiece("Door4Area", "Door4");

    public void Check()
    {
        if (Controller?.scene is not { num: >= Pieces })
        {
            return;
        }

        StartRoutine(GoHome());
    }

    // A piece held to another piece's place fits nowhere and stays in the bar.
    private void PutPiece(string area, string piece)
    {
        if (Name != area || Controller?.scene is not { } scene)
        {
            return;
        }

        TakeAway();
        OpenObj(piece);
        scene.num++;
        Check();
    }

    private IEnumerator<Wait> GoHome()
    {
        CloseImage("Door");
        CloseImage("LeftBg");
        OpenObj("LeftBg2");
        yield return Wait.ForSeconds(1f);
        OpenObj("DoorOpen");
        OpenObj("Xuan");
        yield return Wait.ForSeconds(1f);
        CloseObj("XiaoFen");
        CloseObj("XiaoZi");
        OpenObj("XiaoFenBack");
        OpenObj("XiaoZiBack");
        yield return Wait.ForSeconds(1f);
        FadeClose("XiaoFenBack", null, 1f, true);
        FadeClose("XiaoZiBack", Home, 1f, true);
    }

    private void Home()
    {
        GameCompelete(HomeEnding);
        World.Preferences.SetInt(Constant.S23, 1);
    }
}
