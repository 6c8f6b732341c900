/*
 * Gives loader tests a temporary content folder and a headless world that reads its scenes from
 * there. A test chains Write calls to lay down files, then calls Load or uses World, which builds
 * the world on first use. Errors logged from that moment gather in Errors, and disposing deletes
 * the folder.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Resources;
using Engine.Scenes;
using Engine.Storage;

namespace Engine.Tests.Content;

/// <summary>A content folder written by the test, with a world whose scenes load from it; pictures are "a" and "b".</summary>
public sealed class ContentFolder : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("engine-content-").FullName;
    private World? _world;

    public Log Log { get; } = new();

    public List<string> Errors { get; } = new();

    /// <summary>
    /// Built once, on first access, so files written before that are on disk when the loader is
    /// constructed and the log handler is attached a single time.
    /// </summary>
    public World World => _world ??= CreateWorld();

    public ContentFolder Write(string relativePath, string text)
    {
        var path = Path.Combine(_root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    /// <summary>Loads scenes/NAME.yaml and runs the frame that brings it in.</summary>
    public Scene Load(string name)
    {
        World.Scenes.Load(name);
        World.Step(default, false);
        return World.Scenes.Active;
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private World CreateWorld()
    {
        Log.Written += (level, text) =>
        {
            // Warnings are dropped, so an empty Errors does not mean a silent load.
            if (level == LogLevel.Error)
            {
                Errors.Add(text);
            }
        };
        var resources = new ResourceStore(new TwoPictures(), null, _root, Log);
        // Behaviours are found by namespace, and a nested type has the namespace of its outer
        // class. A test's own behaviour can therefore be named in a scene file only if its test
        // class is in this namespace.
        var scenes = new SceneFiles(_root, new BehaviourTypes(typeof(ContentFolder).Assembly.GetTypes().Where(t => t.Namespace == typeof(ContentFolder).Namespace)), resources, new DataAssets(_root, Log), Log);
        return new World(new WorldServices(Log, scenes, PreferenceStore.InMemory(Log), resources, new SilentAudioDevice(), new NoPlatform(), new ScreenInfo()));
    }

    private sealed class TwoPictures : ISpriteSource
    {
        public bool Knows(string name) => name is "a" or "b";

        public Vector2 NativeSize(string name) => new(10, 10);

        public (int Width, int Height, byte[] Rgba) Render(string name) => (1, 1, new byte[4]);
    }
}
