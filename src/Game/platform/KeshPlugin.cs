using System.Globalization;
using System.Numerics;

namespace Quendral.Platform;

/// <summary>What the second ad component reports; the same eight call-backs, in this order, as its listener on the phone's side.</summary>
public interface IKeshADSListener
{
    void onAdLoaded(string adsID);

    void onAdFailedToLoad(string adsID, string errorReason);

    void onAdStarted(string adsID);

    void onAdOpened(string adsID);

    void onAdClosed(string adsID);

    void onAdLeftApplication(string adsID);

    void onAdRewarded(string adsID, string type, float amount);

    void onAdCompleted(string adsID);
}

/// <summary>The second ad component's operations, by ad name ("banner", "interstitial", "rewardedvideo", "rect").</summary>
public abstract class KeshADSPlugin
{
    public abstract void Create(string name);

    public abstract void CreateCustom(string name, int x, int y, int width, int height);

    public abstract void LoadAds(string name);

    public abstract void ShowAds(string name);

    public abstract void HideAds(string name);

    public abstract bool AdsIsReady(string name);

    public abstract void ForceUpdatePosition(string name, int x, int y);

    public abstract void Destory(string name);

    public abstract bool IsPermission(string name);
}

/// <summary>Each operation calls the wrapped component's method of the same name; without one it does nothing and answers false.</summary>
public sealed class KeshADSPluginAndroid(IJavaObject? plugin) : KeshADSPlugin
{
    public override void Create(string name) => plugin?.Call(nameof(Create), name);

    public override void CreateCustom(string name, int x, int y, int width, int height) => plugin?.Call(nameof(CreateCustom), name, x, y, width, height);

    public override void LoadAds(string name) => plugin?.Call(nameof(LoadAds), name);

    public override void ShowAds(string name) => plugin?.Call(nameof(ShowAds), name);

    public override void HideAds(string name) => plugin?.Call(nameof(HideAds), name);

    public override bool AdsIsReady(string name) => plugin?.Call(nameof(AdsIsReady), name) is true;

    public override void ForceUpdatePosition(string name, int x, int y) => plugin?.Call(nameof(ForceUpdatePosition), name, x, y);

    public override void Destory(string name) => plugin?.Call(nameof(Destory), name);

    public override bool IsPermission(string name) => plugin?.Call(nameof(IsPermission), name) is true;
}

/// <summary>The listener handed to the second ad component: every call-back goes on, unchanged, to <see cref="KeshPluginSDKMgr.ADSListener"/>.</summary>
public sealed class KeshADSListener : IKeshADSListener, IJavaObject
{
    public const string JavaInterface = "com.velt.keshpluginsdk.KeshADSListener";

    public void onAdLoaded(string adsID) => KeshPluginSDKMgr.ADSListener?.onAdLoaded(adsID);

    public void onAdFailedToLoad(string adsID, string errorReason) => KeshPluginSDKMgr.ADSListener?.onAdFailedToLoad(adsID, errorReason);

    public void onAdStarted(string adsID) => KeshPluginSDKMgr.ADSListener?.onAdStarted(adsID);

    public void onAdOpened(string adsID) => KeshPluginSDKMgr.ADSListener?.onAdOpened(adsID);

    public void onAdClosed(string adsID) => KeshPluginSDKMgr.ADSListener?.onAdClosed(adsID);

    public void onAdLeftApplication(string adsID) => KeshPluginSDKMgr.ADSListener?.onAdLeftApplication(adsID);

    public void onAdRewarded(string adsID, string type, float amount) => KeshPluginSDKMgr.ADSListener?.onAdRewarded(adsID, type, amount);

    public void onAdCompleted(string adsID) => KeshPluginSDKMgr.ADSListener?.onAdCompleted(adsID);

    /// <summary>The phone's side calls the listener by method name.</summary>
    public object? Call(string method, params object?[] args)
    {
        string Arg(int i) => i < args.Length ? args[i] as string ?? "" : "";
        switch (method)
        {
            case nameof(onAdLoaded): onAdLoaded(Arg(0)); break;
            case nameof(onAdFailedToLoad): onAdFailedToLoad(Arg(0), Arg(1)); break;
            case nameof(onAdStarted): onAdStarted(Arg(0)); break;
            case nameof(onAdOpened): onAdOpened(Arg(0)); break;
            case nameof(onAdClosed): onAdClosed(Arg(0)); break;
            case nameof(onAdLeftApplication): onAdLeftApplication(Arg(0)); break;
            case nameof(onAdRewarded): onAdRewarded(Arg(0), Arg(1), args.Length > 2 ? Convert.ToSingle(args[2], CultureInfo.InvariantCulture) : 0); break;
            case nameof(onAdCompleted): onAdCompleted(Arg(0)); break;
        }

        return null;
    }
}

/// <summary>The way into the second ad component: the activity, the component's class, its plugin and the game's listener.</summary>
public static class KeshPluginSDKMgr
{
    private static IJavaBridge? _bridge;

    public static IJavaObject? Activity { get; private set; }

    public static KeshADSPlugin? KeshADSPlugin { get; private set; }

    public static IKeshADSListener? ADSListener { get; set; }

    public static void Init(IJavaBridge? bridge)
    {
        _bridge = bridge;
        Activity = bridge?.GetStatic(JavaNames.PlayerClass, JavaNames.CurrentActivity) as IJavaObject;
    }

    /// <summary>Starts the component with its configuration text; needs <see cref="Init"/> first.</summary>
    public static void InitADS(string adsCfg, float scaleFactor)
    {
        if (_bridge is null)
        {
            return;
        }

        var plugin = _bridge.CallStatic(JavaNames.AdPluginSdk, "InitAds", adsCfg, scaleFactor, new KeshADSListener()) as IJavaObject;
        KeshADSPlugin = new KeshADSPluginAndroid(plugin);
    }
}

/// <summary>Turns a point of the game's world into the screen coordinates the second ad component wants.</summary>
public interface IScreenProjection
{
    int ScreenHeight { get; }

    Vector2 WorldToScreenPoint(Vector2 world);
}

public static class KeshPluginSDKUtils
{
    /// <summary>The screen point of <paramref name="worldPos"/> with y counted from the top of the screen.</summary>
    public static (int X, int Y) GetCustomBannerPosition(Vector2 worldPos, IScreenProjection? camera)
    {
        if (camera is null)
        {
            return ((int)worldPos.X, (int)worldPos.Y);
        }

        var screen = camera.WorldToScreenPoint(worldPos);
        return ((int)screen.X, camera.ScreenHeight - (int)screen.Y);
    }
}
