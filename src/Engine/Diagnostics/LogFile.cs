using System.Globalization;

namespace Engine.Diagnostics;

/// <summary>
/// Keeps the log's warnings and errors (with their stack traces) in a file, so a player can send
/// what went wrong. The file is appended line by line; past <see cref="MaxBytes"/> at start-up
/// it is moved to a single older copy.
/// </summary>
public static class LogFile
{
    public const long MaxBytes = 1024 * 1024;

    public static void Attach(Log log, string path)
    {
        try
        {
            if (File.Exists(path) && new FileInfo(path).Length > MaxBytes)
            {
                File.Move(path, path + ".old", overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Appending to the long file is still better than no file.
        }

        log.Written += (level, text) =>
        {
            if (level == LogLevel.Info)
            {
                return;
            }

            try
            {
                File.AppendAllText(path, $"{DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} [{level.ToString().ToLowerInvariant()}] {text}\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A log that cannot be written must not stop the game; the console still has the line.
            }
        };
    }
}
