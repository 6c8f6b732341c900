using Engine.Scenes;

namespace Quendral.Platform;

/// <summary>
/// The phone's side as the desktop plays it: the ad component, the host activity, the web view
/// and the share request, each shown with the game's own overlays. Other classes are not there.
/// </summary>
public sealed class DesktopJavaBridge(World world) : IJavaBridge
{
    private readonly DesktopActivity _activity = new(world);
    private DesktopAdComponent? _ads;
    private DesktopWebView? _webView;

    public object? CallStatic(string className, string method, params object?[] args) => (className, method) switch
    {
        (JavaNames.AdComponent, "GetInstance") => _ads ??= new DesktopAdComponent(world, Text(args, 0)),
        (JavaNames.WebViewComponent, "GetInstance") => _webView ??= new DesktopWebView(world),
        (JavaNames.Uri, "parse") => new DesktopUri(Text(args, 0)),
        (JavaNames.Intent, "createChooser") => args.Length > 0 && args[0] is DesktopIntent request ? new DesktopIntent { Chosen = request } : null,
        _ => null,
    };

    public object? GetStatic(string className, string field) => (className, field) switch
    {
        (JavaNames.PlayerClass, JavaNames.CurrentActivity) => _activity,
        (JavaNames.Intent, "ACTION_SEND") => "android.intent.action.SEND",
        (JavaNames.Intent, "EXTRA_STREAM") => DesktopIntent.Stream,
        (JavaNames.Intent, "EXTRA_TEXT") => DesktopIntent.Text,
        _ => null,
    };

    public IJavaObject? New(string className, params object?[] args) => className == JavaNames.Intent ? new DesktopIntent() : null;

    internal static string Text(object?[] args, int index) => index < args.Length ? args[index] as string ?? "" : "";
}

/// <summary>The ad component on the desktop: the banner strip, the interstitial card and the rewarded video overlay.</summary>
public sealed class DesktopAdComponent(World world, string objectName) : IJavaObject
{
    /// <summary>The scene object that hears of a paid reward; the one named at <c>GetInstance</c> until a video load names another.</summary>
    public string RewardTarget { get; private set; } = objectName;

    public object? Call(string method, params object?[] args)
    {
        switch (method)
        {
            case "Init":
                world.Log.Info($"desktop ads: {DesktopJavaBridge.Text(args, 0)} with {args.Length} settings");
                break;
            case "Show_BannerAd":
                BannerStrip.Instance?.Show();
                break;
            case "Destroy_BannerAd":
                BannerStrip.Instance?.Hide();
                break;
            case "Show_IntersAd" or "Show_FullScreenIntersAd":
                InterstitialOverlay.Instance?.Show();
                break;
            case "Load_VideoAd":
                RewardTarget = DesktopJavaBridge.Text(args, 1);
                break;
            case "Show_VideoAd":
                var target = RewardTarget;
                RewardedVideoOverlay.Instance?.Play(() => SceneMessages.Send(world, target, nameof(MiAd.TestBackCall)));
                break;
        }

        // Loads have nothing to fetch here; the template ad has no desktop form.
        return null;
    }
}

/// <summary>The host activity on the desktop: the agreement dialog, login as a log line, pages in the browser, the share sheet.</summary>
public sealed class DesktopActivity(World world) : IJavaObject
{
    public object? Call(string method, params object?[] args)
    {
        switch (method)
        {
            case "alertUserAgreement":
                var target = DesktopJavaBridge.Text(args, 0);
                AgreementDialog.Instance?.Ask(() => SceneMessages.Send(world, target, nameof(MiOnlineLy.userAgreementResult)));
                break;
            case "Login":
                world.Log.Info("desktop activity: logged in as the local player");
                break;
            case "openWebView":
                world.Platform.OpenUrl(DesktopJavaBridge.Text(args, 0));
                break;
            case "exit":
                // What closing means on the desktop belongs to the window; until it takes this up, it is noted only.
                world.Log.Info("desktop activity: exit asked");
                break;
            case "startActivity" when args.Length > 0 && args[0] is DesktopIntent { Chosen: { } request }:
                DesktopShareSheet.Share(world, request.Extra(DesktopIntent.Text), request.Extra(DesktopIntent.Stream));
                break;
        }

        return null;
    }
}

/// <summary>The web view on the desktop is the system browser.</summary>
public sealed class DesktopWebView(World world) : IJavaObject
{
    public object? Call(string method, params object?[] args)
    {
        if (method == "openWebView")
        {
            world.Platform.OpenUrl(DesktopJavaBridge.Text(args, 0));
        }

        return null;
    }
}

/// <summary>A share request as the desktop keeps it: its action, type and extras.</summary>
public sealed class DesktopIntent : IJavaObject
{
    public const string Stream = "android.intent.extra.STREAM";
    public const string Text = "android.intent.extra.TEXT";

    private readonly Dictionary<string, string> _extras = new(StringComparer.Ordinal);

    /// <summary>For a chooser: the request it wraps.</summary>
    public DesktopIntent? Chosen { get; init; }

    public string Action { get; private set; } = "";

    public string Type { get; private set; } = "";

    public string Extra(string key) => _extras.GetValueOrDefault(key, "");

    public object? Call(string method, params object?[] args)
    {
        switch (method)
        {
            case "setAction":
                Action = DesktopJavaBridge.Text(args, 0);
                break;
            case "setType":
                Type = DesktopJavaBridge.Text(args, 0);
                break;
            case "putExtra" when args.Length > 1:
                _extras[DesktopJavaBridge.Text(args, 0)] = args[1] is DesktopUri uri ? uri.FilePath : args[1] as string ?? "";
                break;
        }

        return null;
    }
}

/// <summary>A file address in a share request; the desktop only needs the path behind "file://".</summary>
public sealed class DesktopUri(string address) : IJavaObject
{
    public string FilePath { get; } = address.StartsWith("file://", StringComparison.Ordinal) ? address["file://".Length..] : "";

    public object? Call(string method, params object?[] args) => null;
}

/// <summary>
/// The share sheet on the desktop: the text goes to the clipboard, and a shared picture is
/// shown where it lies; a short notice says which.
/// </summary>
public static class DesktopShareSheet
{
    public static void Share(World world, string text, string imagePath)
    {
        if (text.Length > 0)
        {
            world.Platform.SetClipboardText(text);
        }

        if (imagePath.Length > 0 && File.Exists(imagePath))
        {
            world.Log.Info("shared picture: " + imagePath);
            PlatformNotice.Instance?.Show("ScreenshotSaved", imagePath);
            return;
        }

        PlatformNotice.Instance?.Show("ShareCopied");
    }
}
