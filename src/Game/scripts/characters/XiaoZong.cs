using Quendral.Level;

namespace Quendral.Scripts.Characters;

/// <summary>
/// XiaoZong takes the club or the phone: he swaps to the pose holding it, once, in any level.
/// The phone's light lifts the dark "Mask" when he holds it up facing the thug's side.
/// </summary>
public sealed class XiaoZong : BaseProp
{
    public const int Club = 140;
    public const int Phone = 113;
    public const float MaskFadeTime = 1f;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOnce(Club, TakeMuBang);
        ConstainIdOnce(Phone, TakePhone);
    }

    private void TakeMuBang()
    {
        OpenObj("XiaoZongBang");
        SceneObject.SetActive(false);
    }

    private void TakePhone()
    {
        OpenObj("XiaoZongJu");
        if (GetObj("Mask") is { ActiveSelf: true } mask && Controller?.currentPosition == 1)
        {
            FadeClose(mask, null, MaskFadeTime, true);
        }

        SceneObject.SetActive(false);
    }
}
