/*
 * Checks the disk cache of drawn pictures by rendering ui/logo two ways in each call: through
 * ArtSprites with the cache, and straight from ArtKit as the reference. The two descriptions share
 * name and size and differ only in how the picture looks, so the cache must tell them apart by
 * more than the name. Each Render builds a new kit and a new DiskCache over the same folder, so
 * what one call kept reaches the next through its files.
 */
using Engine.Storage;
using Quendral.Art.Kit;
using Quendral.Core;
using Quendral.Platform;

namespace Quendral.Tests.Core;

/// <summary>A picture folder of its own with the game's fonts beside it, and a cache folder of its own.</summary>
public sealed class PictureCacheTests : IDisposable
{
    private const string Logo = "- { name: ui/logo, kind: ui, size: [220, 100], look: logo }\n";
    private const string Plaque = "- { name: ui/logo, kind: ui, size: [220, 100], look: plaque, state: normal }\n";

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("picture-cache-");
    private readonly List<string> _warnings = [];

    public PictureCacheTests()
    {
        var fonts = _root.CreateSubdirectory("fonts");
        foreach (var file in new[] { KitFonts.RegularFile, KitFonts.BoldFile })
        {
            File.Copy(Path.Combine(ContentFolder.Find(), "fonts", file), Path.Combine(fonts.FullName, file));
        }

        _root.CreateSubdirectory("pictures");
    }

    private string CacheFolder => Path.Combine(_root.FullName, "cache");

    public void Dispose() => _root.Delete(recursive: true);

    private ArtKit Kit(string yaml)
    {
        var pictures = Path.Combine(_root.FullName, "pictures");
        File.WriteAllText(Path.Combine(pictures, "ui.yaml"), yaml);
        return new ArtKit(PictureCatalog.LoadFolder(pictures, _warnings.Add), _warnings.Add);
    }

    private (byte[] Cached, byte[] Fresh) Render(string yaml)
    {
        var kit = Kit(yaml);
        var cached = new ArtSprites(kit, new DiskCache(CacheFolder, _warnings.Add)).Render("ui/logo");
        var fresh = kit.Render("ui/logo");
        Assert.Equal((fresh.Width, fresh.Height), (cached.Width, cached.Height));
        // Cuts the cached array to the fresh length, so extra bytes at its end do not count; a
        // shorter array would throw here.
        return (cached.Rgba[..fresh.Rgba.Length], fresh.Rgba);
    }

    [Fact]
    public void A_kept_picture_is_read_back_and_a_changed_description_draws_anew()
    {
        var first = Render(Logo);
        var entry = Assert.Single(Directory.GetFiles(CacheFolder));
        // XOR with a non-zero value changes each byte, for example 0x00 to 0x5a and 0xff to 0xa5.
        // Stored under the entry's own key, these pixels come back only if the cache is read
        // instead of the picture being drawn.
        var marked = first.Fresh.Select(b => (byte)(b ^ 0x5a)).ToArray();
        new DiskCache(CacheFolder, _warnings.Add).Write(Path.GetFileNameWithoutExtension(entry), marked);

        Assert.Equal(marked, Render(Logo).Cached);

        var changed = Render(Plaque);
        Assert.Equal(changed.Fresh, changed.Cached);
        Assert.NotEqual(first.Fresh, changed.Cached);
        Assert.Empty(_warnings);
    }

    [Fact]
    public void A_damaged_entry_is_drawn_again_with_one_warning_and_never_shows_wrong_pixels()
    {
        Render(Logo);
        var entry = Assert.Single(Directory.GetFiles(CacheFolder));
        var bytes = File.ReadAllBytes(entry);
        // Inverts one byte a third of the way in and leaves the length as it was, so the size
        // cannot give the damage away.
        bytes[bytes.Length / 3] ^= 0xff;
        File.WriteAllBytes(entry, bytes);

        var damaged = Render(Logo);
        // The first render must also have replaced the bad entry: this one has to add no second
        // warning.
        var mended = Render(Logo);

        Assert.Equal(damaged.Fresh, damaged.Cached);
        Assert.Equal(damaged.Fresh, mended.Cached);
        Assert.Single(_warnings, w => w.Contains("damaged"));
        Assert.Single(_warnings);
    }
}
