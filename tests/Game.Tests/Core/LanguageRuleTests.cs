/*
 * Checks how a language index is chosen: a system tag maps to an index by itself, while a stored
 * code that is accepted overrides it. A code that is not accepted, the empty one included, falls
 * back to the system tag and raises the out flag.
 */
using Engine.Diagnostics;
using Engine.Storage;
using Quendral.Core;

namespace Quendral.Tests.Core;

public sealed class LanguageRuleTests
{
    [Theory]
    [InlineData("de", 2)]
    [InlineData("fr-FR", 2)]
    [InlineData("en", 2)]
    [InlineData("zh", 0)]
    [InlineData("zh-Hans", 0)]
    [InlineData("zh-CN", 0)]
    [InlineData("zh-Hant", 1)]
    [InlineData("zh-TW", 1)]
    [InlineData("zh_HK", 1)]
    [InlineData("ja", 3)]
    [InlineData("ja-JP", 3)]
    [InlineData("ko-KR", 4)]
    public void The_system_language_picks_the_index(string tag, int index) =>
        Assert.Equal(index, LanguageRule.IndexOfSystemLanguage(tag));

    /// <summary>
    /// With "XX" stored and "ja" as the system tag, the result is 3 and the flag is true.
    /// </summary>
    [Theory]
    [InlineData("KR", "de", 4, false)]
    [InlineData("CT", "en", 1, false)]
    [InlineData("XX", "ja", 3, true)]
    [InlineData("", "ko", 4, true)]
    public void A_stored_choice_wins_unless_it_is_not_one_of_the_five(string stored, string system, int index, bool invalid)
    {
        var prefs = PreferenceStore.InMemory(new Log());
        prefs.SetString(Constant.Language, stored);

        Assert.Equal(index, LanguageRule.Current(prefs, system, out var storedIsInvalid));
        Assert.Equal(invalid, storedIsInvalid);
    }
}
