using Engine.Diagnostics;
using Engine.Storage;
using Quendral.Core;

namespace Quendral.Tests;

/// <summary>A headless run of the whole game on a fresh data folder, with its log kept.</summary>
public sealed class GameRun : IDisposable
{
    private GameRun(string folder, string language, string? content)
    {
        Folder = folder;
        Log.Written += (level, text) => Lines.Add((level, text));
        Host = GameHost.Create(new HostSettings(folder, language) { Content = content }, Log);
    }

    public string Folder { get; }

    public Log Log { get; } = new();

    public List<(LogLevel Level, string Text)> Lines { get; } = new();

    public GameHost Host { get; }

    public IEnumerable<string> Warnings => Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text);

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);

    /// <summary>Starts a game whose saved state was first written by <paramref name="seed"/>, on the game's content or <paramref name="content"/>.</summary>
    public static GameRun Start(string language = "en", Action<PreferenceStore>? seed = null, string? content = null)
    {
        var run = Boot(language, seed, content);
        Assert.True(run.Host.RunUntilMenu(), "the menu scene never came");
        return run;
    }

    /// <summary>A game after its first frame, wherever that left it.</summary>
    public static GameRun Boot(string language = "en", Action<PreferenceStore>? seed = null, string? content = null)
    {
        var folder = Directory.CreateTempSubdirectory("quendral-test-").FullName;
        seed?.Invoke(PreferenceStore.Open(Path.Combine(folder, GameHost.PreferenceFileName), new Log()));
        var run = new GameRun(folder, language, content);
        run.Host.Boot();
        return run;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step(default, false);
        }
    }

    public void Dispose()
    {
        Host.Shutdown();
        Directory.Delete(Folder, recursive: true);
    }
}
