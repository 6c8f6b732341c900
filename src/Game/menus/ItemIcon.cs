using System.Globalization;
using Engine.Graphics;
using Engine.Scenes;
using Engine.UI;

namespace Quendral.Menus;

/// <summary>One cell of the item gallery, on an object named "Item" followed by 1 to 12.</summary>
public sealed class ItemIcon : Behaviour
{
    /// <summary>The tint of an item not yet found: its silhouette.</summary>
    public static readonly Color Silhouette = new(0.16f, 0.13f, 0.12f, 1);

    public Image? image;
    public SceneObject? question;
    public ItemPanel? itemPanel;

    /// <summary>The cell's caption: the item's name once found.</summary>
    public Label? title;
    public int startId;
    public int currentItemId;
    public Button? btn;

    protected override void Start() => ChangeAchievement();

    public void ChangeAchievement()
    {
        if (startId == 0)
        {
            int.TryParse(SceneObject.Name.Replace("Item", " "), NumberStyles.Integer, CultureInfo.InvariantCulture, out startId);
        }

        currentItemId = GetItemId();
        if (ItemManager.Instance is not { } manager || manager.GetRecord(currentItemId) is not { } record)
        {
            return;
        }

        if (image is not null)
        {
            image.Sprite = record.sprite;
        }

        var found = manager.ContainsItem(record.id);
        if (found)
        {
            OpenItem();
        }
        else
        {
            CloseItem();
        }

        if (title is not null)
        {
            title.Text = found ? record.names.Get(GalleryText.LanguageIndex) : GalleryText.Unknown;
        }
    }

    public int GetItemId() => startId + (((ItemManager.Instance?.currentPage ?? 1) - 1) * ItemManager.PageSize);

    public void OpenItem()
    {
        if (btn is not null)
        {
            btn.Interactable = true;
        }

        if (image is not null)
        {
            image.Color = Color.White;
        }

        question?.SetActive(false);
    }

    public void CloseItem()
    {
        if (btn is not null)
        {
            btn.Interactable = false;
        }

        if (image is not null)
        {
            image.Color = Silhouette;
        }

        question?.SetActive(true);
    }

    /// <summary>The cell's tap; a cell of a missing item is not interactable, so it never comes here.</summary>
    public void Show() => itemPanel?.ShowBigImage(currentItemId);
}
