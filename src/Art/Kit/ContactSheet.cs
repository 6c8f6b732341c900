/*
 * Groups the catalogue by the part of each name before the first slash and writes one PNG per
 * group into the folder, returning the paths in group order. WriteSheet lays a group out in rows
 * of eight and has the kit draw each picture straight onto the sheet.
 */
using SkiaSharp;

namespace Quendral.Art.Kit;

/// <summary>Writes every catalogued picture, one sheet per name group ("xiaofen", "item", ...), each with its name under it.</summary>
public static class ContactSheet
{
    private const int Cell = 200;
    private const int Caption = 22;
    private const int Columns = 8;

    public static IReadOnlyList<string> Write(ArtKit kit, string folder)
    {
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        var groups = kit.Catalog.Specs
            .GroupBy(s => s.Name.Split('/')[0], StringComparer.Ordinal)
            .OrderBy(g => g.Key, StringComparer.Ordinal);
        foreach (var group in groups)
        {
            var specs = group.OrderBy(s => s.Name, StringComparer.Ordinal).ToList();
            var path = Path.Combine(folder, SafeFileName(group.Key) + ".png");
            WriteSheet(kit, specs, path);
            written.Add(path);
        }

        return written;
    }

    private static void WriteSheet(ArtKit kit, List<PictureSpec> specs, string path)
    {
        // Rounds up, so 17 pictures take 3 rows. Groups are never empty, so there is at least one.
        var rows = (specs.Count + Columns - 1) / Columns;
        var width = Columns * Cell;
        var height = rows * (Cell + Caption);
        using var sheet = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(236, 232, 224));
        using var checker = new SKPaint { Color = new SKColor(222, 218, 210) };
        using var font = new SKFont(kit.Fonts.Regular, 13);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        for (var i = 0; i < specs.Count; i++)
        {
            var pictureSpec = specs[i];
            var x = i % Columns * Cell;
            // A row includes its caption strip, so the ninth picture (i = 8) starts at x 0, y 222.
            var y = i / Columns * (Cell + Caption);
            canvas.DrawRect(SKRect.Create(x + 2, y + 2, Cell - 4, Cell - 4), checker);
            // One factor for both axes keeps the proportions and a margin of at least 4: a 400 x
            // 200 picture gets 0.48 and becomes 192 x 96. Small pictures are enlarged the same
            // way.
            var fit = Math.Min((Cell - 8f) / pictureSpec.Width, (Cell - 8f) / pictureSpec.Height);
            var w = pictureSpec.Width * fit;
            var h = pictureSpec.Height * fit;
            kit.DrawPicture(canvas, pictureSpec.Name, SKRect.Create(x + (Cell - w) / 2, y + (Cell - h) / 2, w, h));
            canvas.DrawText(pictureSpec.Name, x + 4, y + Cell + 15, SKTextAlign.Left, font, ink);
        }

        using var image = SKImage.FromBitmap(sheet);
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        // Replaces a sheet of the same name from an earlier run.
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private static string SafeFileName(string name) =>
        string.Concat(name.Select(c => char.IsLetterOrDigit(c) || c is '-' or '_' ? c : '_'));
}
