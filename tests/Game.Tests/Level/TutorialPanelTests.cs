/*
 * Follows the timed demonstration of the tutorial overlay, from a hidden panel built in the
 * constructor to the enter button that closes it. Activating the overlay starts the sequence, and
 * the tests then advance world time and compare active states, caption and hand position. Hiding
 * and showing it again has to start from a clean state.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.Tests.Level;

public sealed class TutorialPanelTests : IDisposable
{
    /// <summary>
    /// Build creates the objects in this order and hands them to the panel as a list, so a name's
    /// position here is its index there. Reordering the names would give the panel the wrong
    /// objects.
    /// </summary>
    private static readonly string[] Names =
        ["bg", "Quan", "Hand", "position1", "position2", "JianDao", "itemPack", "Item", "HandItem", "beer", "badBeer", "EnterBtn"];

    private readonly LevelWorld _world = new();
    private readonly Dictionary<string, SceneObject> _objects = new();
    private SceneObject _overlay = null!;
    private Label _caption = null!;

    public TutorialPanelTests() => _world.Load(LevelWorld.Gameplay, Build);

    public void Dispose() => _world.Dispose();

    // Captions are the keys themselves here: this world has no language table.
    [Theory]
    [InlineData(0.4, "bg- Hand- JianDao Item HandItem- beer badBeer- EnterBtn-", null)]
    [InlineData(0.6, "bg Quan- Hand-", null)]
    [InlineData(1.6, "bg Quan-", "游戏介绍")]
    [InlineData(2.6, "Quan- Hand-", "点击特别的物品")]
    [InlineData(3.1, "Quan Hand-", "点击特别的物品")]
    [InlineData(3.6, "Quan- Hand JianDao itemPack-", "点击特别的物品")]
    [InlineData(5.6, "Hand- JianDao- itemPack Item", "点击特别的物品")]
    [InlineData(6.9, "Hand Item HandItem-", "选中道具栏中道具")]
    [InlineData(8.9, "Hand Item- HandItem", "选中道具栏中道具")]
    [InlineData(10.1, "Hand beer EnterBtn-", "将道具拖到场景中的物品中")]
    [InlineData(11.95, "Hand- beer- badBeer EnterBtn itemPack-", "将道具拖到场景中的物品中")]
    public void The_demonstration_runs_its_steps_in_time(double seconds, string expected, string? caption)
    {
        _overlay.SetActive(true);
        _world.Seconds((float)seconds);

        Assert.Equal(expected, Describe(expected));
        // A null caption in the table means that the label is hidden, not that its text is empty.
        Assert.Equal(caption is not null, _caption.SceneObject.ActiveSelf);
        if (caption is not null)
        {
            Assert.Equal(caption, _caption.Text);
        }
    }

    [Fact]
    public void The_hand_travels_from_its_marks_to_the_objects_and_the_caption_fades_in()
    {
        _overlay.SetActive(true);
        _world.Seconds(2f);
        Assert.InRange(_caption.Color.A, 0.3f, 0.95f);
        // The clock is now at 5.55 s, when the hand has reached the scissors; the 3.3 s below
        // bring it to 8.85 s, when it has reached the bar item. Only x is compared, within one
        // unit.
        _world.Seconds(3.55f);
        Assert.Equal(1f, _caption.Color.A);
        Assert.Equal(_objects["JianDao"].Position.X, _objects["Hand"].Position.X, 1f);
        _world.Seconds(3.3f);
        Assert.Equal(_objects["Item"].Position.X, _objects["Hand"].Position.X, 1f);
    }

    [Fact]
    public void The_enter_button_comes_at_eleven_point_nine_seconds()
    {
        _overlay.SetActive(true);

        // Counting frames checks the exact moment, which the sampled times in the table above
        // cannot do.
        Assert.Equal(LevelWorld.Frames(11.9f), _world.FramesUntil(() => _objects["EnterBtn"].ActiveSelf));
        Assert.Equal(11.9f, TutorialPanel.DemonstrationTime, 3);
    }

    [Fact]
    public void Showing_the_overlay_again_restarts_the_demonstration_with_the_objects_reset()
    {
        _overlay.SetActive(true);
        // At 4.5 s the hand is on its way to the scissors, so hiding the overlay interrupts a
        // running move.
        _world.Seconds(4.5f);
        _overlay.SetActive(false);
        _world.Seconds(0.5f);

        _overlay.SetActive(true);
        Assert.Equal("bg- Quan- Hand- JianDao itemPack- Item HandItem- beer badBeer- EnterBtn-", Describe("bg- Quan- Hand- JianDao itemPack- Item HandItem- beer badBeer- EnterBtn-"));
        Assert.False(_caption.SceneObject.ActiveSelf);

        // The interrupted run's hand move would have ended here and hidden the scissors.
        _world.Seconds(1.5f);
        Assert.True(_objects["JianDao"].ActiveSelf);
        // The 1.5 s already spent are taken off, leaving 10.4 s. The full time thus counts from
        // the second showing.
        Assert.Equal(LevelWorld.Frames(11.9f - 1.5f), _world.FramesUntil(() => _objects["EnterBtn"].ActiveSelf));
    }

    [Fact]
    public void The_enter_button_stores_the_tutorial_as_dealt_with_and_closes_the_overlay()
    {
        _overlay.SetActive(true);
        _world.Seconds(12f);

        _overlay.GetBehaviour<TutorialPanel>()!.OnEnterBtn();

        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, _world.World.Preferences.GetInt(Constant.Tutorial, -1));
        Assert.False(_overlay.ActiveSelf);
    }

    /// <summary>
    /// Builds the overlay inactive, so nothing plays until a test shows it and the panel has its
    /// objects and caption by then.
    /// </summary>
    private void Build(Engine.Scenes.Scene scene)
    {
        _overlay = scene.CreateObject("TutorialPanel");
        _overlay.SetActive(false);
        var panel = _overlay.AddBehaviour<TutorialPanel>();
        var list = new List<SceneObject?>();
        for (var i = 0; i < Names.Length; i++)
        {
            var name = Names[i];
            var shown = name is "JianDao" or "Item" or "beer" or "position1" or "position2";
            // Both coordinates grow with the index, so no two objects share a place: Hand gets
            // (260, 980), JianDao (500, 1100) and Item (660, 1180). Reaching a target therefore
            // needs a real move.
            var obj = LevelWorld.Picture(scene, name, _overlay, shown, new Vector2(100 + (80 * i), 900 + (40 * i)));
            _objects[name] = obj;
            list.Add(obj);
        }

        var captionObject = scene.CreateObject("Caption", _overlay);
        _caption = captionObject.AddBehaviour<Label>();
        panel.gameObjects = [.. list];
        panel.text = _caption;
    }

    /// <summary>
    /// Returns the named objects with their real states, adding "-" to the inactive ones, so it
    /// equals its input when all states match.
    /// </summary>
    private string Describe(string expected) =>
        string.Join(' ', expected.Split(' ').Select(word =>
        {
            var name = word.TrimEnd('-');
            return _objects[name].ActiveSelf ? name : name + "-";
        }));
}
