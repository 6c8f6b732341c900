using Engine.Content;
using Engine.Scenes;

namespace Engine.Tests.Content;

public sealed class ContentFormTests
{
    public sealed class Names : Behaviour
    {
        [NamedDescendants]
        public SceneObject?[] gameObjects = [];
    }

    public sealed class Tally : Behaviour
    {
        public List<string> Calls { get; } = new();

        public void Hit(string who) => Calls.Add(who);
    }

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
        scene.Find("Boss")!.Destroy();
        var second = scene.CreateObject("Boss2").AddBehaviour<Manager>();
        content.World.Step(default, false);
        Tap(content.World, new(100, 100));

        Assert.Empty(content.Errors);
        Assert.Empty(scene.Find("Outer")!.GetBehaviour<Tally>()!.Calls);
        Assert.Equal(["inner", "inner"], scene.Find("Panel")!.GetBehaviour<Tally>()!.Calls);
        Assert.Equal(["own"], scene.Find("Own")!.GetBehaviour<Tally>()!.Calls);
        Assert.Equal(1, second.Hits);
    }

    private static void Tap(World world, System.Numerics.Vector2 at)
    {
        world.Step(new Engine.Input.PointerSample(at, true), false);
        world.Step(new Engine.Input.PointerSample(at, false), false);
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
        Assert.Equal(["A", "A1", "B"], scene.Find("Filled")!.GetBehaviour<Names>()!.gameObjects.Select(o => o!.Name));
        Assert.Equal(["Two"], scene.Find("Listed")!.GetBehaviour<Names>()!.gameObjects.Select(o => o!.Name));
    }
}
