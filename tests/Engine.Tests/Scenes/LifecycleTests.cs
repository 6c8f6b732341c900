/*
 * Checks when behaviours receive their lifecycle calls and what survives a scene change, by
 * stepping a headless world one frame at a time. Recorder lists the calls it gets, while Probe
 * runs a given action during Awake so that a test can look around or throw at that moment. Load
 * already runs one frame, so the state seen after it includes waking.
 */
using Engine.Scenes;

namespace Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        public List<string> Calls { get; } = new();

        protected override void Awake() => Calls.Add("Awake");

        protected override void OnEnable() => Calls.Add("OnEnable");

        protected override void Start() => Calls.Add("Start");

        protected override void Update() => Calls.Add("Update");

        protected override void OnDisable() => Calls.Add("OnDisable");

        protected override void OnDestroy() => Calls.Add("OnDestroy");
    }

    [Fact]
    public void Steps_run_in_order_across_activation_and_destruction()
    {
        var test = new CodeWorld();
        Recorder recorder = null!;
        var scene = test.Load("S", s => recorder = s.CreateObject("A").AddBehaviour<Recorder>());
        // The frame that brings the scene in wakes and enables the behaviour, but Start waits for
        // the next step.
        Assert.Equal(["Awake", "OnEnable"], recorder.Calls);

        test.Step(2);
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update"], recorder.Calls);

        recorder.Calls.Clear();
        var obj = scene.Find("A")!;
        obj.SetActive(false);
        // The step while inactive must add no Update, and switching on again repeats OnEnable
        // without Awake or Start.
        test.Step();
        obj.SetActive(true);
        test.Step();
        Assert.Equal(["OnDisable", "OnEnable", "Update"], recorder.Calls);

        recorder.Calls.Clear();
        // Destruction is deferred: the object gets one more Update in the next step before it is
        // disabled and destroyed.
        obj.Destroy();
        Assert.False(obj.IsDestroyed);
        test.Step();
        Assert.True(obj.IsDestroyed);
        Assert.Equal(["Update", "OnDisable", "OnDestroy"], recorder.Calls);
    }

    [Fact]
    public void A_scene_wakes_only_once_all_its_objects_exist()
    {
        var test = new CodeWorld();
        SceneObject? seenAtAwake = null;
        test.Load("S", s =>
        {
            // The probe's object is made before "Second", so waking it as soon as it was added
            // would find nothing.
            s.CreateObject("First").AddBehaviour(new Probe(() => seenAtAwake = s.Find("Second")));
            s.CreateObject("Second");
        });

        Assert.NotNull(seenAtAwake);
    }

    [Fact]
    public void A_scene_load_destroys_the_old_scene_but_keeps_kept_objects()
    {
        var test = new CodeWorld();
        SceneObject kept = null!, dropped = null!;
        test.Load("A", s =>
        {
            kept = s.CreateObject("Kept");
            dropped = s.CreateObject("Dropped");
        });
        // The object must be marked before the next load, which destroys whatever is not kept.
        test.World.Scenes.KeepAcrossLoads(kept);

        test.Load("B", s => s.CreateObject("New"));

        Assert.Equal("B", test.World.Scenes.Active.Name);
        Assert.True(dropped.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.Same(kept, test.World.Find("Kept"));
    }

    [Fact]
    public void An_exception_in_a_step_is_logged_and_the_loop_goes_on()
    {
        var test = new CodeWorld();
        Recorder after = null!;
        test.Load("S", s =>
        {
            // The failing object is created ahead of the recorder, whose Update shows that the
            // exception did not stop the rest of the scene.
            s.CreateObject("Bad").AddBehaviour(new Probe(() => throw new InvalidOperationException("boom")));
            after = s.CreateObject("Good").AddBehaviour<Recorder>();
        });
        test.Step();

        Assert.Contains(test.Lines, l => l.Level == Engine.Diagnostics.LogLevel.Error && l.Text.Contains("boom"));
        Assert.Contains("Update", after.Calls);
    }

    private sealed class Probe(Action onAwake) : Behaviour
    {
        protected override void Awake() => onAwake();
    }
}
