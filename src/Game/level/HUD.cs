using Engine.Content;
using Engine.Graphics;
using Engine.Scenes;
using Engine.Timing;
using Engine.UI;

namespace Quendral.Level;

/// <summary>The speech and description overlay: a typewriter text line and a speaker portrait that fades out.</summary>
public sealed class HUD : Behaviour, ISingleton
{
    public const float CharacterTime = 0.06f;
    public const float FadeStepTime = 0.02f;
    private const double DueTolerance = 1e-6;

    // The last overlay created in the running game, kept in its registry.
    private static HUD? m_instance => InstanceRegistry.Current.Get<Slot>().Instance;

    public Image? showIcon;
    public SceneObject? desc_panel;

    private Label? desc_text;

    /// <summary>The overlay; empty once its object is destroyed, so a reloaded scene never reaches the old one.</summary>
    public static HUD? GetInstance() => m_instance is { SceneObject.IsDestroyed: false } live ? live : null;

    protected override void Awake()
    {
        World.Registry.Get<Slot>().Instance = this;
        desc_text = GetBehaviour<Label>();
    }

    /// <summary>Types <paramref name="desc"/> into the label; reveals started together interleave, so callers wait for one to end.</summary>
    public TimedRoutine ReadDescription(string desc) => StartRoutine(Reveal(desc));

    public void PlayerSpeak(string speaker, string desc)
    {
        ReadDescription(desc);
        if (showIcon is null)
        {
            return;
        }

        showIcon.Sprite = Portrait(speaker);

        // The last fade-out left the portrait transparent: a new speaker must be seen.
        showIcon.Color = Color.White;
        showIcon.SceneObject.SetActive(true);
    }

    public void AsideSpeak(string desc) => ReadDescription(desc);

    public void ShowSpeak(string speaker, string desc)
    {
        if (string.IsNullOrEmpty(speaker))
        {
            AsideSpeak(desc);
        }
        else
        {
            PlayerSpeak(speaker, desc);
        }
    }

    public TimedRoutine HideDescription() => StartRoutine(FadePortrait());

    public void HideAllDescription() => HideDescription();

    public void EndSpeak()
    {
        HideDescription();
        ReadDescription("");
    }

    public void Win() => StartRoutine(OneFrame());

    public void Lose() => StartRoutine(OneFrame());

    private Engine.Resources.Sprite? Portrait(string speaker)
    {
        var sprite = World.Resources.TryGetSprite("portrait/" + speaker.ToLowerInvariant());
        if (sprite is null)
        {
            World.Log.Warning($"HUD: no portrait for speaker '{speaker}'");
        }

        return sprite;
    }

    // Each step is due at a fixed time from the start, so the frame steps of the loop do not add
    // up: character k shows on the first frame at or after 0.06 k s.
    private IEnumerator<Wait> Reveal(string desc)
    {
        if (desc_text is not null)
        {
            desc_text.Text = "";
        }

        var due = World.Clock.Time;
        var wait = Wait.Until(() => World.Clock.Time >= due - DueTolerance);
        foreach (var character in desc)
        {
            if (desc_text is not null)
            {
                desc_text.Text += character;
            }

            if (desc_panel is { ActiveInHierarchy: false })
            {
                desc_panel.SetActive(true);
            }

            due += CharacterTime;
            yield return wait;
        }
    }

    private IEnumerator<Wait> FadePortrait()
    {
        var due = World.Clock.Time;
        var wait = Wait.Until(() => World.Clock.Time >= due - DueTolerance);
        for (var alpha = 100; alpha >= 0; alpha -= 10)
        {
            if (showIcon is not null)
            {
                showIcon.Color = Color.White.WithAlpha(alpha / 100f);
            }

            due += FadeStepTime;
            yield return wait;
        }

        showIcon?.SceneObject.SetActive(false);
    }

    private static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.NextFrame;
    }

    private sealed class Slot
    {
        public HUD? Instance { get; set; }
    }
}
