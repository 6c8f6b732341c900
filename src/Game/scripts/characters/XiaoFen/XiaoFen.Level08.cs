/*
 * Plays the night street in two stages. The branch or the sword opens an armed pose and switches
 * off the object that took it. That pose carries the same script, so TakeMiJi reads its own Name
 * to pick the outcome: the branch runs BranchBreaks to GameOver, the sword goes through
 * SwordStrikes, ShootsBack and GoneInTheDark to GameCompelete.
 */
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
            // Hides the image and leaves the object active, because the routine started below
            // belongs to it and would stop if it were closed.
            ShowOwnImage(false);
            OpenObj("XiaoFenFu");
            OpenObj("Miji");
            GroupFadeIn("ShuZhiTe", 0.5f, () => StartRoutine(BranchBreaks()));
        }
        else if (Name == JianPose)
        {
            ShowOwnImage(false);
            OpenObj("Miji");
            OpenObj("XiaoFenFu");
            GroupFadeIn("JianTe", 0.5f, () => StartRoutine(SwordStrikes()));
        }
        else
        {
            // Bare-handed and buried in the manual, with the clock stopped and input held: the
            // thug strikes now rather than leave the level hanging.
            NightAmbush.Play(this);
        }
    }

    /// <summary>
    /// Takes about 3.5 seconds from the start of the animation: 0.5 to the angry thug, 1 more to
    /// darkness, 2 in the dark.
    /// </summary>
    private IEnumerator<Wait> BranchBreaks()
    {
        StartAnimation("ShuZhiTe");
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
        StartAnimation("JianTe");
        yield return Wait.ForSeconds(0.5f);
        CloseObj("XiaoFenFu");
        ShowOwnImage(true);
        CloseObj("JianTe");
        CloseObj("LiuMang");
        OpenObj("LiuMangHei");
        PlaySound(SoundType.HeiYing);
        // The routine ends here; the move's callback carries the scene on.
        MoveTo("LiuMangHei", "LiuMangHeiEnd", 1f, ShootsBack);
    }

    private void ShootsBack()
    {
        CloseObj("LiuMangHei");
        OpenObj("XiaoFen");
        OpenObj("JianTou");
        PlaySound(SoundType.JianFly);
        MoveTo("JianTou", "JianTouEnd", 1f, () => StartRoutine(GoneInTheDark()));
    }

    private IEnumerator<Wait> GoneInTheDark()
    {
        OpenObj("Black2");
        CloseObj("XiaoZi");
        CloseObj("XiaoFen");
        ShowOwnImage(false);
        OpenObj("XiaoLanDang");
        yield return Wait.ForSeconds(0.2f);
        // The fade reports through a callback, so this flag gives the routine something to wait
        // on. CG1 therefore opens about 1.2 seconds after Black2: 0.2 + 0.5 + 0.5.
        var faded = false;
        GroupFadeOut("Black2", 0.5f, () => faded = true);
        yield return Wait.Until(() => faded);
        yield return Wait.ForSeconds(0.5f);
        OpenObj("CG1");
        PlaySound(SoundType.JianZhong);
        GameCompelete(Escape);
    }

}
