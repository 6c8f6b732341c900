using System.Numerics;
using Engine.Tweening;
using Engine.UI;
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// The dark of the night level: it pans with the backdrop, listening to the pan buttons after
/// the controller, and a right pan with a phone held up lights it away for good.
/// </summary>
public sealed class MaskChange : BaseProp
{
    public const int NightLevel = 18;
    public const float FadeTime = 1f;

    protected override void Start()
    {
        base.Start();
        if (Controller is not { currentLevel: NightLevel } controller)
        {
            return;
        }

        controller.leftBtn?.GetBehaviour<Button>()?.AddListener(OnLeft);
        controller.rightBtn?.GetBehaviour<Button>()?.AddListener(OnRight);
    }

    private void OnLeft()
    {
        if (GetObj("Mask") is { ActiveSelf: true } mask)
        {
            mask.DoLocalMove(Vector2.Zero, UIGameManager.PanTime).SetEase(Ease.Linear);
        }
    }

    private void OnRight()
    {
        if (Controller is not { } controller || GetObj("Mask") is not { ActiveSelf: true } mask)
        {
            return;
        }

        // The listener runs even when the controller refused the pan: the mask goes where the view is.
        var position = controller.imagePosition.ElementAtOrDefault(controller.currentPosition);
        mask.DoLocalMove(new Vector2(position.X, position.Y), UIGameManager.PanTime).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (!IsOpen("XiaoZongJu") && !IsOpen("XiaoFenJu"))
            {
                return;
            }

            controller.isGameStart = false;
            FadeClose(mask, () => controller.isGameStart = true, FadeTime, true);
        });
    }
}
