/*
 * Runs a delayed call as a routine owned by a behaviour in a started game, and counts how often it
 * fires with and without an interruption.
 */
using Quendral.Core;

namespace Quendral.Tests.Core;

public sealed class DelayToInvokeTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_delayed_call_runs_once_after_its_time_unless_its_owner_is_deactivated_first(bool deactivate, int calls)
    {
        using var run = GameRun.Start();
        var owner = run.Host.World.Scenes.Active.CreateObject("Owner").AddBehaviour<BaseButton>();
        var count = 0;
        owner.StartRoutine(DelayToInvoke.DelayToInvokeDo(() => count++, 0.5f));

        run.Frames(20);
        Assert.Equal(0, count);
        if (deactivate)
        {
            owner.SceneObject.SetActive(false);
            run.Frames(1);
            // The owner is active again for the remaining frames, so a count of 0 means the call
            // was dropped, not just paused.
            owner.SceneObject.SetActive(true);
        }

        run.Frames(60);
        Assert.Equal(calls, count);
    }
}
