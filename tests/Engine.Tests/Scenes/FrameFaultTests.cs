/*
 * Checks that an exception in game code costs only the routine or frame it occurs in. The tests
 * step a CodeWorld past a failure, then look at the Faulted event, the error line in the log and
 * the work done afterwards.
 */
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Tests.Scenes;

public sealed class FrameFaultTests
{
    private sealed class Host : Behaviour;

    /// <summary>
    /// Never ends by itself; it calls the action once per step, so the count equals the steps
    /// taken.
    /// </summary>
    private static IEnumerator<Wait> Counting(Action each)
    {
        while (true)
        {
            each();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The first step only waits, so the exception comes while the routine is already running among
    /// others.
    /// </summary>
    private static IEnumerator<Wait> ThrowingOnSecondStep()
    {
        yield return Wait.NextFrame;
        throw new InvalidOperationException("broken step");
    }

    [Fact]
    public void A_routine_that_throws_is_ended_and_reported_once_while_the_others_keep_their_pace()
    {
        var test = new CodeWorld();
        var faults = new List<Exception>();
        test.Log.Faulted += faults.Add;
        Host host = null!;
        test.Load("S", s => host = s.CreateObject("H").AddBehaviour<Host>());
        int before = 0, after = 0;
        // One counter starts before the failing routine and one after it, so a skipped or repeated
        // step on either side would show.
        host.StartRoutine(Counting(() => before++));
        host.StartRoutine(ThrowingOnSecondStep());
        host.StartRoutine(Counting(() => after++));

        test.Step(10);

        Assert.Equal("broken step", Assert.Single(faults).Message);
        var error = Assert.Single(test.Lines, l => l.Level == LogLevel.Error).Text;
        Assert.Contains("routine of Host on 'H'", error);
        Assert.Contains(nameof(ThrowingOnSecondStep), error);
        Assert.Equal((10, 10), (before, after));
    }

    [Fact]
    public void An_exception_that_escapes_a_frame_is_reported_and_the_next_frame_runs()
    {
        var test = new CodeWorld();
        var faults = new List<Exception>();
        test.Log.Faulted += faults.Add;
        test.Load("S", _ => { });
        // The exception comes from building the scene; neither Load nor Step may pass it on to the
        // caller.
        test.Register("Broken", _ => throw new InvalidDataException("cannot build"));

        test.World.Scenes.Load("Broken");
        test.Step();
        // Read after the failing step, so the final check counts just the three frames that
        // follow.
        var framesAfter = test.World.Clock.Frame;
        test.Step(3);

        Assert.IsType<InvalidDataException>(Assert.Single(faults));
        Assert.Contains("at ", Assert.Single(test.Lines, l => l.Level == LogLevel.Error).Text);
        Assert.Equal(framesAfter + 3, test.World.Clock.Frame);
    }
}
