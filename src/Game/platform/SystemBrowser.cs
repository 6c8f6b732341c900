/*
 * Starts the desktop's own opener program for an address; the result tells whether that program
 * could be started, not whether a page appeared.
 */
using System.Diagnostics;
using Engine.Diagnostics;

namespace Quendral.Platform;

/// <summary>The system's browser, started with the address as one argument, never through a shell.</summary>
public static class SystemBrowser
{
    public static bool Open(Uri address, Log log)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(address.AbsoluteUri);
            // Dispose only releases our handle, so the opener keeps running. A null from Start
            // also counts as success.
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warning($"could not open '{address.AbsoluteUri}': {e.Message}");
            return false;
        }
    }
}
