/*
 * Passes button clicks to the plugin held by KeshPluginSDKMgr and receives the plugin's events as
 * its listener. Start registers the listener, then sets up the plugin and requests the ads. A
 * rewarded video's callback waits in a field from the click until a close or reward event runs it.
 * The other events are only logged, except that a loaded banner is shown after a short delay.
 */
using Engine.Scenes;
using Quendral.Core;

namespace Quendral.Platform;

/// <summary>
/// The second ad component's demonstration page: starts the component once a run, makes and
/// loads its four ads, and shows them on its buttons. It is on none of the game's scenes.
/// </summary>
public sealed class ADSScene : Behaviour, IKeshADSListener
{
    public const string ConfigText = "ads/KeshADSCfg.txt";
    public static readonly string[] AdNames = ["banner", "interstitial", "rewardedvideo", "rect"];

    /// <summary>
    /// Static, so a new instance made when the scene loads again skips the setup.
    /// </summary>
    private static bool _started;

    /// <summary>The anchor the medium rectangle is placed at.</summary>
    public SceneObject? m_ADS;
    public IScreenProjection? projection;

    /// <summary>
    /// Holds one callback at most; a later video click replaces one that has not run.
    /// </summary>
    private Action? _pending;

    protected override void Start()
    {
        // Set ahead of the guard, so a later instance still receives the events although it skips
        // the setup.
        KeshPluginSDKMgr.ADSListener = this;
        if (_started)
        {
            return;
        }

        _started = true;
        KeshPluginSDKMgr.Init(JavaNames.Bridge(World));
        // A missing config is passed as empty text. The scale is relative to a width of 640: a
        // screen 1280 wide gives 2.
        KeshPluginSDKMgr.InitADS(World.Resources.LoadText(ConfigText) ?? "", World.Screen.Width / 640f);
        var plugin = KeshPluginSDKMgr.KeshADSPlugin;
        foreach (var name in AdNames)
        {
            plugin?.Create(name);
        }

        foreach (var name in AdNames)
        {
            plugin?.LoadAds(name);
        }
    }

    /// <summary>Lets the next run start the component again (a new process would).</summary>
    public static void ForgetStart() => _started = false;

    public void ClickShowRewardedVideo(Action callback)
    {
        // When no video is ready, the callback is neither stored nor run.
        if (KeshPluginSDKMgr.KeshADSPlugin is { } plugin && plugin.AdsIsReady("rewardedvideo"))
        {
            // Stored before the show call, so an event raised during that call already finds it.
            _pending = callback;
            plugin.ShowAds("rewardedvideo");
        }
    }

    public void ClickShowInterstitial()
    {
        if (KeshPluginSDKMgr.KeshADSPlugin is { } plugin && plugin.AdsIsReady("interstitial"))
        {
            plugin.ShowAds("interstitial");
        }
    }

    public void ClickShowRect()
    {
        var plugin = KeshPluginSDKMgr.KeshADSPlugin;
        plugin?.ShowAds("rect");
        if (m_ADS is not null)
        {
            var (x, y) = KeshPluginSDKUtils.GetCustomBannerPosition(m_ADS.Position, projection);
            plugin?.ForceUpdatePosition("rect", x, y);
        }
    }

    public void ClickShowBanner() => KeshPluginSDKMgr.KeshADSPlugin?.ShowAds("banner");

    public void ClickHideBanner() => KeshPluginSDKMgr.KeshADSPlugin?.HideAds("banner");

    public void ClickHideRect() => KeshPluginSDKMgr.KeshADSPlugin?.HideAds("rect");

    public void ClickBack() => World.Scenes.Load("WelcomeScene");

    public void onAdLoaded(string adsID)
    {
        World.Log.Info("onAdLoaded " + adsID);
        if (adsID == "banner")
        {
            StartRoutine(DelayToInvoke.DelayToInvokeDo(ClickShowBanner, 1));
        }
    }

    public void onAdFailedToLoad(string adsID, string errorReason) => World.Log.Info($"onAdFailedToLoad {adsID} {errorReason}");

    public void onAdStarted(string adsID) => World.Log.Info("onAdStarted " + adsID);

    public void onAdOpened(string adsID) => World.Log.Info("onAdOpened " + adsID);

    public void onAdClosed(string adsID)
    {
        World.Log.Info("onAdClosed " + adsID);
        if (adsID == "rewardedvideo")
        {
            RunPending();
        }
    }

    public void onAdLeftApplication(string adsID) => World.Log.Info("onAdLeftApplication " + adsID);

    public void onAdRewarded(string adsID, string type, float amount)
    {
        World.Log.Info($"onAdRewarded {adsID} {type} {amount}");
        if (type == "complete")
        {
            RunPending();
        }

        // Requests the next video whatever the reward type, so that a later click can find one
        // ready.
        KeshPluginSDKMgr.KeshADSPlugin?.LoadAds("rewardedvideo");
    }

    public void onAdCompleted(string adsID) => World.Log.Info("onAdCompleted " + adsID);

    private void RunPending()
    {
        // Emptied before the call, so of a reward and a close only the first runs the callback,
        // and a callback that starts another video keeps its new entry.
        var pending = _pending;
        _pending = null;
        pending?.Invoke();
    }
}
