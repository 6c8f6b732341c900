using SkiaSharp;

namespace Quendral.Art.Kit;

/// <summary>
/// The game's own faces (content/fonts), so that lettering looks the same on every machine
/// whatever it has installed. A missing file gives one warning and Skia's default face.
/// </summary>
public sealed class KitFonts
{
    public const string RegularFile = "Quendral-SC.otf";
    public const string BoldFile = "Quendral-SC-Bold.otf";

    private KitFonts(SKTypeface regular, SKTypeface bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public SKTypeface Regular { get; }

    public SKTypeface Bold { get; }

    /// <summary>The fonts beside a picture folder: content/pictures/../fonts.</summary>
    public static KitFonts ForPictureFolder(string? pictureFolder, Action<string> warn)
    {
        var folder = pictureFolder is null ? null : Path.Combine(pictureFolder, "..", "fonts");
        return new KitFonts(Load(folder, RegularFile, warn), Load(folder, BoldFile, warn));
    }

    private static SKTypeface Load(string? folder, string file, Action<string> warn)
    {
        var path = folder is null ? file : Path.GetFullPath(Path.Combine(folder, file));
        var typeface = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        if (typeface is null)
        {
            warn($"font '{path}' is missing or unreadable; pictures letter with the default face");
        }

        return typeface ?? SKTypeface.Default;
    }
}
