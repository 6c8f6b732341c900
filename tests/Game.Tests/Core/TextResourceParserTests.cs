/*
 * Parses small text resources and compares the entries, in order, with the expected pairs and the
 * number of warnings. Lines are split at "\n" and nothing is trimmed, so "\r" and spaces stay in
 * keys and values.
 */
using Quendral.Core;

namespace Quendral.Tests.Core;

public sealed class TextResourceParserTests
{
    /// <summary>
    /// "A=B=C" gives A the value B, and the rest is dropped without a warning. A blank line between
    /// entries warns, a final line break does not, and the first of two equal keys is kept.
    /// </summary>
    public static TheoryData<string, string, string[], int> Resources => new()
    {
        // text, key to read, expected [key, value] pairs in order, warnings
        { "A=B=C", "A", ["A", "B"], 0 },
        { "Start=Go\r\nBack=Return\r\n", "Start", ["Start", "Go\r", "Back", "Return\r"], 0 },
        { "Start=Go\n\nBack=Return\n", "Back", ["Start", "Go", "Back", "Return"], 1 },
        { "no equals here\nKey=Value", "Key", ["Key", "Value"], 1 },
        { "Key=First\nKey=Second", "Key", ["Key", "First"], 1 },
        { " Key = Value ", " Key ", [" Key ", " Value "], 0 },
        { "Level=Level \n", "Level", ["Level", "Level "], 0 },
    };

    [Theory]
    [MemberData(nameof(Resources))]
    public void Lines_become_entries_and_bad_lines_are_skipped_with_a_warning(string text, string key, string[] expected, int warnings)
    {
        var dic = new Dictionary<string, string>();
        var warned = new List<string>();

        TextResourceParser.Parse(text, dic, warned.Add, "EN");

        var pairs = dic.SelectMany(p => new[] { p.Key, p.Value }).ToArray();
        Assert.Equal(expected, pairs);
        Assert.True(dic.ContainsKey(key));
        Assert.Equal(warnings, warned.Count);
    }
}
