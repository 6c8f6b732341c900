/*
 * Checks the analytics file that level starts are written to: one JSON object a line, appended in
 * the data folder. One test uses a running level, the other a bare world with changed settings.
 */
using System.Text.Json;
using Quendral.Platform;
using Quendral.Tests.Level;

namespace Quendral.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_level_start_is_appended_as_one_json_line_with_its_time_and_level()
    {
        using var run = LevelRun.Open(3);
        var file = Path.Combine(run.Run.Folder, "analytics.jsonl");
        Analytics.ReportLevelStart(run.Run.Host.World, new PlatformSettings(), 7);

        var lines = File.ReadAllLines(file);
        // Opening level 3 has already written the first line; the direct call with 7 adds the
        // second.
        Assert.Equal(2, lines.Length);
        var levels = lines.Select(line => JsonDocument.Parse(line).RootElement).ToList();
        Assert.Equal(["3", "7"], levels.Select(e => e.GetProperty("level").GetString()));
        Assert.All(levels, e => Assert.True(DateTimeOffset.TryParse(e.GetProperty("time").GetString(), out _)));
    }

    [Fact]
    public void Switched_off_nothing_is_written_and_a_file_name_cannot_leave_the_data_folder()
    {
        using var phone = new FakePhone();
        using var world = new CodeWorld(phone);

        Analytics.ReportLevelStart(world.World, new PlatformSettings { analytics = false }, 2);
        Analytics.ReportLevelStart(world.World, new PlatformSettings { analyticsFile = "../../outside.jsonl" }, 2);

        // The switched-off report leaves no file, and "../../outside.jsonl" is cut down to its
        // last part inside the data folder.
        Assert.Equal(["outside.jsonl"], Directory.GetFiles(phone.DataFolder).Select(Path.GetFileName));
    }
}
