using Quendral.Core;

namespace Quendral.Scripts.Characters;

// Level 14: whichever rifle the girl fires at the old man, he turns the bullet aside with his
// sword. Outside level 14 the rifles pass through her and stay in the bar.
public sealed partial class XiaoFen
{
    private const int RifleLevel = 14;

    partial void TakeJu()
    {
        if (!StartRifleShot())
        {
            return;
        }

        ShowOwnImage(false);
        OpenObj("XiaoFenJu");
        StartDelety(1f, () =>
        {
            FireRifle();
            StartDelety(1.3f, () => OldManDeflects(() =>
            {
                CloseObj("ZiDan");
                OpenObj("ZiDanEffectt");
                FadeClose("ZiDanEffectt", null, 0.5f, true);
                FadeClose("ZiDanEffectt2", null, 0.5f, true);
                StartDelety(1f, () => RifleFailed("XiaoFenJu"));
            }));
        });
    }

    partial void TakeYinJu() => ShootRifle("XiaoFenYinJu");

    partial void TakeJinJu() => ShootRifle("XiaoFenJinJu");

    private void ShootRifle(string pose)
    {
        if (!StartRifleShot())
        {
            return;
        }

        // Closing "XiaoFen" closes this script's own object and would stop its routines, so the
        // later steps wait on the panel instead.
        var panel = Controller!.scene!;
        CloseObj("XiaoFen");
        OpenObj(pose);
        panel.Wait(1f, () =>
        {
            FireRifle();
            panel.Wait(1.3f, () => OldManDeflects(() =>
            {
                OpenObj("ZiDanEffectt");
                FadeClose("ZiDanEffectt2", null, 0.2f, true);
                panel.Wait(1f, () => RifleFailed(pose));
            }));
        });
    }

    private bool StartRifleShot()
    {
        if (Controller is not { currentLevel: RifleLevel, scene: not null } controller)
        {
            return false;
        }

        TakeAway();
        controller.isGameStart = false;
        return true;
    }

    private void FireRifle()
    {
        PlaySound(SoundType.KaiQiang);
        OpenObj("ZiDan");
    }

    private void OldManDeflects(Action then)
    {
        CloseObj("LaoTou");
        OpenObj("LaoTouHuiJian");
        FadeOpen("ZiDanEffectt2", then, 0.2f);
    }

    private void RifleFailed(string pose)
    {
        CloseObj(pose);
        OpenObj("XiaoFenGanGa");
        CloseObj("XiiaoZi");
        OpenObj("XiiaoZiGanGa");
        if (IsOpen("Phone"))
        {
            OpenObj("Phone1");
        }

        GameOver("绝对武力");
    }
}
