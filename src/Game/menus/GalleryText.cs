using Quendral.Core;

namespace Quendral.Menus;

/// <summary>What the galleries write for the current language.</summary>
public static class GalleryText
{
    /// <summary>Shown in place of the name of something not yet found.</summary>
    public const string Unknown = "???";

    public static int LanguageIndex => LocalizationManager.Instance?.LanguageIndex ?? LanguageRule.English;

    public static string Count(int have, int all) => have + "/" + all;
}
