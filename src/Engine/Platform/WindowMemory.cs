using System.Text.Json;

namespace Engine.Platform;

/// <summary>Where a desktop window stood: its windowed rectangle and whether it was full screen.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen);

/// <summary>One monitor's area on the desktop, in screen coordinates.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height);

/// <summary>
/// The window's size, position and full-screen state kept between runs in a small file of the
/// data folder. A file that cannot be read, is damaged, or puts the window off every screen is
/// ignored with one warning, and the window opens at its default size, centred.
/// </summary>
public static class WindowMemory
{
    public const string FileName = "window.json";

    // Enough of the window's top edge must lie on a screen for the player to grab it.
    private const int GrabWidth = 64;
    private const int GrabHeight = 32;

    /// <summary>The remembered placement, or null: none yet (silently), or unusable (with a warning).</summary>
    public static WindowPlacement? Load(string path, IReadOnlyList<ScreenArea> screens, int minWidth, int minHeight, Action<string> warn)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        WindowPlacement placement;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = document.RootElement;
            placement = new WindowPlacement(
                root.GetProperty("x").GetInt32(),
                root.GetProperty("y").GetInt32(),
                root.GetProperty("width").GetInt32(),
                root.GetProperty("height").GetInt32(),
                root.GetProperty("fullscreen").GetBoolean());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            warn($"the remembered window in {path} could not be read ({e.Message}); opening at the default size");
            return null;
        }

        if (placement.Width < minWidth || placement.Height < minHeight || !OnSomeScreen(placement, screens))
        {
            warn($"the remembered window {placement.Width}x{placement.Height} at {placement.X},{placement.Y} does not fit any screen; opening at the default size");
            return null;
        }

        return placement;
    }

    public static void Save(string path, WindowPlacement placement, Action<string> warn)
    {
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            using (var stream = File.Create(temporary))
            using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                writer.WriteStartObject();
                writer.WriteNumber("x", placement.X);
                writer.WriteNumber("y", placement.Y);
                writer.WriteNumber("width", placement.Width);
                writer.WriteNumber("height", placement.Height);
                writer.WriteBoolean("fullscreen", placement.Fullscreen);
                writer.WriteEndObject();
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn($"the window's place could not be kept in {path}: {e.Message}");
            try
            {
                File.Delete(temporary);
            }
            catch (IOException)
            {
                // A temporary file that cannot be removed either is left for the next save to replace.
            }
        }
    }

    /// <summary>The default size centred on the screen.</summary>
    public static WindowPlacement Centred(ScreenArea screen, int width, int height) =>
        new(screen.X + (screen.Width - width) / 2, screen.Y + (screen.Height - height) / 2, width, height, false);

    private static bool OnSomeScreen(WindowPlacement p, IReadOnlyList<ScreenArea> screens)
    {
        foreach (var s in screens)
        {
            var overlapX = Math.Min(p.X + p.Width, s.X + s.Width) - Math.Max(p.X, s.X);
            var top = Math.Min(p.Y + GrabHeight, s.Y + s.Height) - Math.Max(p.Y, s.Y);
            if (overlapX >= GrabWidth && top >= GrabHeight && p.Width <= s.Width * 4 && p.Height <= s.Height * 4)
            {
                return true;
            }
        }

        return false;
    }
}
