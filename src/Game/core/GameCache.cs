using Engine.Storage;

namespace Quendral.Core;

/// <summary>The process's disk cache in the user's cache folder; its warnings reach every run's log.</summary>
public static class GameCache
{
    /// <summary>The folder's bound: the whole art kit drawn once is about 120 MB, so one build fits with room, and older builds go.</summary>
    public const long MaxBytes = 384L * 1024 * 1024;

    private static readonly SharedWarnings CacheWarnings = new();
    private static readonly Lazy<DiskCache> Cache = new(() => new DiskCache(CacheFolder.Default(), CacheWarnings.Add));

    public static SharedWarnings Warnings => CacheWarnings;

    public static DiskCache Shared => Cache.Value;

    /// <summary>Trims the folder to <see cref="MaxBytes"/> on a thread of its own at low priority; nothing waits for it.</summary>
    public static void TrimInBackground() =>
        new Thread(() => Shared.Trim(MaxBytes)) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Cache trim" }.Start();

    /// <summary>What a cached result depends on beyond its inputs: the code that made it.</summary>
    public static string CodeVersion(Type maker) => maker.Assembly.ManifestModule.ModuleVersionId.ToString();
}
