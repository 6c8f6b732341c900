using Engine.Platform;

namespace Engine.Testing;

/// <summary>A platform that offers nothing: no links, no clipboard, no screenshots.</summary>
public sealed class NoPlatform : IPlatform
{
    public string SystemLanguage => "en";

    public string DataFolder => ".";

    public bool OpenUrl(string url) => false;

    public void SetClipboardText(string text)
    {
    }

    public void RequestQuit()
    {
    }

    public bool SaveScreenshot(string path) => false;
}
