/*
 * Starts the game from chosen stored preferences and checks whether the prologue or the tutorial
 * overlay opens, and how far held Space or a click shortens them. Open seeds the preferences,
 * loads the scene and steps three frames. The tests then drive the host frame by frame and read
 * UIGameManager.Instance.
 */
using Engine.Input;
using Engine.Storage;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.Tests.Level;

public sealed class FirstStartTests
{
    [Fact]
    public void A_new_players_first_level_one_plays_the_prologue_then_the_tutorial_and_held_Space_hurries_the_prologue()
    {
        using var run = Open(_ => { });
        var controller = UIGameManager.Instance!;
        Assert.True(controller.PrologueShown);
        Assert.False(controller.TutorialPanel!.ActiveSelf);

        // Counts steps until the key Constant.First is stored. A prologue that does not end leaves
        // 601 here, which the range below rejects.
        var frames = 0;
        while (!run.Host.World.Preferences.HasKey(Constant.First) && frames++ < 600)
        {
            run.Host.Step(default, Keys.Space);
        }

        // 5.5 seconds at 60 frames is 330 frames, and a quarter of that is 82.5, so 81 to 84 steps
        // pass.
        Assert.InRange(frames, 5.5 * 60 / 4 - 2, 5.5 * 60 / 4 + 2);
        run.Frames(3);
        Assert.Equal(Constant.TutorialLevel, UIGameManager.Instance!.currentLevel);
        Assert.True(UIGameManager.Instance.TutorialPanel!.ActiveInHierarchy);
    }

    public static TheoryData<string, int, bool> Returning => new()
    {
        // stored key, level opened, tutorial overlay shown
        { Constant.First, Constant.TutorialLevel, true },
        { Constant.Tutorial, 1, false },
    };

    [Theory]
    [MemberData(nameof(Returning))]
    public void A_player_who_saw_the_prologue_or_the_tutorial_gets_no_prologue(string stored, int level, bool overlay)
    {
        using var run = Open(prefs => prefs.SetInt(stored, 1));
        var controller = UIGameManager.Instance!;
        Assert.False(controller.PrologueShown);
        Assert.Equal(level, controller.currentLevel);
        Assert.Equal(overlay, controller.TutorialPanel!.ActiveSelf);
    }

    [Fact]
    public void A_click_on_the_demonstration_brings_its_enter_button_four_times_sooner()
    {
        using var run = Open(prefs => prefs.SetInt(Constant.First, 1));
        var overlay = UIGameManager.Instance!.TutorialPanel!;
        var enter = overlay.FindDescendant("EnterBtn")!;
        // After the loading cover, which takes taps of its own.
        run.Frames(150);
        run.Host.Step(new PointerSample(new System.Numerics.Vector2(540, 400), true), false);
        run.Host.Step(new PointerSample(new System.Numerics.Vector2(540, 400), false), false);
        // Starts at 2 because the press and the release already took one step each.
        var frames = 2;
        while (!enter.ActiveSelf && frames++ < 900)
        {
            run.Frames(1);
        }

        // 153 is the three frames in Open plus the 150 above, played at normal speed; the
        // remainder should pass in a quarter of its frames.
        var rest = (TutorialPanel.DemonstrationTime - 153 / 60f) * 60;
        Assert.InRange(frames, rest / 4 - 2, rest / 4 + 3);

        // One host frame moves the clock by one again, so the speed-up has ended with the
        // demonstration.
        var frame = run.Host.World.Clock.Frame;
        run.Frames(1);
        Assert.Equal(frame + 1, run.Host.World.Clock.Frame);
    }

    private static GameRun Open(Action<PreferenceStore> seed)
    {
        var run = GameRun.Start(seed: prefs =>
        {
            prefs.SetInt(Constant.UserAgreementResult, 1);
            prefs.SetInt(Constant.currentLevel, 1);
            // Runs last, so a test's own values override the two defaults.
            seed(prefs);
        });
        run.Host.World.Scenes.Load(Constant.QuendralScene);
        run.Frames(3);
        return run;
    }
}
