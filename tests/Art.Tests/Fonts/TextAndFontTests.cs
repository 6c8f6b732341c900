/*
 * Checks the content folder's texts against each other and against the font files, reading
 * everything from disk. The font theory takes one face at a time, gathers the files its languages
 * can show and looks up each character in every font file of that face. Two further tests check
 * the form of each language's key=value file and that all five hold the same keys. Problems are
 * mostly collected in a list before asserting, so one run reports them together. The paths are
 * static and start from the folder that holds the solution file.
 */
using System.Text;
using SkiaSharp;

namespace Quendral.Art.Tests.Fonts;

/// <summary>
/// The text resources and the font subsets cut from them (tools/fonts/subset.py) must agree:
/// a character without a glyph is silently drawn as a blank box by the game.
/// </summary>
public sealed class TextAndFontTests
{
    /// <summary>
    /// These codes serve as file names under text and as the marks LanguageOf looks for in other
    /// paths.
    /// </summary>
    private static readonly string[] AllLanguages = ["CN", "CT", "EN", "JP", "KR"];

    /// <summary>
    /// Each key is also part of a font file name. A language listed under no face would have its
    /// own files left out of the glyph check.
    /// </summary>
    private static readonly Dictionary<string, string[]> FaceLanguages = new()
    {
        ["SC"] = ["CN", "EN"],
        ["TC"] = ["CT"],
        ["JP"] = ["JP"],
        ["KR"] = ["KR"],
    };

    // Keys the game's code asks for by name; every other key comes from labels in the scenes.
    private static readonly string[] KeysTheCodeNeeds =
        ["Tutorial", "Level", "游戏介绍", "点击特别的物品", "选中道具栏中道具", "将道具拖到场景中的物品中"];

    /// <summary>
    /// The limit is 2,097,152 bytes and applies to each font file, not to their sum.
    /// </summary>
    private const long MaxFontBytes = 2 * 1024 * 1024;

    /// <summary>
    /// Static fields are initialised in the order they are written, so this one must stay above
    /// FontsFolder, which reads it.
    /// </summary>
    private static readonly string ContentFolder = Path.Combine(FindRepoRoot(), "content");
    private static readonly string FontsFolder = Path.Combine(ContentFolder, "fonts");

    public static TheoryData<string> Languages => new(AllLanguages);

    public static TheoryData<string> Faces => new(FaceLanguages.Keys);

    [Theory]
    [MemberData(nameof(Faces))]
    public void EveryFaceFileCoversEveryCharacterItsLanguagesShow(string face)
    {
        var regular = Path.Combine(FontsFolder, $"Quendral-{face}.otf");
        Assert.True(File.Exists(regular), $"{regular} is missing: run tools/fonts/subset.py");
        // The pattern also takes in other files of the same face, and each must pass alone. The
        // assertion on the regular file ensures that the loop has something to check.
        var fontFiles = Directory.GetFiles(FontsFolder, $"Quendral-{face}*.otf");
        var texts = TextFilesShownBy(FaceLanguages[face]).ToList();

        var problems = new List<string>();
        foreach (var fontFile in fontFiles)
        {
            var size = new FileInfo(fontFile).Length;
            if (size > MaxFontBytes)
            {
                problems.Add($"{Path.GetFileName(fontFile)} is {size} bytes, over the {MaxFontBytes} budget");
            }

            using var typeface = SKTypeface.FromFile(fontFile);
            Assert.NotNull(typeface);
            foreach (var text in texts)
            {
                // Runes keep a surrogate pair together as one code point, and Distinct limits the
                // report to one problem per character, font and text file.
                foreach (var rune in File.ReadAllText(text).EnumerateRunes().Distinct())
                {
                    // Only line breaks are exempt, so a tab or an unusual space in a text still
                    // needs a glyph.
                    if (rune.Value is not ('\n' or '\r') && !typeface.ContainsGlyph(rune.Value))
                    {
                        problems.Add($"{Path.GetFileName(fontFile)} lacks U+{rune.Value:X4} '{rune}' of {Path.GetRelativePath(ContentFolder, text)}");
                    }
                }
            }
        }

        Assert.True(problems.Count == 0, "Run tools/fonts/subset.py (see docs/texts.md):\n" + string.Join('\n', problems));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TextResourceIsWellFormed(string language)
    {
        // File.ReadAllText would strip a byte order mark and replace invalid bytes. Decoding the
        // raw bytes keeps the mark visible as U+FEFF and throws on invalid UTF-8.
        var bytes = File.ReadAllBytes(TextResourcePath(language));
        var text = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true).GetString(bytes);
        var problems = new List<string>();
        if (text.StartsWith('\uFEFF'))
        {
            problems.Add("starts with a byte order mark, which would become part of the first key");
        }

        var lines = text.Split('\n');
        var seen = new HashSet<string>();
        // The empty remainder after the final line feed is not a line.
        var count = lines[^1].Length == 0 ? lines.Length - 1 : lines.Length;
        // For "a=1\nb=2\n" Split gives three pieces and two are checked. An empty line in the
        // middle is still visited and fails the '=' rule.
        for (var i = 0; i < count; i++)
        {
            var line = lines[i];
            var where = $"line {i + 1} \"{line}\"";
            var parts = line.Split('=');
            if (line.Contains('\r'))
            {
                problems.Add($"{where}: carriage return, which would stay in the value");
            }

            if (parts.Length != 2)
            {
                problems.Add($"{where}: needs exactly one '=' (values cannot contain '=')");
                // The checks below read parts[1], which does not exist for a line without '='.
                continue;
            }

            if (parts[0].Length == 0 || parts[1].Length == 0)
            {
                problems.Add($"{where}: empty key or value");
            }

            if (!seen.Add(parts[0]))
            {
                problems.Add($"{where}: key repeated");
            }
        }

        Assert.True(problems.Count == 0, $"{language}.txt:\n" + string.Join('\n', problems));
    }

