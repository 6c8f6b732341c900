/*
 * Checks how level panels and scenes load from YAML content, both when a file is right and when it
 * is broken. Where a test needs altered content, ContentCopy copies the folders, Edit swaps a
 * piece of text in one file, and the copy's path goes to the game or to ContentCheck. The game
 * tests write the level number into the saved preferences before they load the gameplay scene, run
 * enough frames for the panel to show, then read the live scene and the run's lists of errors and
 * warnings.
 */
using Quendral.Core;
using Quendral.Level;

namespace Quendral.Tests.Level;

public sealed class PanelLoadingTests
{
    [Fact]
    public void A_misspelt_name_in_a_script_warns_once_with_the_level_and_the_name_and_changes_nothing()
    {
        using var run = LevelRun.Open(5);
        var xiaoZi = LevelRun.Controller.scene!.GetObj("XiaoZi")!;

        // Three calls of different kinds share the same wrong name, so the one-element list below
        // also proves that repeated misses are reported once.
        run.Probe.CloseObj("XiaoZl");
        run.Probe.OpenObj("XiaoZl");
        run.Probe.FadeClose("XiaoZl", null, 0.5f, true);

        Assert.Equal(["Level05: no object named 'XiaoZl'"], run.Run.Warnings);
        Assert.True(xiaoZi.ActiveSelf);
    }

    [Fact]
    public void A_prop_by_its_item_id_and_a_label_by_its_text_key_are_written_out_in_full()
    {
        // The raw string loses the twelve spaces before its closing quotes, so both entries land
        // at six, under a children key at four. The blank line at its end supplies the newline
        // that keeps the next entry of the file on a line of its own.
        using var content = new ContentCopy("levels").Edit("levels/level02.yaml", "    children:\n", """
                children:
                  - { prop: 104, pos: [0, 300], size: [120, 120] }
                  - { name: Caption, rect: [540, 300, 400, 80], label: { key: Start, size: 40 } }

            """);
        using var run = GameRun.Start(content: content.Path, seed: prefs =>
        {
            prefs.SetInt(Constant.Tutorial, 1);
            prefs.SetInt(Constant.currentLevel, 2);
        });
        run.Host.World.Scenes.Load(Constant.QuendralScene);
        // 140 frames go a little past the 132 that LevelRun.Open allows for a level to show.
        run.Frames(140);

        var panel = UIGameManager.Instance!.scene!.SceneObject;
        // The entry gives only id 104, so the name, the sprite and the hit testing checked here
        // must all come from loading.
        var prop = panel.FindDescendant("项链")!.GetBehaviour<Prop>()!;
        Assert.Equal((104, "项链", "item/104"), (prop.id, prop.name, prop.itemSprite!.Name));
        Assert.Equal("item/104", prop.GetBehaviour<Engine.UI.Image>()!.Sprite!.Name);
        Assert.True(prop.GetBehaviour<Engine.UI.Image>()!.RaycastTarget);
        var caption = panel.FindDescendant("Caption")!.GetBehaviour<Engine.UI.Label>()!;
        Assert.Equal(("Start", 40f), (caption.Text, caption.FontSize));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_panel_that_does_not_load_shows_the_notice_and_the_way_back_and_other_levels_still_play()
    {
        using var content = new ContentCopy("levels").Edit("levels/level03.yaml", "rect:", "rectangle:");
        using var run = GameRun.Start(content: content.Path, seed: prefs =>
        {
            prefs.SetInt(Constant.Tutorial, 1);
            prefs.SetInt(Constant.currentMaxLevel, Constant.MaxLevel);
            prefs.SetInt(Constant.currentLevel, 3);
        });
        var world = run.Host.World;

        world.Scenes.Load(Constant.QuendralScene);
        run.Frames(140);
        Assert.Contains(run.Errors, e => e.Contains("levels/level03.yaml:", StringComparison.Ordinal) && e.Contains("unknown key 'rectangle'", StringComparison.Ordinal));
        Assert.NotNull(world.Find("PanelError"));
        // The controller exists but holds no panel, so the back button has to work without one.
        Assert.Null(UIGameManager.Instance!.scene);

        UIGameManager.Instance.OnBackBtn();
        run.Frames(2);
        Assert.Equal(Constant.StartGameScene, world.Scenes.Active.Name);

        // The same game goes on with level 3 still broken in its content, which shows that one
        // failure does not spoil later loads.
        world.Preferences.SetInt(Constant.currentLevel, 2);
        world.Scenes.Load(Constant.QuendralScene);
        run.Frames(140);
        Assert.True(UIGameManager.Instance!.scene!.SceneObject.ActiveInHierarchy);
        Assert.Null(world.Find("PanelError"));
    }

    [Fact]
    public void The_content_check_finds_every_broken_file_in_one_run_and_nothing_in_the_game_content()
    {
        using var content = new ContentCopy("levels", "scenes")
            .Edit("levels/level07.yaml", "picture: bg/", "picture: nowhere/")
            .Edit("levels/level12.yaml", "rect:", "rectangle:")
            .Edit("scenes/StartGame.yaml", "rect:", "rectangle:");

        var errors = ContentCheck.Find("en", content.Path);

        // Exactly three errors from two folders means that the check carries on after a broken
        // file and reports each one once.
        Assert.Equal(3, errors.Count);
        Assert.Contains(errors, e => e.Contains("levels/level07.yaml:", StringComparison.Ordinal) && e.Contains("no picture named 'nowhere/", StringComparison.Ordinal));
        Assert.Contains(errors, e => e.Contains("levels/level12.yaml:", StringComparison.Ordinal));
        Assert.Contains(errors, e => e.Contains("scenes/StartGame.yaml:", StringComparison.Ordinal));
        Assert.Empty(ContentCheck.Find("en"));
    }

    [Fact]
    public void A_scene_that_does_not_load_at_start_up_shows_a_notice_and_counts_as_failed()
    {
        using var content = new ContentCopy("scenes").Edit("scenes/StartGame.yaml", "rect:", "rectangle:");
        using var run = GameRun.Boot(content: content.Path);

        run.Frames(10);

        var world = run.Host.World;
        Assert.Equal([Constant.StartGameScene], world.Scenes.Failed);
        // A single root means that nothing of the half-built scene is left beside the notice.
        Assert.Equal("LoadError", Assert.Single(world.Scenes.Active.Roots).Name);
    }
}
