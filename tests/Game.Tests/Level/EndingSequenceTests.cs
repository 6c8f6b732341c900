/*
 * Checks timed panels in small scenes built by hand: Over, which plays the end of the story,
 * FirstPanel, the intro for a new player, and LoadingPanel. The Build methods create a panel while
 * it is inactive and record its figures by name in _objects; the tests then step LevelWorld and
 * read which figures are shown and when a scene is loaded. Frame counts are compared with
 * LevelWorld.Frames of the expected seconds, so a change to any wait shows up as a different
 * count.
 */
using Engine.Scenes;
using Quendral.Core;
using Quendral.Level;
using Quendral.Menus;

namespace Quendral.Tests.Level;

/// <summary>The scripted panels that end by leaving: the end-of-story run, the first-play intro, the loading cover.</summary>
public sealed class EndingSequenceTests : IDisposable
{
    /// <summary>
    /// The order matters, because the panel receives the figures as an array: BuildOver puts a null
    /// in front, so XiaoHuang is at index 1 and TeacherRun at index 9.
    /// </summary>
    private static readonly string[] OverNames =
        ["XiaoHuang", "WeakMen", "MuscleMen", "XiaoHuangRun", "WeakMenRun", "MuscleMenRun", "XiaoHuangRunEnd", "Teacher", "TeacherRun"];

    /// <summary>
    /// These go into FirstPanel without a leading null, so XiaoHuang is at index 0 here.
    /// </summary>
    private static readonly string[] IntroNames =
        ["XiaoHuang", "XiaoHuangTurn", "XiaoHuangRun", "XiaoHuangRunEnd", "Teacher", "TeacherRun"];

    private readonly LevelWorld _world = new();
    /// <summary>
    /// Figures by name, filled by Figures whenever a panel is built.
    /// </summary>
    private readonly Dictionary<string, SceneObject> _objects = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The times lie just before or after a switch. The three runners start between 1.98 and 2.02
    /// s, then MuscleMenRun is gone by 4.05 s, WeakMenRun by 4.55 s and XiaoHuangRun by 5.02 s,
    /// when TeacherRun takes the place of Teacher.
    /// </summary>
    [Theory]
    [InlineData(1.98, "XiaoHuang XiaoHuangRun- Teacher TeacherRun-")]
    [InlineData(2.02, "XiaoHuang- WeakMen- MuscleMen- XiaoHuangRun WeakMenRun MuscleMenRun")]
    [InlineData(4.05, "MuscleMenRun- WeakMenRun XiaoHuangRun")]
    [InlineData(4.55, "WeakMenRun- XiaoHuangRun Teacher TeacherRun-")]
    [InlineData(5.02, "XiaoHuangRun- Teacher- TeacherRun")]
    public void The_end_of_story_run_shows_each_runner_in_turn(double seconds, string expected)
    {
        var panel = BuildOver(withController: false);

        panel.SetActive(true);
        _world.Seconds((float)seconds);

        Assert.Equal(expected, Describe(expected));
    }

