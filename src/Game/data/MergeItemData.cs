using Engine.Content;

namespace Quendral.Data;

/// <summary>One recipe: the two ingredient item ids and the item they make.</summary>
public sealed class MergeItemData
{
    public int[] idGrounp = [];
    public int mergeId;
}

/// <summary>The merge recipes, in look-up order.</summary>
public sealed class MergeItemGrounp : DataAsset
{
    public MergeItemData[] mergeItemDatas = [];
}
