using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.Tests.Level;

/// <summary>
/// The whole game opened on a story level by a returning player (the tutorial done), with a
/// probe script and two more pictures added to the level's panel, and a finger that presses,
/// drags and lets go.
/// </summary>
public sealed class LevelRun : IDisposable
{
    public static readonly Vector2 TargetAt = new(540, 700);
    public static readonly Vector2 HatAt = new(540, 610);
    public static readonly Vector2 OtherAt = new(220, 700);

    private LevelRun(GameRun run)
    {
        Run = run;
        var panel = Controller.scene!.SceneObject;
        Target = Picture(panel, "Target", TargetAt, new Vector2(200, 200));
        Probe = Target.AddBehaviour<DropProbe>();
        Hat = Picture(Target, "Hat", HatAt, new Vector2(80, 60));
        Other = Picture(panel, "Other", OtherAt, new Vector2(160, 160));
        Run.Frames(1);
    }

    public GameRun Run { get; }

    public World World => Run.Host.World;

    public static UIGameManager Controller => UIGameManager.Instance!;

    public static ItemPack Pack => ItemPack.Instance!;

    public SceneObject Target { get; }

    public SceneObject Hat { get; }

    public SceneObject Other { get; }

    public DropProbe Probe { get; }

    /// <summary>
    /// Opens <paramref name="level"/>; <paramref name="seed"/> writes more saved state and
    /// <paramref name="beforeStart"/> runs when the gameplay scene is built, before its controller starts,
    /// and <paramref name="beforePanel"/> once the controller has built the level's panel, before it shows.
    /// </summary>
    public static LevelRun Open(int level, string language = "en", Action<PreferenceStore>? seed = null, Action<World>? beforePanel = null, Action<World>? beforeStart = null)
    {
        var run = GameRun.Start(language, prefs =>
        {
            prefs.SetInt(Constant.UserAgreementResult, 1);
            prefs.SetInt(Constant.Tutorial, 1);
            prefs.SetInt(Constant.currentMaxLevel, Constant.MaxLevel);
            prefs.SetInt(Constant.currentLevel, level);
            seed?.Invoke(prefs);
        });
        run.Host.World.Scenes.Load(Constant.QuendralScene);
        run.Frames(1);
        beforeStart?.Invoke(run.Host.World);
        run.Frames(1);
        beforePanel?.Invoke(run.Host.World);
        run.Frames((int)(2.2f * 60) - 2);
        Assert.True(Controller.scene!.SceneObject.ActiveInHierarchy, $"level {level} did not open");
        return new LevelRun(run);
    }

    /// <summary>Puts an item into the bar as a pick does and closes the popup.</summary>
    public Prop Give(int id)
    {
        var prop = new Prop { id = id, name = "item" + id, itemSprite = ItemRecords.Picture(World, id) };
        Assert.True(Pack.PutIn(prop, null));
        Controller.tipPanel!.SetActive(false);
        return prop;
    }

    public ItemGrid SlotOf(int id) => Pack.itemGrids.First(g => g.GetItem()?.id == id);

    /// <summary>Presses on the slot holding <paramref name="id"/>, moves to <paramref name="to"/> over 15 frames (by way of <paramref name="via"/>) and lets go.</summary>
    public void Drag(int id, Vector2 to, Vector2? via = null)
    {
        var from = SlotOf(id).SceneObject.Position;
        Press(from);
        if (via is { } middle)
        {
            MoveHeld(from, middle, 8);
            from = middle;
        }

        MoveHeld(from, to, 15);
        Release(to);
    }

    public void Press(Vector2 at) => Run.Host.Step(new PointerSample(at, true), false);

    public void MoveHeld(Vector2 from, Vector2 to, int frames)
    {
        for (var i = 1; i <= frames; i++)
        {
            Run.Host.Step(new PointerSample(Vector2.Lerp(from, to, i / (float)frames), true), false);
        }
    }

    public void Release(Vector2 at)
    {
        Run.Host.Step(new PointerSample(at, false), false);
        Run.Host.Step(new PointerSample(at, false), false);
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    public void Dispose() => Run.Dispose();

    private static SceneObject Picture(SceneObject parent, string name, Vector2 at, Vector2 size)
    {
        var obj = parent.Scene.CreateObject(name, parent);
        obj.Position = at;
        obj.Size = size;
        obj.AddBehaviour<Image>();
        return obj;
    }
}

/// <summary>A level script for tests: registers itself when the finger enters and runs what the test puts in <see cref="OnDrop"/>.</summary>
public sealed class DropProbe : BaseProp, IPointerEnterHandler
{
    public Action<DropProbe>? OnDrop { get; set; }

    public int Drops { get; private set; }

    public Prop? Kept => tempProp;

    public void OnPointerEnter(PointerEvent e) => EnterAction();

    public override void PlayAction()
    {
        Drops++;
        OnDrop?.Invoke(this);
    }
}
