/*
 * Checks the small motion behaviours: button pulse, spin, camera shake and breathing scale. Place
 * puts the behaviour under test on an object at (300, 400) and steps once so it is started; the
 * tests then advance simulated time and sample scale, rotation or position.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Quendral.Platform;

namespace Quendral.Tests.Services;

public sealed class MotionTests
{
    private static T Place<T>(CodeWorld world, Action<SceneObject>? before = null)
        where T : Behaviour, new()
    {
        T? made = null;
        world.Load("Motion", scene =>
        {
            var obj = scene.CreateObject("Thing");
            obj.Position = new Vector2(300, 400);
            // Runs before the behaviour is added, so a Button it depends on is already on the
            // object.
            before?.Invoke(obj);
            made = obj.AddBehaviour<T>();
        });
        world.Step();
        return made!;
    }

    [Fact]
    public void A_second_click_during_a_pulse_is_ignored_and_the_button_comes_back_to_its_size()
    {
        using var world = new CodeWorld();
        Button? button = null;
        var pulse = Place<BtnTween>(world, obj => button = obj.AddBehaviour<Button>());

        button!.Invoke();
        var first = pulse.tweener;
        world.Seconds(0.1f);
        button.Invoke();
        // The same tween object shows that the second click did not start a new pulse.
        Assert.Same(first, pulse.tweener);

        var peak = 0f;
        for (var i = 0; i < 30; i++)
        {
            world.Step();
            peak = MathF.Max(peak, pulse.SceneObject.LocalScale.X);
        }

        // Frames may fall on either side of the top, so the sampled peak can be a little under
        // 1.1; the small margin above covers float rounding.
        Assert.InRange(peak, 1.05f, 1.1f + 1e-4f);
        Assert.Equal(1f, pulse.SceneObject.LocalScale.X, 1e-4f);
        button.Invoke();
        Assert.NotSame(first, pulse.tweener);
    }

    [Fact]
    public void A_spin_of_90_turns_a_quarter_turn_per_second()
    {
        using var world = new CodeWorld();
        var spin = Place<RotateSelf>(world);
        spin.speed = 90;
        var before = spin.SceneObject.LocalRotation;

        world.Seconds(2);

        // 90 degrees a second for 2 seconds is 180; the tolerance covers the error of adding it up
        // frame by frame.
        Assert.Equal(180f, spin.SceneObject.LocalRotation - before, 0.01f);
    }

    [Fact]
    public void A_shake_ends_exactly_at_rest_and_the_next_one_may_start_only_three_seconds_later()
    {
        using var world = new CodeWorld();
        var shake = Place<ShakeCamera>(world);
        var rest = shake.SceneObject.Position;

        shake.ShakeCameraWithCount();
        // A request straight after the start is refused too, so the wait also applies to the first
        // shake.
        Assert.Equal(0, shake.shakeCount);

        world.Seconds(3);
        shake.ShakeCameraWithCount();
        Assert.InRange(shake.shakeCount, 5, 13);
        var moved = false;
        var frames = world.FramesUntil(() =>
        {
            moved |= shake.SceneObject.Position != rest;
            return shake.shakeCount == 0;
        });
        Assert.InRange(frames, 5, 13);
        Assert.True(moved);
        Assert.Equal(rest, shake.SceneObject.Position);

        // Two seconds plus a shake of at most 13 frames is still short of three; the further 1.1
        // seconds pass the limit.
        world.Seconds(2);
        shake.ShakeCameraWithCount();
        Assert.Equal(0, shake.shakeCount);
        world.Seconds(1.1f);
        shake.ShakeCameraWithCount();
        Assert.NotEqual(0, shake.shakeCount);
    }

    [Fact]
    public void A_breath_swings_between_the_resting_size_and_its_multiple_for_ever()
    {
        using var world = new CodeWorld();
        var breath = Place<TweenScale>(world);
        var sizes = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            world.Step();
            sizes.Add(breath.SceneObject.LocalScale.X);
        }

        Assert.InRange(sizes.Max(), 1.09f, 1.1f + 1e-4f);
        // The breath starts at its resting size, which would meet this minimum by itself. Skipping
        // 20 samples proves that it comes back down.
        Assert.InRange(sizes.Skip(20).Min(), 1f, 1.01f);
    }
}
