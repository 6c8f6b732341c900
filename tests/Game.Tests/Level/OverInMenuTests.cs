using Engine.Scenes;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.Tests.Level;

/// <summary>The end-of-story panel shown from the menu scene of a whole headless game, where there is no level controller.</summary>
public sealed class OverInMenuTests
{
    [Fact]
    public void Shown_in_the_menu_it_opens_the_level_choice_after_eight_seconds_with_the_button_click()
    {
        using var run = GameRun.Start();
        var world = run.Host.World;
        var menu = world.Scenes.Active;
        var panel = menu.CreateObject("EndOfStory");
        panel.SetActive(false);
        var over = panel.AddBehaviour<Over>();
        over.gameObjects = [.. new[] { "XiaoHuang", "XiaoHuangRun", "XiaoHuangRunEnd", "Teacher", "TeacherRun" }
            .Select(name => (SceneObject?)LevelWorld.Picture(menu, name, panel, !name.Contains("Run", StringComparison.Ordinal) || name.EndsWith("End", StringComparison.Ordinal)))];

        panel.SetActive(true);
        run.Frames(LevelWorld.Frames(8f) - 1);
        Assert.Same(menu, world.Scenes.Active);
        run.Frames(1);

        Assert.NotSame(menu, world.Scenes.Active);
        Assert.Equal(Constant.StartGameScene, world.Scenes.Active.Name);
        Assert.Equal(Constant.ChoicePanel, world.Preferences.GetString(Constant.OpenPanel));
        Assert.Same(SoundRegister.Instance!.GetClip(SoundType.playButton), SoundManager.Instance!.effect.Clip);
        run.Frames(2);
        Assert.True(world.Find("ChoicePanel")?.ActiveSelf);
        // The two friends are left out of this panel: only their names are reported.
        Assert.All(run.Warnings, w => Assert.StartsWith("EndOfStory: no object named '", w, StringComparison.Ordinal));
    }
}
