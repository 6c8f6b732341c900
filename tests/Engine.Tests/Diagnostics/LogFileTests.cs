/*
 * Checks which log lines reach the file and how its size is bounded. Each test attaches a LogFile
 * to a fresh Log, writes through the Log and then reads the file back. The path lies in a
 * temporary folder that Dispose deletes.
 */
using Engine.Diagnostics;

namespace Engine.Tests.Diagnostics;

public sealed class LogFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("log-").FullName;

    private string LogPath => Path.Combine(_folder, "log.txt");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Warnings_and_faults_with_their_stack_traces_are_kept_and_info_lines_are_not()
    {
        var log = new Log();
        LogFile.Attach(log, LogPath);

        log.Info("PointerClick:Box");
        log.Warning("missing picture 'x'");
        try
        {
            throw new InvalidOperationException("boom");
        }
        catch (InvalidOperationException e)
        {
            log.Fault("routine of Lamp on 'Lamp1'", e);
        }

        var text = File.ReadAllText(LogPath);
        Assert.DoesNotContain("PointerClick", text);
        Assert.Contains("[warning] missing picture 'x'", text);
        Assert.Contains("[error] routine of Lamp on 'Lamp1': System.InvalidOperationException: boom", text);
        // The exception was thrown in this method, so its stack trace must name it; nameof keeps
        // the text right after a rename.
        Assert.Contains($"at {typeof(LogFileTests).FullName}.{nameof(Warnings_and_faults_with_their_stack_traces_are_kept_and_info_lines_are_not)}", text);
    }

    [Fact]
    public void The_file_stays_bounded_across_runs_and_within_one()
    {
        // Ten bytes over the limit, so attaching must move this file to ".old" whole.
        File.WriteAllText(LogPath, new string('o', (int)LogFile.MaxBytes + 10));
        var log = new Log();
        LogFile.Attach(log, LogPath);

        // 3000 lines of 1000 characters come to about 3 MB, which must stay above MaxBytes for the
        // limit to be reached.
        var line = new string('x', 1000);
        for (var i = 0; i < 3000; i++)
        {
            log.Error(line);
        }

        Assert.Equal(LogFile.MaxBytes + 10, new FileInfo(LogPath + ".old").Length);
        Assert.InRange(new FileInfo(LogPath).Length, LogFile.MaxBytes - 2000, LogFile.MaxBytes + 200);
        Assert.EndsWith("console only\n", File.ReadAllText(LogPath));
    }
}
