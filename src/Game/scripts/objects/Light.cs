using Engine.Timing;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>A lamp area of the tutorial level: the torch lights it; the second lit lamp opens the passage.</summary>
public sealed class Light : BaseProp
{
    public const int Torch = 103;
    public const string LeftArea = "LArea";
    public const string Ending = "穿越";
    public const float PortalFadeTime = 1f;

    public override void PlayAction() => ConstainIdRepeat(Torch, ShowFire);

    public void ShowFire()
    {
        var scene = Controller?.scene;
        if (scene is null)
        {
            World.Log.Warning("Light: no level panel to count the lamps in");
            return;
        }

        // Counts lamps, not drops: the torch held to a lamp already burning lights nothing new.
        var fire = Name == LeftArea ? "LFire" : "RFire";
        if (IsOpen(fire))
        {
            return;
        }

        scene.num++;
        OpenObj(fire);
        if (scene.num < 2)
        {
            return;
        }

        if (Tutorial.Instance is { } guidance)
        {
            guidance.StopMove();
            guidance.HideStep();
        }

        TakeAway();
        Controller!.isGameStart = false;
        OpenObj("DoorOpen");
        FadeOpen("Xuan", null, PortalFadeTime);
        PlaySound(SoundType.ChuanSong);
        StartRoutine(Leave());
    }

    private IEnumerator<Wait> Leave()
    {
        yield return Wait.ForSeconds(1f);
        CloseObj("XiaoFenZhan");
        CloseObj("XiaoZi");
        OpenObj("XiaoFenJing");
        OpenObj("XiaoZiJiing");
        yield return Wait.ForSeconds(0.5f);
        PlaySound(SoundType.BeiXi);
        SwitchOnFigure("XiaoFenJing");
        yield return Wait.ForSeconds(0.2f);
        SwitchOnFigure("XiaoZiJiing");
        GameCompelete(Ending);
        if (Tutorial.Instance is not null)
        {
            World.Preferences.SetInt(Constant.Tutorial, 1);
        }
    }

    // A figure's animation is the animator it carries switched off; starting it switches it on.
    private void SwitchOnFigure(string name)
    {
        if (GetObj(name) is not { } figure)
        {
            return;
        }

        foreach (var behaviour in figure.Behaviours)
        {
            if (!behaviour.Enabled)
            {
                behaviour.Enabled = true;
            }
        }
    }
}
