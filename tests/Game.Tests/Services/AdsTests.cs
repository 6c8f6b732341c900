/*
 * Checks what the ad bridge and its facade send to the phone's ad component, using the call log of
 * a FakePhone. Start builds a start-up scene holding both behaviours; a test then calls the bridge
 * or the facade and compares the log. Start-up itself makes calls, so tests of a single request
 * first let two seconds pass and clear the log. Other tests cover the reward callback, a phone
 * without a bridge and a second facade.
 */
using Quendral.Platform;

namespace Quendral.Tests.Services;

public sealed class AdsTests
{
    /// <summary>
    /// Only seven of the twelve ids are set. The five left out show up as empty places in the
    /// logged Init call, which pins the position of each id that is set.
    /// </summary>
    private static readonly AdIds Ids = new()
    {
        APP_Name = "Quendral",
        APP_ID_id = "2882303761520123456",
        Banner_id = "banner-id",
        VInterstitial_id = "inters-id",
        VRewardVideo_id = "video-id",
        HRewardVideo_id = "h-video",
        TEMPLATE_id = "template",
    };

    /// <summary>The ad object of the start-up scene: the facade and its bridge on an object named "AdObject".</summary>
    private static (CodeWorld World, AdmobInterface Facade, MiAd Ad) Start(FakePhone phone)
    {
        var world = new CodeWorld(phone);
        AdmobInterface? facade = null;
        MiAd? ad = null;
        world.Load("Init", scene =>
        {
            var obj = scene.CreateObject("AdObject");
            // The object stays inactive while the ids and the bridge are assigned, so that both
            // are in place when activation lets the behaviours run.
            obj.SetActive(false);
            ad = obj.AddBehaviour<MiAd>();
            ad.settings = new PlatformSettings { ads = Ids };
            facade = obj.AddBehaviour<AdmobInterface>();
            facade.miad = ad;
            obj.SetActive(true);
        });
        return (world, facade!, ad!);
    }

    [Fact]
    public void At_start_the_component_is_named_after_the_object_and_gets_the_twelve_ids_in_order_then_the_three_loads()
    {
        using var phone = new FakePhone();
        var (world, _, _) = Start(phone);
        using var _ = world;
        world.Seconds(2);

        Assert.Equal(
            [
                $"{JavaNames.AdComponent}.GetInstance(AdObject)",
                "ads.Init(Quendral, 2882303761520123456, , , banner-id, inters-id, , , , video-id, h-video, template)",
                "ads.Load_BannerAd()",
                "ads.Load_IntersAd(False)",
                "ads.Load_VideoAd(False, AdObject)",
            ],
            phone.Calls);
    }

    /// <summary>
    /// Each row pairs an operation with the exact log entry it must cause. Java gets the flag as
    /// "True" or "False"; the log prints a bool and its text alike, so these rows fix the value and
    /// not its type.
    /// </summary>
    public static TheoryData<Action<MiAd>, string> Operations => new()
    {
        { ad => ad.Show_BannerAd(), "ads.Show_BannerAd()" },
        { ad => ad.Destroy_BannerAd(), "ads.Destroy_BannerAd()" },
        { ad => ad.Load_IntersAd(true), "ads.Load_IntersAd(True)" },
        { ad => ad.Show_IntersAd(false), "ads.Show_IntersAd(False)" },
        { ad => ad.Load_FullScreenIntersAd(true), "ads.Load_FullScreenIntersAd(True)" },
        { ad => ad.Show_FullScreenIntersAd(false), "ads.Show_FullScreenIntersAd(False)" },
        { ad => ad.Load_VideoAd(true), "ads.Load_VideoAd(True, AdObject)" },
        { ad => ad.Show_VideoAd(() => { }, true), "ads.Show_VideoAd(True)" },
        { ad => ad.Load_TemplateAd(), "ads.Load_TemplateAd()" },
        { ad => ad.Show_TemplateAd(), "ads.Show_TemplateAd()" },
        { ad => ad.Destroy_Show_TemplateAd(), "ads.Destroy_Show_TemplateAd()" },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_is_one_call_of_its_own_name_with_the_landscape_flag_as_text(Action<MiAd> operation, string call)
    {
        using var phone = new FakePhone();
        var (world, _, ad) = Start(phone);
        using var _ = world;
        world.Seconds(2);
        // Drops the start-up calls, so the comparison below sees nothing but the operation's own
        // call.
        phone.Calls.Clear();

        operation(ad);

        Assert.Equal([call], phone.Calls);
        // The slice cuts the leading "ads." and stops before the bracket: "ads.Show_BannerAd()"
        // becomes "Show_BannerAd", and the expected log line is "ad Show_BannerAd".
        Assert.Contains(world.Lines, l => l.Text == "ad " + call[4..call.IndexOf('(')]);
    }

    [Fact]
    public void The_facade_forwards_the_game_s_requests_in_portrait_and_has_no_rectangle()
    {
        using var phone = new FakePhone();
        var (world, facade, _) = Start(phone);
        using var _ = world;
        world.Seconds(2);
        phone.Calls.Clear();

        facade.ShowRewardVideo(() => { });
        facade.ShowInterstitialIE();
        facade.ShowBanner();
        facade.RemoveBanner();
        // The two rectangle requests must add nothing: six requests go in and four calls come out.
        facade.ShowRect();
        facade.RemoveRect();

        Assert.Equal(["ads.Show_VideoAd(False)", "ads.Show_IntersAd(False)", "ads.Show_BannerAd()", "ads.Destroy_BannerAd()"], phone.Calls);
        Assert.Same(facade, AdmobInterface.instance);
    }

    [Fact]
    public void Of_two_video_requests_in_a_row_only_the_second_is_paid_and_it_stays_until_replaced()
    {
        using var phone = new FakePhone();
        var (world, facade, ad) = Start(phone);
        using var _ = world;
        var paid = new List<string>();

        facade.ShowRewardVideo(() => paid.Add("first"));
        facade.ShowRewardVideo(() => paid.Add("second"));
        // Runs the reward path without a real video. The second request has replaced the first
        // callback, and paying does not clear it, so two rewards give "second" twice.
        ad.TestBackCall();
        ad.TestBackCall();

        Assert.Equal(["second", "second"], paid);
    }

    [Fact]
    public void Without_the_component_every_call_is_skipped_and_a_reward_before_any_request_is_harmless()
    {
        using var phone = new FakePhone(withBridge: false);
        var (world, facade, ad) = Start(phone);
        using var _ = world;
        world.Seconds(2);

        // No request has been made yet, so there is no callback to pay, and this must pass without
        // an exception.
        ad.TestBackCall();
        facade.ShowBanner();
        // The callback throws, so a reward paid by mistake would not go unnoticed.
        facade.ShowRewardVideo(() => throw new InvalidOperationException("no video can pay here"));
        world.Seconds(1);

        Assert.Null(ad.jo);
        Assert.Empty(phone.Calls);
        Assert.DoesNotContain(world.Lines, l => l.Level == Engine.Diagnostics.LogLevel.Error);
    }

    [Fact]
    public void A_second_facade_destroys_its_own_object()
    {
        using var phone = new FakePhone(withBridge: false);
        var (world, facade, _) = Start(phone);
        using var _ = world;
        var second = world.Active.CreateObject("Another").AddBehaviour<AdmobInterface>();
        // The newcomer needs a step before its object counts as destroyed. The first facade stays
        // the instance and lives in the persistent scene.
        world.Step();

        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Same(facade, AdmobInterface.instance);
        Assert.Same(world.World.Scenes.Persistent, facade.SceneObject.Scene);
    }
}
