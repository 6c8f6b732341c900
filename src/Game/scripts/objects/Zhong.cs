using Engine.Scenes;
using Engine.Tweening;
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// The clock of levels 8 to 10: its hand makes one clockwise turn from the moment the panel is
/// shown; a level still being played when the turn is complete is lost. An ending reached first,
/// or any sequence holding input, wins over the clock.
/// </summary>
public sealed class Zhong : BaseProp
{
    public const float LongTurn = 30f;
    public const float ShortTurn = 15f;

    /// <summary>The hand; it turns about its own position.</summary>
    public SceneObject? zhen;

    protected override void Start()
    {
        base.Start();
        switch (Controller?.currentLevel)
        {
            case 8:
                ZhongZouS8();
                break;
            case 9:
                ZhongZouS9();
                break;
            case 10:
                ZhongZouS10();
                break;
        }
    }

    public void ZhongZouS8() => Turn(LongTurn, () => NightAmbush.Play(this));

    public void ZhongZouS9() => Turn(LongTurn, OverheatS9);

    public void ZhongZouS10() => Turn(ShortTurn, FireS10);

    private void Turn(float seconds, Action timeOut)
    {
        if (zhen is null)
        {
            World.Log.Warning($"Zhong: '{Name}' has no hand to turn");
            return;
        }

        zhen.DoRotate(360f, seconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (!TryLockInput())
            {
                return;
            }

            timeOut();
        });
    }

    private void OverheatS9()
    {
        CloseObj("XiaoZi");
        OpenObj("XiaoZiHuo");
        CloseObj("XiaoFen");
        OpenObj("XiaoFenJing2");
        GameOver("过热");
    }

    private void FireS10()
    {
        if (IsOpen("XiaoFen"))
        {
            OpenObj("FireMuBan");
            MoveTo("FireMuBan", "FireMuBanEnd", 1.5f, () => GameOver("燃烧"));
        }
        else
        {
            CloseObj("XiaoFenOnDesk");
            OpenObj("XiaoFenOnDeskJing");
            OpenObj("FireMuBan2");
            MoveTo("FireMuBan2", "FireMuBan2End", 1.5f, () => GameOver(""));
        }
    }
}
