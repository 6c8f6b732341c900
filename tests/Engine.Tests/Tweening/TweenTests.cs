/*
 * Starts tweens on a single object and steps the world past chosen moments to check its position,
 * scale or rotation and the completion callback. Frames are a sixtieth of a second, so durations
 * turn directly into step counts.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public sealed class TweenTests
{
    private static (CodeWorld Test, SceneObject Obj) Setup()
    {
        var test = new CodeWorld();
        SceneObject obj = null!;
        test.Load("S", s => obj = s.CreateObject("O"));
        return (test, obj);
    }

    [Fact]
    public void A_move_ends_on_its_target_after_its_duration_and_completes_once()
    {
        var (test, obj) = Setup();
        var completed = 0;
        obj.DoLocalMove(new Vector2(100, 0), 0.5f).SetEase(Ease.Linear).OnComplete(() => completed++);

        // Sixteen of the 30 frames bring a linear move to about 53; the next 30 run well past the
        // end, where a second completion would show.
        test.Step(16);
        Assert.InRange(obj.LocalPosition.X, 40, 60);
        test.Step(30);

        Assert.Equal(new Vector2(100, 0), obj.LocalPosition);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Killing_stops_it_without_completion_and_a_destroyed_target_stops_it_silently()
    {
        var (test, obj) = Setup();
        var completed = false;
        var tween = obj.DoScale(2f, 1f).OnComplete(() => completed = true);
        test.Step(10);
        tween.Kill();
        test.Seconds(2);
        Assert.False(completed);
        Assert.True(obj.LocalScale.X < 2f);

        var other = obj.Scene.CreateObject("P");
        other.DoRotate(720, 1f).OnComplete(() => completed = true);
        // Destroyed before its first step; the flag is still false from the killed tween, so both
        // cases share it.
        other.Destroy();
        test.Seconds(2);
        Assert.False(completed);
    }

    [Fact]
    public void A_rotation_past_a_whole_turn_turns_the_whole_way()
    {
        var (test, obj) = Setup();
        obj.DoRotate(720, 1f);
        test.Seconds(1.1f);
        // The angle stays at 720 and is not reduced to 0.
        Assert.Equal(720f, obj.LocalRotation);
    }

    [Fact]
    public void A_yoyo_loop_goes_there_and_back_and_a_delay_holds_the_start()
    {
        var (test, obj) = Setup();
        obj.DoLocalMoveX(10, 0.5f).SetLoops(2, LoopType.Yoyo).SetDelay(0.5f);
        // Twenty frames fall inside the 30-frame delay.
        test.Step(20);
        Assert.Equal(0f, obj.LocalPosition.X);
        // The delay and two half-second legs take 1.5 seconds in all, which this passes.
        test.Seconds(1.6f);
        Assert.Equal(0f, obj.LocalPosition.X, 3);
    }
}
