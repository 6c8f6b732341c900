/*
 * Plays the sneak of level 18 as one of four scenes. ActionS18 lets a tap through only while the
 * game runs and Mask is not open, clears isGameStart, then picks the scene from the objects open
 * at that moment. Each scene takes a first step, waits SneakPause and goes on through nested
 * delays to its ending. The girl's club alone wins; the other three scenes call GameOver.
 */
using Quendral.Core;

namespace Quendral.Scripts.Characters;

// Level 18: the thug keeps watch in the dark. While the dark ("Mask") hides him a tap is simply
// ignored; once he can be seen, what the friends carry decides how the sneak ends.
public sealed partial class LiuMang
{
    // The pause after the first step, the same whatever the friends carry.
    private const float SneakPause = 1f;

    public void ActionS18()
    {
        // Mask is tested before isGameStart is cleared, so a tap in the dark changes nothing and
        // the player can tap again later. A missing controller also ends here.
        if (Controller is not { isGameStart: true } controller || IsOpen("Mask"))
        {
            return;
        }

        controller.isGameStart = false;
        // The order of the tests is a ranking. With ShuZhi and XiaoFenBang both open the twig
        // scene plays, and the girl's club comes before XiaoZong's.
        if (IsOpen("ShuZhi"))
        {
            SneakOverTwig();
        }
        else if (IsOpen("XiaoFenBang"))
        {
            SneakWithGirlsClub();
        }
        else if (IsOpen("XiaoZongBang"))
        {
            SneakWithXiaoZongsClub();
        }
        else
        {
            SneakUnarmed();
        }
    }

    private void SneakOverTwig()
    {
        // The twig is tested before the girl's club, so she may be in any of these three poses
        // here; all are closed before XiaoFen2 replaces them.
        CloseObj("XiaoFen");
        CloseObj("XiaoFenJu");
        CloseObj("XiaoFenBang");
        OpenObj("XiaoFen2");
        OpenObj("Tan");
        StartDelety(SneakPause, () =>
        {
            CloseImage(SceneObject);
            OpenObj("LiuMang2");
            StartDelety(0.5f, () =>
            {
                CloseObj("LiuMang2");
                OpenObj("LiuMangHui");
                CloseObj("XiaoFen2");
                OpenObj("XiaoFenDown");
                GameOver("声响");
            });
        });
    }

    private void SneakWithGirlsClub()
    {
        CloseObj("XiaoFenBang");
        OpenObj("XiaoFenBang2");
        StartDelety(SneakPause, () =>
        {
            CloseObj("XiaoFenBang2");
            OpenObj("XiaoFenHui");
            StartDelety(0.5f, () =>
            {
                CloseImage(SceneObject);
                CloseObj("XiaoFenHui");
                OpenObj("XiaoFenBang2");
                OpenObj("Hei");
                PlaySound(SoundType.HeiYing);
                // The win waits for Hei to arrive, about 2.5 seconds after the tap: 1, 0.5 and the
                // 1 second move.
                MoveTo("Hei", "HeiEnd", 1f, () =>
                {
                    CloseObj("Hei");
                    GameCompelete("");
                });
            });
        });
    }

    private void SneakWithXiaoZongsClub()
    {
        CloseObj("XiaoZongBang");
        OpenObj("XiaoZongBang2");
        StartDelety(SneakPause, () =>
        {
            CloseObj("XiaoZongBang2");
            OpenObj("XiaoZongBangHui");
            StartDelety(1f, () =>
            {
                CloseObj("XiaoZongBangHui");
                OpenObj("XiaoZongBang2");
                CloseImage(SceneObject);
                OpenObj("LiuMangAngry");
                StartDelety(1f, () =>
                {
                    CloseObj("LiuMangAngry");
                    OpenObj("LiuMangHui");
                    CloseObj("XiaoZongBang2");
                    OpenObj("XiaoZongDown");
                    // The girl may be standing in either of these poses. XiaoFenBang is not among
                    // them, since this scene is chosen only when it was not open.
                    CloseObj("XiaoFen");
                    CloseObj("XiaoFenJu");
                    OpenObj("XiaoFenDown");
                    GameOver("无力");
                });
            });
        });
    }

    /// <summary>
    /// The slowest of the losing scenes: 1, 1, 1 and 0.5 seconds bring GameOver about 3.5 seconds
    /// after the tap. Tan opens only after the first pause, while the twig scene opens it at once.
    /// </summary>
    private void SneakUnarmed()
    {
        CloseObj("XiaoFen");
        CloseObj("XiaoFenJu");
        OpenObj("XiaoFen2");
        StartDelety(SneakPause, () =>
        {
            OpenObj("Tan");
            StartDelety(1f, () =>
            {
                CloseImage(SceneObject);
                OpenObj("LiuMang2");
                StartDelety(1f, () =>
                {
                    CloseObj("LiuMang2");
                    OpenObj("LiuMangHui");
                    StartDelety(0.5f, () =>
                    {
                        CloseObj("XiaoZongJu");
                        OpenObj("XiaoZongDown2");
                        CloseObj("XiaoFen2");
                        OpenObj("XiaoFenDown");
                        GameOver("没有武器");
                    });
                });
            });
        });
    }
}
