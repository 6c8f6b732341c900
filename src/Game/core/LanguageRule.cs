using Engine.Storage;

namespace Quendral.Core;

/// <summary>Which of the five languages the game speaks: the stored choice, else the system's language.</summary>
public static class LanguageRule
{
    public const int ChineseSimplified = 0;
    public const int ChineseTraditional = 1;
    public const int English = 2;

    /// <summary>The index of a stored code, or -1 for anything but the five codes.</summary>
    public static int IndexOfCode(string code) => Array.IndexOf(Constant.LanguageCodes, code);

    /// <summary>
    /// By the system's BCP 47 tag: Chinese (simplified unless Hant, TW, HK or MO) 0 or 1,
    /// Japanese 3, Korean 4, anything else English 2.
    /// </summary>
    public static int IndexOfSystemLanguage(string tag)
    {
        var parts = tag.Replace('_', '-').Split('-');
        switch (parts[0].ToLowerInvariant())
        {
            case "zh":
                return parts.Skip(1).Any(p => p.ToUpperInvariant() is "HANT" or "TW" or "HK" or "MO") ? ChineseTraditional : ChineseSimplified;
            case "ja":
                return 3;
            case "ko":
                return 4;
            default:
                return English;
        }
    }

    /// <summary>The stored language if it is one of the five, else the system's; <paramref name="storedIsInvalid"/> tells of a bad stored value.</summary>
    public static int Current(PreferenceStore preferences, string systemLanguage, out bool storedIsInvalid)
    {
        storedIsInvalid = false;
        if (preferences.TryGetString(Constant.Language, out var stored))
        {
            var index = IndexOfCode(stored);
            if (index >= 0)
            {
                return index;
            }

            storedIsInvalid = true;
        }

        return IndexOfSystemLanguage(systemLanguage);
    }
}
