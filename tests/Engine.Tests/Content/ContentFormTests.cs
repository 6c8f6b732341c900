/*
 * Checks what the scene file format means once loaded: where bindings lead, how templates are
 * filled, which pictures take the pointer and how lists of named objects are completed. Each test
 * writes a scene through ContentFolder, loads it and inspects the resulting objects. The nested
 * behaviours are named in those scenes and record what reached them.
 */
using Engine.Content;
using Engine.Scenes;

namespace Engine.Tests.Content;

public sealed class ContentFormTests
{
    public sealed class Names : Behaviour
    {
        /// <summary>
        /// Stays empty in code; the loader fills it from the object's descendants unless the scene
        /// file lists names.
        /// </summary>
        [NamedDescendants]
        public SceneObject?[] gameObjects = [];
    }

    /// <summary>
    /// Keeps the argument of each call, so a test can tell which object's Tally a tap reached.
    /// </summary>
    public sealed class Tally : Behaviour
    {
        public List<string> Calls { get; } = new();

        public void Hit(string who) => Calls.Add(who);
    }

    /// <summary>
    /// Being a singleton lets the binding Manager.Hit find it, although the tapped object has no
    /// Manager on itself or on a parent.
    /// </summary>
    public sealed class Manager : Behaviour, ISingleton
    {
        public int Hits { get; private set; }

        public void Hit() => Hits++;
    }

    [Fact]
    public void A_binding_reaches_its_object_or_nearest_parent_and_a_manager_from_anywhere_even_a_new_one()
    {
        using var content = new ContentFolder().Write("scenes/S.yaml", """
            objects:
              - name: Outer
                behaviours: [Tally]
                children:
                  - name: Panel
                    behaviours: [Tally]
                    children:
                      - { name: Inner, picture: a, rect: [100, 100, 50, 50], on: { tap: [Tally.Hit(inner), Manager.Hit] } }
              - { name: Own, picture: a, rect: [300, 100, 50, 50], behaviours: [Tally], on: { tap: Tally.Hit(own) } }
              - { name: Boss, behaviours: [Manager] }
            """);
        var scene = content.Load("S");

        Tap(content.World, new(100, 100));
        Tap(content.World, new(300, 100));
        // Replacing the manager after a tap has already used it shows that the binding does not
        // stay tied to the one it found first.
        scene.Find("Boss")!.Destroy();
        var second = scene.CreateObject("Boss2").AddBehaviour<Manager>();
        content.World.Step(default, false);
        Tap(content.World, new(100, 100));

        Assert.Empty(content.Errors);
        // Outer has a Tally as well, but the search upward from Inner must stop at Panel, the
        // nearer one.
        Assert.Empty(scene.Find("Outer")!.GetBehaviour<Tally>()!.Calls);
        Assert.Equal(["inner", "inner"], scene.Find("Panel")!.GetBehaviour<Tally>()!.Calls);
        Assert.Equal(["own"], scene.Find("Own")!.GetBehaviour<Tally>()!.Calls);
        // The new manager counts just the last tap; the first tap on Inner went to the one since
        // destroyed.
        Assert.Equal(1, second.Hits);
    }

    /// <summary>
    /// A tap takes two frames: the pointer goes down in one and up in the next, at the same point.
    /// </summary>
    private static void Tap(World world, System.Numerics.Vector2 at)
    {
        world.Step(new Engine.Input.PointerSample(at, true), false);
        world.Step(new Engine.Input.PointerSample(at, false), false);
    }

