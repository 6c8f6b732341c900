using Engine.Scenes;
using Engine.Tweening;
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// Level 15's gems and the two gem slots of the stone tablet. A gem tapped while the fish is
/// free is swallowed by it; once the crab has made the fish spit it out, a tap takes it. Gems
/// dropped on a slot show there, and the tablet judges the pair.
/// </summary>
public sealed class RedBaoShi : BaseProp
{
    public const string FirstSlot = "Area1";
    private const int BlueGem = 133;
    private const int RedGem = 134;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOnce(BlueGem, () =>
        {
            OpenObj(Name == FirstSlot ? "BaoShiBlue1" : "BaoShiBlue2");
            CheckBaoShi();
        });
        ConstainIdOnce(RedGem, () =>
        {
            OpenObj(Name == FirstSlot ? "BaoShiRed1" : "BaoShiRed2");
            CheckBaoShi();
        });
    }

    public void Action()
    {
        if (Controller is not { isGameStart: true, scene: { } scene } controller)
        {
            return;
        }

        controller.isGameStart = false;
        if (scene.num < 1)
        {
            FishSwallowsTheGem(scene);
            return;
        }

        // A full bar leaves the gem where it lies.
        if (GetBehaviour<Prop>() is { } prop && ItemPack.Instance?.PutIn(prop, null) == true)
        {
            SceneObject.SetActive(false);
        }

        controller.isGameStart = true;
    }

    private void FishSwallowsTheGem(Level.Scene scene)
    {
        MoveTo("Fish", "FishEnd", 1f, () =>
        {
            CloseObj("Fish1");
            OpenObj("FishYao");
            StartDelety(0.5f, () =>
            {
                CloseObj("RedBaoShi");
                CloseObj("FishYao");
                OpenObj("Fish1");
                Controller!.isGameStart = true;
                scene.num++;
            });
        });
    }

    public void CheckBaoShi()
    {
        if (IsOpen("BaoShiBlue1") && IsOpen("BaoShiRed2"))
        {
            OpenTheDoor();
        }
        else if (IsOpen("BaoShiBlue2") && IsOpen("BaoShiRed1"))
        {
            TabletCrushesTheGirl();
        }
    }

    private void OpenTheDoor()
    {
        Controller!.isGameStart = false;
        HidePanel();
        StartDelety(0.5f, () =>
        {
            CloseObj("ShiBan");
            OpenObj("ShiBanGuang");
            FadeClose("Door", () => StartDelety(1f, () =>
            {
                CloseObj("XiaoZi");
                CloseObj("XiaoZong");
                OpenObj("XiaoZi2");
                OpenObj("XiaoZong");
                StartDelety(1f, () =>
                {
                    CloseObj("XiaoZi2");
                    CloseObj("XiaoFenPao");
                    OpenObj("XiaoZi3");
                    GameCompelete("水中");
                });
            }), 1f, true);
        });
    }

    private void TabletCrushesTheGirl()
    {
        Controller!.isGameStart = false;
        HidePanel();
        CloseObj("XiaoFenPao");
        OpenObj("XiaoFenBeiYa");
        var panel = Controller.scene!.SceneObject;
        panel.DoShakePosition(1f, 10f, 10).OnComplete(() =>
        {
            TopplesTheTablet();
            StartAnimation("XiaoFenBeiYa");

            StartDelety(1f, () =>
            {
                CloseObj("XiaoZong");
                OpenObj("XiaoZongGanGa");
                CloseObj("XiaoZi");
                OpenObj("XiaoZiGanGa");
                GameOver("解谜错误");
            });
        });
    }

    // The tablet falls flat where "ShiBanFall" marks, over the girl lying before it.
    private void TopplesTheTablet()
    {
        if (GetObj("ShiBan") is { } tablet && GetObj("ShiBanFall") is { } fall)
        {
            tablet.DoRotate(fall.LocalRotation, 0.3f);
            tablet.DoMove(fall.Position, 0.3f);
        }
    }

    private void HidePanel() => CloseImage("ShiBanPanel");

}
