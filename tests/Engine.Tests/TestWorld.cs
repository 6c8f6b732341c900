/*
 * Builds a World on silent, in-memory or do-nothing services, so scenes can run without a window,
 * sound or picture files. Load stores a build callback under the scene's name, asks the world for
 * that scene and steps once, during which the world calls back into CodeScenes to fill it. Time
 * moves only through Step, and log lines gather in Lines from before the world is made.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Platform;
using Engine.Resources;
using Engine.Scenes;
using Engine.Storage;

namespace Engine.Tests;

/// <summary>A headless world whose scenes are built by code, with its log lines kept.</summary>
public sealed class TestWorld
{
    private readonly CodeScenes _scenes = new();

    public TestWorld()
    {
        // Subscribed before the world is constructed, so that lines logged during its construction
        // are kept too.
        Log.Written += (level, text) => Lines.Add((level, text));
        World = new World(new WorldServices(
            Log,
            _scenes,
            PreferenceStore.InMemory(Log),
            new ResourceStore(new NoPictures(), null, ".", Log),
            new SilentAudioDevice(),
            new NoPlatform(),
            new ScreenInfo()));
    }

    public Log Log { get; } = new();

    public List<(LogLevel Level, string Text)> Lines { get; } = new();

    public World World { get; }

    /// <summary>Registers a scene, loads it and runs the frame that brings it in.</summary>
    public Scene Load(string name, Action<Scene> build)
    {
        // The callback must be in place before the load, since the scene source looks it up by
        // name; a repeated name replaces the earlier callback.
        _scenes.Builders[name] = build;
        World.Scenes.Load(name);
        Step();
        return World.Scenes.Active;
    }

    public void Step(int frames = 1, bool down = false, Vector2 at = default)
    {
        for (var i = 0; i < frames; i++)
        {
            // The same pointer sample is given to each frame, so a press over several frames is a
            // held one.
            World.Step(new PointerSample(at, down), false);
        }
    }

    /// <summary>
    /// Counts 60 frames to the second, rounded to the nearest: 1.1 seconds is 66 frames.
    /// </summary>
    public void Seconds(float seconds) => Step((int)MathF.Round(seconds * 60));

    private sealed class CodeScenes : ISceneSource
    {
        public Dictionary<string, Action<Scene>> Builders { get; } = new();

        public bool CanBuild(string sceneName) => Builders.ContainsKey(sceneName);

        /// <summary>
        /// A name that was never registered throws KeyNotFoundException here, so CanBuild has to be
        /// asked first.
        /// </summary>
        public void Build(Scene scene) => Builders[scene.Name](scene);
    }

    private sealed class NoPictures : ISpriteSource
    {
        public bool Knows(string name) => false;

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
