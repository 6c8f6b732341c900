using Engine.Scenes;

namespace Quendral.Menus;

/// <summary>One page holder of the achievement gallery: its twelve cells.</summary>
public sealed class AchievementContent : Behaviour, IGalleryPage
{
    public AchevementIcon[] achevementIcons = [];

    /// <summary>Shows the current page; cells past the last record are hidden.</summary>
    public void ChanggeIcon()
    {
        var all = AchievementManager.Instance?.achievementNumAll ?? 0;
        foreach (var icon in achevementIcons)
        {
            icon.ChangeAchievement();
            icon.SceneObject.SetActive(icon.currentAchevementId <= all);
        }
    }
}
