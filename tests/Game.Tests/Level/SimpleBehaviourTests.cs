/*
 * Tries SimpleClick, SimpleDrag, SimpleAnimation and StateChange on an opened level 2. Each test
 * adds the behaviour to the level's Other picture, fills its fields with objects made by Child,
 * triggers it, and checks which objects were shown, hidden, switched or destroyed. Clicks and
 * state changes are called directly, the drag goes through real pointer steps, and the animation
 * is measured by counting frames. The controller's isGameStart flag decides whether clicks and
 * state changes are accepted.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.Tests.Level;

/// <summary>The four ready-made level behaviours on a real level.</summary>
public sealed class SimpleBehaviourTests
{
    [Fact]
    public void SimpleClick_shows_hides_switches_hit_tests_gives_its_prop_and_removes_itself_skipping_empty_entries()
    {
        using var level = LevelRun.Open(2);
        var (shown, hidden, deaf, heard) = (Child(level, "Shown", false), Child(level, "Hidden", true), Child(level, "Deaf", true), Child(level, "Heard", true));
        // Switched off beforehand, because a new picture could already take hits and the switch to
        // on would then prove nothing.
        heard.GetBehaviour<Image>()!.RaycastTarget = false;
        var click = level.Other.AddBehaviour<SimpleClick>();
        // The null sits first in two lists and last in the other two, so stopping at an empty
        // entry would leave work undone and fail the checks.
        click.showItems = [null, shown];
        click.hideItems = [hidden, null];
        click.hideRaycasts = [null, deaf];
        click.showRaycasts = [heard, null];
        click.isDestory = true;
        click.prop = new Prop { id = 107, name = "plank" };

        // With input locked the click must do nothing; the same click is repeated after unlocking
        // to show that only the flag made the difference.
        LevelRun.Controller.isGameStart = false;
        click.OnPointerClick(new PointerEvent());
        Assert.False(shown.ActiveSelf);

        LevelRun.Controller.isGameStart = true;
        click.OnPointerClick(new PointerEvent());
        level.Run.Frames(1);

        Assert.Equal((true, false), (shown.ActiveSelf, hidden.ActiveSelf));
        Assert.Equal((false, true), (deaf.GetBehaviour<Image>()!.RaycastTarget, heard.GetBehaviour<Image>()!.RaycastTarget));
        Assert.Equal(1, LevelRun.Pack.HaveItemNum(107));
        Assert.True(level.Other.IsDestroyed);
    }

    /// <summary>
    /// Item 107 matches the id set on the behaviour and 108 does not, so each check below is
    /// written in terms of takes and also proves that a wrong item changes nothing.
    /// </summary>
    [Theory]
    [InlineData(107, true)]
    [InlineData(108, false)]
    public void SimpleDrag_takes_only_its_item_then_sounds_shows_gives_switches_hit_tests_hides_and_destroys(int dropped, bool takes)
    {
        using var level = LevelRun.Open(2);
        var shown = Child(level, "Shown", false);
        var hidden = Child(level, "Hidden", true);
        var deaf = new[] { Child(level, "Deaf1", true), Child(level, "Deaf2", true), Child(level, "Deaf3", true) };
        var heard = Child(level, "Heard", true);
        heard.GetBehaviour<Image>()!.RaycastTarget = false;
        var gone = Child(level, "Gone", true);
        var drag = level.Other.AddBehaviour<SimpleDrag>();
        drag.id = 107;
        drag.showItem = [shown];
        drag.hideItem = [hidden];
        drag.hideRaycast = deaf;
        drag.showRaycast = [heard];
        drag.prop = new Prop { id = 113, name = "gift" };
        drag.isDestory = true;
        drag.Object = gone;
        drag.isVoice = true;
        drag.soundType = SoundType.KaiQiang;
        level.Give(dropped);
        level.Run.Frames(1);

        // The drag is spelled out instead of calling LevelRun.Drag, because the sound channel has
        // to be emptied just before the release and read right after its first step.
        var from = level.SlotOf(dropped).SceneObject.Position;
        level.Press(from);
        level.MoveHeld(from, LevelRun.OtherAt, 15);
        var channel = SoundManager.Instance!.effect;
        // Without this, a clip left over from picking the item up could be taken for the result of
        // the drop.
        channel.Clip = null;
        level.Run.Host.Step(new PointerSample(LevelRun.OtherAt, false), false);
        var sounded = channel.Clip;
        level.Run.Frames(1);

        // A taken item leaves the bar, while a refused one is still there.
        Assert.Equal(takes ? 0 : 1, LevelRun.Pack.HaveItemNum(dropped));
        Assert.Equal(takes, SoundRegister.Instance!.GetClip(SoundType.KaiQiang) == sounded);
        Assert.Equal((takes, !takes), (shown.ActiveSelf, hidden.ActiveSelf));
        Assert.All(deaf, d => Assert.Equal(!takes, d.GetBehaviour<Image>()!.RaycastTarget));
        Assert.Equal(takes, heard.GetBehaviour<Image>()!.RaycastTarget);
        Assert.Equal(takes ? 1 : 0, LevelRun.Pack.HaveItemNum(113));
        Assert.Equal(takes, gone.IsDestroyed);
        // Expected in both cases, so the tag does not depend on the drop being accepted.
        Assert.Equal(Constant.InteractionTag, level.Other.Tag);
    }

    [Fact]
    public void SimpleAnimation_with_no_time_moves_linearly_over_a_second_then_shows_and_hides_and_fades_its_mark_away()
    {
        using var level = LevelRun.Open(2);
        var mover = Child(level, "Mover", true);
        var mark = Child(level, "Mark", true);
        mover.Position = new Vector2(100, 1000);
        mark.Position = new Vector2(700, 1000);
        var (shown, hidden) = (Child(level, "Shown", false), Child(level, "Hidden", true));
        var animation = level.Other.AddBehaviour<SimpleAnimation>();
        (animation.moveTransform, animation.pos, animation.showItems, animation.hideItems) = (mover, mark, [shown], [hidden]);

        // The timer is left unset here, which has to give a move of one second.
        animation.Move();
        level.Run.Frames(31);
        // One of the 31 frames brings no progress, so 30 of 60 count: 100 + 600 × 0.5 = 400. An
        // eased move could pass this midpoint only if it were symmetric.
        Assert.Equal(400f, mover.Position.X, 0);
        Assert.False(shown.ActiveSelf);
        level.Run.Frames(31);
        // After 62 frames the second is over, and the mover must sit exactly on the mark, not just
        // near it.
        Assert.Equal(new Vector2(700, 1000), mover.Position);
        Assert.Equal((true, false), (shown.ActiveSelf, hidden.ActiveSelf));

        // Half a second is 30 frames. After 16, of which 15 count, the alpha is 0.5; after 32 the
        // fade is over and the mark is inactive.
        animation.timer = 0.5f;
        animation.Fade();
        level.Run.Frames(16);
        Assert.Equal(0.5f, mark.GetBehaviour<Image>()!.Alpha, 1);
        level.Run.Frames(16);
        Assert.False(mark.ActiveSelf);
    }

    [Fact]
    public void StateChange_swaps_its_two_objects_only_while_input_is_allowed()
    {
        using var level = LevelRun.Open(2);
        var change = level.Other.AddBehaviour<StateChange>();
        (change.showItem1, change.showItem2) = (Child(level, "One", true), Child(level, "Two", false));

        // Both halves start from the same state, so a swap made while locked would show up here
        // and also reverse the second result.
        LevelRun.Controller.isGameStart = false;
        change.Change();
        Assert.Equal((true, false), (change.showItem1.ActiveSelf, change.showItem2.ActiveSelf));
        LevelRun.Controller.isGameStart = true;
        change.Change();
        Assert.Equal((false, true), (change.showItem1.ActiveSelf, change.showItem2.ActiveSelf));
    }


    /// <summary>
    /// Makes a small picture under the level's panel at (900, 300), well away from OtherAt, so it
    /// cannot cover the spot where the drag is let go. The Image is needed because the tests read
    /// its RaycastTarget and Alpha.
    /// </summary>
    private static SceneObject Child(LevelRun level, string name, bool active)
    {
        var obj = level.Other.Scene.CreateObject(name, LevelRun.Controller.scene!.SceneObject);
        obj.Size = new Vector2(50, 50);
        obj.Position = new Vector2(900, 300);
        obj.AddBehaviour<Image>();
        obj.SetActive(active);
        return obj;
    }
}
