/*
 * Checks the hint texts of each level and the panel that reveals them. The first three tests read
 * tips, walkthroughs and icons straight from GameManager after a game run has started. The others
 * build a small hint panel by hand in the menu scene, switch its root on and let frames pass, then
 * press its handlers. ShowTIp uncovers the tip and unlocks the walkthrough, and GetTipPanel.OnGong
 * then swaps the walkthrough button for its text box.
 */
using Engine.Scenes;
using Engine.UI;
using Quendral.Core;
using Quendral.Level;
using Quendral.Menus;

namespace Quendral.Tests.Menus;

public sealed class HintsTests
{
    [Theory]
    [InlineData("CN", "木板", "流氓")]
    [InlineData("CT", "木板", "流氓")]
    [InlineData("EN", "plank", "thug")]
    [InlineData("JP", "板", "チンピラ")]
    [InlineData("KR", "널빤지", "불량배")]
    public void Tip_and_walkthrough_come_from_the_chosen_language(string code, string inWalkthrough, string inTip)
    {
        // The language goes in through the seed callback, so no test step has to switch it after
        // the run has started.
        using var run = GameRun.Start(seed: prefs => prefs.SetString(Constant.Language, code));
        var game = GameManager.Instance!;

        Assert.Contains(inTip, game.GetTip(5));
        Assert.Contains(inWalkthrough, game.GetGong(5));
        // The icon name is the same for all five rows: only the texts depend on the language.
        Assert.Equal("icon/level05", game.GetSprite(5)?.Name);
    }

    [Fact]
    public void Every_level_has_a_tip_and_a_walkthrough_in_every_language()
    {
        using var run = GameRun.Start();
        var groups = GameManager.Instance!.tipDataAll!.tipDataAll;

        // Five groups match the five language codes used in the theory above.
        Assert.Equal(5, groups.Count);
        foreach (var group in groups)
        {
            // The second argument of Range is a count, so this means levels 1 to 25. The
            // comparison is ordered, so a missing, repeated or misplaced level fails.
            Assert.Equal(Enumerable.Range(1, 25), group.tipDatas.Select(t => t.Level));
            Assert.All(group.tipDatas, t => Assert.True(t.tip.Length > 0 && t.strategy.Length > 0 && t.sprite is not null, $"level {t.Level}"));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(26)]
    public void A_level_without_hint_gives_no_text(int level)
    {
        // Levels 0 and 26 lie just outside the range 1 to 25. Texts come back as empty strings,
        // while the icon comes back as null.
        using var run = GameRun.Start();
        var game = GameManager.Instance!;

        Assert.Equal(("", ""), (game.GetTip(level), game.GetGong(level)));
        Assert.Null(game.GetSprite(level));
    }

    [Fact]
    public void The_walkthrough_stays_locked_until_the_tip_is_shown_and_the_state_survives_closing()
    {
        using var run = GameRun.Start();
        var panel = HintPanel.Build(run);
        // Build leaves the root and the mask inactive, so this is the first opening, and the
        // active mask below was switched on by the panel's own code.
        panel.Root.SetActive(true);
        run.Frames(2);

        Assert.True(panel.Mask.ActiveSelf);
        Assert.False(panel.GongButton.GetBehaviour<Button>()!.Interactable);
        Assert.False(panel.TipBox.ActiveSelf);

        panel.Root.GetBehaviour<ShowTIp>()!.Show();
        Assert.Equal((false, true, false), (panel.TipButton.ActiveSelf, panel.TipBox.ActiveSelf, panel.Mask.ActiveSelf));
        Assert.True(panel.GongButton.GetBehaviour<Button>()!.Interactable);

        // Reopening runs the opening code again. It must not raise the mask a second time once the
        // tip has been shown.
        panel.Root.SetActive(false);
        run.Frames(1);
        panel.Root.SetActive(true);
        run.Frames(1);
        Assert.Equal((true, false), (panel.TipBox.ActiveSelf, panel.Mask.ActiveSelf));

        panel.Root.GetBehaviour<GetTipPanel>()!.OnGong();
        Assert.Equal((false, true), (panel.GongButton.ActiveSelf, panel.GongBox.ActiveSelf));
    }

    [Fact]
    public void A_tip_asked_for_before_the_panel_ever_opened_is_not_covered_again()
    {
        using var run = GameRun.Start();
        var panel = HintPanel.Build(run);

        // Show runs while the root is still inactive. The first opening comes afterwards and has
        // to respect the unlocked state instead of covering the walkthrough.
        panel.Root.GetBehaviour<ShowTIp>()!.Show();
        panel.Root.SetActive(true);
        run.Frames(2);

        Assert.Equal((true, false), (panel.TipBox.ActiveSelf, panel.Mask.ActiveSelf));
        Assert.True(panel.GongButton.GetBehaviour<Button>()!.Interactable);
    }

    [Fact]
    public void Without_a_hint_both_texts_are_empty()
    {
        using var run = GameRun.Start();
        var panel = HintPanel.Build(run);
        // Filling both labels first proves that the empty texts are really written, not just left
        // over from new labels.
        panel.TipText.Text = "stale";
        panel.GongText.Text = "stale";
        panel.Root.SetActive(true);
        run.Frames(2);

        panel.Root.GetBehaviour<GetTipPanel>()!.OpenTip();
        panel.Root.GetBehaviour<GetTipPanel>()!.OnGong();

        Assert.Equal(("", ""), (panel.TipText.Text, panel.GongText.Text));
    }

    /// <summary>The hint panel's working parts, built in the menu scene (no level there: level 0, no hint).</summary>
    private sealed record HintPanel(SceneObject Root, SceneObject TipButton, SceneObject TipBox, Label TipText, SceneObject GongButton, SceneObject GongBox, Label GongText, SceneObject Mask)
    {
        public static HintPanel Build(GameRun run)
        {
            var scene = run.Host.World.Scenes.Active;
            var root = scene.CreateObject("GetTipPanel");
            // The root is switched off before any child or behaviour is added, so all references
            // are assigned before a test first activates the panel.
            root.SetActive(false);
            var tipButton = scene.CreateObject("TipBtn", root);
            var tipBox = scene.CreateObject("TipBox", root);
            tipBox.SetActive(false);
            var tipText = scene.CreateObject("TipText", tipBox).AddBehaviour<Label>();
            tipBox.AddBehaviour<TipCOntent>().text = tipText;
            var gongButton = scene.CreateObject("GongBtn", root);
            gongButton.AddBehaviour<Button>();
            var gongBox = scene.CreateObject("GongBox", root);
            gongBox.SetActive(false);
            var gongText = scene.CreateObject("GongText", gongBox).AddBehaviour<Label>();
            var mask = scene.CreateObject("GongMask", root);
            mask.SetActive(false);

            var hints = root.AddBehaviour<GetTipPanel>();
            // Both lists hold the tip entry first and the walkthrough entry second. Keep the two
            // orders equal, so a button and the box that replaces it share an index.
            hints.ShowItem = [tipBox, gongBox];
            hints.hideItem = [tipButton, gongButton];
            hints.mask = mask;
            hints.gongText = gongText;
            root.AddBehaviour<ShowTIp>().getTip = hints;
            return new HintPanel(root, tipButton, tipBox, tipText, gongButton, gongBox, gongText, mask);
        }
    }
}
