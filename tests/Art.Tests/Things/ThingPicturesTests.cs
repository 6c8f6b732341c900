/*
 * Loads the picture catalogue from the repository's content folder, renders pictures through an
 * ArtKit and judges them by their pixels. Item names come from a fixed id range and thing names
 * from the catalogue itself, so an uncatalogued item fails one theory and a badly drawn entry
 * fails the other. Warnings from loading and from rendering gather in one list per test instance,
 * which the checks read afterwards.
 */
using Quendral.Art.Kit;

namespace Quendral.Art.Tests.Things;

/// <summary>
/// The animals, items and props are named by level content and the item gallery, so every
/// catalogued one must draw a real picture: a misspelt <c>thing</c> draws the placeholder.
/// </summary>
public sealed class ThingPicturesTests
{
    private static readonly string PictureFolder = Path.Combine(FindRepoRoot(), "content", "pictures");
    private static readonly string[] OwnFiles = ["animals.yaml", "items.yaml", "props.yaml"];

    private readonly List<string> _warnings = [];
    private readonly ArtKit _kit;

    public ThingPicturesTests()
    {
        _kit = new ArtKit(PictureCatalog.LoadFolder(PictureFolder, _warnings.Add), _warnings.Add);
    }

    /// <summary>
    /// The second argument of Range is a count, so the ids run from 101 to 161.
    /// </summary>
    public static TheoryData<string> ItemNames => new(Enumerable.Range(101, 61).Select(id => $"item/{id}"));

    public static TheoryData<string> AllThingNames
    {
        get
        {
            // Theory data is static and has no instance warning list to fill, so the catalogue is
            // loaded again here with its warnings dropped.
            var catalog = PictureCatalog.LoadFolder(PictureFolder, _ => { });
            return new(catalog.Specs.Select(s => s.Name)
                .Where(n => n.StartsWith("animal/", StringComparison.Ordinal) || n.StartsWith("item/", StringComparison.Ordinal) || n.StartsWith("prop/", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal));
        }
    }

    [Theory]
    [MemberData(nameof(ItemNames))]
    public void EveryItemIdHasAnInventoryIcon(string name)
    {
        Assert.True(_kit.Catalog.TryGet(name, out var pictureSpec), $"{name} is not catalogued");
        Assert.Equal("item", pictureSpec.Kind);
        Assert.Equal((96, 96), (pictureSpec.Width, pictureSpec.Height));
        AssertDrawn(name);
    }

    [Theory]
    [MemberData(nameof(AllThingNames))]
    public void EveryCataloguedThingDrawsItsOwnPicture(string name) => AssertDrawn(name);

    [Fact]
    public void TheClockHandIsItsOwnPictureUprightAboutItsCentre()
    {
        var hand = _kit.Render("prop/clock-hand");
        var (above, below) = (0, 0);
        var (left, right) = (0, 0);
        for (var y = 0; y < hand.Height; y++)
        {
            for (var x = 0; x < hand.Width; x++)
            {
                // Pixels are four bytes each, row by row, with alpha last; those under half
                // opacity are not counted, which leaves soft edges out of the balance.
                if (hand.Rgba[(y * hand.Width + x) * 4 + 3] < 128)
                {
                    continue;
                }

                if (y < hand.Height / 2) above++; else below++;
                if (x < hand.Width / 2) left++; else right++;
            }
        }

        Assert.True(above > 3 * below, $"the hand should point up from the centre ({above} px above, {below} below)");
        // With 100 pixels on the right, the left may hold 80 to 125.
        Assert.InRange(left, right * 0.8, right * 1.25);
        Assert.True(_kit.Render("prop/clock").Width > hand.Width);
    }

    [Fact]
    public void OwnPictureFilesLoadWithoutWarnings()
    {
        Assert.All(OwnFiles, f => Assert.True(File.Exists(Path.Combine(PictureFolder, f)), f));
        // The list also holds warnings about other files in the folder, so just those naming one
        // of these three count.
        Assert.DoesNotContain(_warnings, w => OwnFiles.Any(w.Contains));
    }

    private void AssertDrawn(string name)
    {
        var image = _kit.Render(name);
        var (opaque, magenta) = (0, 0);
        for (var i = 0; i < image.Rgba.Length; i += 4)
        {
            if (image.Rgba[i + 3] > 200)
            {
                opaque++;
                if (image.Rgba[i] == 230 && image.Rgba[i + 1] == 0 && image.Rgba[i + 2] == 200)
                {
                    magenta++;
                }
            }
        }

        Assert.Equal(0, magenta);
        // A 96 by 96 icon has 9216 pixels, so it needs at least 461 with alpha above 200.
        Assert.True(opaque > image.Width * image.Height / 20, $"{name} is almost empty ({opaque} opaque px)");
        // The quotes keep a warning about 'prop/clock-hand' from failing 'prop/clock'.
        Assert.DoesNotContain(_warnings, w => w.Contains($"'{name}'", StringComparison.Ordinal));
    }

    private static string FindRepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the nearest ancestor holding content/pictures; above
        // the drive root Parent is null, which ends the loop and leads to the throw.
        while (dir is not null && !Directory.Exists(Path.Combine(dir.FullName, "content", "pictures")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new DirectoryNotFoundException("content/pictures not found above the test folder");
    }
}
