/*
 * Handles an item being used on this object. Pointer enter goes to the inherited EnterAction,
 * while PlayAction does the work, and only if the controller's currentItemGrid holds an item with
 * the matching id; an empty grid or another item changes nothing.
 */
using Engine.Input;
using Engine.Scenes;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>Dropping the item <see cref="id"/> here uses it up, shows and hides objects and may give a prop.</summary>
public class SimpleDrag : BaseProp, IPointerEnterHandler
{
    public SceneObject[] showItem = [];
    public int id;
    public SceneObject[] hideItem = [];
    public Prop? prop;
    public bool isDestory;
    public SceneObject? Object;
    public SceneObject[] showRaycast = [];
    public SceneObject[] hideRaycast = [];
    public SoundType soundType;
    public bool isVoice;

    public virtual void OnPointerEnter(PointerEvent e) => EnterAction();

    public override void PlayAction()
    {
        // The isEmpty test must stay before GetItem, whose result is used without a null check.
        if (Controller is not { } controller || controller.currentItemGrid is not { isEmpty: false } grid || grid.GetItem()!.id != id)
        {
            return;
        }

        if (isVoice)
        {
            SoundManager.Instance?.PlayEffect(soundType);
        }

        grid.TakeAway();
        foreach (var item in showItem)
        {
            item.SetActive(true);
        }

        if (prop is not null)
        {
            ItemPack.Instance?.PutIn(prop, null);
        }

        foreach (var item in showRaycast)
        {
            controller.OpenImageRaycast(item);
        }

        foreach (var item in hideRaycast)
        {
            controller.CloseImageRaycast(item);
        }

        foreach (var item in hideItem)
        {
            item.SetActive(false);
        }

        // Only the object set in Object is destroyed; with none set the flag does nothing, unlike
        // SimpleClick, which falls back on its own object.
        if (isDestory)
        {
            Object?.Destroy();
        }
    }
}
