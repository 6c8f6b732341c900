using System.Numerics;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Graphics;
using Engine.Input;
using Engine.Platform;
using Engine.Resources;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;

namespace Engine.Testing;

/// <summary>
/// A headless world whose scenes are built by code, with its log kept: for tests that need a
/// few objects rather than the game's content. Pictures are known by the names given.
/// </summary>
public class CodeWorld : IDisposable
{
    private readonly CodeScenes _scenes = new();

    public CodeWorld(params string[] knownPictures)
        : this(new NoPlatform(), null, new KnownPictures(knownPictures))
    {
    }

    /// <summary>A world on a platform of the test's own (a fake phone, a data folder of its own).</summary>
    public CodeWorld(IPlatform platform, params string[] knownPictures)
        : this(platform, null, new KnownPictures(knownPictures))
    {
    }

    /// <summary>A world whose pictures come from <paramref name="pictures"/> and are uploaded to <paramref name="device"/>.</summary>
    public CodeWorld(IGraphicsDevice? device, ISpriteSource pictures)
        : this(new NoPlatform(), device, pictures)
    {
    }

    private CodeWorld(IPlatform platform, IGraphicsDevice? device, ISpriteSource pictures)
    {
        Log.Written += (level, text) => Lines.Add((level, text));
        World = new World(new WorldServices(
            Log,
            _scenes,
            PreferenceStore.InMemory(Log),
            new ResourceStore(pictures, device, ".", Log),
            new SilentAudioDevice(),
            platform,
            new ScreenInfo()));
    }

    public Log Log { get; } = new();

    public List<(LogLevel Level, string Text)> Lines { get; } = new();

    public IEnumerable<string> Warnings => Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text);

    public World World { get; }

    public Scene Active => World.Scenes.Active;

    /// <summary>The scenes built so far, by name, in order.</summary>
    public List<string> Loads { get; } = new();

    /// <summary>Registers a scene without loading it.</summary>
    public void Register(string name, Action<Scene> build) => _scenes.Builders[name] = scene =>
    {
        Loads.Add(scene.Name);
        build(scene);
    };

    /// <summary>Registers a scene, loads it and runs the frame that brings it in.</summary>
    public Scene Load(string name, Action<Scene> build)
    {
        Register(name, build);
        World.Scenes.Load(name);
        Step();
        return Active;
    }

    public void Step(int frames = 1, bool down = false, Vector2 at = default)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(new PointerSample(at, down), false);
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

    /// <summary>An object with an image under <paramref name="parent"/>, active or not.</summary>
    public static SceneObject Picture(Scene scene, string name, SceneObject? parent = null, bool active = true, Vector2 at = default)
    {
        var obj = scene.CreateObject(name, parent);
        obj.AddBehaviour<Image>();
        obj.Position = at;
        obj.SetActive(active);
        return obj;
    }

    public void Dispose()
    {
        World.Shutdown();
        GC.SuppressFinalize(this);
    }

    private sealed class CodeScenes : ISceneSource
    {
        public Dictionary<string, Action<Scene>> Builders { get; } = new();

        public bool CanBuild(string sceneName) => Builders.ContainsKey(sceneName);

        public IReadOnlyList<string> Build(Scene scene)
        {
            Builders[scene.Name](scene);
            return [];
        }
    }

    private sealed class KnownPictures(string[] names) : ISpriteSource
    {
        public bool Knows(string name) => names.Contains(name);

        public Vector2 NativeSize(string name) => new(100, 100);

        public (int Width, int Height, byte[] Rgba) Render(string name) => (1, 1, new byte[4]);
    }
}
