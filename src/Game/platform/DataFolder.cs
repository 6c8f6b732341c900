/*
 * Picks the user's data folder by operating system and only composes its path; nothing here
 * creates the folder or checks that it exists.
 */
namespace Quendral.Platform;

/// <summary>Where saved state lives: the user's data folder for the game, unless a folder is given.</summary>
public static class DataFolder
{
    public static string Default()
    {
        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Quendral");
        }

        if (OperatingSystem.IsMacOS())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support", "Quendral");
        }

        // Linux and the rest follow the XDG convention: XDG_DATA_HOME=/data gives /data/Quendral,
        // while an unset or empty variable falls back to .local/share under the home folder.
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "Quendral");
    }
}
