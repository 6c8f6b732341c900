/*
 * Answers the game's platform requests with what the desktop offers. Web addresses are opened here
 * by starting the system's own opener, while quitting, screenshots and the clipboard go through
 * delegates that are set from outside after construction. Until a delegate is set, its request
 * still returns: quitting does nothing, a screenshot reports false and clipboard text goes to the
 * log.
 */
using System.Diagnostics;
using Engine.Diagnostics;
using Engine.Platform;

namespace Quendral.Platform;

/// <summary>The desktop as the game's platform: language, data folder, browser, clipboard, window.</summary>
public sealed class DesktopPlatform(string systemLanguage, string dataFolder, Log log) : IPlatform
{
    public string SystemLanguage { get; } = systemLanguage;

    public string DataFolder { get; } = dataFolder;

    public Action? Quit { get; set; }

    public Func<string, bool>? Screenshot { get; set; }

    public Action<string>? Clipboard { get; set; }

    public bool OpenUrl(string url)
    {
        // The scheme test runs before any process starts, so "page.html" or a file: address is
        // logged and returns false.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            log.Warning($"refused to open '{url}': only http and https addresses are opened");
            return false;
        }

        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            // The address goes as one argument, never through a shell.
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            // True means the opener was started, not that a page appeared. Dispose releases the
            // handle and leaves the opener running.
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            // An opener that cannot be started, such as a missing xdg-open, raises Win32Exception
            // and becomes a false result here.
            log.Warning($"could not open '{uri.AbsoluteUri}': {e.Message}");
            return false;
        }
    }

    public void SetClipboardText(string text)
    {
        if (Clipboard is null)
        {
            log.Info("clipboard: " + text);
            return;
        }

        Clipboard(text);
    }

    public void RequestQuit() => Quit?.Invoke();

    public bool SaveScreenshot(string path) => Screenshot?.Invoke(path) ?? false;
}
