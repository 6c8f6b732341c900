/*
 * Splits text at line feeds and fills lines greedily, starting a new one when the next unit would
 * pass the width. Wrap empties the caller's list and WrapParagraph appends to it, while
 * NextUnitLength decides where a break may fall.
 */
using System.Text;

namespace Engine.UI;

/// <summary>Breaks text into lines that fit a width. Explicit line feeds always break.</summary>
public static class TextLayout
{
    public static void Wrap(string text, float maxWidth, float fontSize, string face, ITextMeasure measure, List<string> lines)
    {
        lines.Clear();
        foreach (var paragraph in text.Split('\n'))
        {
            WrapParagraph(paragraph.TrimEnd('\r'), maxWidth, fontSize, face, measure, lines);
        }
    }

    private static void WrapParagraph(string paragraph, float maxWidth, float fontSize, string face, ITextMeasure measure, List<string> lines)
    {
        // An empty paragraph still adds an empty line, so blank lines survive. With an infinite
        // width, paragraphs end here unwrapped.
        if (paragraph.Length == 0 || measure.Width(face, paragraph, fontSize) <= maxWidth)
        {
            lines.Add(paragraph);
            return;
        }

        var line = new StringBuilder();
        var index = 0;
        while (index < paragraph.Length)
        {
            var unit = NextUnit(paragraph, index);
            var candidate = line.ToString() + unit;
            // Trailing spaces do not count towards the width. At one unit per character and a
            // width of 5, "ab cd ef" gives "ab cd" and "ef". The length test lets a unit that is
            // too wide by itself overflow its line rather than loop or leave an empty line.
            if (line.Length > 0 && measure.Width(face, candidate.TrimEnd(), fontSize) > maxWidth)
            {
                lines.Add(line.ToString().TrimEnd());
                line.Clear();
                unit = unit.TrimStart();
            }

            line.Append(unit);
            // Measured again from the paragraph, because unit may have lost its leading spaces
            // above.
            index += NextUnitLength(paragraph, index);
        }

        if (line.Length > 0)
        {
            lines.Add(line.ToString().TrimEnd());
        }
    }

    // A unit is a word with its trailing spaces, or one wide (CJK) character with any opening
    // punctuation before it and any closing punctuation after it, so no line ends on an opening bracket.
    private static string NextUnit(string text, int start) => text.Substring(start, NextUnitLength(text, start));

    private static int NextUnitLength(string text, int start)
    {
        if (IsWide(text[start]))
        {
            var first = start;
            // For 「你」。好 this steps past the bracket to 你, then the closing marks are taken in
            // below, giving a unit of 4 characters.
            while (first + 1 < text.Length && IsOpeningPunctuation(text[first]) && IsWide(text[first + 1]))
            {
                first++;
            }

            // A surrogate pair counts as two chars, so a break cannot split it.
            var end = first + (char.IsHighSurrogate(text[first]) && first + 1 < text.Length ? 2 : 1);
            while (end < text.Length && IsClosingPunctuation(text[end]))
            {
                end++;
            }

            return end - start;
        }

        var i = start;
        while (i < text.Length && text[i] != ' ' && !IsWide(text[i]))
        {
            i++;
        }

        while (i < text.Length && text[i] == ' ')
        {
            i++;
        }

        return Math.Max(1, i - start);
    }

    /// <summary>
    /// The half-width forms 0xFF61 to 0xFF9F are left out, so they run on like the letters of a
    /// word.
    /// </summary>
    private static bool IsWide(char c) => c >= 0x2E80 && !(c >= 0xFF61 && c <= 0xFF9F) || char.IsSurrogate(c);

    private static bool IsOpeningPunctuation(char c) => c is '「' or '『' or '（';

    private static bool IsClosingPunctuation(char c) => c is '，' or '。' or '！' or '？' or '、' or '」' or '』' or '）' or '：' or '；' or ',' or '.' or '!' or '?' or '…';
}
