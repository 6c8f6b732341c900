/*
 * Checks the scene side of the catalogue in two steps: required names must exist with the right
 * kind and size, and catalogued names must draw properly. Required names come from the endings
 * file, the range of levels and a fixed interface list, while NamesIn picks the pictures to draw
 * by prefix. The catalogue is static because the theory data is static too, but each case gets its
 * own kit and warning list. The last test covers the parsing of layers and backdrops without
 * drawing.
 */
using Quendral.Art.Kit;
using Quendral.Art.Scenes.Vignettes;
using Quendral.Art.Tests.Kit;
using YamlDotNet.RepresentationModel;

namespace Quendral.Art.Tests.Scenes;

/// <summary>
/// Backdrops, effects, interface skin, level icons and achievement pictures are named by the
/// menus, the level content and the ending list, so each must be catalogued and really drawn.
/// </summary>
public sealed class ScenePicturesTests
{
    /// <summary>
    /// Load warnings are discarded, so an empty _warnings in a test speaks only for the kit and not
    /// for the catalogue files.
    /// </summary>
    private static readonly PictureCatalog Catalog = PictureCatalog.LoadFolder(PictureFolder.Path, _ => { });

    private readonly List<string> _warnings = [];
    private readonly ArtKit _kit;

    public ScenePicturesTests()
    {
        _kit = new ArtKit(Catalog, _warnings.Add);
    }

    public static TheoryData<string> EndingNames => new(ReadEndings().Select(e => e.Name));

    /// <summary>
    /// The format pads to two digits, giving icon/level01 to icon/level25.
    /// </summary>
    public static TheoryData<string> LevelIcons => new(Enumerable.Range(1, 25).Select(n => $"icon/level{n:00}"));

    public static TheoryData<string> Vignettes => NamesIn("icon/", "ach/");

    public static TheoryData<string> Backgrounds => NamesIn("bg/");

    public static TheoryData<string> Overlays => NamesIn("fx/", "ui/");

    public static TheoryData<string> InterfaceNames => new(
        "ui/button", "ui/button-pressed", "ui/button-disabled",
        "ui/back", "ui/settings", "ui/hint", "ui/share", "ui/retry", "ui/next", "ui/home", "ui/close", "ui/pan-left", "ui/pan-right",
        "ui/panel", "ui/panel-wide", "ui/popup", "ui/dimmer", "ui/inventory-bar", "ui/inventory-slot", "ui/merge-slot", "ui/item-found",
        "ui/lock", "ui/complete", "ui/star-empty", "ui/star-filled", "ui/question-cover", "ui/red-point", "ui/page-left", "ui/page-right",
        "ui/music", "ui/sound", "ui/off-mark", "ui/panel-success", "ui/panel-failure", "ui/ribbon-new", "ui/loading", "ui/logo",
        "ui/tab", "ui/tab-selected");

    [Fact]
    public void TheEndingListHasTheFiftyNineNamedEndingsOnceEachWithALevel()
    {
        var endings = ReadEndings();
        Assert.Equal(59, endings.Count);
        // With the count above, 59 distinct names prove that none is repeated.
        Assert.Equal(59, endings.Select(e => e.Name).Distinct(StringComparer.Ordinal).Count());
        Assert.All(endings, e => Assert.InRange(e.Level, 1, 25));
        Assert.Contains(endings, e => e is { Name: "穿越", Level: 25 });
    }

    [Theory]
    [MemberData(nameof(EndingNames))]
    public void EveryEndingHasAnAchievementPicture(string ending)
    {
        Assert.True(Catalog.TryGet($"ach/{ending}", out var pictureSpec), $"ach/{ending} is not catalogued");
        Assert.Equal(("vignette", 200, 150), (pictureSpec.Kind, pictureSpec.Width, pictureSpec.Height));
    }

    [Theory]
    [MemberData(nameof(LevelIcons))]
    public void EveryLevelHasAnIcon(string name)
    {
        Assert.True(Catalog.TryGet(name, out var pictureSpec), $"{name} is not catalogued");
        Assert.Equal(("vignette", 120, 120), (pictureSpec.Kind, pictureSpec.Width, pictureSpec.Height));
    }

    [Theory]
    [MemberData(nameof(InterfaceNames))]
    public void EveryInterfacePieceIsCatalogued(string name) =>
        Assert.True(_kit.Knows(name), $"{name} is not catalogued or has no family");

