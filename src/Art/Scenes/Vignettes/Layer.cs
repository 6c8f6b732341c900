using System.Globalization;

namespace Quendral.Art.Scenes.Vignettes;

/// <summary>
/// One picture placed in a vignette, written <c>"name x y height [alpha] [degrees]"</c>: the named
/// picture stands with its bottom centre at (x, y), scaled to <c>height</c> with its own aspect. A
/// leading "~" on the name mirrors it (a figure facing the other way).
/// </summary>
public readonly record struct Layer(string Picture, float X, float Y, float Height, float Alpha, float Degrees, bool Mirrored)
{
    public static bool TryParse(string text, out Layer layer)
    {
        layer = default;
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (parts.Length is < 4 or > 6)
        {
            return false;
        }

        var numbers = new float[5];
        numbers[3] = 1;
        for (var i = 1; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i - 1]))
            {
                return false;
            }
        }

        var mirrored = parts[0].StartsWith('~');
        var picture = mirrored ? parts[0][1..] : parts[0];
        if (picture.Length == 0 || numbers[2] <= 0)
        {
            return false;
        }

        layer = new Layer(picture, numbers[0], numbers[1], numbers[2], Math.Clamp(numbers[3], 0, 1), numbers[4], mirrored);
        return true;
    }

    /// <summary>The layers of a vignette's <c>layers</c> parameter (a YAML list, which the catalogue joins with commas).</summary>
    public static IEnumerable<string> Split(string layers) =>
        layers.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
