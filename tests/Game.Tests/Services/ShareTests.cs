/*
 * Checks sharing on the phone, through the calls logged by a FakePhone, and on the desktop,
 * through the clipboard. Start puts the share behaviour in a scene with a screenshot timeout of 3
 * seconds. A screenshot share asks the platform for a picture, waits for the file to appear and
 * then starts the activity, so the tests control when, or whether, that file is written.
 */
using Quendral.Core;
using Quendral.Platform;

namespace Quendral.Tests.Services;

public sealed class ShareTests
{
    private static (CodeWorld World, NativeShare Share) Start(FakePhone phone)
    {
        var world = new CodeWorld(phone);
        NativeShare? share = null;
        world.Load("Init", scene =>
        {
            share = scene.CreateObject("GameManager").AddBehaviour<NativeShare>();
            share.settings = new PlatformSettings { screenshotTimeout = 3 };
        });
        world.Step();
        return (world, share!);
    }

    [Fact]
    public void A_share_builds_the_request_in_order_with_the_picture_stream_the_png_type_and_the_text()
    {
        using var phone = new FakePhone();
        var (world, share) = Start(phone);
        using var _ = world;

        share.Share("https://store.example/q", "", "", "");

        Assert.Equal(
            [
                $"new {JavaNames.Intent}.()",
                "request.setAction(ACTION_SEND)",
                $"{JavaNames.Uri}.parse(file://)",
                "request.putExtra(EXTRA_STREAM, uri)",
                "request.setType(image/png)",
                "request.putExtra(EXTRA_TEXT, https://store.example/q)",
                $"{JavaNames.Intent}.createChooser(request, )",
                "activity.startActivity(chooser)",
            ],
            phone.Calls);
    }

    [Fact]
    public void A_screenshot_share_sends_the_picture_once_it_is_written_and_clears_the_last_one_first()
    {
        using var phone = new FakePhone();
        var (world, share) = Start(phone);
        using var _ = world;
        File.WriteAllText(share.Path, "last time's picture");
        // Starts as true so that the check below also fails if the capture is never asked for.
        var sawOldFile = true;
        phone.Screenshot = path =>
        {
            sawOldFile = File.Exists(path);
            // True only says that the capture was accepted. The file does not exist yet, so the
            // share has to wait for it.
            return true;
        };

        share.shareText = "come and play";
        share.ShareScreenshotWithText();
        world.Seconds(0.5f);
        Assert.False(sawOldFile);
        // Half a second on, still without a file, nothing may have reached the activity.
        Assert.Empty(phone.CallsOn("activity"));

        // The platform's writer finishes on a later frame.
        File.WriteAllText(share.Path, "png");
        world.Seconds(0.1f);
        Assert.Contains($"{JavaNames.Uri}.parse(file://{share.Path})", phone.Calls);
        Assert.Contains("request.putExtra(EXTRA_TEXT, come and play)", phone.Calls);
        Assert.Single(phone.CallsOn("activity"));
    }

    [Fact]
    public void A_screenshot_that_never_appears_is_given_up_after_the_timeout_with_nothing_shared()
    {
        using var phone = new FakePhone();
        var (world, share) = Start(phone);
        using var _ = world;
        phone.Screenshot = _ => true;

        share.ShareScreenshotWithText();
        // 2.9 seconds is just inside the 3-second timeout and the further 0.2 is just past it, so
        // the warning must fall between the two checks.
        world.Seconds(2.9f);
        Assert.DoesNotContain(world.Warnings, w => w.StartsWith("share: no screenshot", StringComparison.Ordinal));
        world.Seconds(0.2f);

        Assert.Contains(world.Warnings, w => w.StartsWith("share: no screenshot", StringComparison.Ordinal));
        // A picture that arrives after the timeout must not revive the abandoned share.
        File.WriteAllText(share.Path, "too late");
        world.Seconds(1);
        Assert.Empty(phone.CallsOn("activity"));
    }

    [Fact]
    public void Where_nothing_can_be_captured_the_text_is_shared_at_once_without_a_warning()
    {
        using var phone = new FakePhone();
        var (world, share) = Start(phone);
        using var _ = world;

        share.shareText = "come and play";
        // No screenshot handler is set, so the platform answers false and the text must go out
        // within this call, before any step.
        share.ShareScreenshotWithText();

        Assert.Contains("request.putExtra(EXTRA_TEXT, come and play)", phone.Calls);
        Assert.Single(phone.CallsOn("activity"));
        // Four seconds outlast the 3-second timeout, so a wait left running would have warned by
        // now.
        world.Seconds(4);
        Assert.Empty(world.Warnings);
    }

    [Fact]
    public void On_the_desktop_the_store_page_goes_to_the_clipboard_with_a_notice()
    {
        using var run = GameRun.Start(seed: prefs => prefs.SetInt(Constant.UserAgreementResult, 1));
        var copied = new List<string>();
        // Collects copied text in a list in place of the real clipboard.
        run.Host.Platform.Clipboard = copied.Add;

        GameManager.Instance!.Share();

        Assert.Equal(["https://quendral.example/store"], copied);
        Assert.Equal("Copied to clipboard", PlatformNotice.Instance!.Shown);
        // After 240 frames, four seconds at 60 a second, the notice must have cleared itself.
        run.Frames(4 * 60);
        Assert.Equal("", PlatformNotice.Instance.Shown);
    }
}
