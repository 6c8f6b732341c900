using Engine.Content;

namespace Quendral.Platform;

/// <summary>
/// The game's outside services as configured (content/data/platform.yaml): ad ids, web
/// addresses, the analytics file and the desktop stand-ins' timings.
/// </summary>
public sealed class PlatformSettings : DataAsset
{
    public AdIds ads = new();
    public string agreementUrl = "";
    public string privacyUrl = "";

    /// <summary>The store page that a share hands out.</summary>
    public string shareUrl = "";

    /// <summary>The store page that the review button opens.</summary>
    public string reviewUrl = "";
    /// <summary>The game's id at the second video-ad service, which no path of the game uses.</summary>
    public string videoServiceGameId = "";
    public bool analytics = true;
    public string analyticsFile = "analytics.jsonl";
    public int videoSeconds = 5;
    public float interstitialSeconds = 3;
    public float noticeSeconds = 3;

    /// <summary>How long a screenshot share waits for its file before it gives up.</summary>
    public float screenshotTimeout = 3;
}

/// <summary>The ad component's configuration strings, passed to it in this order.</summary>
public sealed class AdIds
{
    public string APP_Name = "";
    public string APP_ID_id = "";
    public string VSplash_id = "";
    public string HSplash_id = "";
    public string Banner_id = "";
    public string VInterstitial_id = "";
    public string HInterstitial_id = "";
    public string VFullInterstitial_id = "";
    public string HFullInterstitial_id = "";
    public string VRewardVideo_id = "";
    public string HRewardVideo_id = "";
    public string TEMPLATE_id = "";
}
