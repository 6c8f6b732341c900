using System.Globalization;

namespace Quendral.Art.Scenes.Vignettes;

/// <summary>
/// The backdrop of a vignette, written <c>"bg/place [focusX] [focusY] [zoom]"</c>: the point at
/// (focusX, focusY), as fractions of the backdrop, lands in the middle of the vignette, and the
/// backdrop's height is <c>zoom</c> vignette heights (so the stage band fills the little picture).
/// </summary>
public readonly record struct Backdrop(string Picture, float FocusX, float FocusY, float Zoom)
{
    private const float DefaultFocusX = 0.3f;
    private const float DefaultFocusY = 0.5f;
    private const float DefaultZoom = 1.9f;

    public static bool TryParse(string text, out Backdrop backdrop)
    {
        backdrop = default;
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (parts.Length is < 1 or > 4)
        {
            return false;
        }

        float[] values = [DefaultFocusX, DefaultFocusY, DefaultZoom];
        for (var i = 1; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i - 1]))
            {
                return false;
            }
        }

        if (values[2] <= 0)
        {
            return false;
        }

        backdrop = new Backdrop(parts[0], values[0], values[1], values[2]);
        return true;
    }
}
