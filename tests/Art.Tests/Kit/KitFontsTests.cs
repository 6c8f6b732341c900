/*
 * Checks that lettering comes from the font files beside the pictures folder and really reaches
 * the pixels. Most tests share a kit built on the repository's content, while the missing-font
 * test builds a separate one in a temporary folder. The last test draws nothing: it searches the
 * art sources for calls that would fetch an installed typeface, since such a face could differ
 * between machines.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Tests.Kit;

public sealed class KitFontsTests
{
    /// <summary>
    /// The fonts folder is a sibling of pictures, the same layout the temporary folder below leaves
    /// incomplete.
    /// </summary>
    private static readonly string FontFolder = System.IO.Path.GetFullPath(System.IO.Path.Combine(PictureFolder.Path, "..", "fonts"));
    private static readonly string[] LetteredPictures = ["prop/inn", "prop/temple", "ui/logo", "ui/loading", "ui/ribbon-new"];

    private readonly List<string> _warnings = [];
    private readonly ArtKit _kit;

    public KitFontsTests()
    {
        _kit = new ArtKit(PictureCatalog.LoadFolder(PictureFolder.Path, _warnings.Add), _warnings.Add);
    }

    [Theory]
    [InlineData(KitFonts.RegularFile)]
    [InlineData(KitFonts.BoldFile)]
    public void The_kit_letters_with_the_game_font_files_not_a_system_face(string file)
    {
        // The subsets carry a few hundred glyphs where an installed CJK face has tens of thousands,
        // so the glyph count tells the content file from a system face of the same family name.
        using var fromFile = SKTypeface.FromFile(System.IO.Path.Combine(FontFolder, file));
        // Any file other than the bold one is compared with the regular face, so a third font file
        // would need its own branch.
        var face = file == KitFonts.BoldFile ? _kit.Fonts.Bold : _kit.Fonts.Regular;

        Assert.NotNull(fromFile);
        Assert.Equal(fromFile.GlyphCount, face.GlyphCount);
        Assert.True(face.GlyphCount < 20000, $"{file} has {face.GlyphCount} glyphs: not the subset");
        Assert.Empty(_warnings);
    }

    [Fact]
    public void Lettered_pictures_draw_the_same_pixels_every_time()
    {
        foreach (var name in LetteredPictures)
        {
            Assert.True(_kit.Render(name).Rgba.AsSpan().SequenceEqual(_kit.Render(name).Rgba), $"{name} drew different pixels twice");
        }
    }

    [Fact]
    public void Every_sign_text_is_in_the_bold_face_and_drawn_on_its_board()
    {
        // Get is called on every spec, signed or not, so this filter needs a string and not null
        // for a missing sign.
        var signs = _kit.Catalog.Specs.Where(s => s.Get("sign").Length > 0).ToList();
        Assert.NotEmpty(signs);

        foreach (var pictureSpec in signs)
        {
            Assert.True(_kit.Fonts.Bold.ContainsGlyphs(pictureSpec.Get("sign")), $"the font subset lacks the sign of {pictureSpec.Name}: rerun tools/fonts/subset.py");
            // The copy differs only in having no sign, so identical pixels would mean that the
            // letters were never drawn.
            var blank = new PictureSpec(pictureSpec.Name, pictureSpec.Kind, pictureSpec.Width, pictureSpec.Height, pictureSpec.Parameters.Where(p => p.Key != "sign").ToDictionary());
            Assert.False(_kit.Render(pictureSpec).Rgba.AsSpan().SequenceEqual(_kit.Render(blank).Rgba), $"{pictureSpec.Name} draws no letters");
        }
    }

    [Fact]
    public void Missing_font_files_give_one_warning_each_and_the_pictures_still_letter()
    {
        var folder = Directory.CreateTempSubdirectory("art-fonts-");
        try
        {
            // The temporary folder gets pictures but no fonts beside it, which is what makes both
            // font files missing.
            var pictures = Directory.CreateDirectory(System.IO.Path.Combine(folder.FullName, "pictures"));
            File.WriteAllText(System.IO.Path.Combine(pictures.FullName, "ui.yaml"), "- { name: ui/logo, kind: ui, size: [220, 100], look: logo }\n");
            // A separate list is used because the field belongs to the kit with the real fonts.
            var warnings = new List<string>();
            var kit = new ArtKit(PictureCatalog.LoadFolder(pictures.FullName, warnings.Add), warnings.Add);

            var logo = kit.Render("ui/logo");

            Assert.Equal(2, warnings.Count);
            Assert.All(warnings, w => Assert.Contains("font", w));
            // Every fourth byte from index 3 is alpha, so one non-zero value shows that the logo
            // was not left blank.
            Assert.Contains(logo.Rgba.Where((_, i) => i % 4 == 3), alpha => alpha > 0);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void No_art_source_asks_the_machine_for_a_typeface()
    {
        var source = System.IO.Path.GetFullPath(System.IO.Path.Combine(PictureFolder.Path, "..", "..", "src", "Art"));
        // The search is on plain text, so even a comment that mentions either name counts as an
        // offender. KitFonts.cs is exempt, and build output under obj is skipped.
        var offenders = Directory.GetFiles(source, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{System.IO.Path.DirectorySeparatorChar}obj{System.IO.Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Where(f => System.IO.Path.GetFileName(f) != "KitFonts.cs")
            .Where(f => File.ReadAllText(f) is var text && (text.Contains("FromFamilyName", StringComparison.Ordinal) || text.Contains("SKTypeface.Default", StringComparison.Ordinal)))
            .Select(System.IO.Path.GetFileName)
            .ToList();

        Assert.Empty(offenders);
    }
}
