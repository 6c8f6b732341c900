using Engine.Diagnostics;

namespace Quendral.App;

/// <summary>Writes the game's log to standard error: warnings and errors always, info lines when asked.</summary>
public static class ConsoleLog
{
    public static void Attach(Log log, bool verbose)
    {
        log.Written += (level, text) =>
        {
            if (level != LogLevel.Info || verbose)
            {
                Console.Error.WriteLine($"[{level.ToString().ToLowerInvariant()}] {text}");
            }
        };
    }
}