    [Fact]
    public void A_template_gives_its_keys_children_and_filled_names_and_the_use_overrides_name_position_and_picture()
    {
        using var content = new ContentFolder().Write("scenes/S.yaml", """
            templates:
              slot:
                picture: a
                tag: Slot
                size: [150, 150]
                children: [{ name: "{name}Icon", pos: [0, -10], size: [130, 130], tag: "{mark}" }]
            objects:
              - name: Bar
                rect: [540, 1790, 1080, 260]
                children:
                  - { use: slot, name: S1, pos: [-430, 0], mark: first }
                  - { use: slot, name: S2, pos: [-270, 0], picture: b, mark: second }
                  - { use: slot, name: Wide, rect: [900, 1790, 300, 100], mark: third }
            """);

        var scene = content.Load("S");

        Assert.Empty(content.Errors);
        var s2 = scene.Find("S2")!;
        // A pos is relative to the parent: Bar sits at 540, so -270 gives 270. The size comes from
        // the template because this use gives none.
        Assert.Equal(new System.Numerics.Vector2(270, 1790), s2.Position);
        Assert.Equal(new System.Numerics.Vector2(150, 150), s2.Size);
        Assert.Equal("Slot", s2.Tag);
        Assert.Equal("b", s2.GetBehaviour<Engine.UI.Image>()!.Sprite!.Name);
        Assert.Equal("a", scene.Find("S1")!.GetBehaviour<Engine.UI.Image>()!.Sprite!.Name);
        var icon = scene.Find("S2Icon")!;
        Assert.Same(s2, icon.Parent);
        // The template's child is placed relative to the object that uses it: 1790 - 10 = 1780.
        // Its name comes from filling "{name}Icon" with S2.
        Assert.Equal(new System.Numerics.Vector2(270, 1780), icon.Position);
        // The key mark only fills "{mark}" in the child; S2 itself keeps the tag Slot.
        Assert.Equal("second", icon.Tag);
        // A rect in the use replaces the template's size of 150 by 150.
        Assert.Equal(new System.Numerics.Vector2(300, 100), scene.Find("Wide")!.Size);
    }

    [Fact]
    public void A_picture_left_unsaid_takes_the_pointer_only_within_reach_of_a_handler()
    {
        using var content = new ContentFolder().Write("scenes/S.yaml", """
            objects:
              - { name: Deco, picture: a }
              - { name: Said, picture: a, raycast: true }
              - name: Tappable
                picture: a
                behaviours: [Tally]
                on: { tap: Tally.Hit(x) }
                children: [{ name: Face, picture: b }, { name: Hole, picture: b, raycast: false }]
              - { name: Pressable, picture: a, button: {} }
            """);

        var scene = content.Load("S");

        // Face has no handler but lies under Tappable, so it takes the pointer. Hole lies there
        // too, but its written false wins, and Said's written true wins with no handler near.
        // Pressable counts through its button.
        string[] takers = ["Said", "Tappable", "Face", "Pressable"];
        foreach (var name in new[] { "Deco", "Said", "Tappable", "Face", "Hole", "Pressable" })
        {
            Assert.True(scene.Find(name)!.GetBehaviour<Engine.UI.Image>()!.RaycastTarget == takers.Contains(name), name);
        }
    }

    [Fact]
    public void Named_objects_not_listed_are_every_object_below_in_tree_order_and_a_written_list_stands()
    {
        using var content = new ContentFolder().Write("scenes/S.yaml", """
            objects:
              - name: Filled
                behaviours: [Names]
                children:
                  - name: A
                    children: [{ name: A1 }]
                  - { name: B, active: false }
              - name: Listed
                behaviours: [{ Names: { gameObjects: [Two] } }]
                children: [{ name: One }, { name: Two }]
            """);

        var scene = content.Load("S");

        Assert.Empty(content.Errors);
        // The order is depth first, so A1 comes before B, and B is listed although it is inactive.
        Assert.Equal(["A", "A1", "B"], scene.Find("Filled")!.GetBehaviour<Names>()!.gameObjects.Select(o => o!.Name));
        // Once a list is written, nothing is added to it: One is a child as well but stays out.
        Assert.Equal(["Two"], scene.Find("Listed")!.GetBehaviour<Names>()!.gameObjects.Select(o => o!.Name));
    }
}