    [Fact]
    public void The_runners_reach_the_finish_mark()
    {
        var panel = BuildOver(withController: false);
        panel.SetActive(true);

        // At 5 s the first runner is at the end of his way but not yet hidden, hence the tolerance
        // of one unit.
        _world.Seconds(5f);
        Assert.Equal(1000f, _objects["XiaoHuangRun"].Position.X, 1f);
        // This brings the time to 7.99 s, just before the panel leaves the scene at 8 s, so the
        // figures can still be read.
        _world.Seconds(2.99f);

        Assert.Equal(1000f, _objects["XiaoHuangRunEnd"].Position.X);
        Assert.Equal(1000f, _objects["TeacherRun"].Position.X, 1f);
        Assert.Equal(700f, _objects["TeacherRun"].Position.Y);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_of_story_returns_to_the_level_choice_eight_seconds_after_it_is_shown(bool withController)
    {
        var panel = BuildOver(withController);
        _world.Step();

        panel.SetActive(true);
        // Counting starts in the frame the panel is switched on, so the result is the full length
        // of the sequence, with or without a controller in the scene.
        var frames = _world.FramesUntil(() => _world.Active.Name == LevelWorld.Menu);

        Assert.Equal(LevelWorld.Frames(8f), frames);
        Assert.Equal(Constant.ChoicePanel, _world.World.Preferences.GetString(Constant.OpenPanel));
    }

    [Fact]
    public void The_first_play_intro_reloads_into_level_one_after_five_and_a_half_seconds()
    {
        // A stored level of 0, with the First key not yet written, is what makes the controller
        // open the intro.
        _world.World.Preferences.SetInt(Constant.currentLevel, 0);
        var controller = _world.Load(LevelWorld.Gameplay, BuildIntro).Find("Controller")!.GetBehaviour<UIGameManager>()!;
        var intro = controller.first!;

        var shownAt = _world.FramesUntil(() => intro.ActiveSelf);
        Assert.Equal("XiaoHuang Teacher", ActiveIntroFigures());
        _world.Seconds(1.5f);
        Assert.Equal("XiaoHuangTurn Teacher", ActiveIntroFigures());
        _world.Seconds(1.2f);
        Assert.Equal("XiaoHuangRun TeacherRun", ActiveIntroFigures());
        // The key must be missing while the intro still runs; it is checked as written once the
        // reload has come.
        Assert.False(_world.World.Preferences.HasKey(Constant.First));

        // The first load was made by the test itself, so a count of 2 means that the intro has
        // asked for the scene again.
        var reloadAt = _world.FramesUntil(() => _world.Loads.Count == 2);

        Assert.True(shownAt > 0);
        // The two waits above used up 2.7 s before the count began, so reloadAt covers the
        // remaining 2.8 s.
        Assert.Equal(LevelWorld.Frames(5.5f), LevelWorld.Frames(2.7f) + reloadAt);
        Assert.Equal(1, _world.World.Preferences.GetInt(Constant.First, 0));
        Assert.Equal(1, _world.World.Preferences.GetInt(Constant.currentLevel, 0));

        // The reloaded scene opens level 1 and does not show the intro again.
        _world.Seconds(6f);
        Assert.Equal(2, _world.Loads.Count);
        Assert.False(_world.Active.Find("Controller")!.GetBehaviour<UIGameManager>()!.first!.ActiveSelf);
    }

    [Fact]
    public void The_loading_cover_stays_up_two_seconds_before_the_level_shows()
    {
        // With the tutorial marked as done, the stored level opens behind the loading cover.
        _world.World.Preferences.SetInt(Constant.Tutorial, 1);
        _world.World.Preferences.SetInt(Constant.currentLevel, 2);
        SceneObject cover = null!;
        SceneObject level2 = null!;
        _world.Load(LevelWorld.Gameplay, scene =>
        {
            var root = scene.CreateObject("Controller");
            // The controller's object stays inactive until its fields are set, so its start-up
            // code finds the cover and the level panels in place.
            root.SetActive(false);
            var controller = root.AddBehaviour<UIGameManager>();
            cover = scene.CreateObject("LoadPanel");
            cover.SetActive(false);
            cover.AddBehaviour<LoadingPanel>();
            level2 = scene.CreateObject("Level2");
            level2.AddBehaviour<Quendral.Level.Scene>();
            level2.SetActive(false);
            controller.loadPanel = cover;
            // The array index is the level number less one: level 2 sits at index 1, and the
            // unused level 1 is null.
            controller.gamePanelArray = [null, level2];
            root.SetActive(true);
        });

        var coverAt = _world.FramesUntil(() => cover.ActiveSelf);
        // Counted from the frame in which the cover appeared, not from the load, so this is the
        // time the cover stays up.
        var levelAt = _world.FramesUntil(() => level2.ActiveSelf);

        Assert.True(coverAt >= 0);
        Assert.Equal(LevelWorld.Frames(2f), levelAt);
        Assert.False(cover.ActiveSelf);
    }

    /// <summary>
    /// Builds the end-of-story panel inactive, so a test decides when its time begins.
    /// </summary>
    private SceneObject BuildOver(bool withController)
    {
        SceneObject panel = null!;
        _world.Load(LevelWorld.Gameplay, scene =>
        {
            if (withController)
            {
                scene.CreateObject("Controller").AddBehaviour<UIGameManager>();
            }

            panel = scene.CreateObject("OverPanel");
            panel.SetActive(false);
            var over = panel.AddBehaviour<Over>();
            over.gameObjects = [null, .. Figures(scene, panel, OverNames)];
        });
        return panel;
    }

    private void BuildIntro(Engine.Scenes.Scene scene)
    {
        var root = scene.CreateObject("Controller");
        root.SetActive(false);
        var controller = root.AddBehaviour<UIGameManager>();
        var intro = scene.CreateObject("FirstPanel");
        intro.SetActive(false);
        var first = intro.AddBehaviour<FirstPanel>();
        // Forgets the figures of an earlier build, so lookups by name reach the objects of this
        // scene.
        _objects.Clear();
        first.gameObjects = Figures(scene, intro, IntroNames);
        controller.first = intro;
        root.SetActive(true);
    }

    // The still figures start shown, their running versions hidden; all stand at x 100, the finish at x 1000.
    private SceneObject?[] Figures(Engine.Scenes.Scene scene, SceneObject parent, string[] names)
    {
        var figures = new SceneObject?[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            var name = names[i];
            // XiaoHuangRunEnd contains "Run" and so does not count as still, but its "End" suffix
            // shows it anyway and places it at x 1000 as the finish mark.
            var still = !name.Contains("Run", StringComparison.Ordinal) && !name.Contains("Turn", StringComparison.Ordinal);
            var at = new System.Numerics.Vector2(name.EndsWith("End", StringComparison.Ordinal) ? 1000 : 100, 700);
            figures[i] = LevelWorld.Picture(scene, name, parent, still || name.EndsWith("End", StringComparison.Ordinal), at);
            _objects[name] = figures[i]!;
        }

        return figures;
    }

    // "A B-" reads: A is shown, B hidden; the expectation names only the objects it cares about.
    private string Describe(string expected) =>
        string.Join(' ', expected.Split(' ').Select(word =>
        {
            var name = word.TrimEnd('-');
            return _objects[name].ActiveSelf ? name : name + "-";
        }));

    /// <summary>
    /// The finish mark is left out because it is shown from the start and would appear in each
    /// result.
    /// </summary>
    private string ActiveIntroFigures() =>
        string.Join(' ', IntroNames.Where(n => n != "XiaoHuangRunEnd" && _objects[n].ActiveSelf));
}
