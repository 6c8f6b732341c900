namespace Quendral.Scripts.Characters;

// Level 18: the girl takes the club or holds up the phone; its light lifts the dark ("Mask")
// when she already faces the thug's side. Outside level 18 both items stay in the bar.
public sealed partial class XiaoFen
{
    private const int MaskLevel = 18;
    private const float MaskLightTime = 1f;

    partial void TakeMuBang()
    {
        if (Controller?.currentLevel != MaskLevel)
        {
            return;
        }

        TakeAway();
        OpenObj("XiaoFenBang");
        SceneObject.SetActive(false);
    }

    partial void TakePhone()
    {
        if (Controller is not { currentLevel: MaskLevel } controller)
        {
            return;
        }

        TakeAway();
        OpenObj("XiaoFenJu");
        if (GetObj("Mask") is { ActiveSelf: true } mask && controller.currentPosition == 1)
        {
            FadeClose(mask, null, MaskLightTime, true);
        }

        SceneObject.SetActive(false);
    }
}