    [Fact]
    public void AllTextResourcesHoldTheSameKeysIncludingTheOnesTheCodeNeeds()
    {
        var keys = AllLanguages.ToDictionary(language => language, language => KeysOf(TextResourcePath(language)));
        var reference = keys["CN"];

        // Checking CN alone is enough, because the comparison below requires every other language
        // to have exactly the same keys.
        Assert.Empty(KeysTheCodeNeeds.Except(reference));
        var problems = keys
            .Where(pair => !pair.Value.SetEquals(reference))
            .Select(pair => $"{pair.Key}.txt lacks [{string.Join(", ", reference.Except(pair.Value))}], has extra [{string.Join(", ", pair.Value.Except(reference))}]")
            .ToList();
        Assert.True(problems.Count == 0, "Compared with CN.txt:\n" + string.Join('\n', problems));
    }

    /// <summary>
    /// Files with no language mark pass for every face, so shared content must be covered by all
    /// four.
    /// </summary>
    private static IEnumerable<string> TextFilesShownBy(string[] languages) =>
        Directory.EnumerateFiles(ContentFolder, "*", SearchOption.AllDirectories)
            .Where(path => !path.StartsWith(FontsFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            .Where(path => Path.GetExtension(path).ToLowerInvariant() is ".yaml" or ".yml" or ".txt")
            .Where(path => LanguageOf(path) is not { } language || languages.Contains(language));

    /// <summary>
    /// The language a data file belongs to: named XX.ext, ending in .XX, _XX or -XX before the
    /// extension, or inside a folder named XX; null for files shown in every language.
    /// </summary>
    private static string? LanguageOf(string path)
    {
        // Folders are taken relative to content, so a directory above the repository that happens
        // to be named EN has no effect. A marked folder wins over a mark in the file name.
        var folders = Path.GetRelativePath(ContentFolder, Path.GetDirectoryName(path)!).Split(Path.DirectorySeparatorChar);
        var inFolder = folders.FirstOrDefault(AllLanguages.Contains);
        if (inFolder is not null)
        {
            return inFolder;
        }

        var stem = Path.GetFileNameWithoutExtension(path);
        // text/EN.txt matches by its whole stem and menu-JP.yaml by its ending. The separator
        // keeps a stem such as OPEN from being read as EN.
        return AllLanguages.FirstOrDefault(language =>
            stem == language || ".-_".Any(separator => stem.EndsWith(separator + language, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Does not validate: a line without '=' counts whole as a key and repeats collapse.
    /// TextResourceIsWellFormed reports those cases.
    /// </summary>
    private static HashSet<string> KeysOf(string path) =>
        File.ReadAllText(path).Split('\n').Where(line => line.Length > 0).Select(line => line.Split('=')[0]).ToHashSet();

    private static string TextResourcePath(string language) => Path.Combine(ContentFolder, "text", $"{language}.txt");

    /// <summary>
    /// Runs while the static fields are initialised, so a failure here stops every test of the
    /// class.
    /// </summary>
    private static string FindRepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Quendral.sln")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException($"no Quendral.sln above {AppContext.BaseDirectory}");
    }
}
