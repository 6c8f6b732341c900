using Quendral.Level;

namespace Quendral.Scripts.Characters;

/// <summary>
/// The girl: she reacts only to items dropped on her. The same script sits on each of her poses
/// that takes an item (in level 8 also on the armed variants), so a handler can tell by its own
/// object's name which of them was given the item.
/// </summary>
public sealed partial class XiaoFen : BaseProp
{
    public const int ShuZhiItem = 115;
    public const int MuJianItem = 116;
    public const int MiJiItem = 117;

    public override void PlayAction()
    {
        base.PlayAction();

        // The night street's items are taken only where its panel stages their scene (her armed
        // poses, the manual's glow); elsewhere they stay in the bar and she stays as she is.
        if (HasObj(ShuZhiPose))
        {
            ConstainIdOnce(ShuZhiItem, TakeShuZhi);
        }

        if (HasObj(JianPose))
        {
            ConstainIdOnce(MuJianItem, TakeMuJian);
        }

        if (HasObj("Miji"))
        {
            ConstainIdOver(MiJiItem, TakeMiJi);
        }

        ConstainIdRepeat(130, () => TakeJu());
        ConstainIdRepeat(131, () => TakeYinJu());
        ConstainIdRepeat(132, () => TakeJinJu());
        ConstainIdRepeat(140, () => TakeMuBang());
        ConstainIdRepeat(113, () => TakePhone());
    }

    partial void TakeJu();

    partial void TakeYinJu();

    partial void TakeJinJu();

    partial void TakeMuBang();

    partial void TakePhone();
}
