/*
 * Runs an Animator on one object in a headless world and reads the object's position after a given
 * time. Setup places the object at (100, 500) with a looping clip first and a one-shot clip
 * reached by the "Hide" trigger, and the key values are offsets from that place.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scenes;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private static (CodeWorld Test, SceneObject Obj, Animator Animator) Setup(bool enabled = true)
    {
        var test = new CodeWorld();
        // Both variables are assigned inside the build callback, which has run by the time Load
        // returns.
        SceneObject obj = null!;
        Animator animator = null!;
        test.Load("S", s =>
        {
            obj = s.CreateObject("Jumper");
            obj.LocalPosition = new Vector2(100, 500);
            animator = new Animator
            {
                Enabled = enabled,
                clips =
                [
                    Clip("jump", loop: true, (0f, 0f), (0.5f, -60f), (1f, 0f)),
                    Clip("fall", loop: false, (0f, 0f), (0.5f, 90f)),
                ],
                transitions = [new AnimationTransition { trigger = "Hide", to = "fall" }],
            };
            obj.AddBehaviour(animator);
        });
        return (test, obj, animator);
    }

    private static AnimationClip Clip(string name, bool loop, params (float T, float Y)[] keys) =>
        new() { name = name, loop = loop, keys = keys.Select(k => new Keyframe { t = k.T, y = k.Y }).ToList() };

    /// <summary>
    /// The loop lasts one second: at 0.25 s it is halfway to -60, giving 500 - 30 = 470, and 1.25 s
    /// wraps round to the same point.
    /// </summary>
    [Theory]
    [InlineData(0.25, 470)]
    [InlineData(0.5, 440)]
    [InlineData(1.25, 470)]
    [InlineData(2.0, 500)]
    public void A_looping_clip_moves_the_object_from_where_it_stood(double seconds, float y)
    {
        var (test, obj, _) = Setup();
        test.Seconds((float)seconds);
        Assert.Equal(y, obj.LocalPosition.Y, 1);
        Assert.Equal(100, obj.LocalPosition.X);
    }

    [Fact]
    public void A_trigger_switches_clip_and_a_clip_played_once_holds_its_last_key()
    {
        var (test, obj, animator) = Setup();
        test.Seconds(1f);
        animator.SetTrigger("Hide");
        // No transition has this trigger, so it must leave "fall" playing.
        animator.SetTrigger("Nobody");
        test.Seconds(2f);

        Assert.Equal("fall", animator.Playing);
        Assert.True(animator.IsDone);
        Assert.Equal(590, obj.LocalPosition.Y, 1);
    }

    [Fact]
    public void A_disabled_animator_moves_nothing_until_switched_on()
    {
        var (test, obj, animator) = Setup(enabled: false);
        test.Seconds(0.5f);
        Assert.Equal(500, obj.LocalPosition.Y);

        animator.Enabled = true;
        // Time spent disabled does not count: half a second after switching on, the clip is at its
        // -60 key, not at its end.
        test.Seconds(0.5f);
        Assert.Equal(440, obj.LocalPosition.Y, 1);
    }
}
