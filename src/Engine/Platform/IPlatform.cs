namespace Engine.Platform;

/// <summary>What the game needs of the system it runs on.</summary>
public interface IPlatform
{
    /// <summary>The system language as a BCP 47 tag ("en", "zh-Hans", "ja", ...).</summary>
    string SystemLanguage { get; }

    /// <summary>The folder saved state and screenshots go to.</summary>
    string DataFolder { get; }

    /// <summary>Opens an http or https address in the system browser; anything else is refused with false.</summary>
    bool OpenUrl(string url);

    void SetClipboardText(string text);

    /// <summary>Asks the host to close the game window.</summary>
    void RequestQuit();

    /// <summary>Saves the current frame as a PNG; false when there is no frame (headless).</summary>
    bool SaveScreenshot(string path);
}
