using System.Globalization;

namespace Engine.Diagnostics;

/// <summary>
/// Keeps the log's warnings and errors (with their stack traces) in a file, so a player can send
/// what went wrong. Lines are appended as they come. A file over <see cref="MaxBytes"/> at
/// start-up becomes the single older copy; a run that writes that much (a fault every frame)
/// stops writing, so the file never fills the disk.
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

        long written = 0;
        log.Written += (level, text) =>
        {
            if (level == LogLevel.Info || written > MaxBytes)
            {
                return;
            }

            var line = $"{DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} [{level.ToString().ToLowerInvariant()}] {text}\n";
            written += line.Length;
            if (written > MaxBytes)
            {
                line = "[log] this run has written enough; later lines go to the console only\n";
            }

            try
            {
                File.AppendAllText(path, line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A log that cannot be written must not stop the game; the console still has the line.
            }
        };
    }
}
