using Engine.Diagnostics;
using Engine.Platform;

namespace Quendral.Platform;

/// <summary>
/// The desktop as the game's platform: language, data folder, browser, clipboard, window, and
/// the stand-ins of the phone's components. Runs without a window (tests, play scripts) open
/// no browser: the address is logged instead.
/// </summary>
public sealed class DesktopPlatform(string systemLanguage, string dataFolder, Log log) : IPlatform, IJavaPlatform
{
    public string SystemLanguage { get; } = systemLanguage;

    public string DataFolder { get; } = dataFolder;

    public Action? Quit { get; set; }

    public Func<string, bool>? Screenshot { get; set; }

    public Action<string>? Clipboard { get; set; }

    /// <summary>Opens a checked address; it answers whether the browser started.</summary>
    public Func<Uri, Log, bool>? Browser { get; set; }

    public IJavaBridge? Java { get; set; }

    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            log.Warning($"refused to open '{url}': only http and https addresses are opened");
            return false;
        }

        if (Browser is null)
        {
            log.Info("web page: " + uri.AbsoluteUri);
            return true;
        }

        return Browser(uri, log);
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
