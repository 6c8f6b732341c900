/*
 * Reads the drawn frame back from the window, crops it to the viewport's area and exports it to
 * the given path. Folder and export failures become a warning and a false result. The export runs
 * inside RaylibLog.OwnSave, because outside that scope the save callback drops the file and still
 * reports success.
 */
using Engine.Raylib.Platform;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Graphics;

/// <summary>Saves the window's game area (bars cropped) as a PNG.</summary>
internal sealed unsafe class ScreenCapture(ViewportTracker viewport, Action<string> warn)
{
    public bool Save(string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            warn($"screenshot {path} could not be saved: {e.Message}");
            return false;
        }

        var image = Rl.LoadImageFromScreen();
        var area = viewport.Current;
        var size = area.Size;
        // Limited to what the image holds past the offset, which keeps the crop inside it.
        var crop = new Rectangle(area.Offset.X, area.Offset.Y, MathF.Min(MathF.Round(size.X), image.Width - area.Offset.X), MathF.Min(MathF.Round(size.Y), image.Height - area.Offset.Y));
        if (crop.Width >= 1 && crop.Height >= 1)
            Rl.ImageCrop(&image, crop);
        bool saved;
        using (RaylibLog.OwnSave())
            saved = Rl.ExportImage(image, path);
        // The pixels are in native memory, so they are released by hand whether or not the export
        // worked.
        Rl.UnloadImage(image);
        if (!saved)
            warn($"screenshot {path} could not be saved");
        return saved;
    }
}
