using System.Globalization;
using System.Text.Json;
using Engine.Scenes;

namespace Quendral.Platform;

/// <summary>Level starts, one JSON line each (time and level), appended to a file in the data folder unless switched off.</summary>
public static class Analytics
{
    public static void ReportLevelStart(World world, PlatformSettings? settings, int level)
    {
        if (settings is null || !settings.analytics)
        {
            return;
        }

        var line = JsonSerializer.Serialize(new LevelStart(DateTimeOffset.UtcNow.ToString("o", CultureInfo.InvariantCulture), level.ToString(CultureInfo.InvariantCulture)));
        try
        {
            File.AppendAllText(Path.Combine(world.Platform.DataFolder, Path.GetFileName(settings.analyticsFile)), line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            world.Log.Warning($"level start not recorded: {e.Message}");
        }
    }

    private sealed record LevelStart(string time, string level);
}
