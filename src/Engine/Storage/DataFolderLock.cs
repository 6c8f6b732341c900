namespace Engine.Storage;

/// <summary>
/// One game per data folder: an exclusive lock on a file in the folder, held while the game
/// runs. The system lets go of it when the process ends, however it ends, so a killed game
/// leaves nothing that blocks the next start.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "lock";

    private readonly FileStream? _stream;

    private DataFolderLock(FileStream? stream) => _stream = stream;

    /// <summary>
    /// Takes the folder (creating it if needed), or says why it cannot: another process holds
    /// it, or it is no folder at all. A folder that may only be read is run without the lock
    /// (nothing is written there), with <paramref name="warning"/> set.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder, out string problem, out string? warning)
    {
        warning = null;
        if (File.Exists(folder))
        {
            problem = $"the data folder '{folder}' is a file, not a folder";
            return null;
        }

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"the data folder '{folder}' cannot be used: {e.Message}";
            return null;
        }

        var path = Path.Combine(folder, FileName);
        try
        {
            problem = "";
            return new DataFolderLock(Open(path));
        }
        catch (UnauthorizedAccessException e)
        {
            problem = "";
            warning = $"the data folder '{folder}' cannot be locked ({e.Message}); nothing can be saved there in this run";
            return new DataFolderLock(null);
        }
        catch (IOException)
        {
            problem = $"another game is already running on the data folder '{Path.GetFullPath(folder)}'; close it first";
            return null;
        }
    }

    public void Dispose() => _stream?.Dispose();

    private static FileStream Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            // A read-only folder with the lock file already in it: reading is enough to hold the lock.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }
}
