using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>
/// The level controller's panning of a wide background between the panel's pan positions, and
/// the pan buttons that apply at each position. The positions and the current index stay in
/// the controller's fields.
/// </summary>
internal sealed class BackgroundPan(UIGameManager controller)
{
    private SceneObject? _currentBg;
    private bool _isClick = true;

    /// <summary>At the panel's first view, unless the level does not pan.</summary>
    public void Place(Scene scene)
    {
        if (scene.levelType == LevelType.Cut || scene.bg is null || controller.imagePosition.Length == 0)
        {
            return;
        }

        controller.currentPosition = 0;
        _currentBg = scene.bg;
        scene.bg.LocalPosition = ToVector2(controller.imagePosition[0]);
    }

    public void ChangeBg(SceneObject bg) => _currentBg = bg;

    /// <summary>A pan button: one position on, sounded even when ignored.</summary>
    public void Step(int step)
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        if (!controller.isGameStart || !_isClick)
        {
            return;
        }

        var target = controller.currentPosition + step;

        // A bound pan button can be tapped at either end; there is no view beyond it.
        if (target < 0 || target >= controller.imagePosition.Length)
        {
            return;
        }

        _isClick = false;
        controller.leftBtn?.SetActive(false);
        controller.rightBtn?.SetActive(false);
        controller.currentPosition = target;
        TweenBackground();
    }

    /// <summary>A bound pan straight to a position: no sound, no lock.</summary>
    public void GoTo(int num)
    {
        if (num == controller.currentPosition)
        {
            return;
        }

        controller.currentPosition = Math.Clamp(num, 0, 3);
        TweenBackground();
    }

    public void ShowButtons()
    {
        _isClick = true;
        if (controller.scene?.levelType != LevelType.Move)
        {
            return;
        }

        controller.leftBtn?.SetActive(controller.currentPosition > 0);
        controller.rightBtn?.SetActive(controller.currentPosition < controller.imagePosition.Length - 1);
    }

    private void TweenBackground()
    {
        var bg = controller.scene?.bg;
        if (bg is null || controller.currentPosition >= controller.imagePosition.Length)
        {
            _isClick = true;
            return;
        }

        bg.DoLocalMove(ToVector2(controller.imagePosition[controller.currentPosition]), UIGameManager.PanTime).SetEase(Ease.Linear).OnComplete(controller.OpenLefrOrRightBtn);
    }

    private static Vector2 ToVector2(Vector3 v) => new(v.X, v.Y);
}
