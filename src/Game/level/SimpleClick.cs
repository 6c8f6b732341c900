/*
 * Answers a tap with a fixed sequence of scene changes, provided the controller exists and
 * isGameStart is true. The prop goes to the bar first, objects and hit tests are switched on
 * before others are switched off, and destruction comes last.
 */
using Engine.Input;
using Engine.Scenes;

namespace Quendral.Level;

/// <summary>A tap shows and hides objects, switches hit tests, may give a prop and may remove itself.</summary>
public class SimpleClick : BaseProp, IPointerClickHandler
{
    public SceneObject?[] showItems = [];
    public SceneObject?[] hideItems = [];
    public SceneObject? obj;
    public bool isDestory;
    public Prop? prop;
    public SceneObject?[] hideRaycasts = [];
    public SceneObject?[] showRaycasts = [];

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (Controller is not { isGameStart: true } controller)
        {
            return;
        }

        if (prop is not null)
        {
            ItemPack.Instance?.PutIn(prop, null);
        }

        foreach (var item in showItems)
        {
            item?.SetActive(true);
        }

        foreach (var item in showRaycasts)
        {
            if (item is not null)
            {
                controller.OpenImageRaycast(item);
            }
        }

        foreach (var item in hideRaycasts)
        {
            if (item is not null)
            {
                controller.CloseImageRaycast(item);
            }
        }

        // Hiding runs after showing, so an object in both lists ends up hidden.
        foreach (var item in hideItems)
        {
            item?.SetActive(false);
        }

        // With no obj set, the tapped object itself is destroyed.
        if (isDestory)
        {
            (obj ?? SceneObject).Destroy();
        }
    }
}
