using Engine.Input;
using Engine.Resources;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>
/// One slot of the bar, and the whole drag of its item: the icon lifts on press, grows when the
/// drag starts, follows the pointer, and on release the item is offered to the registered drop
/// target or the merge slot before the icon returns. Events come in the order press, drag start,
/// drag moves, release, drag end (a tap gives press, release, click). A click on a filled slot
/// chooses its item instead: the icon follows the pointer, and the next click ends the drag there
/// (<see cref="Choose"/>).
/// </summary>
public class ItemGrid : PointerTrigger
{
    public delegate void Action(ItemGrid sender, EventArgs args);

    private Item? _item;
    protected Prop? prop;
    private Image? _icon;
    public Sprite? _icon_on;
    public Sprite? _icon_off;
    private event Action? OnAction;
    public const float RefusedShakeTime = 0.3f;
    public const float RefusedShakeStrength = 12f;

    private static readonly Engine.Graphics.Color ChosenTint = new(1f, 0.82f, 0.4f, 1f);

    private SceneObject? _homeParent;
    private int _homeIndex;

    public bool isEmpty => _item is null;

    public bool isOn => _item?.active ?? false;

    protected override void Awake()
    {
        _icon = SceneObject.FindChild("icon")?.GetBehaviour<Image>();
        if (_icon is null)
        {
            World.Log.Warning($"slot '{SceneObject.Name}' has no child 'icon'");
        }
    }

    public Item? GetItem() => _item;

    public Image? GetIcon() => _icon;

    /// <summary>
    /// TakeAway clears the item but not the prop, so this can still return the last prop of an
    /// empty slot; check isEmpty first.
    /// </summary>
    public Prop? GetProp() => prop;

    /// <summary>
    /// Callers choose an empty slot beforehand: the bar takes its first free one, and the merge
    /// slot is tested with isEmpty. The item stored is a new one made from the prop's name and id,
    /// so it starts switched off.
    /// </summary>
    public ItemGrid PutIn(Prop prop)
    {
        if (_item is not null)
        {
            World.Log.Error("道具格子无空位！");
        }

        this.prop = prop;
        _item = prop.ToItem();
        if (_icon is not null)
        {
            _icon.Sprite = prop.itemSprite;
            _icon.SceneObject.SetActive(true);
        }

        return this;
    }

    public Item? TakeAway()
    {
        var item = _item;
        _item = null;
        if (_icon is not null)
        {
            _icon.Sprite = null;
            _icon.SceneObject.SetActive(false);
        }

        OnAction = null;
        if (IsChosen)
        {
            PutBack();
        }

        if (UIGameManager.Instance is { currentLevel: > 0 } controller)
        {
            controller.HideItemPack();
        }

        return item;
    }

    public bool Contains(string name) => _item?.name == name;

    /// <summary>The item is chosen by a click: the next press and release drop it where they are.</summary>
    public bool IsChosen => World.Events.Carried == SceneObject;

    /// <summary>Picks the item up for a click-then-click use: lifted and following the pointer, the slot marked.</summary>
    public void Choose()
    {
        if (!InputAllowed || _item is null || UIGameManager.Instance is not { } controller)
        {
            return;
        }

        World.Events.Carry(SceneObject);
        LeaveHome();
        controller.currentItemGrid = this;
        if (_icon is not null)
        {
            _icon.SceneObject.LocalScale = new System.Numerics.Vector2(1.5f);
            DraggedIcon.Follow(this, World.Events.Pointer.Position);
        }

        Mark(true);
    }

    /// <summary>Puts a chosen item back into its slot without dropping it anywhere.</summary>
    public void PutBack()
    {
        if (IsChosen)
        {
            World.Events.StopCarrying();
        }

        ResetIcon();
        GoHome();
        Mark(false);
        if (UIGameManager.Instance is { } controller && controller.currentItemGrid == this)
        {
            controller.currentItemGrid = null;
        }
    }

    public void On() => Switch(true);

