/*
 * Stages level 13: a tap hands over to NanErFalls, while phone, dart and rifle each play a scene
 * of their own. The three item handlers keep one order: check the level, spend the item, clear
 * isGameStart, then swap poses over time. Phone and dart meet in NanErFallsInTheDark with
 * different endings; only the rifle reaches GameCompelete.
 */
using Quendral.Core;

namespace Quendral.Scripts.Characters;

/// <summary>
/// Level 13: the thug and his mate (both inside the fade group "LiuMangNo") face the girl's
/// modern things. The phone, the dart and the rifle work only here; elsewhere they stay in the bar.
/// </summary>
public sealed partial class LiuMang
{
    private const int ModernLevel = 13;

    /// <summary>
    /// With no Controller this compares null with 13 and gives false, so a handler that gets past
    /// the check can use Controller! without a null.
    /// </summary>
    private static bool InModernLevel => Controller?.currentLevel == ModernLevel;

    public void ActionS13()
    {
        if (!TryLockInput())
        {
            return;
        }

        NanErFalls.InTheDark(this, "年龄压制");
    }

    private void TakePhone()
    {
        if (!InModernLevel)
        {
            return;
        }

        TakeAway();
        Controller!.isGameStart = false;
        CloseObj("XiaoFen");
        OpenObj("XiaoFenTakePhone");
        FadeOpen("Shan", PhoneDazzles, 0.5f);
    }

    private void PhoneDazzles()
    {
        ShowImage("LiuMang2", false);
        ShowImage("LiuMang", false);
        OpenObj("LiuMangMo2");
        OpenObj("LiuMangMo");
        // The fade carries no callback; the delay below starts alongside it and leads the scene
        // on. GameOver comes about 3 seconds after the drop: 0.5 fading in, then 1, 0.5 and 1.
        FadeClose("Shan", null, 1f, true);
        StartDelety(1f, () =>
        {
            CloseObj("XiaoFenTakePhone");
            OpenObj("XiaoFenGanGa");
            CloseObj("XiaoZi");
            OpenObj("XiaoZiGanGa");
            StartDelety(0.5f, () => NanErFallsInTheDark("再一再二"));
        });
    }

    private void TakeBiao()
    {
        if (!InModernLevel)
        {
            return;
        }

        TakeAway();
        Controller!.isGameStart = false;
        CloseObj("XiaoFen");
        OpenObj("XiaoFenReng");
        CloseImage("LiuMangNo");
        OpenObj("LiuMangDuoBiao");
        StartDelety(2f, () =>
        {
            CloseObj("XiaoFenReng");
            OpenObj("XiaoFenJing");
            StartDelety(0.5f, () => NanErFallsInTheDark("不是偷袭的偷袭"));
        });
    }

    private void NanErFallsInTheDark(string ending)
    {
        OpenObj("Black");
        // Black is lifted and NanEr swapped in the same callback, so the fall itself is not shown,
        // only its sound and result.
        StartDelety(1f, () =>
        {
            CloseObj("Black");
            CloseObj("NanEr");
            PlaySound(SoundType.DaoDi);
            OpenObj("NanErDown");
            GameOver(ending);
        });
    }

    private void TakeJu()
    {
        if (!InModernLevel)
        {
            return;
        }

        TakeAway();
        Controller!.isGameStart = false;
        CloseObj("XiaoFen");
        OpenObj("XiaoFenJu");
        StartDelety(0.5f, () =>
        {
            PlaySound(SoundType.KaiQiang);
            OpenObj("ZiDan");
            // Half a second for the bullet to travel; with the half second before the shot, the
            // win comes one second after the drop.
            StartDelety(0.5f, () =>
            {
                PlaySound(SoundType.HeiYing);
                CloseImage("LiuMangNo");
                OpenObj("LiuMangPao");
                GameCompelete("现代科技的奇迹");
            });
        });
    }
}
