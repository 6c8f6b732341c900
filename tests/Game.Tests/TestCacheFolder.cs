using System.Runtime.CompilerServices;

namespace Quendral.Tests;

internal static class TestCacheFolder
{
    public static readonly string Path = Directory.CreateTempSubdirectory("quendral-test-cache-").FullName;

    // Before any test touches the game: what the runs cache goes to a folder of the test run's own, not the user's.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void PointTheCacheAway() => Environment.SetEnvironmentVariable("XDG_CACHE_HOME", Path);
}
