using Engine.Storage;

namespace Quendral.Core;

/// <summary>The process's disk cache in the user's cache folder; its warnings reach every run's log.</summary>
public static class GameCache
{
    private static readonly SharedWarnings CacheWarnings = new();
    private static readonly Lazy<DiskCache> Cache = new(() => new DiskCache(CacheFolder.Default(), CacheWarnings.Add));

    public static SharedWarnings Warnings => CacheWarnings;

    public static DiskCache Shared => Cache.Value;

    /// <summary>What a cached result depends on beyond its inputs: the code that made it.</summary>
    public static string CodeVersion(Type maker) => maker.Assembly.ManifestModule.ModuleVersionId.ToString();
}
