/*
 * Checks how OwnerProcess.HasEnded judges the text of a process id: text that is no id counts as
 * not ended, and a real id is judged by whether its process still runs.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class OwnerProcessTests
{
    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("+1")]
    [InlineData("-1")]
    [InlineData(" 1")]
    [InlineData("99999999999")]
    public void Text_that_is_no_process_id_is_never_stale(string id) => Assert.False(OwnerProcess.HasEnded(id));

    [Fact]
    public void The_running_process_is_not_stale_and_an_ended_one_is()
    {
        Assert.False(OwnerProcess.HasEnded(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)));

        using var process = System.Diagnostics.Process.Start("true")!;
        // The id must belong to a finished process before HasEnded is asked, hence the wait.
        process.WaitForExit();
        Assert.True(OwnerProcess.HasEnded(process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }
}
