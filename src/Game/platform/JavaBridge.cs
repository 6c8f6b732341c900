using Engine.Scenes;

namespace Quendral.Platform;

/// <summary>An object on the phone's side of the bridge: methods called by name with plain arguments.</summary>
public interface IJavaObject
{
    /// <summary>Calls a method by name; the answer, where the method has one.</summary>
    object? Call(string method, params object?[] args);
}

/// <summary>
/// The bridge to the phone's side: classes reached by name, their static methods and fields,
/// and new objects. Off the phone there is none, or a desktop stand-in of our own.
/// </summary>
public interface IJavaBridge
{
    object? CallStatic(string className, string method, params object?[] args);

    object? GetStatic(string className, string field);

    IJavaObject? New(string className, params object?[] args);
}

/// <summary>A platform that offers a bridge to the phone's side.</summary>
public interface IJavaPlatform
{
    IJavaBridge? Java { get; }
}

/// <summary>The class and field names the game reaches over the bridge.</summary>
public static class JavaNames
{
    /// <summary>The engine's player class on the phone; its static field holds the current activity.</summary>
    public const string PlayerClass = "engine.player.Player";
    public const string CurrentActivity = "currentActivity";
    public const string AdComponent = "com.tamrel.miad.MainFragment";
    public const string WebViewComponent = "com.tamrel.native_webview.webview_Activity";
    public const string Intent = "android.content.Intent";
    public const string Uri = "android.net.Uri";
    public const string AdPluginSdk = "com.velt.keshpluginsdk.KeshPluginSDK";

    /// <summary>The bridge of the world's platform, if it has one.</summary>
    public static IJavaBridge? Bridge(World world) => (world.Platform as IJavaPlatform)?.Java;

    /// <summary>The current activity, if there is a bridge and it has one.</summary>
    public static IJavaObject? Activity(World world) => Bridge(world)?.GetStatic(PlayerClass, CurrentActivity) as IJavaObject;
}
