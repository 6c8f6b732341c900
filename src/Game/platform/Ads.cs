using Engine.Scenes;
using Engine.Timing;
using Quendral.Core;

namespace Quendral.Platform;

/// <summary>How a video of the second video service ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>The second video-ad service as the game uses it.</summary>
public interface IVideoAdService
{
    bool IsSupported { get; }

    void Initialize(string gameId, bool testMode);

    /// <summary>Shows the content of a placement and reports how it ended.</summary>
    void Show(string placementId, Action<ShowResult> finished);
}

/// <summary>
/// A client of a second video-ad service, kept for a provider change; on none of the game's
/// paths. A finished video runs the stored call-back once; a failed one shows the text panel.
/// </summary>
public sealed class Ads : Behaviour
{
    public const float PanelSeconds = 2;

    public string placementId = "rewardedVideo";
    public SceneObject? waitPanel;
    public SceneObject? textPanel;
    public PlatformSettings? settings;
    public IVideoAdService? service;

    private Action? m_callBack;
    private TimedRoutine? _waitHide;
    private TimedRoutine? _textHide;

    public static Ads? Instance => GameSlot<Ads>.Live;

    protected override void Start()
    {
        if (Instance is null)
        {
            GameSlot<Ads>.Value = this;
        }

        if (service is { IsSupported: true })
        {
            service.Initialize(settings?.videoServiceGameId ?? "", false);
        }
    }

    public void ShowRewardedAd(Action callBack, Action? playAction)
    {
        m_callBack = callBack;
        playAction?.Invoke();
        service?.Show(placementId, HandleShowResult);
    }

    public void ShowWaitPanel() => ShowFor(waitPanel, ref _waitHide);

    public void ShowTextPanel() => ShowFor(textPanel, ref _textHide);

    private void HandleShowResult(ShowResult result)
    {
        waitPanel?.SetActive(false);
        switch (result)
        {
            case ShowResult.Failed:
                textPanel?.SetActive(true);
                break;
            case ShowResult.Finished:
                var callBack = m_callBack;
                m_callBack = null;
                callBack?.Invoke();
                break;
        }
    }

    private void ShowFor(SceneObject? panel, ref TimedRoutine? hide)
    {
        hide?.Stop();
        panel?.SetActive(true);
        hide = StartRoutine(DelayToInvoke.DelayToInvokeDo(() => panel?.SetActive(false), PanelSeconds));
    }
}
