using Engine.Audio;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Graphics;
using Engine.Input;
using Engine.Platform;
using Engine.Resources;
using Engine.Scenes;
using Engine.Storage;
using Quendral.Art.Kit;
using Quendral.Level;
using Quendral.Platform;

namespace Quendral.Core;

/// <summary>
/// One run of the game: the world with its content, saved state and services, started through
/// the start-up scene. The window and the headless runner drive it frame by frame.
/// </summary>
public sealed class GameHost
{
    public const string PreferenceFileName = "prefs.json";

    // The kit is loaded once per process, on a worker, and shared by every run; its warnings reach each run's log.
    private static readonly SharedWarnings KitWarnings = new();

    private static readonly Lazy<Task<ArtKit>> SharedKit = new(() => Task.Run(() => new ArtKit(
        CatalogCache.Load(Path.Combine(ContentFolder.Find(), "pictures"), GameCache.Shared, KitWarnings.Add),
        KitWarnings.Add)));

    private static IGraphicsDevice? _uploadedFor;
    private static Fonts? _fonts;
    private static Dictionary<string, Sprite>? _uploaded;

    private GameHost(World world, Log log, DesktopPlatform platform, Renderer? renderer)
    {
        World = world;
        Log = log;
        Platform = platform;
        Renderer = renderer;
    }

    public World World { get; }

    public Log Log { get; }

    public DesktopPlatform Platform { get; }

    public Renderer? Renderer { get; }

    public static ArtKit Kit => SharedKit.Value.GetAwaiter().GetResult();

    /// <summary>
    /// Starts what every run needs on workers, to be called first thing: the sounds and the
    /// picture catalogue. Skia is not started here: it starts with the first picture missing
    /// from the disk cache, so a start that finds its pictures there never loads it.
    /// </summary>
    public static void Prepare()
    {
        GameSounds.Prepare();
        _ = SharedKit.Value;
    }

    /// <summary>Builds a run. Without a graphics device nothing is drawn and pictures carry only their sizes.</summary>
    public static GameHost Create(HostSettings settings, Log log)
    {
        GameSounds.Prepare();
        var content = settings.Content ?? ContentFolder.Find();
        Directory.CreateDirectory(settings.DataFolder);
        var platform = new DesktopPlatform(settings.SystemLanguage, settings.DataFolder, log);
        var preferences = PreferenceStore.Open(Path.Combine(settings.DataFolder, PreferenceFileName), log);
        var sprites = new ArtSprites(Kit, settings.Graphics is null ? null : GameCache.Shared);
        KitWarnings.Attach(log);
        GameCache.Warnings.Attach(log);

        var resources = new ResourceStore(sprites, settings.Graphics, content, log, SpritesFor(settings.Graphics));
        var assets = new DataAssets(content, log);
        var types = new BehaviourTypes([typeof(GameHost).Assembly]);
        var scenes = new SceneFiles(content, types, resources, assets, log, ContentShorthands.All(assets));
        var world = new World(new WorldServices(log, scenes, preferences, resources, settings.Audio ?? new SilentAudioDevice(), platform, settings.Screen ?? new ScreenInfo()));
        platform.Java = new DesktopJavaBridge(world);
        Renderer? renderer = null;
        if (settings.Graphics is not null)
        {
            renderer = new Renderer(settings.Graphics);
            if (_fonts?.Device != settings.Graphics)
            {
                _fonts = new Fonts(settings.Graphics, content);
            }
        }

        return new GameHost(world, log, platform, renderer);
    }

    /// <summary>The pictures of a device, shared by every run on it (a restart in a play script draws nothing again).</summary>
    private static Dictionary<string, Sprite>? SpritesFor(IGraphicsDevice? device)
    {
        if (device is null)
        {
            return null;
        }

        if (_uploadedFor != device || _uploaded is null)
        {
            _uploadedFor = device;
            _uploaded = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        }

        return _uploaded;
    }

    /// <summary>The start-up hook, then the first frame.</summary>
    public void Boot()
    {
        Helper.LoadScene(World);
        Step(default, false);
    }

    public void Step(PointerSample pointer, bool backPressed) => Step(pointer, backPressed ? Keys.Escape : Keys.None);

    /// <summary>One frame of the game; while the player fast-forwards a scripted sequence, three more with the same input.</summary>
    public void Step(PointerSample pointer, Keys keys)
    {
        World.Step(pointer, keys);
        for (var extra = 1; extra < FastForward.Speed && FastForward.Active(World); extra++)
        {
            World.Step(pointer, keys);
        }

        if (Renderer is not null)
        {
            Renderer.DefaultFace = _fonts!.FaceFor(LocalizationManager.Instance?.LanguageIndex ?? LanguageRule.English, Log);
        }
    }

    /// <summary>Draws the frame; after a frame that uploaded many pictures, also collects their pixels (see <see cref="LoadingGarbage"/>).</summary>
    public void Draw()
    {
        Renderer?.Draw(World);
        LoadingGarbage.CollectAfterUploads();
    }

    /// <summary>Draws the pixels of every picture the next frame shows, side by side on workers; the draw then only uploads them.</summary>
    public void RenderAhead()
    {
        if (Renderer is null)
        {
            return;
        }

        var pending = new List<Sprite>();
        PendingPictures.Collect(World, pending);
        World.Resources.RenderAhead(pending);
    }

    /// <summary>Ends the run: every object is destroyed, so the managers' instances read as empty.</summary>
    public void Shutdown() => World.Shutdown();

    /// <summary>Runs frames until the menu scene has run and drawn its first frame (or the limit passes); false if it never did.</summary>
    public bool RunUntilMenu(int maxFrames = 600)
    {
        var menuFrames = 0;
        for (var i = 0; i < maxFrames; i++)
        {
            Step(default, false);
            menuFrames = World.Scenes.Active.Name == Constant.StartGameScene ? menuFrames + 1 : 0;

            // The frame that loads the scene ends with it built; the next one is its first own frame.
            if (menuFrames == 2)
            {
                Draw();
                return true;
            }
        }

        return false;
    }
}

/// <summary>What a run is made with: where its state lives, the system language, and the devices (none when headless).</summary>
public sealed record HostSettings(string DataFolder, string SystemLanguage)
{
    public IGraphicsDevice? Graphics { get; init; }

    public IAudioDevice? Audio { get; init; }

    public ScreenInfo? Screen { get; init; }

    /// <summary>The content folder, when not the game's own (tests of broken content).</summary>
    public string? Content { get; init; }
}
