/*
 * Compares two singleton base classes on scene objects in a headless game. With both, the object
 * of a second instance is destroyed and Instance reads null once the first object is gone. They
 * differ in the log: Singleton1 writes a line when Awake completes, while Singleton writes nothing
 * that names the type.
 */
using Quendral.Core;

namespace Quendral.Tests.Core;

public sealed class SingletonTests
{
    private sealed class Manager : Singleton1<Manager>;

    private sealed class Guide : Singleton<Guide>;

    [Fact]
    public void A_second_manager_is_destroyed_silently_and_the_first_stays_until_its_own_object_goes()
    {
        using var run = GameRun.Start();
        var scene = run.Host.World.Scenes.Active;
        var first = scene.CreateObject("First").AddBehaviour<Manager>();
        var second = scene.CreateObject("Second").AddBehaviour<Manager>();
        run.Frames(1);

        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Same(first, Manager.Instance);
        // A single line for two instances shows that the duplicate did not log its own Awake.
        Assert.Single(run.Lines, l => l.Text == "Manager Awake Completed!");

        first.SceneObject.Destroy();
        run.Frames(1);
        Assert.Null(Manager.Instance);
    }

    [Fact]
    public void The_smaller_base_lets_the_next_instance_in_once_the_first_object_is_gone()
    {
        using var run = GameRun.Start();
        var scene = run.Host.World.Scenes.Active;
        var first = scene.CreateObject("First").AddBehaviour<Guide>();
        var duplicate = scene.CreateObject("Duplicate").AddBehaviour<Guide>();
        run.Frames(1);
        Assert.Same(first, Guide.Instance);
        Assert.True(duplicate.SceneObject.IsDestroyed);

        first.SceneObject.Destroy();
        run.Frames(1);
        Assert.Null(Guide.Instance);

        var next = scene.CreateObject("Next").AddBehaviour<Guide>();
        // No frame runs before this check, so Instance has to be set while the behaviour is being
        // added.
        Assert.Same(next, Guide.Instance);
        Assert.DoesNotContain(run.Lines, l => l.Text.Contains(nameof(Guide)));
    }
}
