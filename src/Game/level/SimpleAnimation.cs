/*
 * Runs a linear tween and leaves its after-effects to the completion callback. Move slides
 * moveTransform to pos, then switches objects and hit tests; Fade instead treats pos as the
 * picture to fade out and then deactivates it. Both do nothing unless the controller exists and
 * isGameStart is true.
 */
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;

namespace Quendral.Level;

/// <summary>A move to a mark or a fade-out, bound to a button, then objects shown and hidden.</summary>
public class SimpleAnimation : Behaviour
{
    public SceneObject? pos;
    public float timer;
    public SceneObject[] showItems = [];
    public SceneObject[] hideItems = [];
    public SceneObject[] hideItemRay = [];
    public SceneObject[] showItemRay = [];
    public SceneObject? moveTransform;

    public void Move()
    {
        if (UIGameManager.Instance is not { isGameStart: true } controller || moveTransform is null || pos is null)
        {
            return;
        }

        // A duration of zero or less becomes one second, and it is stored in the field, so later
        // runs use it too.
        if (timer <= 0)
        {
            timer = 1;
        }

        moveTransform.DoMove(pos.Position, timer).SetEase(Ease.Linear).OnComplete(() =>
        {
            foreach (var item in showItems)
            {
                item.SetActive(true);
            }

            foreach (var item in showItemRay)
            {
                controller.OpenImageRaycast(item);
            }

            foreach (var item in hideItemRay)
            {
                controller.CloseImageRaycast(item);
            }

            // Hiding runs last, so an object in both showItems and hideItems ends up hidden.
            foreach (var item in hideItems)
            {
                item.SetActive(false);
            }
        });
    }

    public void Fade()
    {
        if (UIGameManager.Instance is not { isGameStart: true } || pos?.GetBehaviour<Image>() is not { } image)
        {
            return;
        }

        if (timer <= 0)
        {
            timer = 1;
        }

        image.DoFade(0, timer).SetEase(Ease.Linear).OnComplete(() => pos.SetActive(false));
    }
}
