using Engine.Audio;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Platform;
using Engine.Resources;
using Engine.Storage;
using Engine.Timing;
using Engine.Tweening;

namespace Engine.Scenes;

/// <summary>
/// The running game: its clock, scenes, behaviours, routines, tweens, input and services.
/// <see cref="Step(PointerSample, Keys)"/> runs one fixed frame: input events, start steps, updates, routines,
/// tweens, then the end of the frame (destruction, scene loads).
/// </summary>
public sealed class World
{
    // Follows the flow of control, so that each of several games run side by side (tests) sees its own.
    private static readonly AsyncLocal<World?> CurrentWorld = new();

    private readonly List<SceneObject> _destroyQueue = new();
    private int _nextObjectId;

    public World(WorldServices services)
    {
        Log = services.Log;
        Clock = new GameClock();
        Lifecycle = new Lifecycle(Log);
        Routines = new RoutineScheduler(Clock, Log);
        Tweens = new TweenRunner(Clock, Log);
        Preferences = services.Preferences;
        Resources = services.Resources;
        Audio = new AudioSystem(services.AudioDevice, Clock);
        Platform = services.Platform;
        Screen = services.Screen;
        Events = new EventSystem(this);
        Scenes = new SceneManager(this, services.Scenes, Log);
        CurrentWorld.Value = this;
    }

    /// <summary>The world made or stepped last in this flow of control.</summary>
    public static World? Current => CurrentWorld.Value;

    public InstanceRegistry Registry { get; } = new();

    public Log Log { get; }

    public GameClock Clock { get; }

    public Lifecycle Lifecycle { get; }

    public RoutineScheduler Routines { get; }

    public TweenRunner Tweens { get; }

    public SceneManager Scenes { get; }

    public EventSystem Events { get; }

    public PreferenceStore Preferences { get; }

    public ResourceStore Resources { get; }

    public AudioSystem Audio { get; }

    public IPlatform Platform { get; }

    public ScreenInfo Screen { get; }

    /// <summary>
    /// Does not affect game time: GameClock advances 1/60 second per Step whatever the value.
    /// </summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// One frame. Behaviours, handlers, routines and tweens are each guarded where they run;
    /// anything that still escapes (a scene that cannot be built, the audio) ends this frame
    /// early as a fault, and the next frame runs as usual.
    /// </summary>
    public void Step(PointerSample pointer, bool backPressed) => Step(pointer, backPressed ? Keys.Escape : Keys.None);

    public void Step(PointerSample pointer, Keys keys)
    {
        CurrentWorld.Value = this;
        try
        {
            Clock.Advance();
            Events.Process(pointer, keys);
            Lifecycle.RunFrame();
            Routines.Tick();
            Tweens.Tick();
            Audio.Tick();
            EndOfFrame();
        }
        catch (Exception e)
        {
            Log.Fault($"frame {Clock.Frame}", e);
        }
    }

    /// <summary>Ends the run: every object of every scene is destroyed now, with its destruction steps.</summary>
    public void Shutdown()
    {
        foreach (var scene in new[] { Scenes.Active, Scenes.Persistent })
        {
            // Backwards, because DestroyNow removes the root from this same list.
            for (var i = scene.Roots.Count - 1; i >= 0; i--)
            {
                DestroyNow(scene.Roots[i]);
            }
        }
    }

    /// <summary>The first active object of that name: the active scene first, then the kept objects.</summary>
    public SceneObject? Find(string name) =>
        TreeSearch.First(Scenes.Active, name, TreeSearch.IsNamed, activeOnly: true) ?? TreeSearch.First(Scenes.Persistent, name, TreeSearch.IsNamed, activeOnly: true);

    /// <summary>
    /// Increments before returning, so the first id is 1.
    /// </summary>
    internal int NextObjectId() => ++_nextObjectId;

    internal void QueueDestroy(SceneObject obj) => _destroyQueue.Add(obj);

    internal void DestroyNow(SceneObject obj)
    {
        // An object can be queued along with its parent; once the parent's destruction has marked
        // it, its own entry is skipped here.
        if (obj.IsDestroyed)
        {
            return;
        }

        // Behaviours are told first, while the object is still in the tree and IsDestroyed is
        // still false.
        NotifyDestroyed(obj);
        obj.DetachForDestroy();
        obj.MarkDestroyed();
    }

    private void EndOfFrame()
    {
        // Count is read again at each step, so objects queued by destruction steps go in the same
        // pass.
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            DestroyNow(_destroyQueue[i]);
        }

        // Cleared before the scene load, so a Destroy called while the new scene is built or woken
        // waits for the end of the next frame.
        _destroyQueue.Clear();
        Scenes.EndOfFrame();
    }

    private void NotifyDestroyed(SceneObject obj)
    {
        // Children are notified before their parent's own behaviours.
        for (var i = 0; i < obj.Children.Count; i++)
        {
            NotifyDestroyed(obj.Children[i]);
        }

        for (var i = 0; i < obj.Behaviours.Count; i++)
        {
            Lifecycle.Destroyed(obj.Behaviours[i]);
        }
    }
}
