using Engine.Timing;
using Quendral.Core;
using Quendral.Scripts.Objects;

namespace Quendral.Scripts.Characters;

/// <summary>Level 8: the branch or the wooden sword arms her; the manual then decides the night.</summary>
public sealed partial class XiaoFen
{
    public const string ShuZhiPose = "XiaoFenShuZhi";
    public const string JianPose = "XiaoFenJian";
    public const string WrongWeapon = "用错武器";
    public const string Escape = "逃离";

    public void TakeShuZhi()
    {
        OpenObj(ShuZhiPose);
        SceneObject.SetActive(false);
    }

    public void TakeMuJian()
    {
        OpenObj(JianPose);
        SceneObject.SetActive(false);
    }

    public void TakeMiJi()
    {
        CloseObj("Zhong");
        if (Name == ShuZhiPose)
        {
            this.SwitchOwnImage(false);
            OpenObj("XiaoFenFu");
            OpenObj("Miji");
            this.GroupFadeIn("ShuZhiTe", 0.5f, () => StartRoutine(BranchBreaks()));
        }
        else if (Name == JianPose)
        {
            this.SwitchOwnImage(false);
            OpenObj("Miji");
            OpenObj("XiaoFenFu");
            this.GroupFadeIn("JianTe", 0.5f, () => StartRoutine(SwordStrikes()));
        }
        else
        {
            // Bare-handed and buried in the manual, with the clock stopped and input held: the
            // thug strikes now rather than leave the level hanging.
            NightAmbush.Play(this);
        }
    }

    private IEnumerator<Wait> BranchBreaks()
    {
        this.PlayAnimation("ShuZhiTe");
        yield return Wait.ForSeconds(0.5f);
        CloseObj("ShuZhiTe");
        CloseObj("LiuMang");
        OpenObj("LiuMangAngry");
        yield return Wait.ForSeconds(1f);
        OpenObj("Black");
        yield return Wait.ForSeconds(2f);
        CloseObj("Black");
        CloseObj("XiaoFenFu");
        CloseObj("Miji");
        CloseObj("XiaoZi");
        OpenObj("XiaoZiDao");
        OpenObj("XiaoFenDao");
        GameOver(WrongWeapon);
    }

    private IEnumerator<Wait> SwordStrikes()
    {
        this.PlayAnimation("JianTe");
        yield return Wait.ForSeconds(0.5f);
        CloseObj("XiaoFenFu");
        this.SwitchOwnImage(true);
        CloseObj("JianTe");
        CloseObj("LiuMang");
        OpenObj("LiuMangHei");
        SoundManager.Instance?.PlayEffect(SoundType.HeiYing);
        this.MoveOnto("LiuMangHei", "LiuMangHeiEnd", 1f, ShootsBack);
    }

    private void ShootsBack()
    {
        CloseObj("LiuMangHei");
        OpenObj("XiaoFen");
        OpenObj("JianTou");
        SoundManager.Instance?.PlayEffect(SoundType.JianFly);
        this.MoveOnto("JianTou", "JianTouEnd", 1f, () => StartRoutine(GoneInTheDark()));
    }

    private IEnumerator<Wait> GoneInTheDark()
    {
        OpenObj("Black2");
        CloseObj("XiaoZi");
        CloseObj("XiaoFen");
        this.SwitchOwnImage(false);
        OpenObj("XiaoLanDang");
        yield return Wait.ForSeconds(0.2f);
        var faded = false;
        this.GroupFadeOut("Black2", 0.5f, () => faded = true);
        yield return Wait.Until(() => faded);
        yield return Wait.ForSeconds(0.5f);
        OpenObj("CG1");
        SoundManager.Instance?.PlayEffect(SoundType.JianZhong);
        GameCompelete(Escape);
    }

}
