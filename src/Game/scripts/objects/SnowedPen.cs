using Engine.Timing;
using Engine.UI;
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// Level 9's snow on the pen: snow falling in through the open shutter onto the pen on the desk
/// covers it a second later, and the wind slams the shutter. Whoever completes the combination
/// (weather, shutter or desk) starts the step; its handle waits in the panel so that switching
/// back to clear weather can call it off.
/// </summary>
public static class SnowedPen
{
    public const float Delay = 1f;

    public static void Start(BaseProp owner)
    {
        if (UIGameManager.Instance?.scene is not { } panel)
        {
            return;
        }

        TimedRoutine? step = null;
        step = owner.StartDelety(Delay, () =>
        {
            if (panel.a == step)
            {
                panel.a = null;
            }

            owner.CloseObj("Pen2");
            owner.OpenObj("PenXue");
            owner.CloseObj("XiaXue");
            owner.CloseObj("DangBanOpenXue");
            if (owner.GetObj("DangBanClose") is { } shutter)
            {
                owner.OpenImage(shutter);
            }
        });
        panel.a = step;
    }

    /// <summary>Calls off a pending step, if there is one.</summary>
    public static void Cancel()
    {
        if (UIGameManager.Instance?.scene is { a: { } pending } panel)
        {
            pending.Stop();
            panel.a = null;
        }
    }

    /// <summary>It snows while the snow icon is shown: the icon stays active, picture off, after a switch back to clear.</summary>
    public static bool IsSnowing(BaseProp script) =>
        script.GetObj("Xue") is { ActiveSelf: true } icon && icon.GetBehaviour<Image>() is { Enabled: true };
}
