/*
 * Checks how the scene loader reports faulty files and what it leaves in the world afterwards.
 * ContentFolder supplies the files, the world and the logged errors. The tests cover a whole scene
 * that fails, a check that collects several errors from one build, and a part added to a scene
 * that is already running.
 */
using Engine.Scenes;

namespace Engine.Tests.Content;

public sealed class LoaderErrorTests
{
    /// <summary>
    /// Count can be set from a scene file, and Add takes a whole number, so a binding that passes a
    /// word cannot be converted.
    /// </summary>
    public sealed class Counter : Behaviour
    {
        public int Count;

        public void Add(int amount) => Count += amount;
    }

    /// <summary>
    /// Eight levels, each holding ten of the one before: a has 10 entries, b 100, and h would
    /// unfold to 100,000,000. The loader has to refuse it by a limit, not by finishing the work.
    /// </summary>
    private const string Bomb = """
        a: &a [x, x, x, x, x, x, x, x, x, x]
        b: &b [*a, *a, *a, *a, *a, *a, *a, *a, *a, *a]
        c: &c [*b, *b, *b, *b, *b, *b, *b, *b, *b, *b]
        d: &d [*c, *c, *c, *c, *c, *c, *c, *c, *c, *c]
        e: &e [*d, *d, *d, *d, *d, *d, *d, *d, *d, *d]
        f: &f [*e, *e, *e, *e, *e, *e, *e, *e, *e, *e]
        g: &g [*f, *f, *f, *f, *f, *f, *f, *f, *f, *f]
        h: &h [*g, *g, *g, *g, *g, *g, *g, *g, *g, *g]
        objects: [{ name: Boom, behaviours: [{ Counter: { Count: *h } }] }]
        """;

    [Theory]
    [InlineData("syntax", "objects:\n  - name: A\n    tag: a: b\n  - name: B\n", "scenes/S.yaml:3")]
    [InlineData("unknown key", "objects:\n  - name: A\n  - name: B\n    colour: red\n", "scenes/S.yaml:3: object 'B': unknown key 'colour'")]
    [InlineData("duplicate in a panel", "objects:\n  - include: levels/p.yaml\n", "levels/p.yaml:3: object 'Twin': the name is used twice")]
    [InlineData("bad binding argument", "objects:\n  - name: A\n    behaviours: [Counter]\n    on: { tap: Counter.Add(lots) }\n", "scenes/S.yaml:2: object 'A' on tap: expected a whole number")]
    [InlineData("binding to a class the object lacks", "objects:\n  - name: A\n    behaviours: [Counter]\n  - name: B\n    on: { tap: Counter.Add(1) }\n", "scenes/S.yaml:4: object 'B' on tap: binding 'Counter.Add(1)' needs a Counter on this object or one of its parents")]
    [InlineData("unknown picture", "objects:\n  - name: A\n    picture: zebra\n", "scenes/S.yaml:2: object 'A': no picture named 'zebra'")]
    [InlineData("missing include", "objects:\n  - name: A\n    children:\n      - include: levels/none.yaml\n", "levels/none.yaml")]
    [InlineData("alias bomb", Bomb, "scenes/S.yaml: its aliases unfold into more than")]
    [InlineData("merge marks inside a flow mapping", "objects:\n  - { name: A,\n<<<<<<< HEAD\n    tag: a }\n=======\n    tag: b }\n>>>>>>> x\n", "scenes/S.yaml")]
    public void A_broken_file_gives_one_error_naming_file_line_and_object(string fault, string scene, string expected)
    {
        // Each row gets the panel file, but only the duplicate row includes it.
        using var content = new ContentFolder()
            .Write("scenes/S.yaml", scene)
            .Write("levels/p.yaml", "objects:\n  - name: Twin\n  - name: Twin\n");

        var loaded = content.Load("S");

        var error = Assert.Single(content.Errors);
        Assert.True(error.Contains(expected, StringComparison.Ordinal), $"{fault}: {error}");
        Assert.Equal(["S"], content.World.Scenes.Failed);
        // Nothing of the half-built scene remains: its sole root is the LoadError object, even
        // where other objects were sound.
        Assert.Equal("LoadError", Assert.Single(loaded.Roots).Name);
    }

    [Fact]
    public void One_build_reports_every_broken_object_and_the_sound_ones_are_not_blamed()
    {
        using var content = new ContentFolder().Write("scenes/S.yaml", """
            objects:
              - name: Good
                picture: a
              - name: Bad1
                picture: zebra
              - name: Parent
                children:
                  - name: Bad2
                    tilt: 3
                  - name: Good2
              - name: Bad3
                behaviours: [Nobody]
            """);

        var errors = content.World.Scenes.Check("S", []);

        // Errors come in file order, nested objects included. Three in all means that Good, Good2
        // and Parent, whose child is broken, add none of their own.
        Assert.Equal(3, errors.Count);
        Assert.Contains("'Bad1'", errors[0], StringComparison.Ordinal);
        Assert.Contains("'Bad2'", errors[1], StringComparison.Ordinal);
        Assert.Contains("'Bad3'", errors[2], StringComparison.Ordinal);
    }

    [Fact]
    public void A_part_joins_a_running_scene_asleep_and_a_broken_part_leaves_nothing()
    {
        using var content = new ContentFolder()
            .Write("scenes/S.yaml", "objects:\n  - name: Host\n    rect: [100, 100, 10, 10]\n")
            .Write("levels/good.yaml", "objects:\n  - name: Panel\n    rect: [150, 100, 10, 10]\n    behaviours: [{ Counter: { Count: 2 } }]\n")
            .Write("levels/bad.yaml", "objects:\n  - name: Panel\n    children:\n      - name: X\n        picture: zebra\n");
        var host = content.Load("S").Find("Host")!;

        var good = content.World.Scenes.LoadPart("levels/good.yaml", host);
        var panel = Assert.Single(good.Roots);
        // A part arrives inactive, so whoever loads it has to switch it on.
        Assert.False(panel.ActiveSelf);
        Assert.Same(host, panel.Parent);
        // The file gives 150 as a scene position; under Host at 100 that becomes a local 50.
        Assert.Equal(50, panel.LocalPosition.X);
        Assert.Equal(2, panel.GetBehaviour<Counter>()!.Count);

        var bad = content.World.Scenes.LoadPart("levels/bad.yaml", host);
        content.World.Step(default, false);
        // Panel itself is sound in this file, but its broken child X makes the whole part fail.
        Assert.Empty(bad.Roots);
        Assert.Contains("levels/bad.yaml:4: object 'X': no picture named 'zebra'", Assert.Single(content.Errors), StringComparison.Ordinal);
        // The panel of the good part is untouched, though the failed part used the same name.
        Assert.Equal([panel], host.Children);
    }
}
