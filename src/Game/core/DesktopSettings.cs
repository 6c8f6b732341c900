using Engine.Storage;

namespace Quendral.Core;

/// <summary>
/// The desktop's own settings, beside the switches of the phone's: music and effect volume (in
/// percent of the channel's full volume) and the size of long texts. Kept under keys of their own.
/// </summary>
public static class DesktopSettings
{
    public const string MusicVolumeKey = "DesktopMusicVolume";
    public const string EffectVolumeKey = "DesktopEffectVolume";
    public const string TextSizeKey = "DesktopTextSize";

    /// <summary>The text sizes, smallest first; the middle one is the authored size.</summary>
    public static readonly float[] TextScales = [0.85f, 1f, 1.2f];

    public const int NormalTextSize = 1;

    public static float Volume(PreferenceStore prefs, string key) => Math.Clamp(prefs.GetInt(key, 100), 0, 100) / 100f;

    public static void SetVolume(PreferenceStore prefs, string key, float volume) =>
        prefs.SetInt(key, (int)MathF.Round(Math.Clamp(volume, 0f, 1f) * 100));

    public static int TextSize(PreferenceStore prefs) => Math.Clamp(prefs.GetInt(TextSizeKey, NormalTextSize), 0, TextScales.Length - 1);

    public static float TextScale(PreferenceStore prefs) => TextScales[TextSize(prefs)];
}
