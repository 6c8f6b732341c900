/*
 * Plays the two towel handlers as timed routines that open with the same pose and then part. The
 * wet towel reaches GameOver after about 3.5 seconds, the frozen one GameCompelete after about 2.
 */
using Engine.Timing;

namespace Quendral.Scripts.Characters;

/// <summary>Level 9: XiaoZi burns with the heat; the girl cools his brow with a towel.</summary>
public partial class XiaoZi
{
    public const string TowelFailed = "降温失败";
    public const string CooledDown = "降温";

    partial void TakeMaoJin() => StartRoutine(WetTowelDries());

    partial void TakeIceMaoJin() => StartRoutine(FrozenTowelCools());

    private IEnumerator<Wait> WetTowelDries()
    {
        CloseObj("XiaoFen");
        OpenObj("XiaoFenMaoJi");
        yield return Wait.ForSeconds(1f);
        CloseObj("XiaoFenMaoJi");
        OpenObj("XiaoFenZhan");
        OpenObj("MaoJinChange");
        // Leaves the towel still for half a second before its animation starts; the next wait
        // gives that two seconds to be seen.
        yield return Wait.ForSeconds(0.5f);
        StartAnimation("MaoJinChange");
        yield return Wait.ForSeconds(2f);
        CloseObj("XiaoFenZhan");
        OpenObj("XiaoFenJing");
        GameOver(TowelFailed);
    }

    private IEnumerator<Wait> FrozenTowelCools()
    {
        CloseObj("XiaoFen");
        OpenObj("XiaoFenMaoJi");
        OpenObj("IceMoJin");
        yield return Wait.ForSeconds(1f);
        CloseObj("XiaoFenMaoJi");
        OpenObj("XiaoFenZhan");
        yield return Wait.ForSeconds(1f);
        // Hides only the image, so the object running this routine stays active.
        ShowOwnImage(false);
        OpenObj("XiaoZiHao");
        CloseObj("XiaoFenZhan");
        OpenObj("XiaoFenZhanHappy");
        GameCompelete(CooledDown);
    }
}
