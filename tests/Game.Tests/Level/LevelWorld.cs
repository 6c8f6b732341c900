using System.Numerics;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Platform;
using Engine.Resources;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;

namespace Quendral.Tests.Level;

/// <summary>A headless world whose scenes are built by code, for level behaviours that need only a few objects.</summary>
public sealed class LevelWorld : IDisposable
{
    public const string Gameplay = "Quendral";
    public const string Menu = "StartGame";

    private readonly CodeScenes _scenes = new();

    public LevelWorld()
    {
        Log.Written += (level, text) => Lines.Add((level, text));
        World = new World(new WorldServices(
            Log,
            _scenes,
            PreferenceStore.InMemory(Log),
            new ResourceStore(new KnownPictures(), null, ".", Log),
            new SilentAudioDevice(),
            new NoPlatform(),
            new ScreenInfo()));
        _scenes.Builders[Menu] = _ => { };
    }

    public Log Log { get; } = new();

    public List<(LogLevel Level, string Text)> Lines { get; } = new();

    public IEnumerable<string> Warnings => Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text);

    public World World { get; }

    public Engine.Scenes.Scene Active => World.Scenes.Active;

    /// <summary>Number of scene loads seen so far, by scene name.</summary>
    public List<string> Loads { get; } = new();

    /// <summary>Registers the scene, loads it and runs the frame that brings it in.</summary>
    public Engine.Scenes.Scene Load(string name, Action<Engine.Scenes.Scene> build)
    {
        _scenes.Builders[name] = scene =>
        {
            Loads.Add(scene.Name);
            build(scene);
        };
        World.Scenes.Load(name);
        Step();
        return Active;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(new PointerSample(Vector2.Zero, false), false);
        }
    }

    public void Seconds(float seconds) => Step(Frames(seconds));

    public static int Frames(float seconds) => (int)MathF.Round(seconds * 60);

    /// <summary>Steps until <paramref name="done"/> holds; the number of frames it took, or -1 past the limit.</summary>
    public int FramesUntil(Func<bool> done, int limit = 2000)
    {
        for (var frame = 1; frame <= limit; frame++)
        {
            Step();
            if (done())
            {
                return frame;
            }
        }

        return -1;
    }

    /// <summary>A child of <paramref name="parent"/> with an image, active or not.</summary>
    public static SceneObject Picture(Engine.Scenes.Scene scene, string name, SceneObject? parent = null, bool active = true, Vector2 at = default)
    {
        var obj = scene.CreateObject(name, parent);
        obj.AddBehaviour<Image>();
        obj.Position = at;
        obj.SetActive(active);
        return obj;
    }

    public void Dispose() => World.Shutdown();

    private sealed class CodeScenes : ISceneSource
    {
        public Dictionary<string, Action<Engine.Scenes.Scene>> Builders { get; } = new();

        public bool CanBuild(string sceneName) => Builders.ContainsKey(sceneName);

        public void Build(Engine.Scenes.Scene scene) => Builders[scene.Name](scene);
    }

    private sealed class KnownPictures : ISpriteSource
    {
        public bool Knows(string name) => name is "portrait/xiaofen" or "item/115" or "item/103";

        public Vector2 NativeSize(string name) => new(100, 100);

        public (int Width, int Height, byte[] Rgba) Render(string name) => (1, 1, new byte[4]);
    }

    private sealed class NoPlatform : IPlatform
    {
        public string SystemLanguage => "en";

        public string DataFolder => ".";

        public bool OpenUrl(string url) => false;

        public void SetClipboardText(string text)
        {
        }

        public void RequestQuit()
        {
        }

        public bool SaveScreenshot(string path) => false;
    }
}
