using Engine.Animation;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Quendral.Level;

namespace Quendral.Scripts;

/// <summary>Steps the level scripts of the river, the mirror room, the door home and the last room share.</summary>
public static class PictureSteps
{
    /// <summary>The script's own picture stops being drawn and tapped; the object stays active, so its pending steps go on.</summary>
    public static void HideOwnImage(BaseProp script)
    {
        if (script.GetBehaviour<Image>() is { } image)
        {
            image.Enabled = false;
        }
    }

    /// <summary>An object's animation is its animator, authored switched off; starting it switches it on.</summary>
    public static void StartAnimation(SceneObject? obj)
    {
        if (obj?.GetBehaviour<Animator>() is { } animator)
        {
            animator.Enabled = true;
        }
    }

    /// <summary>Moves <paramref name="walker"/> to the x of <paramref name="to"/>; null when either is missing from the panel.</summary>
    public static Tween? MoveX(SceneObject? walker, SceneObject? to, float seconds) =>
        walker is null || to is null ? null : walker.DoMoveX(to.Position.X, seconds);

    /// <summary>Moves <paramref name="walker"/> to the y of <paramref name="to"/>; null when either is missing from the panel.</summary>
    public static Tween? MoveY(SceneObject? walker, SceneObject? to, float seconds) =>
        walker is null || to is null ? null : walker.DoMoveY(to.Position.Y, seconds);

    /// <summary>Waits for a move to arrive; a move that could not start counts as arrived.</summary>
    public static Wait Arrival(Tween? move) => move is null ? Wait.NextFrame : Wait.Until(() => !move.IsActive);
}
