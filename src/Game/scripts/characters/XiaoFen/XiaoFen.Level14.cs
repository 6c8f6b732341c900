using Quendral.Core;

namespace Quendral.Scripts.Characters;

// Level 14: whichever rifle the girl fires at the old man, he turns the bullet aside with his
// sword. Outside level 14 the rifles pass through her and stay in the bar.
public sealed partial class XiaoFen
{
    public const int RiverLevel = 14;

    partial void TakeJu()
    {
        if (!StartShot())
        {
            return;
        }

        this.ShowOwnImage(false);
        OpenObj("XiaoFenJu");
        StartDelety(1f, () =>
        {
            Fire();
            StartDelety(1.3f, () => Deflect(() =>
            {
                CloseObj("ZiDan");
                OpenObj("ZiDanEffectt");
                FadeClose("ZiDanEffectt", null, 0.5f, true);
                FadeClose("ZiDanEffectt2", null, 0.5f, true);
                StartDelety(1f, () => Embarrassed("XiaoFenJu"));
            }));
        });
    }

    partial void TakeYinJu() => ShootWith("XiaoFenYinJu");

    partial void TakeJinJu() => ShootWith("XiaoFenJinJu");

    private void ShootWith(string pose)
    {
        if (!StartShot())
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
            Fire();
            panel.Wait(1.3f, () => Deflect(() =>
            {
                OpenObj("ZiDanEffectt");
                FadeClose("ZiDanEffectt2", null, 0.2f, true);
                panel.Wait(1f, () => Embarrassed(pose));
            }));
        });
    }

    private bool StartShot()
    {
        if (Controller is not { currentLevel: RiverLevel, scene: not null } controller)
        {
            return false;
        }

        TakeAway();
        controller.isGameStart = false;
        return true;
    }

    private void Fire()
    {
        SoundManager.Instance?.PlayEffect(SoundType.KaiQiang);
        OpenObj("ZiDan");
    }

    private void Deflect(Action then)
    {
        CloseObj("LaoTou");
        OpenObj("LaoTouHuiJian");
        FadeOpen("ZiDanEffectt2", then, 0.2f);
    }

    private void Embarrassed(string pose)
    {
        CloseObj(pose);
        OpenObj("XiaoFenGanGa");
        CloseObj("XiiaoZi");
        OpenObj("XiiaoZiGanGa");
        if (GetObj("Phone") is { ActiveSelf: true })
        {
            OpenObj("Phone1");
        }

        GameOver("绝对武力");
    }
}
