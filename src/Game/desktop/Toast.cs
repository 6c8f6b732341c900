using Engine.Scenes;
using Engine.Timing;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Desktop;

/// <summary>A short notice near the bottom of the screen for a request that shows nothing else (share, rate us).</summary>
public sealed class Toast : Singleton1<Toast>
{
    public const float ShowTime = 2.2f;

    public SceneObject? plate;
    public Label? label;

    private TimedRoutine? _hide;

    /// <summary>The text shown now, or null.</summary>
    public string? Shown => plate is { ActiveSelf: true } ? label?.Text : null;

    protected override void Start() => plate?.SetActive(false);

    /// <summary>Shows the text of <paramref name="key"/> for a moment.</summary>
    public void Show(string key)
    {
        if (plate is null || label is null)
        {
            return;
        }

        label.Text = LocalizationManager.Instance?.GetValue(key) ?? key;
        plate.SetActive(true);
        _hide?.Stop();
        _hide = StartRoutine(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.ForSeconds(ShowTime);
        plate?.SetActive(false);
    }
}
