using Engine.Storage;

namespace Quendral.App;

/// <summary>
/// Copies the seed data folder of <c>--data-dir</c> for one script. Folders are followed through
/// links only once on each path, so a link loop is reported rather than copied forever; a file
/// that cannot be read (or a link to nothing) is reported too.
/// </summary>
public static class SeedFolder
{
    /// <summary>Null when copied, else what stood in the way.</summary>
    public static string? Copy(string from, string to)
    {
        try
        {
            return CopyInto(new DirectoryInfo(from), to, new HashSet<string>(StringComparer.Ordinal));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    private static string? CopyInto(DirectoryInfo folder, string to, HashSet<string> visited)
    {
        var real = folder.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? folder.FullName;
        if (!visited.Add(Path.TrimEndingDirectorySeparator(real)))
        {
            return $"'{folder.FullName}' links back to a folder already copied";
        }

        Directory.CreateDirectory(to);
        foreach (var entry in folder.EnumerateFileSystemInfos())
        {
            // A game running on the seed holds its lock file; the lock is no saved state.
            if (visited.Count == 1 && entry.Name == DataFolderLock.FileName)
            {
                continue;
            }

            var target = Path.Combine(to, entry.Name);
            var problem = entry is DirectoryInfo sub ? CopyInto(sub, target, visited) : CopyFile((FileInfo)entry, target);
            if (problem is not null)
            {
                return problem;
            }
        }

        visited.Remove(Path.TrimEndingDirectorySeparator(real));
        return null;
    }

    private static string? CopyFile(FileInfo file, string target)
    {
        var real = file.ResolveLinkTarget(returnFinalTarget: true) ?? file;
        if (!real.Exists)
        {
            return $"'{file.FullName}' is a link to nothing";
        }

        File.Copy(real.FullName, target);
        return null;
    }
}
