/*
 * Forwards ad requests from the game to a component reached through the Java bridge. Awake copies
 * the configured ids into fields, and Start then fetches the component, hands it those ids and
 * schedules the first loads. The load, show and destroy methods all go through Send, which uses
 * the C# method name as the message. A reward travels the other way: Show_VideoAd stores a
 * callback and TestBackCall runs it.
 */
using Engine.Scenes;
using Quendral.Core;

namespace Quendral.Platform;

/// <summary>
/// The bridge to the phone's ad component: each call goes over by name when the component is
/// there and is skipped when it is not. The component pays a rewarded video back through
/// <see cref="TestBackCall"/> on this object.
/// </summary>
public sealed class MiAd : Behaviour
{
    public IJavaObject? jo;
    public Action? backCall;
    public PlatformSettings? settings;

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

    protected override void Awake()
    {
        // Without settings the id fields keep the values they already have, and Start still sends
        // those to Init.
        if (settings?.ads is not { } ids)
        {
            return;
        }

        APP_Name = ids.APP_Name;
        APP_ID_id = ids.APP_ID_id;
        VSplash_id = ids.VSplash_id;
        HSplash_id = ids.HSplash_id;
        Banner_id = ids.Banner_id;
        VInterstitial_id = ids.VInterstitial_id;
        HInterstitial_id = ids.HInterstitial_id;
        VFullInterstitial_id = ids.VFullInterstitial_id;
        HFullInterstitial_id = ids.HFullInterstitial_id;
        VRewardVideo_id = ids.VRewardVideo_id;
        HRewardVideo_id = ids.HRewardVideo_id;
        TEMPLATE_id = ids.TEMPLATE_id;
    }

    protected override void Start()
    {
        // The scene object's name goes along as text; SceneMessages finds its target by such a
        // name, so renaming the object changes what is sent here. Without a bridge, jo is null.
        jo = JavaNames.Bridge(World)?.CallStatic(JavaNames.AdComponent, "GetInstance", SceneObject.Name) as IJavaObject;
        // Arguments are matched by position, so this order must stay the one in which AdIds
        // declares its fields.
        jo?.Call("Init", APP_Name, APP_ID_id, VSplash_id, HSplash_id, Banner_id, VInterstitial_id, HInterstitial_id, VFullInterstitial_id, HFullInterstitial_id, VRewardVideo_id, HRewardVideo_id, TEMPLATE_id);
        // The first loads are staggered: banner after 0.5 s, interstitial after 1 s, video after
        // 1.5 s, the last two with landscape false.
        StartRoutine(DelayToInvoke.DelayToInvokeDo(Load_BannerAd, 0.5f));
        StartRoutine(DelayToInvoke.DelayToInvokeDo(() => Load_IntersAd(false), 1f));
        StartRoutine(DelayToInvoke.DelayToInvokeDo(() => Load_VideoAd(false), 1.5f));
    }

    public void Load_BannerAd() => Send(nameof(Load_BannerAd));

    public void Show_BannerAd() => Send(nameof(Show_BannerAd));

    public void Destroy_BannerAd() => Send(nameof(Destroy_BannerAd));

    public void Load_IntersAd(bool landscape) => Send(nameof(Load_IntersAd), Flag(landscape));

    public void Show_IntersAd(bool landscape) => Send(nameof(Show_IntersAd), Flag(landscape));

    public void Load_FullScreenIntersAd(bool landscape) => Send(nameof(Load_FullScreenIntersAd), Flag(landscape));

    public void Show_FullScreenIntersAd(bool landscape) => Send(nameof(Show_FullScreenIntersAd), Flag(landscape));

    public void Load_VideoAd(bool landscape) => Send(nameof(Load_VideoAd), Flag(landscape), SceneObject.Name);

    /// <summary>Asks for a rewarded video; its reward goes to <paramref name="callback"/>, in place of any earlier one.</summary>
    public void Show_VideoAd(Action callback, bool landscape)
    {
        // Stored before the request goes out, so a report that arrives during the call already
        // finds this callback.
        backCall = callback;
        Send(nameof(Show_VideoAd), Flag(landscape));
    }

    public void Load_TemplateAd() => Send(nameof(Load_TemplateAd));

    public void Show_TemplateAd() => Send(nameof(Show_TemplateAd));

    public void Destroy_Show_TemplateAd() => Send(nameof(Destroy_Show_TemplateAd));

    /// <summary>The component's report of a paid reward. One before any request finds nothing to run.</summary>
    public void TestBackCall()
    {
        if (backCall is null)
        {
            World.Log.Info("ad reward reported with no video asked for");
            return;
        }

        backCall();
    }

    /// <summary>
    /// The name crosses the bridge as text, so renaming a calling method also changes the message.
    /// The log line is written even when jo is null and nothing was sent.
    /// </summary>
    private void Send(string method, params object?[] args)
    {
        jo?.Call(method, args);
        World.Log.Info("ad " + method);
    }

    /// <summary>
    /// Orientation crosses as a string, not a bool: Load_IntersAd(false) sends "False".
    /// </summary>
    private static string Flag(bool landscape) => landscape ? "True" : "False";
}
