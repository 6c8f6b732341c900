/*
 * Checks the calls the game sends to the phone's activity for the agreement, login, web pages and
 * exit. Start loads a scene with both behaviours on one object named "Online" and steps it once,
 * after which the start-up calls are in the FakePhone's log. A stored acceptance decides whether
 * that start asks for the agreement or logs in.
 */
using Quendral.Core;
using Quendral.Platform;

namespace Quendral.Tests.Services;

public sealed class HostActivityTests
{
    private static (CodeWorld World, MiOnlineLy Host) Start(FakePhone phone, bool accepted = false)
    {
        var world = new CodeWorld(phone);
        // The acceptance must be stored before the scene loads, because the host behaviour acts on
        // it as it starts.
        if (accepted)
        {
            world.World.Preferences.SetInt(Constant.UserAgreementResult, 1);
        }

        MiOnlineLy? host = null;
        world.Load("Init", scene =>
        {
            var obj = scene.CreateObject("Online");
            host = obj.AddBehaviour<MiOnlineLy>();
            obj.AddBehaviour<Android_WebView>().settings = new PlatformSettings { agreementUrl = "https://a.example/terms", privacyUrl = "https://a.example/privacy" };
        });
        world.Step();
        return (world, host!);
    }

    [Fact]
    public void The_first_start_asks_for_the_agreement_with_the_object_s_name_and_no_login_and_the_answer_is_kept()
    {
        using var phone = new FakePhone();
        var (world, host) = Start(phone);
        using var _ = world;

        Assert.Equal(["activity.alertUserAgreement(Online)"], phone.CallsOn("activity"));
        // Delivers the player's acceptance by calling the handler directly; the stored 1 is what a
        // later start goes by.
        host.userAgreementResult();
        Assert.Equal(1, world.World.Preferences.GetInt(Constant.UserAgreementResult, 0));
    }

    [Fact]
    public void Once_accepted_a_start_sends_only_the_login()
    {
        using var phone = new FakePhone();
        var (world, _) = Start(phone, accepted: true);
        using var _ = world;

        // The full list is compared, so a leftover agreement request would fail this as well as a
        // missing login.
        Assert.Equal(["activity.Login()"], phone.CallsOn("activity"));
    }

    [Fact]
    public void The_two_page_buttons_open_their_configured_pages_through_the_activity()
    {
        using var phone = new FakePhone();
        var (world, host) = Start(phone, accepted: true);
        using var _ = world;
        var pages = host.GetBehaviour<Android_WebView>()!;

        pages.OnUtextBtn();
        pages.OnPtextBtn();

        Assert.Equal(["activity.Login()", "activity.openWebView(https://a.example/terms)", "activity.openWebView(https://a.example/privacy)"], phone.CallsOn("activity"));
        // The filter keeps calls that mention the web view in any letter case but drops the
        // activity's openWebView calls, checked above. What remains shows that the component is
        // fetched once and one view is made for both pages.
        Assert.Equal([$"{JavaNames.WebViewComponent}.GetInstance(Online)", "webview.newWebView()"], phone.Calls.Where(c => c.Contains("webview", StringComparison.OrdinalIgnoreCase) && !c.StartsWith("activity", StringComparison.Ordinal)));
    }

    [Fact]
    public void Holding_the_back_key_sends_exit_on_every_frame_it_is_down()
    {
        using var phone = new FakePhone();
        var (world, _) = Start(phone, accepted: true);
        using var _ = world;

        for (var i = 0; i < 3; i++)
        {
            // Each step reports the key as down, so three frames give three exits, not one for the
            // whole press.
            world.World.Step(default, backPressed: true);
        }

        // Two frames with the key up must add no further exit.
        world.Step(2);
        Assert.Equal(3, phone.CallsOn("activity").Count(c => c == "activity.exit()"));
    }

    [Fact]
    public void Off_the_phone_nothing_is_called_and_nothing_fails()
    {
        using var phone = new FakePhone(withBridge: false);
        var (world, host) = Start(phone);
        using var _ = world;

        host.openWebView("https://a.example");
        host.exit();
        host.userAgreementResult();

        Assert.Empty(phone.Calls);
        Assert.Null(host.jo);
    }
}
