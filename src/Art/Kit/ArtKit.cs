/*
 * Renders catalogued pictures either into a bitmap of their own (Render, RenderAll) or onto a
 * canvas that is already being drawn (DrawPicture). Both routes meet in DrawSpec, which picks the
 * family by kind and passes this object along, so a family can call back into DrawPicture and nest
 * one picture in another. RenderAll runs Render on several threads, which then share the same
 * family objects. The catalogue is read without a lock, so it must be filled before rendering
 * starts.
 */
using SkiaSharp;

namespace Quendral.Art.Kit;

/// <summary>
/// Turns picture names into pixels: looks the name up in the catalogue, hands the pictureSpec to the
/// family of its kind and reads the canvas back. A name it cannot draw gives a placeholder and
/// one warning per name. Skia starts with the first picture drawn (its fonts load then), so a
/// run that only asks for sizes never starts it.
/// </summary>
public sealed class ArtKit : IPictureSource
{
    public const int PlaceholderSize = 128;

    private readonly PictureCatalog _catalog;
    private readonly Action<string> _warn;
    private readonly Dictionary<string, IPictureFamily> _families;
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);
    private readonly Lock _warnLock = new();
    private readonly Lazy<KitFonts> _fonts;

    public ArtKit(PictureCatalog catalog, Action<string> warn)
    {
        _catalog = catalog;
        _warn = warn;
        _families = DiscoverFamilies();
        // The load waits for the first use of Fonts; Lazy lets one thread do it while others that
        // ask at the same time wait for that result.
        _fonts = new Lazy<KitFonts>(() => KitFonts.ForPictureFolder(catalog.Folder, warn));
    }

    public PictureCatalog Catalog => _catalog;

    public KitFonts Fonts => _fonts.Value;

    /// <summary>
    /// Being catalogued is not enough: a picture whose kind has no family gives false, since it
    /// would come out as a placeholder.
    /// </summary>
    public bool Knows(string name) => _catalog.TryGet(name, out var pictureSpec) && _families.ContainsKey(pictureSpec.Kind);

    public ArtImage Render(string name)
    {
        if (!_catalog.TryGet(name, out var pictureSpec))
        {
            WarnOnce(name, $"no picture named '{name}'; drawing a placeholder");
            return RenderPlaceholder(PlaceholderSize, PlaceholderSize);
        }

        return Render(pictureSpec);
    }

    public ArtImage Render(PictureSpec pictureSpec)
    {
        // Unpremul with four bytes a pixel makes bitmap.Bytes match the layout ArtImage promises.
        using var bitmap = new SKBitmap(new SKImageInfo(pictureSpec.Width, pictureSpec.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            if (!DrawSpec(canvas, pictureSpec))
            {
                // DrawSpec fails before it touches the canvas; the placeholder keeps the described
                // size, so callers still get the dimensions they expect.
                return RenderPlaceholder(pictureSpec.Width, pictureSpec.Height);
            }
        }

        return new ArtImage(pictureSpec.Width, pictureSpec.Height, bitmap.Bytes);
    }

    public void DrawPicture(SKCanvas canvas, string name, SKRect dest)
    {
        if (!_catalog.TryGet(name, out var pictureSpec))
        {
            WarnOnce(name, $"no picture named '{name}'; drawing a placeholder");
            Placeholder.Draw(canvas, dest);
            return;
        }

        canvas.Save();
        canvas.Translate(dest.Left, dest.Top);
        // After this the family draws in its own coordinates: a 256-wide picture in a 64-wide dest
        // is scaled by 0.25. Width and height scale separately, so a dest of another shape
        // stretches the picture.
        canvas.Scale(dest.Width / pictureSpec.Width, dest.Height / pictureSpec.Height);
        // Keeps the nested picture from spilling onto its host.
        canvas.ClipRect(new SKRect(0, 0, pictureSpec.Width, pictureSpec.Height));
        if (!DrawSpec(canvas, pictureSpec))
        {
            // The scale above still applies, so this rectangle of the picture's own size lands
            // exactly on dest.
            Placeholder.Draw(canvas, new SKRect(0, 0, pictureSpec.Width, pictureSpec.Height));
        }

        canvas.Restore();
    }

    private bool DrawSpec(SKCanvas canvas, PictureSpec pictureSpec)
    {
        if (!_families.TryGetValue(pictureSpec.Kind, out var family))
        {
            WarnOnce(pictureSpec.Name, $"picture '{pictureSpec.Name}' is of kind '{pictureSpec.Kind}', which nothing draws; drawing a placeholder");
            return false;
        }

        family.Draw(canvas, pictureSpec, this);
        return true;
    }

    private static ArtImage RenderPlaceholder(int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            Placeholder.Draw(canvas, new SKRect(0, 0, width, height));
        }

        return new ArtImage(width, height, bitmap.Bytes);
    }

    /// <summary>
    /// Renders every catalogued picture, spread over <paramref name="threads"/> threads (all cores
    /// by default). Each picture depends on its pictureSpec alone, so the map is the same whatever the order.
    /// </summary>
    public IReadOnlyDictionary<string, ArtImage> RenderAll(int threads = 0)
    {
        var names = _catalog.Specs.Select(s => s.Name).Order(StringComparer.Ordinal).ToArray();
        var images = new ArtImage[names.Length];
        var options = new ParallelOptions { MaxDegreeOfParallelism = threads > 0 ? threads : Environment.ProcessorCount };
        // Each index writes its own slot, so the array needs no lock; the dictionary is filled
        // afterwards by one thread.
        Parallel.For(0, names.Length, options, i => images[i] = Render(names[i]));
        var map = new Dictionary<string, ArtImage>(names.Length, StringComparer.Ordinal);
        for (var i = 0; i < names.Length; i++)
        {
            map[names[i]] = images[i];
        }

        return map;
    }

    private void WarnOnce(string name, string message)
    {
        // Parallel renders share the set, which is not thread-safe. The callback runs inside the
        // lock, so it should return quickly.
        lock (_warnLock)
        {
            if (_warned.Add(name))
            {
                _warn(message);
            }
        }
    }

    /// <summary>
    /// A new family needs a public parameterless constructor and a Kind of its own; a duplicate
    /// Kind makes ToDictionary throw while the kit is being constructed.
    /// </summary>
    private static Dictionary<string, IPictureFamily> DiscoverFamilies() =>
        typeof(ArtKit).Assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IPictureFamily).IsAssignableFrom(t))
            .Select(t => (IPictureFamily)Activator.CreateInstance(t)!)
            .ToDictionary(f => f.Kind, StringComparer.Ordinal);
}
