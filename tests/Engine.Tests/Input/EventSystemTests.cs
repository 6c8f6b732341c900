/*
 * Checks how the event system turns pointer and key states into handler calls. Setup builds a
 * scene whose objects append each call they receive to one shared list, and the tests step the
 * world frame by frame and compare that list. Because the list is static, the tests that use it
 * hold its lock from Setup to the last assertion.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.Input;

public sealed class EventSystemTests
{
    private sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerEnterHandler, IPointerExitHandler
    {
        /// <summary>
        /// One list for all recorders, so the order of calls across objects can be checked.
        /// </summary>
        public static readonly List<string> Calls = new();

        public void OnPointerDown(PointerEvent e) => Calls.Add($"{Name}.down");

        public void OnPointerUp(PointerEvent e) => Calls.Add($"{Name}.up");

        public void OnPointerClick(PointerEvent e) => Calls.Add($"{Name}.click");

        public void OnBeginDrag(PointerEvent e) => Calls.Add($"{Name}.begin");

        public void OnDrag(PointerEvent e) => Calls.Add($"{Name}.drag");

        /// <summary>
        /// Also records the object under the pointer at the end, which need not be the dragged one;
        /// with no hit the part after the colon is empty.
        /// </summary>
        public void OnEndDrag(PointerEvent e) => Calls.Add($"{Name}.end:{e.Hit?.Name}");

        public void OnPointerEnter(PointerEvent e) => Calls.Add($"{Name}.enter");

        public void OnPointerExit(PointerEvent e) => Calls.Add($"{Name}.exit");
    }

    /// <summary>
    /// Clears the shared list and builds the scene. Left covers x 100 to 300 and Right 700 to 900,
    /// both y 400 to 600. Cover lies apart at y 800 to 1000 and has an image that takes no pointer.
    /// </summary>
    private static CodeWorld Setup(List<string> calls)
    {
        calls.Clear();
        var test = new CodeWorld();
        test.Load("S", s =>
        {
            foreach (var (name, x) in new[] { ("Left", 200f), ("Right", 800f) })
            {
                var obj = s.CreateObject(name);
                obj.LocalPosition = new Vector2(x, 500);
                obj.Size = new Vector2(200, 200);
                obj.AddBehaviour<Image>();
                obj.AddBehaviour<Recorder>();
            }

            var cover = s.CreateObject("Cover");
            cover.LocalPosition = new Vector2(800, 900);
            cover.Size = new Vector2(200, 200);
            cover.AddBehaviour<Image>().RaycastTarget = false;
        });
        return test;
    }

    [Fact]
    public void A_tap_is_down_up_click_between_enter_and_exit()
    {
        lock (Recorder.Calls)
        {
            var test = Setup(Recorder.Calls);
            test.Step(1, down: true, at: new Vector2(200, 500));
            test.Step(1, down: false, at: new Vector2(200, 500));

            // The exit comes with the release although the position did not change: a lifted
            // pointer is over nothing.
            Assert.Equal(["Left.enter", "Left.down", "Left.up", "Left.click", "Left.exit"], Recorder.Calls);
        }
    }

    [Fact]
    public void A_drag_starts_past_the_threshold_and_ends_with_the_object_under_the_pointer()
    {
        lock (Recorder.Calls)
        {
            var test = Setup(Recorder.Calls);
            test.Step(1, down: true, at: new Vector2(200, 500));
            // Five units of movement stay below the drag threshold.
            test.Step(1, down: true, at: new Vector2(205, 500));
            Assert.DoesNotContain("Left.begin", Recorder.Calls);
            // Ten steps of 60 end exactly on 800, the centre of Right.
            for (var x = 260; x <= 800; x += 60)
            {
                test.Step(1, down: true, at: new Vector2(x, 500));
            }

            test.Step(1, down: false, at: new Vector2(800, 500));

            Assert.Contains("Left.begin", Recorder.Calls);
            Assert.Contains("Right.enter", Recorder.Calls);
            Assert.DoesNotContain("Left.click", Recorder.Calls);
            // The end of the drag must follow the release directly. It goes to Left, where the
            // press began, but reports Right as the hit.
            Assert.Equal("Left.end:Right", Recorder.Calls[Recorder.Calls.IndexOf("Left.up") + 1]);
            Assert.Equal("Right.exit", Recorder.Calls[^1]);
        }
    }

    [Fact]
    public void A_carried_object_takes_the_next_press_and_release_as_its_drag_end_and_the_target_only_hears_enter_and_exit()
    {
        lock (Recorder.Calls)
        {
            var test = Setup(Recorder.Calls);
            var left = test.Active.Find("Left")!;
            // Carrying starts without a press on Left, so no down or begin is recorded for it.
            test.World.Events.Carry(left);
            test.Step(1, down: true, at: new Vector2(800, 500));
            test.Step(1, down: false, at: new Vector2(800, 500));

            // The press and release land on Right, yet it hears no down, up or click, as the
            // carried object consumes them.
            Assert.Equal(["Right.enter", "Left.end:Right", "Right.exit"], Recorder.Calls);
            Assert.Null(test.World.Events.Carried);

            // With nothing carried any more, the same tap must reach Right as an ordinary click.
            Recorder.Calls.Clear();
            test.Step(1, down: true, at: new Vector2(800, 500));
            test.Step(1, down: false, at: new Vector2(800, 500));
            Assert.Contains("Right.click", Recorder.Calls);
        }
    }

    [Fact]
    public void A_queued_tap_presses_and_releases_there_and_a_held_key_is_pressed_once()
    {
        lock (Recorder.Calls)
        {
            var test = Setup(Recorder.Calls);
            test.World.Events.QueueTap(new Vector2(200, 500));
            // Two frames are enough for the whole queued tap, and its calls match those of a real
            // one.
            test.Step(2);
            Assert.Equal(["Left.enter", "Left.down", "Left.up", "Left.click", "Left.exit"], Recorder.Calls);

            var presses = 0;
            for (var i = 0; i < 5; i++)
            {
                // Both keys stay down for five frames, but BackPressed may be true in only one of
                // them.
                test.World.Step(default, Keys.Escape | Keys.Shift);
                presses += test.World.Events.BackPressed ? 1 : 0;
            }

            Assert.Equal(1, presses);
            Assert.True(test.World.Events.KeyHeld(Keys.Shift));
            // A frame without the key is needed before Escape can count as a new press.
            test.World.Step(default, Keys.None);
            test.World.Step(default, Keys.Escape);
            Assert.True(test.World.Events.BackPressed);
        }
    }

    /// <summary>
    /// Enum.TryParse alone would accept numbers such as "64" and comma-separated names, so those
    /// forms are listed as refusals. A digit stands for its key, as "7" does, though "0" is
    /// refused; case does not matter, as "enter" shows.
    /// </summary>
    [Theory]
    [InlineData("Escape", Keys.Escape)]
    [InlineData("enter", Keys.Enter)]
    [InlineData("H", Keys.H)]
    [InlineData("7", Keys.Digit7)]
    [InlineData("0", Keys.None)]
    [InlineData("64", Keys.None)]
    [InlineData("None", Keys.None)]
    [InlineData("Digit1", Keys.None)]
    [InlineData("Escape, Tab", Keys.None)]
    [InlineData("F13", Keys.None)]
    public void Key_names_are_single_keys_a_person_would_write(string name, Keys expected)
    {
        Assert.Equal(expected != Keys.None, KeyNames.TryParse(name, out var key));
        // On a refusal both sides are None, so the out value is compared only after a success.
        Assert.Equal(expected, expected == Keys.None ? Keys.None : key);
    }

    [Fact]
    public void Hit_testing_sees_through_images_that_are_no_targets_and_misses_empty_space()
    {
        lock (Recorder.Calls)
        {
            var test = Setup(Recorder.Calls);
            Assert.Null(test.World.Events.HitTest(new Vector2(800, 900)));
            // Off centre by 50 each way, still inside Right's half size of 100.
            Assert.Equal("Right", test.World.Events.HitTest(new Vector2(850, 450))?.Name);
            // Falls in the gap between Left, which ends at 300, and Right, which starts at 700.
            Assert.Null(test.World.Events.HitTest(new Vector2(500, 500)));
        }
    }
}
