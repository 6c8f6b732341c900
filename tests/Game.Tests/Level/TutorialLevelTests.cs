/*
 * Plays the tutorial level on a small scene built in code, with real controller, bar, lamp, branch
 * and guidance behaviours. A test calls Start, which builds and opens the level, then acts through
 * Shu and Drop or calls the guidance directly. World time is stepped by hand, so the timed parts
 * can be checked at chosen moments. Objects are registered by name in one dictionary, which
 * Describe reads to compare their active states with a short text. Start has to come first,
 * because it fills the fields that the other helpers use.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Quendral.Core;
using Quendral.Level;
using Quendral.Scripts.Objects;

namespace Quendral.Tests.Level;

/// <summary>The tutorial level's branch and lamps, played through the controller, the bar and the guidance.</summary>
public sealed class TutorialLevelTests : IDisposable
{
    private const int Branch = 115;
    private const int Torch = 103;

    private readonly LevelWorld _world = new();
    private readonly Dictionary<string, SceneObject> _objects = new();
    private UIGameManager _controller = null!;
    private ItemPack _pack = null!;
    private Tutorial? _guidance;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Tapping_the_branch_puts_it_in_the_bar_and_moves_the_guidance_on()
    {
        Start(withGuidance: true);

        Shu().TakeShuZhi();

        Assert.Equal(Branch, _pack.itemGrids[0].GetItem()?.id);
        Assert.False(_objects["ShuZhi"].ActiveSelf);
        Assert.Equal(2, _guidance!.Step);
        Assert.Equal("Step1- Step2 Step3-", Describe("Step1- Step2 Step3-"));
    }

    [Fact]
    public void With_a_full_bar_the_branch_stays_and_the_step_is_not_done()
    {
        Start(withGuidance: true);
        // Filling the slots directly with another item leaves no room, so the pick must fail
        // without hiding the branch or advancing the guidance.
        foreach (var slot in _pack.itemGrids)
        {
            slot.PutIn(new Prop { id = 108 });
        }

        Shu().TakeShuZhi();

        Assert.True(_objects["ShuZhi"].ActiveSelf);
        Assert.Equal(1, _guidance!.Step);
    }

    [Fact]
    public void The_branch_ignores_taps_while_input_is_frozen_and_needs_no_guidance()
    {
        Start(withGuidance: false);
        // Clearing isGameStart freezes input; the same tap is repeated once it is set again, so
        // the flag alone explains the difference.
        _controller.isGameStart = false;

        Shu().TakeShuZhi();
        Assert.True(_objects["ShuZhi"].ActiveSelf);
        Assert.False(_pack.HaveItem());

        _controller.isGameStart = true;
        Shu().TakeShuZhi();
        Assert.Equal(Branch, _pack.itemGrids[0].GetItem()?.id);
        Assert.False(_objects["ShuZhi"].ActiveSelf);
    }

    [Theory]
    [InlineData("LArea", "LFire", "RFire")]
    [InlineData("RArea", "RFire", "LFire")]
    public void The_torch_lights_one_lamp_and_stays_in_the_bar(string area, string lit, string unlit)
    {
        Start(withGuidance: true);

        Drop(Torch, area);

        Assert.True(_objects[lit].ActiveSelf);
        Assert.False(_objects[unlit].ActiveSelf);
        Assert.Equal(Torch, _pack.itemGrids[0].GetItem()?.id);
        Assert.Equal(1, _controller.scene!.num);
        Assert.True(_controller.isGameStart);
        Assert.False(_objects["DoorOpen"].ActiveSelf);
    }

    /// <summary>
    /// The first case drops the wrong item and the second drops the torch on a lamp that already
    /// burns. Either way the lit count stays at 1 and the dropped item stays in the slot.
    /// </summary>
    [Theory]
    [InlineData(Branch, "LArea")]
    [InlineData(Torch, "LArea")]
    public void A_lamp_already_lit_or_another_item_opens_nothing(int second, string area)
    {
        Start(withGuidance: true);
        Drop(Torch, "LArea");

        Drop(second, area);

        Assert.Equal(1, _controller.scene!.num);
        Assert.Equal(second, _pack.itemGrids[0].GetItem()?.id);
        Assert.False(_objects["RFire"].ActiveSelf);
        Assert.False(_objects["DoorOpen"].ActiveSelf);
        Assert.True(_controller.isGameStart);
    }

    /// <summary>
    /// The rows bracket the steps of the ending: the standing pair is swapped for the leaving pair
    /// between 0.98 and 1.02 s, one PointerTrigger is on by 1.52 s, and both are on and the ending
    /// is recorded by 1.72 s.
    /// </summary>
    [Theory]
    [InlineData(0.0, "DoorOpen Xuan XiaoFenZhan XiaoZi XiaoFenJing- XiaoZiJiing-", "", "")]
    [InlineData(0.98, "XiaoFenZhan XiaoZi XiaoFenJing-", "", "")]
    [InlineData(1.02, "XiaoFenZhan- XiaoZi- XiaoFenJing XiaoZiJiing", "", "")]
    [InlineData(1.52, "XiaoFenJing XiaoZiJiing", "XiaoFenJing", "")]
    [InlineData(1.72, "XiaoFenJing XiaoZiJiing", "XiaoFenJing XiaoZiJiing", "穿越")]
    public void The_second_lamp_opens_the_passage_and_the_pair_leave(double seconds, string expected, string animating, string ending)
    {
        Start(withGuidance: true);
        Drop(Torch, "LArea");
        _world.Step();

        Drop(Torch, "RArea");
        _world.Seconds((float)seconds);

        Assert.Equal(expected, Describe(expected));
        // The names are joined in the order of this array, so an expected value has to list
        // XiaoFenJing before XiaoZiJiing.
        Assert.Equal(animating, string.Join(' ', new[] { "XiaoFenJing", "XiaoZiJiing" }.Where(n => _objects[n].GetBehaviour<PointerTrigger>()!.Enabled)));
        Assert.Equal(ending, _controller.EndingThisVisit ?? "");
        // Input stays frozen and the torch has left the bar from the moment the second lamp is
        // lit, as the 0.0 row shows.
        Assert.False(_controller.isGameStart);
        Assert.False(_pack.HaveItem());
    }

    [Fact]
    public void Winning_hides_the_guidance_fades_the_portal_in_and_stores_the_tutorial_as_won()
    {
        Start(withGuidance: true);
        Shu().TakeShuZhi();
        // Taking the branch led to step 2, so two more calls reach step 4, where the hand starts.
        // Winning then has a visible hand to hide.
        _guidance!.Next();
        _guidance.Next();
        _world.Seconds(0.2f);
        Assert.True(_objects["Hand"].ActiveSelf);
        _pack.itemGrids[0].TakeAway();

        Drop(Torch, "LArea");
        Drop(Torch, "RArea");
        var portal = _objects["Xuan"].GetBehaviour<Image>()!;
        _world.Seconds(0.5f);
        // Half a second in, the portal must be partly faded in; the wide range avoids tying the
        // test to one exact alpha.
        Assert.InRange(portal.Alpha, 0.2f, 0.95f);
        Assert.Equal("Step1- Step2- Step3- Step4- Hand-", Describe("Step1- Step2- Step3- Step4- Hand-"));
        // The win is not stored while the portal is still fading, so leaving at this point would
        // keep the tutorial unfinished.
        Assert.False(_world.World.Preferences.HasKey(Constant.Tutorial));

        // This brings the time since the second lamp to 1.8 s, past the 1.72 s at which the ending
        // is known to be recorded.
        _world.Seconds(1.3f);

        Assert.Equal(1f, portal.Alpha);
        Assert.True(_controller.EndingWasSuccess);
        Assert.Equal("穿越", _controller.EndingThisVisit);
        Assert.Equal(1, _world.World.Preferences.GetInt(Constant.Tutorial, 0));
        Assert.Equal("Hand-", Describe("Hand-"));
    }

    [Fact]
    public void The_third_next_shows_step_four_and_starts_the_hand_and_a_fourth_keeps_it()
    {
        Start(withGuidance: true);
        Assert.Equal("Step1 Step2- Hand-", Describe("Step1 Step2- Hand-"));

        _guidance!.Next();
        _guidance.Next();
        _world.Seconds(0.2f);
        Assert.Equal("Step2- Step3 Step4- Hand-", Describe("Step2- Step3 Step4- Hand-"));

        _guidance.Next();
        _world.Seconds(0.2f);
        Assert.Equal("Step3- Step4 Step5- Hand", Describe("Step3- Step4 Step5- Hand"));

        _guidance.Next();
        // The hand has now run for 0.2 + 2.2 = 2.4 s, which is 0.4 s into its second round, so it
        // is visible again. That shows the move to step 5 did not stop it.
        _world.Seconds(2.2f);
        Assert.Equal("Step4- Step5 Hand", Describe("Step4- Step5 Hand"));
        Assert.Equal(5, _guidance.Step);
    }

    // Each round: at the start mark at once, still there through the 0.5 s delay, at end1 after
    // 1.5 s and hidden, back at the start when the next round begins at 2 s.
    [Theory]
    [InlineData(0.1, true, "start")]
    [InlineData(0.45, true, "start")]
    [InlineData(1.55, false, "end")]
    [InlineData(2.1, true, "start")]
    [InlineData(3.55, false, "end")]
    [InlineData(5.55, false, "end")]
    public void The_hand_shows_the_drag_from_its_start_to_end1_every_two_seconds(double seconds, bool shown, string at)
    {
        var (hand, start) = StartHand();

        _world.Seconds((float)seconds);

        Assert.Equal(shown, hand.ActiveSelf);
        Assert.Equal(at == "start" ? start : _guidance!.end1!.Position, hand.Position);
    }

    [Fact]
    public void A_moved_end1_is_where_the_next_round_goes()
    {
        var (hand, _) = StartHand();
        // At 1.8 s the first round has reached its end and the second has not begun. Another 1.8 s
        // gives 3.6 s, which is 1.6 s into the second round, when the hand is hidden at the new
        // mark.
        _world.Seconds(1.8f);

        var moved = new Vector2(640, 300);
        _guidance!.end1!.Position = moved;
        _world.Seconds(1.8f);

        Assert.False(hand.ActiveSelf);
        Assert.Equal(moved, hand.Position);
    }

    [Fact]
    public void Stopping_the_hand_hides_it_for_good()
    {
        var (hand, _) = StartHand();
        // The stop falls inside the first move, between 0.5 and 1.5 s. A loop still running would
        // be 0.8 s into its third round after the next wait, with the hand visible, so the final
        // check would catch it.
        _world.Seconds(0.8f);

        _guidance!.StopMove();
        _world.Seconds(4f);

        Assert.False(hand.ActiveSelf);
    }

    /// <summary>
    /// Brings the guidance from step 1 to step 4, where the hand starts. The start position is read
    /// before the calls, because the animation moves the hand afterwards.
    /// </summary>
    private (SceneObject Hand, Vector2 Start) StartHand()
    {
        Start(withGuidance: true);
        var hand = _guidance!.hand!;
        var start = hand.Position;
        _guidance.Next();
        _guidance.Next();
        _guidance.Next();
        return (hand, start);
    }

    private ShuZhi Shu() => _objects["ShuZhi"].GetBehaviour<ShuZhi>()!;

    /// <summary>
    /// Imitates letting go of an item over a lamp without any pointer input: the slot is named as
    /// the current one, the lamp's action runs, and the slot is cleared again. The slot is refilled
    /// only when it holds something else, so a second torch drop uses the very item that the first
    /// one left there.
    /// </summary>
    private void Drop(int id, string area)
    {
        var slot = _pack.itemGrids[0];
        if (slot.GetItem()?.id != id)
        {
            slot.TakeAway();
            slot.PutIn(new Prop { id = id });
        }

        _controller.currentItemGrid = slot;
        _objects[area].GetBehaviour<Light>()!.PlayAction();
        _controller.currentItemGrid = null;
    }

    /// <summary>
    /// Sets the level number before the scene loads and runs a frame before LoadLevel, then another
    /// so that the opened panel settles before a test acts.
    /// </summary>
    private void Start(bool withGuidance)
    {
        _world.World.Preferences.SetInt(Constant.currentLevel, Constant.TutorialLevel);
        _world.Load(LevelWorld.Gameplay, scene => Build(scene, withGuidance));
        _world.Step();
        _controller.LoadLevel();
        _world.Step();
    }

    private void Build(Engine.Scenes.Scene scene, bool withGuidance)
    {
        var root = scene.CreateObject("Controller");
        // The controller stays inactive until its panels and bar are assigned at the end, so it
        // cannot wake up with empty references.
        root.SetActive(false);
        _controller = root.AddBehaviour<UIGameManager>();

        var packObject = scene.CreateObject("ItemPack");
        _pack = packObject.AddBehaviour<ItemPack>();
        _pack.itemGrids = Enumerable.Range(0, 3).Select(i =>
        {
            var slot = scene.CreateObject("Grid" + i, packObject);
            LevelWorld.Picture(scene, "icon", slot, active: false).GetBehaviour<Image>()!.RaycastTarget = false;
            return slot.AddBehaviour<ItemGrid>();
        }).ToArray();

        var panel = scene.CreateObject("Level25");
        panel.SetActive(false);
        var level = panel.AddBehaviour<Quendral.Level.Scene>();
        Add(scene, panel, "LArea", true).AddBehaviour<Light>();
        Add(scene, panel, "RArea", true).AddBehaviour<Light>();
        foreach (var hidden in new[] { "LFire", "RFire", "DoorOpen", "Xuan", "XiaoFenJing", "XiaoZiJiing" })
        {
            Add(scene, panel, hidden, false);
        }

        foreach (var figure in new[] { "XiaoFenJing", "XiaoZiJiing" })
        {
            _objects[figure].AddBehaviour<PointerTrigger>().Enabled = false;
        }

        Add(scene, panel, "XiaoFenZhan", true);
        Add(scene, panel, "XiaoZi", true);
        var branch = Add(scene, panel, "ShuZhi", true);
        branch.AddBehaviour<Prop>().id = Branch;
        branch.GetBehaviour<Prop>()!.propType = PropType.NOTPICK;
        branch.AddBehaviour<ShuZhi>();
        // The list is taken here, before the guidance exists, so the step pictures and the hand
        // are not part of the level's own objects. Its order is the order of the Add calls above,
        // starting with LArea, RArea, LFire and RFire; moving a call changes the indexes.
        level.gameObjects = [.. _objects.Values];

        if (withGuidance)
        {
            var guide = scene.CreateObject("Guidance", panel);
            _guidance = guide.AddBehaviour<Tutorial>();
            _guidance.steps = [.. Enumerable.Range(1, 5).Select(i => Add(scene, guide, "Step" + i, false))];
            _guidance.hand = Add(scene, guide, "Hand", false);
            // The hand's target is the left lamp area, so it must already be in the dictionary.
            _guidance.end1 = _objects["LArea"];
        }

        // Twenty-four empty entries put the panel at index 24, the place of level 25 when levels
        // count from 1.
        _controller.gamePanelArray = [.. Enumerable.Repeat<SceneObject?>(null, 24), panel];
        _controller.ItemPack = packObject;
        root.SetActive(true);
    }

    /// <summary>
    /// Creates a picture and registers it by name; a repeated name would replace the earlier entry.
    /// The x value grows by 30 for each object already registered: LArea gets 100, RArea 130 and
    /// Hand, the seventeenth, 580. The hand's start and its target therefore differ, which the
    /// position checks rely on.
    /// </summary>
    private SceneObject Add(Engine.Scenes.Scene scene, SceneObject parent, string name, bool active)
    {
        var obj = LevelWorld.Picture(scene, name, parent, active, new Vector2(100 + (30 * _objects.Count), 800));
        _objects[name] = obj;
        return obj;
    }

    /// <summary>
    /// Rewrites the expected text with the real states, where a trailing "-" means inactive. For
    /// "Step1- Step2" with both active it returns "Step1 Step2", so a failed comparison shows which
    /// object is wrong. It reads the object's own flag, not its parents', and a name that was never
    /// added throws.
    /// </summary>
    private string Describe(string expected) =>
        string.Join(' ', expected.Split(' ').Select(word =>
        {
            var name = word.TrimEnd('-');
            return _objects[name].ActiveSelf ? name : name + "-";
        }));
}
