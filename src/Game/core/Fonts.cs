using Engine.Diagnostics;
using Engine.Graphics;

namespace Quendral.Core;

/// <summary>
/// The font faces of one graphics device: one subset per script, each drawing its own
/// language's glyph forms. A face is loaded the first time its language is shown, so only the
/// faces in use take memory.
/// </summary>
public sealed class Fonts(IGraphicsDevice device, string contentRoot)
{
    // Face by language index: CN and EN draw with the simplified face.
    private static readonly string[] FaceByLanguage = ["SC", "TC", "SC", "JP", "KR"];

    private readonly HashSet<string> _loaded = new(StringComparer.Ordinal);

    public IGraphicsDevice Device { get; } = device;

    /// <summary>The face of that language, loaded now if it was not yet.</summary>
    public string FaceFor(int languageIndex, Log log)
    {
        var face = FaceByLanguage[Math.Clamp(languageIndex, 0, FaceByLanguage.Length - 1)];
        if (_loaded.Add(face))
        {
            var path = Path.Combine(contentRoot, "fonts", $"Quendral-{face}.otf");
            Device.LoadFont(face, path, ReadCodepoints(Path.ChangeExtension(path, ".codepoints"), log));
        }

        return face;
    }

    private static List<int> ReadCodepoints(string path, Log log)
    {
        var codepoints = new List<int>();
        try
        {
            foreach (var line in File.ReadLines(path))
            {
                if (int.TryParse(line.Trim(), System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture, out var cp))
                {
                    codepoints.Add(cp);
                }
            }
        }
        catch (IOException e)
        {
            log.Warning($"font character list '{path}' unreadable ({e.Message}); drawing printable ASCII only");
            codepoints.AddRange(Enumerable.Range(32, 95));
        }

        return codepoints;
    }
}
