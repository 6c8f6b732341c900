/*
 * Exercises what level scripts rely on: the speech overlay, sounds that report their end, moves
 * with a follow-up step, and the input lock. Most tests open a real level through LevelRun, while
 * the sound test needs only one object in a LevelWorld. Two small probe classes make the inherited
 * behaviour countable or callable from a test.
 */
using System.Numerics;
using Engine.UI;
using Quendral.Level;

namespace Quendral.Tests.Level;

/// <summary>The pieces level scripts speak and sound through.</summary>
public sealed class ScriptToolkitTests
{
    private sealed class ListeningProp : Prop
    {
        public int Overs { get; private set; }

        public override void SoundOver() => Overs++;
    }

    /// <summary>
    /// Passes calls on to the inherited MoveTo, with its time fixed at one second, and to
    /// TryLockInput.
    /// </summary>
    private sealed class StepProbe : BaseProp
    {
        public void Move(string name, string target, Action then) => MoveTo(name, target, 1f, then);

        public static bool TakeInput() => TryLockInput();
    }

    [Fact]
    public void The_gameplay_scene_carries_the_speech_overlay_and_a_script_speaks_through_it()
    {
        using var level = LevelRun.Open(5);
        var hud = HUD.GetInstance();
        Assert.NotNull(hud);

        hud.ShowSpeak("XiaoZi", "快跑");
        level.Run.Frames(10);

        Assert.Equal("快跑", hud.GetBehaviour<Label>()!.Text);
        Assert.True(level.World.Find("DescPanel") is not null);
        Assert.True(level.World.Find("SpeakerIcon") is not null);
        Assert.Empty(level.Run.Warnings);
    }

    [Fact]
    public void Play_sound_calls_sound_over_once_on_the_first_frame_the_channel_is_quiet()
    {
        using var world = new LevelWorld();
        var prop = world.Load("S", s => s.CreateObject("Bell")).Roots[0].AddBehaviour<ListeningProp>();

        var routine = prop.PlaySound();
        // Checked before any frame runs: the prop counts as playing as soon as PlaySound returns,
        // and the callback has not come yet.
        Assert.True(prop.IsPlayingSound);
        Assert.Equal(0, prop.Overs);
        world.Step(3);

        Assert.Equal(1, prop.Overs);
        Assert.False(prop.IsPlayingSound);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_move_continues_on_arrival_and_one_with_a_missing_object_warns_with_both_names_and_continues_at_once()
    {
        using var level = LevelRun.Open(6);
        var controller = LevelRun.Controller;
        var steps = level.Other.AddBehaviour<StepProbe>();
        controller.OpenObj("XiaoZiHand");
        var hand = controller.GetObj("XiaoZiHand")!;
        var end = controller.GetObj("XiaoZiHandEnd")!.Position;
        var arrivals = 0;

        steps.Move("XiaoZiHand", "XiaoZiHandEnd", () => arrivals++);
        // At 60 frames a second the move needs about 60, so 30 is halfway and 30 + 40 = 70 is past
        // arrival.
        level.Run.Frames(30);
        Assert.Equal(0, arrivals);
        level.Run.Frames(40);
        Assert.Equal(1, arrivals);
        Assert.True(Vector2.Distance(end, hand.Position) < 0.5f);

        var continued = false;
        steps.Move("XiaoZiHand", "Nowhere", () => continued = true);
        // No frame runs in between, so the follow-up must have been called inside MoveTo itself. A
        // script with a wrong name therefore does not get stuck.
        Assert.True(continued);
        Assert.Single(level.Run.Warnings, w => w.Contains("cannot move 'XiaoZiHand' to 'Nowhere'", StringComparison.Ordinal));
    }

    [Fact]
    public void Of_two_reactions_only_the_first_takes_the_input()
    {
        using var level = LevelRun.Open(6);

        // The first call succeeds and leaves isGameStart false, which is why the second is
        // refused.
        Assert.True(StepProbe.TakeInput());
        Assert.False(StepProbe.TakeInput());
        Assert.False(LevelRun.Controller.isGameStart);
    }
}
