/*
 * Works out which language applies, loads that language's text resource and parses it into a table
 * looked up by key. Waking runs Init, which calls GetLanguage first because the parse needs both
 * the text and the index it sets. GameManager.Reset runs Init again, while a LocalizationText
 * reads the table just once, as it wakes.
 */
namespace Quendral.Core;

/// <summary>The texts of the current language, by key.</summary>
public sealed class LocalizationManager : Singleton1<LocalizationManager>
{
    public LanguageData? languageData;

    /// <summary>The text of the current language's resource.</summary>
    public string? language;

    public Dictionary<string, string> dic = new(StringComparer.Ordinal);

    /// <summary>Index of the current language (0 CN … 4 KR).</summary>
    public int LanguageIndex { get; private set; } = LanguageRule.English;

    protected override void Awake()
    {
        base.Awake();
        Init();
    }

    public void Init()
    {
        GetLanguage();
        // Cleared before the null check, so a language without a resource leaves no texts of the
        // former one. The parser keeps the first value of a key, so leftover entries would also
        // win over new ones.
        dic.Clear();
        if (language is null)
        {
            return;
        }

        TextResourceParser.Parse(language, dic, World.Log.Warning, Constant.LanguageCodes[LanguageIndex]);
    }

    public string? GetValue(string key) => dic.TryGetValue(key, out var value) ? value : null;

    public void GetLanguage()
    {
        LanguageIndex = LanguageRule.Current(World.Preferences, World.Platform.SystemLanguage, out var invalid);
        if (invalid)
        {
            World.Log.Warning($"stored language '{World.Preferences.GetString(Constant.Language)}' is not one of CN, CT, EN, JP, KR; following the system language");
        }

        var assets = languageData?.textAssets;
        if (assets is null || LanguageIndex >= assets.Count)
        {
            World.Log.Warning("no text resource for the current language");
            language = null;
            return;
        }

        language = World.Resources.LoadText(assets[LanguageIndex]);
    }
}
