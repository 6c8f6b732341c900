using Quendral.Core;
using Quendral.Level;

namespace Quendral.Scripts.Characters;

/// <summary>
/// The old man: a phone handed to him shows his true colours (anywhere he stands), the sword won
/// on the mountain pass makes him a master, and a tap by the river sends him at the bystander.
/// </summary>
public sealed class LaoTou : BaseProp
{
    public const int Phone = 113;
    public const int Sword = 112;
    public const int SwordLevel = 16;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOnce(Phone, TakePhone);
        ConstainIdRepeat(Sword, TakeJian);
    }

    private void TakePhone()
    {
        // The phone is already spent when input was locked; nothing else follows then.
        if (!TryLockInput())
        {
            return;
        }

        CloseObj("XiaoFen");
        OpenObj("XiaoFenDi");
        StartDelety(1f, () =>
        {
            CloseObj("XiaoFenDi");
            OpenObj("XiaoFen");
            ShowOwnImage(false);
            OpenObj("LaoTouXiao");
            StartDelety(1f, () =>
            {
                OpenObj("LaoTouHuiJian");
                StartDelety(0.2f, () =>
                {
                    // The ending is called while XiaoZong is still running off; his move is not stopped.
                    MoveTo("XiaoZong", "XiaoZongEnd", 1.5f);
                    StartDelety(1f, () => GameOver("反派"));
                });
            });
        });
    }

    public void TakeJian()
    {
        if (Controller is not { } controller || controller.currentLevel != SwordLevel)
        {
            return;
        }

        controller.isGameStart = false;
        TakeAway();
        CloseObj("XiaoZi");
        OpenObj("XiaoZiTakeJian");
        StartDelety(1f, () =>
        {
            ShowOwnImage(false);
            OpenObj("LaoTou2");
            OpenObj("JianGuang");
            StartDelety(1.5f, () =>
            {
                OpenObj("ShiFu");
                StartDelety(2f, () => StartDelety(1f, () =>
                {
                    CloseObj("LaoTou2");
                    OpenObj("Hei");
                    PlaySound(SoundType.HeiYing);
                    MoveTo("Hei", "HeiEnd", 1f, () =>
                    {
                        CloseObj("Hei");
                        GameCompelete("白发");
                    });
                }));
            });
        });
    }

    public void ActionS14()
    {
        if (!TryLockInput())
        {
            return;
        }

        NanErFalls.InTheDark(this, "");
    }
}
