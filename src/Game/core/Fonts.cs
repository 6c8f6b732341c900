using Engine.Diagnostics;
using Engine.Graphics;

namespace Quendral.Core;

/// <summary>The font faces: one subset per script, each drawing its own language's glyph forms.</summary>
public static class Fonts
{
    // Face by language index: CN and EN draw with the simplified face.
    private static readonly string[] FaceByLanguage = ["SC", "TC", "SC", "JP", "KR"];

    public static string FaceFor(int languageIndex) => FaceByLanguage[Math.Clamp(languageIndex, 0, FaceByLanguage.Length - 1)];

    public static void Load(IGraphicsDevice device, string contentRoot, Log log)
    {
        foreach (var face in FaceByLanguage.Distinct())
        {
            var path = Path.Combine(contentRoot, "fonts", $"Quendral-{face}.otf");
            device.LoadFont(face, path, ReadCodepoints(Path.ChangeExtension(path, ".codepoints"), log));
        }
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
