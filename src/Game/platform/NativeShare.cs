using Engine.Scenes;
using Engine.Timing;

namespace Quendral.Platform;

/// <summary>
/// Hands a text, and a picture file, to the phone's share sheet. A screenshot share waits for
/// its file only so long: one that never appears is given up with a notice.
/// </summary>
public sealed class NativeShare : Behaviour
{
    public const float PollSeconds = 0.05f;

    public string ScreenshotName = "screenshot.png";
    public string Path = "";
    public string shareText = "";
    public string shareUrl = "";
    public PlatformSettings? settings;

    private TimedRoutine? _waiting;

    protected override void Start() => Path = System.IO.Path.Combine(World.Platform.DataFolder, ScreenshotName);

    /// <summary>Opens the share sheet with <paramref name="shareText"/> and the picture at <paramref name="imagePath"/>; <paramref name="url"/> is not used.</summary>
    public void Share(string shareText, string imagePath, string? url, string subject)
    {
        var bridge = JavaNames.Bridge(World);
        var request = bridge?.New(JavaNames.Intent);
        var activity = JavaNames.Activity(World);
        if (bridge is null || request is null || activity is null)
        {
            World.Log.Info("share: no share sheet here");
            return;
        }

        request.Call("setAction", bridge.GetStatic(JavaNames.Intent, "ACTION_SEND"));
        request.Call("putExtra", bridge.GetStatic(JavaNames.Intent, "EXTRA_STREAM"), bridge.CallStatic(JavaNames.Uri, "parse", "file://" + imagePath));
        request.Call("setType", "image/png");
        request.Call("putExtra", bridge.GetStatic(JavaNames.Intent, "EXTRA_TEXT"), shareText);
        activity.Call("startActivity", bridge.CallStatic(JavaNames.Intent, "createChooser", request, subject));
    }

    public void ShareScreenshotWithText()
    {
        if (Path.Length == 0)
        {
            Path = System.IO.Path.Combine(World.Platform.DataFolder, ScreenshotName);
        }

        try
        {
            if (File.Exists(Path))
            {
                File.Delete(Path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            World.Log.Warning($"share: the last screenshot could not be removed ({e.Message})");
        }

        if (!World.Platform.SaveScreenshot(Path))
        {
            // Nothing can be captured here (a run without a window): the text still goes out.
            World.Log.Info("share: no screenshot can be taken here; sharing the text alone");
            Share(shareText, "", null, "");
            return;
        }

        _waiting?.Stop();
        _waiting = StartRoutine(WaitForScreenshot(settings?.screenshotTimeout ?? 3));
    }

    private IEnumerator<Wait> WaitForScreenshot(float timeout)
    {
        var until = World.Clock.Time + timeout;
        while (!File.Exists(Path))
        {
            if (World.Clock.Time >= until)
            {
                World.Log.Warning($"share: no screenshot appeared at {Path}; nothing shared");
                PlatformNotice.Instance?.Show("ScreenshotFailed");
                yield break;
            }

            yield return Wait.ForSeconds(PollSeconds);
        }

        Share(shareText, Path, null, "");
    }
}
