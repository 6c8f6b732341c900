/*
 * Tests the kit as a whole on the real catalogue: drawing must be repeatable, the parallel path
 * must agree with the single one, and an unknown name must degrade to a placeholder. Images are
 * compared byte by byte, so even a one-step colour difference fails. The catalogue load and the
 * kit report into the same list, which starts empty for each test.
 */
using Quendral.Art.Kit;

namespace Quendral.Art.Tests.Kit;

public sealed class ArtKitTests
{
    private readonly List<string> _warnings = [];
    private readonly ArtKit _kit;

    public ArtKitTests()
    {
        _kit = new ArtKit(PictureCatalog.LoadFolder(PictureFolder.Path, _warnings.Add), _warnings.Add);
    }

    [Fact]
    public void The_same_spec_gives_the_same_pixels_in_every_family()
    {
        // One picture of each kind, so every family's drawing is checked for hidden randomness.
        var samples = _kit.Catalog.Specs.GroupBy(s => s.Kind).Select(g => g.OrderBy(s => s.Name, StringComparer.Ordinal).First().Name).ToList();
        Assert.True(samples.Count >= 2, "expected pictures of several kinds");

        foreach (var name in samples)
        {
            var first = _kit.Render(name);
            var second = _kit.Render(name);
            Assert.True(first.Rgba.AsSpan().SequenceEqual(second.Rgba), $"{name} drew different pixels twice");
        }
    }

    [Fact]
    public void Rendering_all_in_parallel_matches_rendering_one_by_one()
    {
        var all = _kit.RenderAll();

        // The result is keyed by picture name and must hold one image per catalogued spec.
        Assert.Equal(_kit.Catalog.Specs.Count, all.Count);
        foreach (var name in new[] { "xiaofen/run", "hebo/angry", "xiaohai/fallen", "portrait/naner" })
        {
            Assert.True(all[name].Rgba.AsSpan().SequenceEqual(_kit.Render(name).Rgba), $"{name} differs when rendered in parallel");
        }
    }

    [Fact]
    public void An_unknown_name_gives_a_placeholder_and_one_warning_however_often_it_is_asked()
    {
        // Drops what loading reported, so that Assert.Single below counts only warnings about the
        // unknown name, over two renders and one direct draw.
        _warnings.Clear();

        var image = _kit.Render("nobody/nowhere");
        _kit.Render("nobody/nowhere");
        using (var bitmap = new SkiaSharp.SKBitmap(10, 10))
        using (var canvas = new SkiaSharp.SKCanvas(bitmap))
        {
            _kit.DrawPicture(canvas, "nobody/nowhere", new SkiaSharp.SKRect(0, 0, 10, 10));
        }

        Assert.Equal((ArtKit.PlaceholderSize, ArtKit.PlaceholderSize), (image.Width, image.Height));
        Assert.Equal(image.Width * image.Height * 4, image.Rgba.Length);
        // Pixel 40 of the top row starts at byte 160, as each pixel takes four bytes.
        var magentaCell = 40 * 4;
        Assert.Equal([230, 0, 200, 255], image.Rgba[magentaCell..(magentaCell + 4)]);
        Assert.Contains("nobody/nowhere", Assert.Single(_warnings));
    }
}
