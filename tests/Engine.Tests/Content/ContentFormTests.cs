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
