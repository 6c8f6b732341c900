/*
 * Checks that a picture catalogue kept by CatalogCache reads back equal to the one parsed from
 * YAML, warnings included. Load writes the YAML and loads it through a new DiskCache over the same
 * cache folder, so a second call with equal text can use what the first one kept, while changed
 * text must be parsed anew.
 */
using Engine.Storage;
using Quendral.Art.Kit;
using Quendral.Core;

namespace Quendral.Tests.Core;

public sealed class CatalogCacheTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("catalog-cache-");

    public void Dispose() => _root.Delete(recursive: true);

    private (PictureCatalog Catalog, List<string> Warnings) Load(string yaml)
    {
        var pictures = _root.CreateSubdirectory("pictures").FullName;
        File.WriteAllText(Path.Combine(pictures, "ui.yaml"), yaml);
        var warnings = new List<string>();
        return (CatalogCache.Load(pictures, new DiskCache(Path.Combine(_root.FullName, "cache"), warnings.Add), warnings.Add), warnings);
    }

    /// <summary>
    /// Flattens the catalogue in its own order, so one string comparison covers names, kinds,
    /// sizes, parameters and the order of entries.
    /// </summary>
    private static string Describe(PictureCatalog catalog) =>
        string.Join("\n", catalog.Specs.Select(s => $"{s.Name} {s.Kind} {s.Width}x{s.Height} {string.Join(",", s.Parameters.Select(p => $"{p.Key}={p.Value}"))}"));

    [Fact]
    public void A_kept_catalogue_reads_back_entry_for_entry_with_its_warnings_and_an_edit_reads_anew()
    {
        const string Yaml = """
            - { name: ui/b, kind: ui, size: [240, 84], look: plaque, state: normal }
            - { name: ui/a, kind: ui, size: [64, 64], look: round, glyph: [back, front] }
            - { name: ui/broken, kind: ui }
            """;
        var parsed = Load(Yaml);
        var kept = Load(Yaml);

        Assert.Equal(Describe(parsed.Catalog), Describe(kept.Catalog));
        // Three entries are described, but ui/broken lacks a size and a look: it gives no spec,
        // only the single warning checked below.
        Assert.Equal(2, kept.Catalog.Specs.Count);
        Assert.Equal(parsed.Warnings, kept.Warnings);
        Assert.Single(kept.Warnings);
        Assert.Equal(parsed.Catalog.Folder, kept.Catalog.Folder);

        var edited = Load(Yaml.Replace("[64, 64]", "[32, 32]"));
        Assert.True(edited.Catalog.TryGet("ui/a", out var resized));
        Assert.Equal(32, resized.Width);
    }
}
