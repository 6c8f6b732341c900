/*
 * Checks that the parsed ending list numbers its entries from 1, reads collected state from the
 * preferences under the ending's name, and tolerates bad text.
 */
using Engine.Storage;
using Quendral.Menus;

namespace Quendral.Tests.Menus;

public sealed class EndingTallyTests
{
    [Fact]
    public void Endings_are_numbered_in_file_order_and_counted_by_their_keys()
    {
        var tally = EndingTally.Parse("- { name: A, level: 2 }\n- { name: B, level: 1 }\n- { name: C, level: 2 }\n", _ => { });
        var prefs = PreferenceStore.InMemory(new Engine.Diagnostics.Log());
        prefs.SetInt("C", 1);

        // A and C share level 2 and stand first and third in the text, hence 1 and 3.
        Assert.Equal([1, 3], tally.IdsOfLevel(2));
        Assert.Equal((false, true, 1), (tally.IsCollected(prefs, 1), tally.IsCollected(prefs, 3), tally.CollectedCount(prefs)));
        Assert.False(tally.IsCollected(prefs, 99));
    }

    /// <summary>
    /// The first text has three bad entries beside the good A, yet gives a single warning.
    /// </summary>
    [Theory]
    [InlineData("- { name: A, level: 1 }\n- { level: 2 }\n- { name: B, level: x }\n- plain\n", 1)]
    [InlineData("endings: [", 0)]
    [InlineData("name: A", 0)]
    public void Malformed_entries_are_skipped_with_one_warning(string text, int kept)
    {
        var warnings = new List<string>();
        var tally = EndingTally.Parse(text, warnings.Add);

        Assert.Equal(kept, tally.Count);
        Assert.Single(warnings);
    }
}
