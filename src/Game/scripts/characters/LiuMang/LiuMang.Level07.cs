/*
 * Plays the fight of level 7 as one of four scripted scenes. ActionS7 locks input, reads which of
 * two panel objects are open and hands over to a single scene. Only the scene with both sword and
 * camera calls GameCompelete; the other three use GameOver. A scene changes a pose by closing one
 * object and opening another, and its later steps sit inside delay, move and fade callbacks, so
 * the nesting sets their order.
 */
using Engine.Tweening;
using Quendral.Core;

namespace Quendral.Scripts.Characters;

/// <summary>
/// Level 7: a tap on the thug starts the fight; the lad's sword ("XiaoZiTakeJian") and the
/// girl's camera ("XiaoFenTakeXiangJi") decide how it goes.
/// </summary>
public sealed partial class LiuMang
{
    public void ActionS7()
    {
        if (!TryLockInput())
        {
            return;
        }

        // Both are read before a scene starts, because the scenes close and reopen these same
        // objects. The pair must be tested first: with both open, the plain sword test would match
        // too and play SwordAlone.
        var hasSword = IsOpen("XiaoZiTakeJian");
        var hasCamera = IsOpen("XiaoFenTakeXiangJi");
        if (hasSword && hasCamera)
        {
            FlashAndStrike();
        }
        else if (hasSword)
        {
            SwordAlone();
        }
        else if (hasCamera)
        {
            FlashAlone();
        }
        else
        {
            BareFists();
        }
    }

    private void FlashAndStrike()
    {
        OpenObj("Shan");
        if (IsOpen("Phone1"))
        {
            OpenObj("Phone2");
        }

        CloseObj("XiaoZiTakeJian");
        OpenObj("XiaoZiJuJian");
        // The thug is hidden through his image instead of closing his object; the delays below are
        // started on this same script.
        ShowOwnImage(false);
        OpenObj("LiuMangDang");
        StartDelety(0.5f, () =>
        {
            CloseObj("Shan");
            CloseObj("LiuMangDang");
            OpenObj("LiuMangJing");
            StartDelety(1f, () =>
            {
                CloseObj("XiaoZiJuJian");
                OpenObj("XiaoZiTakeJian");
                StartDelety(0.5f, () =>
                {
                    CloseObj("LiuMangJing");
                    OpenObj("Hei");
                    PlaySound(SoundType.HeiYing);
                    MoveTo("Hei", "HeiEnd", 0.5f, () =>
                    {
                        CloseObj("Hei");
                        // With the delays of 0.5, 1 and 0.5 seconds, the 0.5 second move and this
                        // last 0.5, the blackout begins about 3 seconds after the tap.
                        StartDelety(0.5f, BlackOutAndRescue);
                    });
                });
            });
        });
    }

    private void BlackOutAndRescue()
    {
        OpenObj("Black");
        CloseObj("XiaoFenTakeXiangJi");
        CloseObj("XiaoZiTakeJian");
        CloseObj("XiaoZong");
        CloseObj("NanEr");
        // The figures are closed before this fade begins, so they are already gone when Black
        // clears. The window follows one second after the fade ends, the door one second later.
        FadeClose("Black", () => StartDelety(1f, () =>
        {
            CloseObj("Windos");
            OpenObj("WindosOpen");
            StartDelety(1f, () =>
            {
                CloseObj("Door");
                OpenObj("DoorOpen");
                OpenObj("LaoTou");
                GameCompelete("闪光弹");
            });
        }), 1f, true);
    }

    private void SwordAlone()
    {
        // Kept before he moves: on arrival his Position is that of LiuMangEnd, and the way back
        // needs the old one.
        var start = SceneObject.Position;
        CloseObj("XiaoZiTakeJian");
        OpenObj("XiaoZiJuJian");
        if (GetObj("LiuMangEnd") is not { } end)
        {
            World.Log.Warning("LiuMang: no 'LiuMangEnd' in this panel to walk to");
            return;
        }

        SceneObject.DoMove(end.Position, 0.5f).OnComplete(() =>
        {
            CloseObj("XiaoZiJuJian");
            OpenObj("XiaoZiTakeJian");
            SceneObject.DoMove(start, 0.5f).OnComplete(() => StartDelety(0.5f, LoseTheSwordFight));
        });
    }

    private void LoseTheSwordFight()
    {
        ShowOwnImage(false);
        CloseObj("XiaoZiTakeJian");
        OpenObj("XiaoZiDown");
        OpenObj("LiuMangCut");
        CloseObj("XiaoFen");
        OpenObj("XiaoFenGanGa");
        CloseObj("XiaoZong");
        OpenObj("XiaoZongGanGa");
        GameOver("");
    }

    private void FlashAlone()
    {
        OpenObj("Shan");
        ShowOwnImage(false);
        OpenObj("LiuMangDang");
        StartDelety(0.5f, () =>
        {
            CloseObj("Shan");
            CloseObj("XiaoZi");
            OpenObj("XiaoZiQuan");
            CloseObj("LiuMangDang");
            OpenObj("LiuMangDangQuan");
            CloseObj("XiaoFenTakeXiangJi");
            OpenObj("XiaoFenGanGa");
            CloseObj("XiaoZong");
            OpenObj("XiaoZongGanGa");
            GameOver("装备差距");
        });
    }

    /// <summary>
    /// Has no delays: the pose swaps and GameOver all happen within the call made by the tap.
    /// </summary>
    private void BareFists()
    {
        CloseObj("XiaoZi");
        OpenObj("XiaoZiQuan");
        ShowOwnImage(false);
        OpenObj("LiuMangDangQuan");
        CloseObj("XiaoFen");
        OpenObj("XiaoFenGanGa");
        CloseObj("XiaoZong");
        OpenObj("XiaoZongGanGa");
        GameOver("战斗力不足");
    }
}
