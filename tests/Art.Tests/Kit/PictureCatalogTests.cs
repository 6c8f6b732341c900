/*
 * Feeds small YAML texts to PictureCatalog through a real folder and checks how far a mistake
 * spreads. A file that is not a readable list loses all its entries, while a bad entry loses only
 * itself, and either gives one warning. Each test has its own temporary folder, which xUnit
 * removes through Dispose.
 */
using Quendral.Art.Kit;

namespace Quendral.Art.Tests.Kit;

public sealed class PictureCatalogTests : IDisposable
{
    private const string GoodEntry = "- { name: good/one, kind: figure, size: [130, 260], figure: xiaozi, pose: stand }\n";

    private readonly string _folder = Directory.CreateTempSubdirectory("art-catalog-").FullName;
    private readonly List<string> _warnings = [];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The second text is valid YAML, but its root is a mapping and not a list, so the shape is
    /// tested as well as the syntax.
    /// </summary>
    [Theory]
    [InlineData("- { name: a, kind: figure, size: [1, 2\n")]
    [InlineData("name: a\nkind: figure\n")]
    [InlineData(": : :\n\t- [")]
    public void A_malformed_file_warns_and_loads_nothing(string text)
    {
        var catalog = Load(text);

        Assert.Empty(catalog.Specs);
        Assert.Single(_warnings);
    }

    [Theory]
    [InlineData("- just a word\n")]
    [InlineData("- { kind: figure, size: [10, 10] }\n")]
    [InlineData("- { name: a, size: [10, 10] }\n")]
    [InlineData("- { name: a, kind: figure, size: [ten, 10] }\n")]
    [InlineData("- { name: a, kind: figure, size: 10 }\n")]
    [InlineData("- { name: a, kind: figure, size: [0, 10] }\n")]
    [InlineData("- { name: a, kind: figure, size: [10, 99999] }\n")]
    [InlineData("- { [x]: 1, name: a, kind: figure }\n")]
    public void A_malformed_entry_warns_and_the_good_entries_still_load(string badEntry)
    {
        // The bad entry comes first, so the good one loads only if reading continues after the
        // failure.
        var catalog = Load(badEntry + GoodEntry);

        Assert.True(catalog.TryGet("good/one", out _));
        Assert.Single(catalog.Specs);
        Assert.Single(_warnings);
    }

    private PictureCatalog Load(string text)
    {
        File.WriteAllText(Path.Combine(_folder, "pictures.yaml"), text);
        return PictureCatalog.LoadFolder(_folder, _warnings.Add);
    }
}
