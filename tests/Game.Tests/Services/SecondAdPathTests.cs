/*
 * Checks the ad-plugin page, its listener and the second video service against fakes that log
 * calls or hold callbacks. Open loads the page on a FakePhone and steps once, which runs its
 * start-up calls; KeshADSListener then plays the part of the plugin's events. The page's started
 * mark and the plugin's listener are static, so the constructor resets the one and Dispose the
 * other around each test.
 */
using Quendral.Platform;

namespace Quendral.Tests.Services;

/// <summary>The ad-plugin bridge and the second video service, which no path of the game uses, through fakes.</summary>
public sealed class SecondAdPathTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test. Without this reset, a page started
    /// by an earlier test would keep the next one from making its start-up calls.
    /// </summary>
    public SecondAdPathTests() => ADSScene.ForgetStart();

    public void Dispose() => KeshPluginSDKMgr.ADSListener = null;

    private static (CodeWorld World, ADSScene Page) Open(FakePhone phone)
    {
        var world = new CodeWorld(phone);
        ADSScene? page = null;
        world.Load("ADSScene", scene => page = scene.CreateObject("Page").AddBehaviour<ADSScene>());
        world.Step();
        return (world, page!);
    }

    [Fact]
    public void The_page_starts_the_component_once_a_run_and_makes_then_loads_the_four_ads_in_order()
    {
        using var phone = new FakePhone();
        var (world, page) = Open(phone);
        using var _ = world;

        Assert.Equal(
            [
                $"{JavaNames.AdPluginSdk}.InitAds(, 1.6875, KeshADSListener)",
                "plugin.Create(banner)", "plugin.Create(interstitial)", "plugin.Create(rewardedvideo)", "plugin.Create(rect)",
                "plugin.LoadAds(banner)", "plugin.LoadAds(interstitial)", "plugin.LoadAds(rewardedvideo)", "plugin.LoadAds(rect)",
            ],
            phone.Calls);
        Assert.Same(page, KeshPluginSDKMgr.ADSListener);

        phone.Calls.Clear();
        // A second page in the same run finds the component already started and must send nothing.
        world.Active.CreateObject("Again").AddBehaviour<ADSScene>();
        world.Step();
        Assert.Empty(phone.Calls);
    }

    [Fact]
    public void A_video_is_shown_only_when_ready_and_pays_once_on_completion_or_on_close()
    {
        using var phone = new FakePhone();
        var (world, page) = Open(phone);
        using var _ = world;
        var listener = new KeshADSListener();
        var paid = 0;
        phone.Calls.Clear();

        page.ClickShowRewardedVideo(() => paid++);
        // AdsIsReady has no answer yet, so the fake returns null, which must count as not ready.
        Assert.DoesNotContain("plugin.ShowAds(rewardedvideo)", phone.Calls);

        phone.Answers["plugin.AdsIsReady"] = true;
        page.ClickShowRewardedVideo(() => paid++);
        // Only the state "complete" pays. The close that follows must not pay again, so the total
        // stays at 1.
        listener.Call("onAdRewarded", "rewardedvideo", "skip", 0f);
        Assert.Equal(0, paid);
        listener.Call("onAdRewarded", "rewardedvideo", "complete", 1f);
        listener.Call("onAdClosed", "rewardedvideo");

        Assert.Equal(1, paid);
        // The start-up load was cleared from the log, so both loads counted here come from the
        // requests and events of this test.
        Assert.Equal(2, phone.Calls.Count(c => c == "plugin.LoadAds(rewardedvideo)"));
    }

    [Fact]
    public void Without_a_wrapped_component_the_plugin_does_nothing_and_answers_false()
    {
        // A null component must turn each call into a no-op, and each question into false.
        var plugin = new KeshADSPluginAndroid(null);

        plugin.Create("banner");
        plugin.ForceUpdatePosition("rect", 1, 2);

        Assert.False(plugin.AdsIsReady("banner"));
        Assert.False(plugin.IsPermission("banner"));
    }

    [Fact]
    public void A_banner_position_counts_y_from_the_top_of_the_screen()
    {
        var camera = new HalfScale();

        // The projection halves (200, 400) to (100, 200); y is then measured from the top of a
        // screen 1920 high, giving 1920 - 200 = 1720.
        Assert.Equal((100, 1720), KeshPluginSDKUtils.GetCustomBannerPosition(new System.Numerics.Vector2(200, 400), camera));
    }

    [Theory]
    [InlineData(ShowResult.Finished, 1, false)]
    [InlineData(ShowResult.Skipped, 0, false)]
    [InlineData(ShowResult.Failed, 0, true)]
    public void The_second_video_service_pays_only_a_finished_video_and_shows_its_text_panel_on_failure(ShowResult result, int paid, bool textShown)
    {
        using var world = new CodeWorld();
        var service = new FakeVideoService();
        Ads? ads = null;
        world.Load("Video", scene =>
        {
            var obj = scene.CreateObject("Ads");
            // Inactive until the service, settings and panels are assigned, so that start-up
            // already finds the fake service and its game id.
            obj.SetActive(false);
            ads = obj.AddBehaviour<Ads>();
            ads.service = service;
            ads.settings = new PlatformSettings { videoServiceGameId = "4567890" };
            ads.waitPanel = scene.CreateObject("Wait");
            ads.textPanel = scene.CreateObject("Text");
            ads.textPanel.SetActive(false);
            obj.SetActive(true);
        });
        world.Step();
        var count = 0;

        ads!.ShowRewardedAd(() => count++, null);
        service.Finish(result);
        // Reporting the same result twice must not pay twice: a finished video still counts 1.
        service.Finish(result);

        Assert.Equal("4567890", service.GameId);
        Assert.Equal(paid, count);
        // The wait panel has to be hidden for each of the three results, not just after a finished
        // video.
        Assert.False(ads.waitPanel!.ActiveSelf);
        Assert.Equal(textShown, ads.textPanel!.ActiveSelf);
    }

    private sealed class HalfScale : IScreenProjection
    {
        public int ScreenHeight => 1920;

        public System.Numerics.Vector2 WorldToScreenPoint(System.Numerics.Vector2 world) => world / 2;
    }

    private sealed class FakeVideoService : IVideoAdService
    {
        private Action<ShowResult>? _finished;

        public string GameId { get; private set; } = "";

        public bool IsSupported => true;

        public void Initialize(string gameId, bool testMode) => GameId = gameId;

        /// <summary>
        /// Holds the callback instead of calling it, so a test decides when the video ends and with
        /// what result.
        /// </summary>
        public void Show(string placementId, Action<ShowResult> finished) => _finished = finished;

        public void Finish(ShowResult result) => _finished?.Invoke(result);
    }
}
