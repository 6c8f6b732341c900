/*
 * Renders character pictures through an ArtKit loaded from the repository's own catalogue and
 * judges the raw RGBA bytes. One warning list receives both the load's and the kit's messages, and
 * xUnit builds a new instance for each case, so a test that expects no warnings also fails on a
 * bad catalogue entry. CharacterNames feeds the per-picture theory, while the other tests name
 * their figures and poses themselves. Two pixel counters turn an image into a number the
 * assertions can bound.
 */
using Quendral.Art.Kit;
using Quendral.Art.Tests.Kit;

namespace Quendral.Art.Tests.Figures;

/// <summary>Level content names characters by picture, so each catalogued one must draw a real figure, not the placeholder.</summary>
public sealed class FigurePicturesTests
{
    private readonly List<string> _warnings = [];
    private readonly ArtKit _kit;

    public FigurePicturesTests()
    {
        _kit = new ArtKit(PictureCatalog.LoadFolder(PictureFolder.Path, _warnings.Add), _warnings.Add);
    }

    public static TheoryData<string> CharacterNames
    {
        get
        {
            var catalog = PictureCatalog.LoadFolder(PictureFolder.Path, _ => { });
            // Ordinal order keeps the list of cases the same on every machine, whatever its
            // culture.
            return new(catalog.Specs.Where(s => s.Kind is "figure" or "portrait").Select(s => s.Name).Order(StringComparer.Ordinal));
        }
    }

    [Theory]
    [MemberData(nameof(CharacterNames))]
    public void Every_character_picture_draws_a_figure(string name)
    {
        var image = _kit.Render(name);

        Assert.True(_kit.Knows(name));
        Assert.Equal(0, PlaceholderPixels(image));
        // At least a twelfth of the canvas must be inked, which is 2816 pixels for a 130 by 260
        // picture.
        Assert.InRange(InkedPixels(image), image.Width * image.Height / 12, image.Width * image.Height);
        Assert.Empty(_warnings);
    }

    [Fact]
    public void The_catalogue_has_every_figure_in_every_pose_and_a_portrait_of_each()
    {
        string[] figures = ["xiaofen", "xiaozi", "xiaozong", "naner", "liumang", "laotou", "npc", "xiaohai", "hebo", "doorgod", "teacher", "xiaohuang", "waiter", "master"];
        string[] poses = ["stand", "back", "fallen", "embarrassed", "startled", "angry", "crying", "smile", "run", "throw", "holdup", "point", "grab", "reach", "kneel", "hide", "hug"];

        // 14 figures in 17 poses plus 14 portraits make 252 names, and collecting the unknown ones
        // shows every gap in a single failure.
        var missing = figures.SelectMany(f => poses.Select(p => $"{f}/{p}")).Concat(figures.Select(f => $"portrait/{f}"))
            .Where(n => !_kit.Knows(n)).ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void A_held_picture_that_does_not_exist_yet_is_drawn_as_a_placeholder_in_the_hand()
    {
        var parameters = new Dictionary<string, string> { ["figure"] = "xiaozi", ["pose"] = "throw", ["held"] = "item/999" };
        var withThing = _kit.Render(new PictureSpec("xiaozi/throw-test", "figure", 130, 260, parameters));

        // The lower bound proves the placeholder was drawn, and the upper one, 3380 pixels, that
        // it stayed a small part of the picture.
        Assert.InRange(PlaceholderPixels(withThing), 50, 130 * 260 / 10);
        Assert.Contains("item/999", Assert.Single(_warnings));
    }

    [Fact]
    public void Facing_left_mirrors_the_picture()
    {
        var right = _kit.Render(new PictureSpec("r", "figure", 130, 260, new Dictionary<string, string> { ["figure"] = "naner", ["pose"] = "point" }));
        var left = _kit.Render(new PictureSpec("l", "figure", 130, 260, new Dictionary<string, string> { ["figure"] = "naner", ["pose"] = "point", ["facing"] = "left" }));

        var mismatched = 0;
        for (var y = 0; y < 260; y++)
        {
            for (var x = 0; x < 130; x++)
            {
                // Column x is compared with column 129 - x by alpha alone, and a difference of up
                // to 40 is let pass.
                mismatched += Math.Abs(right.Rgba[(y * 130 + x) * 4 + 3] - left.Rgba[(y * 130 + 129 - x) * 4 + 3]) > 40 ? 1 : 0;
            }
        }

        Assert.True(mismatched < 130 * 260 / 100, $"{mismatched} pixels differ from the mirror image");
    }

    private static int PlaceholderPixels(ArtImage image)
    {
        var count = 0;
        for (var i = 0; i < image.Rgba.Length; i += 4)
        {
            // Only the exact placeholder colour counts, so pixels blended at its edges are left
            // out.
            count += image.Rgba[i] == 230 && image.Rgba[i + 1] == 0 && image.Rgba[i + 2] == 200 ? 1 : 0;
        }

        return count;
    }

    private static int InkedPixels(ArtImage image)
    {
        var count = 0;
        for (var i = 3; i < image.Rgba.Length; i += 4)
        {
            count += image.Rgba[i] > 0 ? 1 : 0;
        }

        return count;
    }
}