    /// <summary>A malformed layer is skipped silently and a misspelt picture draws the placeholder: both show up here.</summary>
    [Theory]
    [MemberData(nameof(Vignettes))]
    public void EveryVignetteIsWellFormedAndNamesOnlyCataloguedPictures(string name)
    {
        // The result can be ignored, because the names come from this same catalogue.
        Catalog.TryGet(name, out var pictureSpec);
        Assert.True(Backdrop.TryParse(pictureSpec.Get("bg"), out var backdrop), $"{name}: bad backdrop '{pictureSpec.Get("bg")}'");
        Assert.StartsWith("bg/", backdrop.Picture, StringComparison.Ordinal);
        foreach (var layer in Layer.Split(pictureSpec.Get("layers")))
        {
            Assert.True(Layer.TryParse(layer, out _), $"{name}: bad layer '{layer}'");
        }

        // The image is not needed: rendering is what makes the kit report a picture it does not
        // know.
        _kit.Render(name);
        Assert.Empty(_warnings);
    }

    [Theory]
    [MemberData(nameof(Backgrounds))]
    public void EveryBackgroundFillsItsWholeCanvas(string name)
    {
        Catalog.TryGet(name, out var pictureSpec);
        // A background has one of two widths, 540 or 1260, and the height is 960 in both.
        Assert.Contains((pictureSpec.Width, pictureSpec.Height), new[] { (540, 960), (1260, 960) });
        var image = _kit.Render(name);
        // Starts at the first alpha byte. For the message, i / 4 is the pixel number: at width
        // 540, i = 2163 is pixel 540, which is column 0 of row 1.
        for (var i = 3; i < image.Rgba.Length; i += 4)
        {
            Assert.True(image.Rgba[i] == 255, $"{name} has a see-through pixel at {i / 4 % image.Width}, {i / 4 / image.Width}");
        }
    }

    [Theory]
    [MemberData(nameof(Overlays))]
    public void EveryEffectAndInterfacePieceDrawsSomething(string name)
    {
        var image = _kit.Render(name);
        Assert.Empty(_warnings);
        // A single pixel that is not fully transparent is enough, since effects may be faint or
        // small.
        Assert.True(image.Rgba.Where((_, i) => i % 4 == 3).Any(a => a > 0), $"{name} is blank: its effect or look is not one its family knows");
    }

    [Fact]
    public void LayersAndBackdropsReadTheirOptionalPartsAndRejectNonsense()
    {
        // The text is read as picture, three required numbers, alpha and degrees, with a leading ~
        // for mirrored.
        Assert.True(Layer.TryParse("~xiaofen/smile 40 142 100 0.5 -20", out var layer));
        Assert.Equal(new Layer("xiaofen/smile", 40, 142, 100, 0.5f, -20, Mirrored: true), layer);
        Assert.True(Layer.TryParse("fx/flash 1 2 3", out layer));
        // Without the optional parts a layer is opaque, unturned and not mirrored.
        Assert.Equal((1f, 0f, false), (layer.Alpha, layer.Degrees, layer.Mirrored));
        Assert.False(Layer.TryParse("fx/flash 1 2", out _));
        Assert.False(Layer.TryParse("fx/flash 1 two 3", out _));
        // The third number must not be zero, although it parses.
        Assert.False(Layer.TryParse("fx/flash 1 2 0", out _));
        Assert.True(Backdrop.TryParse("bg/street", out var backdrop));
        // A bare name is valid and takes its focus and zoom from defaults, while a zoom of zero or
        // an empty text is refused.
        Assert.Equal(("bg/street", 0.3f, 0.5f, 1.9f), (backdrop.Picture, backdrop.FocusX, backdrop.FocusY, backdrop.Zoom));
        Assert.False(Backdrop.TryParse("bg/street 0.5 0.5 0", out _));
        Assert.False(Backdrop.TryParse("", out _));
    }

    /// <summary>
    /// Names are matched by prefix and sorted ordinally, so a new picture in a group is tested
    /// without a change here.
    /// </summary>
    private static TheoryData<string> NamesIn(params string[] groups) =>
        new(Catalog.Specs.Select(s => s.Name).Where(n => groups.Any(g => n.StartsWith(g, StringComparison.Ordinal))).Order(StringComparer.Ordinal));

    private static List<(string Name, int Level)> ReadEndings()
    {
        var path = Path.Combine(PictureFolder.Path, "..", "data", "endings.yaml");
        var stream = new YamlStream();
        // Load parses the whole document, so the reader can be closed before the nodes are used.
        using (var reader = new StreamReader(path))
        {
            stream.Load(reader);
        }

        // The casts and the missing-key lookup throw on an entry of the wrong shape, so a damaged
        // list fails the tests instead of shortening the data.
        return ((YamlSequenceNode)stream.Documents[0].RootNode).Children.Cast<YamlMappingNode>()
            .Select(e => (((YamlScalarNode)e.Children["name"]).Value!, int.Parse(((YamlScalarNode)e.Children["level"]).Value!, System.Globalization.CultureInfo.InvariantCulture)))
            .ToList();
    }
}
