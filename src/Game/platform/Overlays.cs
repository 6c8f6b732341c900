using Engine.Scenes;
using Engine.Timing;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Platform;

/// <summary>The desktop's banner ad: a strip along the top edge while the banner is shown. It takes no taps.</summary>
public sealed class BannerStrip : Singleton1<BannerStrip>
{
    public SceneObject? strip;

    public bool IsShown => strip?.ActiveSelf ?? false;

    public void Show() => strip?.SetActive(true);

    public void Hide() => strip?.SetActive(false);
}

/// <summary>
/// The desktop's rewarded video: a countdown with a close button. Only a countdown that runs
/// out pays the reward; closing it early pays nothing.
/// </summary>
public sealed class RewardedVideoOverlay : Singleton1<RewardedVideoOverlay>
{
    public SceneObject? panel;
    public Label? countdown;
    public PlatformSettings? settings;

    private Action? _onRewarded;
    private TimedRoutine? _running;

    public bool IsShown => panel?.ActiveSelf ?? false;

    public void Play(Action onRewarded)
    {
        _running?.Stop();
        _onRewarded = onRewarded;
        panel?.SetActive(true);
        _running = StartRoutine(CountDown(settings?.videoSeconds ?? 5));
    }

    /// <summary>The close button: the video ends unwatched.</summary>
    public void Close()
    {
        _running?.Stop();
        _onRewarded = null;
        panel?.SetActive(false);
    }

    private IEnumerator<Wait> CountDown(int seconds)
    {
        for (var left = seconds; left > 0; left--)
        {
            if (countdown is not null)
            {
                countdown.Text = PlatformNotice.Format("VideoCountdown", left.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }

            yield return Wait.ForSeconds(1);
        }

        var reward = _onRewarded;
        _onRewarded = null;
        panel?.SetActive(false);
        reward?.Invoke();
    }
}

/// <summary>The desktop's interstitial ad: a full-screen card that closes by itself, or by its close button.</summary>
public sealed class InterstitialOverlay : Singleton1<InterstitialOverlay>
{
    public SceneObject? panel;
    public PlatformSettings? settings;

    private TimedRoutine? _running;

    public bool IsShown => panel?.ActiveSelf ?? false;

    public void Show()
    {
        _running?.Stop();
        panel?.SetActive(true);
        _running = StartRoutine(DelayToInvoke.DelayToInvokeDo(Close, settings?.interstitialSeconds ?? 3));
    }

    public void Close()
    {
        _running?.Stop();
        panel?.SetActive(false);
    }
}

/// <summary>
/// The desktop's user agreement: a dialog with the two pages to read, accept and decline.
/// Accepting reports back; declining only closes it, so it asks again at the next start.
/// </summary>
public sealed class AgreementDialog : Singleton1<AgreementDialog>
{
    public SceneObject? panel;

    private Action? _onAccepted;

    public bool IsShown => panel?.ActiveSelf ?? false;

    public void Ask(Action onAccepted)
    {
        _onAccepted = onAccepted;
        panel?.SetActive(true);
    }

    public void Accept()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        var accepted = _onAccepted;
        _onAccepted = null;
        panel?.SetActive(false);
        accepted?.Invoke();
    }

    public void Decline()
    {
        SoundManager.Instance?.PlayEffect(SoundType.CloseWindows);
        _onAccepted = null;
        panel?.SetActive(false);
    }
}

/// <summary>A short notice near the foot of the screen, gone after a few seconds.</summary>
public sealed class PlatformNotice : Singleton1<PlatformNotice>
{
    public SceneObject? panel;
    public Label? text;
    public PlatformSettings? settings;

    private TimedRoutine? _running;

    public string Shown => panel is { ActiveSelf: true } && text is not null ? text.Text : "";

    /// <summary>The localized text of <paramref name="key"/> with <paramref name="detail"/> in its place holder.</summary>
    public static string Format(string key, string detail = "") =>
        (LocalizationManager.Instance?.GetValue(key) ?? key).Replace("{0}", detail, StringComparison.Ordinal);

    public void Show(string key, string detail = "")
    {
        if (text is not null)
        {
            text.Text = Format(key, detail);
        }

        _running?.Stop();
        panel?.SetActive(true);
        _running = StartRoutine(DelayToInvoke.DelayToInvokeDo(() => panel?.SetActive(false), settings?.noticeSeconds ?? 3));
    }
}
