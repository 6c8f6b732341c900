using Engine.Animation;
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// An aim marker of level 5: a tap makes the lad throw a stone at it. The left and right
/// markers chase the thug to that side; the middle one hits him, and he strikes back.
/// All three markers are spent by the first throw.
/// </summary>
public sealed class MiaoZhun : BaseProp
{
    private static readonly string[] Markers = ["MiaoZhun1", "MiaoZhun2", "MiaoZhun3"];

    public void ActionS5()
    {
        if (!TryLockInput())
        {
            return;
        }

        foreach (var marker in Markers)
        {
            ShowImage(marker, false);
        }

        switch (Name)
        {
            case "MiaoZhun1":
                MiaoZhun1();
                break;
            case "MiaoZhun2":
                MiaoZhun2();
                break;
            case "MiaoZhun3":
                MiaoZhun3();
                break;
        }
    }

    public void MiaoZhun1() => Throw(0.3f, "MiaoZhun1", 1.5f, () => ThugSteps("LNpc"));

    public void MiaoZhun2() => Throw(0.5f, "MiaoZhun2", 1f, ThugStrikesBack);

    public void MiaoZhun3() => Throw(0.5f, "MiaoZhun3", 1f, () => ThugSteps("RNpc"));

    private void Throw(float aim, string trigger, float flight, Action result)
    {
        CloseObj("XiaoZi");
        OpenObj("XiaoZiDuo");
        StartDelety(aim, () =>
        {
            CloseObj("XiaoZiDuo");
            OpenObj("XiaoZiDuo2");
            OpenObj("Stone");
            GetObj("Stone")?.GetBehaviour<Animator>()?.SetTrigger(trigger);
            StartDelety(flight, result);
        });
    }

    private void ThugSteps(string place)
    {
        CloseObj("Npc");
        OpenObj(place);
        Controller!.isGameStart = true;
    }

    private void ThugStrikesBack()
    {
        CloseObj("Npc");
        OpenObj("NpcFire");
        MoveTo("NpcFire", "NpcFire2", 1f, () => StartDelety(0.2f, () =>
        {
            CloseObj("NpcFire");
            OpenObj("NpcCut");
            CloseObj("XiaoZong");
            OpenObj("XiaoZongDown");
            GameOver("激怒");
        }));
    }
}
