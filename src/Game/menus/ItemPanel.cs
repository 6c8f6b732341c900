using Engine.Input;
using Engine.Resources;
using Engine.Scenes;
using Engine.UI;
using Quendral.Data;

namespace Quendral.Menus;

/// <summary>The item gallery: pages of twelve items and a large-picture viewer.</summary>
[TakesPointer]
public sealed class ItemPanel : RecordGallery<ItemManager, ItemData>
{
    /// <summary>The viewer: opened with the picture a found item's cell shows.</summary>
    public SceneObject? viewer;
    public Label? ItemNum;

    protected override string GalleryName => "the item gallery";

    public override void ShowBigImage(int position)
    {
        base.ShowBigImage(position);
        viewer?.SetActive(true);
    }

    protected override Sprite? PictureOf(ItemData record) => record.sprite;

    protected override LocalizedText NameOf(ItemData record) => record.names;

    protected override void ShowCount(ItemManager manager) => ItemNum?.Text = GalleryText.Count(manager.itemNum, manager.itemNumAll);
}
