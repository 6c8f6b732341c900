/*
 * Puts a picked prop into the first empty slot in array order, or refuses it with a short notice
 * when no slot is empty. A slot's drag end calls PutInMerge while the level controller still names
 * that slot as current. The merge slot parks the first item; a second one that combines with it is
 * replaced by their product, which enters the bar through PutIn like any pick.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.Tweening;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>
/// The inventory bar: slots filled in order, the merge slot, the bar-full notice. It is hidden
/// while empty and shown by the first item-found popup.
/// </summary>
[TakesPointer]
public sealed class ItemPack : Singleton1<ItemPack>
{
    public const float NoticeTime = 0.5f;
    public const float NoticeHold = 1f;

    public ItemGrid[] itemGrids = [];
    public MergeItemGrid? mergeItem;
    public SceneObject? DragTrans;
    public SceneObject? tip;

    /// <summary>
    /// Stays true from the opening until the closing tween completes, so further refusals do not
    /// restart the growth.
    /// </summary>
    private bool _isShow;

    protected override void Start() => SceneObject.SetActive(false);

    public bool PutIn(Prop prop, Action? backCall) => PutIn(prop, true, backCall);

    public bool PutIn(Prop prop, bool isShowTip, Action? backCall)
    {
        var slot = FirstFree();
        if (slot is null)
        {
            OpenTip();
            // The hold counts from the opening, so after 0.5 s of growth the notice stands at full
            // size for about 0.5 s.
            StartRoutine(DelayToInvoke.DelayToInvokeDo(CloseTip, NoticeHold));
            return false;
        }

        // Recorded only once the item really goes in: a pick refused by a full bar was never had.
        ItemRecords.Collect(World, prop.id);

        if (isShowTip)
        {
            UIGameManager.Instance?.OpenTipPanel(prop.itemSprite, backCall);
        }

        slot.PutIn(prop);
        return true;
    }

    public void PutInMerge(Prop prop)
    {
        var merge = mergeItem;
        var dragged = UIGameManager.Instance?.currentItemGrid;
        if (merge is null || dragged is null)
        {
            return;
        }

        if (merge.isEmpty)
        {
            merge.PutIn(prop);
            dragged.TakeAway();
            return;
        }

        var parked = merge.GetProp()!;
        var result = GameManager.Instance?.MergeResult(parked.id, prop.id) ?? 0;
        // A result of 0, also the value without a GameManager, leaves both items where they are.
        if (result <= 0)
        {
            return;
        }

        var made = new Prop { id = result, itemSprite = ItemRecords.Picture(World, result) };
        // Removal comes first, so that even a full bar has an empty slot for the product.
        RemveItem(prop.id);
        RemveItem(parked.id);
        PutIn(made, null);
        merge.TakeAway();
        Tutorial.Instance?.Next();
    }

    public void OpenTip()
    {
        if (_isShow || tip is null)
        {
            return;
        }

        _isShow = true;
        tip.LocalScale = Vector2.Zero;
        tip.SetActive(true);
        tip.DoScale(1f, NoticeTime);
    }

    public void CloseTip()
    {
        if (tip is null)
        {
            return;
        }

        tip.DoScale(0f, NoticeTime).OnComplete(() =>
        {
            _isShow = false;
            tip.SetActive(false);
        });
    }

    public bool HaveItem() => itemGrids.Any(g => !g.isEmpty);

    public bool ItemPackNnm() => FirstFree() is not null;

    /// <summary>
    /// Swaps on a match rather than only asking. The emptied slot guarantees room, but the prop
    /// takes the first empty one: with slot 0 empty and the match in slot 3, it lands in slot 0.
    /// </summary>
    public bool IsContainsItem(string itemName, Prop prop)
    {
        if (string.IsNullOrEmpty(itemName))
        {
            return false;
        }

        foreach (var grid in itemGrids)
        {
            if (!grid.isEmpty && grid.Contains(itemName))
            {
                grid.TakeAway();
                PutIn(prop, null);
                return true;
            }
        }

        return false;
    }

    public bool IsContainsItem(int id, Prop prop) => id != 0 && HaveItemNum(id) > 0;

    /// <summary>
    /// Takes one copy at most; an empty slot gives a null id, which equals no number.
    /// </summary>
    public void RemveItem(int id) => itemGrids.FirstOrDefault(g => g.GetItem()?.id == id)?.TakeAway();

    public void RemveAllItem(int id)
    {
        foreach (var grid in itemGrids)
        {
            if (grid.GetItem()?.id == id)
            {
                grid.TakeAway();
            }
        }
    }

    public int HaveItemNum(int id) => itemGrids.Count(g => g.GetItem()?.id == id);

    private ItemGrid? FirstFree() => itemGrids.FirstOrDefault(g => g.isEmpty);
}
