using Engine.Animation;
using Engine.UI;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.Scripts.Characters;

/// <summary>
/// The thug. Items dropped on him run the handlers registered in <see cref="PlayAction"/>;
/// each level's taps and scenes live in its own file (LiuMang.LevelNN.cs).
/// </summary>
public sealed partial class LiuMang : BaseProp
{
    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOver(107, TakeMuBan);
        ConstainIdRepeat(113, TakePhone);
        ConstainIdRepeat(123, TakeBiao);
        ConstainIdRepeat(130, TakeJu);
        ConstainIdOver(135, () => TakeCuJu());
        ConstainIdOver(136, () => TakeShuZhi());
        ConstainIdOver(138, () => ShowBangBangTang());
    }

    partial void TakeCuJu();

    partial void TakeShuZhi();

    partial void ShowBangBangTang();

    /// <summary>The first step of every level method: false while input is locked, else it locks input.</summary>
    private static bool PassInputGuard()
    {
        if (Controller is not { isGameStart: true } controller)
        {
            return false;
        }

        controller.isGameStart = false;
        return true;
    }

    private static void PlaySound(SoundType sound) => SoundManager.Instance?.PlayEffect(sound);

    private void HideOwnImage()
    {
        if (GetBehaviour<Image>() is { } image)
        {
            image.Enabled = false;
        }
    }

    private void StopOwnAnimation()
    {
        if (GetBehaviour<Animator>() is { } animator)
        {
            animator.Enabled = false;
        }
    }

    private void HideImageOf(string name)
    {
        if (GetObj(name)?.GetBehaviour<Image>() is { } image)
        {
            image.Enabled = false;
        }
    }

    private void CloseImageOf(string name)
    {
        if (GetObj(name) is { } obj)
        {
            CloseImage(obj);
        }
    }

    private bool IsOpen(string name) => GetObj(name) is { ActiveSelf: true };
}
