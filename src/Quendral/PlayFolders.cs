using System.Globalization;
using Engine.Storage;

namespace Quendral.App;

/// <summary>
/// The temporary data folders of play scripts. Each is named after the runner's process, so a
/// runner killed before it could clean up leaves folders the next runner knows to be stale.
/// </summary>
public static class PlayFolders
{
    private const string Prefix = "quendral-play-";

    public static string CreateName() =>
        Path.Combine(Path.GetTempPath(), $"{Prefix}{Environment.ProcessId.ToString(CultureInfo.InvariantCulture)}-{Guid.NewGuid():N}");

    /// <summary>Deletes the folders of runners that are no longer running; those of live ones are left alone.</summary>
    public static void RemoveStale()
    {
        string[] folders;
        try
        {
            folders = Directory.GetDirectories(Path.GetTempPath(), Prefix + "*");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }

        foreach (var folder in folders)
        {
            var name = Path.GetFileName(folder)[Prefix.Length..];
            var dash = name.IndexOf('-', StringComparison.Ordinal);
            if (dash > 0 && OwnerProcess.HasEnded(name[..dash]))
            {
                try
                {
                    Directory.Delete(folder, recursive: true);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // Tried again by the next runner.
                }
            }
        }
    }
}
