using Engine.Scenes;
using Engine.Timing;
using Quendral.Core;
using Quendral.Menus;

namespace Quendral.Level;

/// <summary>
/// The level controller's endings: the first one of a visit records its achievement, unlocks the
/// next level on a first win and, after a wait, plays the jingle and shows its panel.
/// </summary>
internal sealed class LevelEndings(UIGameManager controller)
{
    private World World => controller.World;

    /// <summary>The ending reached in this visit of the gameplay scene, if any ("" for one without a name).</summary>
    public string? Reached { get; private set; }

    public bool WasSuccess { get; private set; }

    public void ChangeIsNew(string name)
    {
        if (AchievementManager.Instance?.ContainsAchievement(name) ?? World.Preferences.HasKey(name))
        {
            return;
        }

        World.Preferences.SetInt(name, 1);
        controller.successIsNew?.SetActive(true);
        controller.failedIsNew?.SetActive(true);
    }

    /// <summary>The first ending of a visit wins; a second one during the first's wait is logged and ignored.</summary>
    public bool Reach(bool won, string name)
    {
        if (Reached is not null)
        {
            World.Log.Info($"ending '{name}' ignored: '{Reached}' was reached first");
            return false;
        }

        Reached = name;
        WasSuccess = won;
        if (name.Length > 0)
        {
            ChangeIsNew(name);
        }

        if (won)
        {
            RecordWin(name);
        }
        else
        {
            controller.failed?.GetFailed(name);
        }

        return true;
    }

    private void RecordWin(string name)
    {
        var key = Constant.Complete + controller.currentLevel;
        if (!World.Preferences.HasKey(key))
        {
            GameManager.Instance?.Next();
            World.Preferences.SetInt(key, 0);
        }

        if (controller.currentLevel == Constant.MaxLevel)
        {
            World.Preferences.SetInt(Constant.IsOver, 1);
        }

        controller.success?.GetSuccess(name);
    }

    /// <summary>The wait, the jingle and the panel of the ending reached.</summary>
    public IEnumerator<Wait> Show()
    {
        var panel = WasSuccess ? controller.SuccessPanel : controller.FailedPanel;
        yield return Wait.ForSeconds(UIGameManager.EndingDelay);
        var sound = SoundManager.Instance;
        sound?.PauseBgm2();
        sound?.PlayBgm(panel?.Name == "Success" ? SoundType.GameCompelter : SoundType.GameOver, false);
        panel?.SetActive(true);
    }
}
