/*
 * Checks what the player meets when a script throws in a running game, and that the notice stays
 * out of the way otherwise. The first test plants BrokenScript in the active scene, steps until
 * its routine has thrown, and reads the notice, the log and the preference file. It then taps the
 * back button, which works only while the notice is up, and follows the game to the menu.
 */
using Engine.Input;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Quendral.Core;

namespace Quendral.Tests.Core;

public sealed class FaultNoticeTests
{
    /// <summary>A script with a fault: it saves, waits a frame, then breaks.</summary>
    private sealed class BrokenScript : Behaviour
    {
        protected override void Start() => StartRoutine(SaveThenBreak());

        private IEnumerator<Wait> SaveThenBreak()
        {
            World.Preferences.SetInt("ZVcurrentMaxLevel", 9);
            yield return Wait.NextFrame;
            // Set in the same frame as the throw, so it shows whether a value written just before
            // the fault still reaches the file.
            World.Preferences.SetString(Constant.Language, "JP");
            throw new NullReferenceException("a script lost its target");
        }
    }

    [Theory]
    [InlineData("en", "Something went wrong. Your progress is saved.", "Back to the menu")]
    [InlineData("ja", "問題が起きました。進行状況は保存されています。", "メニューに戻る")]
    public void A_fault_in_a_frame_shows_the_notice_keeps_the_saved_state_and_leads_back_to_the_menu(string language, string message, string back)
    {
        using var run = GameRun.Start(language);
        var world = run.Host.World;
        world.Scenes.Active.CreateObject("Broken").AddBehaviour<BrokenScript>();

        // Three frames cover the start of the script, its one-frame wait and the throw.
        run.Frames(3);

        var notice = FaultNotice.Instance!;
        Assert.True(notice.IsShown);
        Assert.Equal((message, back), (notice.message!.Text, notice.backLabel!.Text));
        var error = Assert.Single(run.Lines, l => l.Level == Engine.Diagnostics.LogLevel.Error).Text;
        Assert.Contains("a script lost its target", error);
        Assert.Contains(nameof(BrokenScript), error);

        // Opened while the game still runs, so both values must be on disk without the help of a
        // shutdown. Its own Log keeps its messages out of run.Lines.
        var saved = PreferenceStore.Open(Path.Combine(run.Folder, GameHost.PreferenceFileName), new Engine.Diagnostics.Log());
        Assert.Equal((9, "JP"), (saved.GetInt("ZVcurrentMaxLevel"), saved.GetString(Constant.Language)));

        var button = world.Find("FaultBack")!;
        Assert.Equal(button, world.Events.HitTest(button.Position));
        // A tap is a press and a release at one point in two steps; the frames after it leave time
        // for the scene change.
        run.Host.Step(new PointerSample(button.Position, true), false);
        run.Host.Step(new PointerSample(button.Position, false), false);
        run.Frames(5);

        Assert.False(notice.IsShown);
        Assert.Equal(Constant.StartGameScene, world.Scenes.Active.Name);
        Assert.True(world.Find("StartPanel")!.ActiveSelf);
        // The notice must outlive the change of scene, hidden but still the registered instance.
        Assert.Same(notice, FaultNotice.Instance);
        Assert.Equal(9, world.Preferences.GetInt("ZVcurrentMaxLevel"));
    }

    [Fact]
    public void Without_a_fault_the_notice_stays_hidden_and_lets_taps_through()
    {
        // Past the user agreement, whose dialog would take the tap.
        using var run = GameRun.Start(seed: prefs => prefs.SetInt(Constant.UserAgreementResult, 1));
        var start = run.Host.World.Find("StartBtn")!;

        Assert.False(FaultNotice.Instance!.IsShown);
        Assert.Equal(start, run.Host.World.Events.HitTest(start.Position));
    }
}
