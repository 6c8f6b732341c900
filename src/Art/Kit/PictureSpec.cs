namespace Quendral.Art.Kit;

/// <summary>
/// One picture as the content describes it: its name, the family that draws it, its size in
/// reference pixels and the family's own parameters (figure, pose, palette, held thing ...).
/// </summary>
public sealed class PictureSpec(string name, string kind, int width, int height, IReadOnlyDictionary<string, string> parameters)
{
    public string Name { get; } = name;
    public string Kind { get; } = kind;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public IReadOnlyDictionary<string, string> Parameters { get; } = parameters;

    public string Get(string key, string fallback = "") =>
        Parameters.TryGetValue(key, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback) =>
        Parameters.TryGetValue(key, out var value)
        && float.TryParse(value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var f)
            ? f
            : fallback;
}