    public void Off() => Switch(false);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (InputAllowed && _item is not null && _icon is not null)
        {
            _icon.SceneObject.Position = WorldUnits.Raise(SceneObject.Position, 0.3f);
        }
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        base.OnBeginDrag(e);
        if (InputAllowed && _icon is not null)
        {
            _icon.SceneObject.LocalScale = new System.Numerics.Vector2(1.5f);
        }
    }

    public override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (_item is null)
        {
            return;
        }

        LeaveHome();
        if (InputAllowed)
        {
            UIGameManager.Instance!.currentItemGrid = this;
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        if (_item is null)
        {
            return;
        }

        // Input is not checked here, so a slot dragged when the game stops still gets home.
        ResetIcon();
        GoHome();
    }

    public override void OnPointerClick(PointerEvent e)
    {
        base.OnPointerClick(e);
        if (InputAllowed && _item is not null)
        {
            OnAction?.Invoke(this, EventArgs.Empty);
            Choose();
        }
    }

    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        var controller = UIGameManager.Instance;
        if (controller is null)
        {
            return;
        }

        // A drag that ends while input is locked must not leave the icon following the pointer.
        if (!controller.isGameStart || _item is null)
        {
            PutBack();
            controller.currentItemGrid = null;
            return;
        }

        var target = e.Hit;
        var onTarget = target is not null
            && ((target.Tag == Constant.InteractionTag && target.Id == controller.enterId)
                || (target.Parent is not null && target.Parent.Id == controller.enterId));
        var taken = false;
        if (onTarget && controller.enterAction is { } action)
        {
            action();
            controller.enterAction = null;
            controller.enterId = 0;
            taken = true;
        }

        var onBar = target?.Tag is Constant.MergeItem or Constant.NormalItem;
        if (target?.Tag == Constant.MergeItem && prop is not null && _item is not null)
        {
            ItemPack.Instance?.PutInMerge(prop);
        }

        PutBack();
        controller.currentItemGrid = null;

        // A drop nothing answers shakes the slot, so the player sees the item came back.
        if (!taken && !onBar && _item is not null)
        {
            SceneObject.DoShakePosition(RefusedShakeTime, RefusedShakeStrength);
        }
    }

    private static bool InputAllowed => UIGameManager.Instance is { isGameStart: true };

    private void ResetIcon()
    {
        if (_icon is null)
        {
            return;
        }

        _icon.SceneObject.LocalPosition = System.Numerics.Vector2.Zero;
        _icon.SceneObject.LocalScale = System.Numerics.Vector2.One;
    }

    // Under the drag parent the slot and its icon draw above the level.
    private void LeaveHome()
    {
        if (ItemPack.Instance?.DragTrans is { } dragParent && SceneObject.Parent != dragParent)
        {
            _homeParent = SceneObject.Parent;
            _homeIndex = SceneObject.SiblingIndex;
            SceneObject.SetParent(dragParent, keepWorldPosition: true);
        }
    }

    private void Mark(bool chosen)
    {
        if (GetBehaviour<Image>() is { } image)
        {
            image.Color = chosen ? ChosenTint : Engine.Graphics.Color.White;
        }
    }

    /// <summary>
    /// A set _homeParent means the slot is away; after a plain tap it is null and nothing moves.
    /// The parent is restored before the index, which counts among that parent's children.
    /// </summary>
    private void GoHome()
    {
        if (_homeParent is null)
        {
            return;
        }

        SceneObject.SetParent(_homeParent, keepWorldPosition: true);
        SceneObject.SetSiblingIndex(_homeIndex);
        _homeParent = null;
    }

    private void Switch(bool on)
    {
        if (_item is null)
        {
            return;
        }

        World.Log.Info("道具" + _item.name + (on ? " ON!" : " OFF!"));
        if (_icon is not null)
        {
            _icon.Sprite = on ? _icon_on : _icon_off;
        }

        _item.SetActive(on);
    }
}
