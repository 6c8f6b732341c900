using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>Level 8's attack from the dark: the street goes black and the friends are knocked down.</summary>
public static class NightAmbush
{
    public const string Ending = "被袭";

    /// <summary>Input must already be held; the owner's object must stay active for the 2 s of darkness.</summary>
    public static void Play(BaseProp owner)
    {
        owner.OpenObj("Black");
        owner.StartDelety(2f, () =>
        {
            owner.CloseObj("Black");
            owner.CloseObj("XiaoZi");
            owner.CloseObj("XiaoFenShuZhi");
            owner.CloseObj("XiaoFen");
            owner.CloseObj("XiaoFenJian");
            owner.OpenObj("XiaoZiDao");
            owner.OpenObj("XiaoFenDao");
            owner.GameOver(Ending);
        });
    }
}
