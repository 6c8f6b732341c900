/*
 * Starts timed routines on a behaviour in a headless world and checks that they resume on the
 * right frame, or not at all once interrupted. AfterSeconds places the action behind a single
 * wait, so the action running proves that the wait was completed.
 */
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Tests.Timing;

public sealed class RoutineTests
{
    private sealed class Host : Behaviour;

    private static IEnumerator<Wait> AfterSeconds(float seconds, Action action)
    {
        yield return Wait.ForSeconds(seconds);
        action();
    }

    public static TheoryData<string> Interruptions => new() { "deactivate", "destroy", "stop" };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void A_routine_stopped_during_its_wait_never_runs_its_action(string how)
    {
        var test = new CodeWorld();
        Host host = null!;
        test.Load("S", s => host = s.CreateObject("H").AddBehaviour<Host>());
        var ran = false;
        var routine = host.StartRoutine(AfterSeconds(1f, () => ran = true));

        // Half of the one-second wait has passed, so the routine is interrupted while still
        // waiting.
        test.Seconds(0.5f);
        switch (how)
        {
            case "deactivate":
                host.SceneObject.SetActive(false);
                break;
            case "destroy":
                host.SceneObject.Destroy();
                break;
            default:
                routine.Stop();
                break;
        }

        test.Seconds(1f);
        if (how == "deactivate")
        {
            // Switching the object on again must not revive the routine, even after time enough
            // for the whole wait.
            host.SceneObject.SetActive(true);
            test.Seconds(1f);
        }

        Assert.False(ran);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_wait_of_seconds_resumes_on_the_frame_the_time_is_up()
    {
        var test = new CodeWorld();
        Host host = null!;
        test.Load("S", s => host = s.CreateObject("H").AddBehaviour<Host>());
        var ranAt = -1L;
        host.StartRoutine(AfterSeconds(2f, () => ranAt = test.World.Clock.Frame));
        var started = test.World.Clock.Frame;

        test.Seconds(3f);

        // Two seconds at 60 frames each make 120 frames, counted from the frame in which the
        // routine was started.
        Assert.Equal(started + 120, ranAt);
    }
}
