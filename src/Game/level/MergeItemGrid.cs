using Engine.Input;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>The merge slot: an item parked here can be dragged back onto the bar.</summary>
public sealed class MergeItemGrid : ItemGrid
{
    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        if (isEmpty || e.Hit?.Tag != Constant.NormalItem)
        {
            return;
        }

        // The parked item leaves the merge slot only if the bar had room for it.
        if (ItemPack.Instance?.PutIn(GetProp()!, false, null) == true)
        {
            TakeAway();
        }
    }
}
