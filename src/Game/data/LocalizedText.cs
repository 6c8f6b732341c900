namespace Quendral.Data;

/// <summary>One text in the five languages, picked by the language index (0 CN … 4 KR).</summary>
public sealed class LocalizedText
{
    public string CN = "";
    public string CT = "";
    public string EN = "";
    public string JP = "";
    public string KR = "";

    /// <summary>The text of that language; an empty entry falls back to English.</summary>
    public string Get(int languageIndex)
    {
        var text = languageIndex switch
        {
            0 => CN,
            1 => CT,
            3 => JP,
            4 => KR,
            _ => EN,
        };
        return text.Length > 0 ? text : EN;
    }
}
