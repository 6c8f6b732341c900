namespace Quendral.Core;

/// <summary>
/// Where the game keeps what it can make again (drawn pictures, synthesised sounds): the user's
/// cache folder, never the game's own. XDG_CACHE_HOME is honoured wherever it is set.
/// </summary>
public static class CacheFolder
{
    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (!string.IsNullOrEmpty(xdg))
        {
            return Path.Combine(xdg, "Quendral");
        }

        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Quendral", "Cache");
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return OperatingSystem.IsMacOS()
            ? Path.Combine(home, "Library", "Caches", "Quendral")
            : Path.Combine(home, ".cache", "Quendral");
    }
}
