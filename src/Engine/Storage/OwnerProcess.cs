using System.Diagnostics;
using System.Globalization;

namespace Engine.Storage;

/// <summary>
/// Scratch files and folders carry the id of the process that made them, so what a killed process
/// left behind is known to be stale by the next one.
/// </summary>
public static class OwnerProcess
{
    /// <summary>Whether <paramref name="id"/> names a process that has ended; text that is no process id never counts.</summary>
    public static bool HasEnded(string id) =>
        int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var pid) && !IsRunning(pid);

    private static bool IsRunning(int pid)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }
}
