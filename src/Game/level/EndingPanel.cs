using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Quendral.Menus;
using Quendral.Platform;

namespace Quendral.Level;

/// <summary>
/// What the success and failure panels share: the ending's picture and its name in the game's
/// language, or the plain picture for an ending without a name.
/// </summary>
[TakesPointer]
public abstract class EndingPanel : Behaviour
{
    public Image? achievementImage;
    public Image? normalImage;
    public Label? endingName;

    protected void Show(string achievementName)
    {
        var named = !string.IsNullOrEmpty(achievementName);
        if (named && achievementImage is not null)
        {
            achievementImage.Sprite = AchievementManager.Instance is { } achievements
                ? achievements.GetSpAchievementByName(achievementName)
                : World.Resources.TryGetSprite("ach/" + achievementName);
        }

        achievementImage?.SceneObject.SetActive(named);
        normalImage?.SceneObject.SetActive(!named);
        if (endingName is not null)
        {
            var language = Core.LocalizationManager.Instance?.LanguageIndex ?? Core.LanguageRule.English;
            endingName.Text = named ? AchievementManager.Instance?.TitleOf(achievementName, language) ?? achievementName : "";
            endingName.SceneObject.SetActive(named);
        }
    }
}

public sealed class Failed : EndingPanel
{
    /// <summary>A failure lands with a short jolt of the scene.</summary>
    protected override void OnEnable()
    {
        AdmobInterface.instance?.RemoveBanner();
        ShakeCamera.Instance?.ShakeCameraWithCount();
    }

    public void GetFailed(string achievementName) => Show(achievementName);
}

public sealed class Success : EndingPanel
{
    protected override void OnEnable()
    {
        AdmobInterface.instance?.RemoveBanner();
        AdmobInterface.instance?.ShowRect();
    }

    public void GetSuccess(string achievementName) => Show(achievementName);
}
