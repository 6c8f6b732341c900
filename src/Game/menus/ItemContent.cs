using Engine.Scenes;

namespace Quendral.Menus;

/// <summary>One page holder of the item gallery: its twelve cells.</summary>
public sealed class ItemContent : Behaviour, IGalleryPage
{
    public ItemIcon[] achevementIcons = [];

    /// <summary>Shows the current page; cells past the last record are hidden.</summary>
    public void ChanggeIcon()
    {
        var all = ItemManager.Instance?.itemNumAll ?? 0;
        foreach (var icon in achevementIcons)
        {
            icon.ChangeAchievement();
            icon.SceneObject.SetActive(icon.currentItemId <= all);
        }
    }
}
