/*
 * Checks that holding Space or the right button hurries a sequence while input is locked, and
 * leaves free play, the menus and the ending panel at normal speed. Sequence plays one scripted
 * drop and notes each event with its game time and the host steps taken so far. Between runs the
 * game times must agree, while the steps shrink to about a quarter.
 */
using Engine.Input;
using Engine.Timing;

namespace Quendral.Tests.Level;

public sealed class FastForwardTests
{
    [Fact]
    public void Holding_Space_runs_a_locked_sequence_in_the_same_order_in_a_quarter_of_the_frames_and_not_its_ending_panel()
    {
        var normal = Sequence(Keys.None, secondary: false);
        var hurried = Sequence(Keys.Space, secondary: false);
        var rightButton = Sequence(Keys.None, secondary: true);

        Assert.Equal(["locked", "one second", "three seconds", "ending", "panel"], normal.Select(e => e.What));
        Assert.Equal(normal.Select(e => (e.What, e.GameTime)), hurried.Select(e => (e.What, e.GameTime)));
        // Compares steps as well, so the right button must hurry exactly as Space does.
        Assert.Equal(hurried, rightButton);
        for (var i = 1; i < normal.Count; i++)
        {
            // Allows one step either way for rounding: 180 normal steps accept 44 to 46. The loop
            // skips the first event, which falls at the lock itself, before there is anything to
            // hurry.
            Assert.InRange(hurried[i].Steps, normal[i].Steps / 4 - 1, normal[i].Steps / 4 + 1);
        }
    }

    [Fact]
    public void Space_does_not_speed_a_level_whose_input_is_free_nor_the_menus()
    {
        using var level = LevelRun.Open(5);
        var before = level.World.Clock.Frame;
        level.Run.Host.Step(default, Keys.Space);
        // A hurried step would advance the clock by more than one frame.
        Assert.Equal(before + 1, level.World.Clock.Frame);

        using var menu = Menus.MenuRun.Start();
        before = menu.World.Clock.Frame;
        menu.Run.Host.Step(default, Keys.Space);
        Assert.Equal(before + 1, menu.World.Clock.Frame);
    }

    // What happens when, in game time and in host steps (displayed frames) from the drop.
    private static List<(string What, double GameTime, int Steps)> Sequence(Keys held, bool secondary)
    {
        using var level = LevelRun.Open(5);
        var events = new List<(string What, double GameTime, int Steps)>();
        var steps = 0;
        var start = 0.0;
        // Rounds to three decimals, so tiny differences in summed time do not break the equality
        // of events.
        void Note(string what) => events.Add((what, Math.Round(level.World.Clock.Time - start, 3), steps));
        IEnumerator<Wait> Script()
        {
            LevelRun.Controller.isGameStart = false;
            Note("locked");
            yield return Wait.ForSeconds(1f);
            Note("one second");
            yield return Wait.ForSeconds(2f);
            Note("three seconds");
            LevelRun.Controller.GameOver("");
            Note("ending");
        }

        level.Give(107);
        level.Probe.OnDrop = p =>
        {
            // Taken before the routine starts, since Note subtracts it from the clock.
            start = level.World.Clock.Time;
            p.StartRoutine(Script());
        };
        level.Drag(107, LevelRun.TargetAt);
        var panelFrames = 0;
        // Goes on until the panel has been up for 60 steps. The limit of 1000 ends the loop if it
        // never comes; the list then lacks "panel" and the first comparison fails.
        while (panelFrames < 60 && steps < 1000)
        {
            level.Run.Host.Step(new PointerSample(default, false) { SecondaryDown = secondary }, held);
            steps++;
            if (LevelRun.Controller.EndingPanelShown)
            {
                if (panelFrames++ == 0)
                {
                    Note("panel");
                    var frame = level.World.Clock.Frame;
                    // With the key still held, one step must now move the clock by a single frame.
                    // This extra step is not added to the count.
                    level.Run.Host.Step(new PointerSample(default, false) { SecondaryDown = secondary }, held);
                    Assert.Equal(frame + 1, level.World.Clock.Frame);
                }
            }
        }

        return events;
    }
}
