/*
 * Swaps the platform's Browser delegate for a recorder that reports success, so the tests see
 * which addresses get through, first by calling OpenUrl directly and then through a started game's
 * Comment.
 */
using Engine.Diagnostics;
using Quendral.Core;
using Quendral.Platform;

namespace Quendral.Tests.Services;

public sealed class WebAddressTests
{
    [Theory]
    [InlineData("https://quendral.example/store", true)]
    [InlineData("http://quendral.example/a b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://quendral.example/", false)]
    [InlineData("quendral.example/store", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_http_and_https_addresses_reach_the_browser_and_they_go_as_one_checked_address(string url, bool opened)
    {
        var log = new Log();
        var platform = new DesktopPlatform("en", ".", log);
        var handed = new List<Uri>();
        platform.Browser = (uri, _) =>
        {
            handed.Add(uri);
            return true;
        };

        Assert.Equal(opened, platform.OpenUrl(url));
        // The return value alone is not enough: a refused address such as the ftp one must leave
        // the list empty, and an accepted one must arrive exactly once.
        Assert.Equal(opened ? 1 : 0, handed.Count);
        // The pattern groups as is ("http" or "https"); IsAbsoluteUri goes first because Scheme
        // throws on a relative Uri.
        Assert.All(handed, uri => Assert.True(uri.IsAbsoluteUri && uri.Scheme is "http" or "https"));
    }

    [Fact]
    public void The_review_button_opens_the_configured_review_page()
    {
        using var run = GameRun.Start(seed: prefs => prefs.SetInt(Constant.UserAgreementResult, 1));
        var opened = new List<string>();
        // Set before Comment() runs, so the list catches its call.
        run.Host.Platform.Browser = (uri, _) =>
        {
            opened.Add(uri.AbsoluteUri);
            return true;
        };

        GameManager.Instance!.Comment();

        Assert.Equal(["https://quendral.example/store/review"], opened);
    }
}
