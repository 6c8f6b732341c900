using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// A layer drawn outside the panning backdrop that must still pan with it (a foreground in
/// front of figures that stay on screen): it follows both pan buttons at any level.
/// </summary>
public sealed class MaskChange2 : Behaviour
{
    public SceneObject? mask;

    protected override void Start() => Change();

    public void Change()
    {
        if (UIGameManager.Instance is not { } controller)
        {
            return;
        }

        controller.leftBtn?.GetBehaviour<Button>()?.AddListener(Follow);
        controller.rightBtn?.GetBehaviour<Button>()?.AddListener(Follow);
    }

    private void Follow()
    {
        if (mask is null || UIGameManager.Instance is not { } controller)
        {
            return;
        }

        var position = controller.imagePosition.ElementAtOrDefault(controller.currentPosition);
        mask.DoLocalMove(new Vector2(position.X, position.Y), UIGameManager.PanTime).SetEase(Ease.Linear);
    }
}
