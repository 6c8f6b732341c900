/*
 * Parses a melody line by recursive descent and places the notes in time. ReadList reads
 * comma-separated items, handing brackets to ReadGroup, which calls ReadList again, so groups can
 * nest. All of them advance one shared Cursor, and each leaves it just past what it has read. The
 * lists carry only durations; Parse adds start beats at the end, once repeats are unrolled.
 */
using System.Globalization;

namespace Quendral.Sound.Description;

/// <summary>
/// Reads a melody line such as "C5 8, E5+G5 4., R 4, [A4 16, C5 16] x4": a pitch (or chord joined
/// by '+', or R for a rest) and a note value (1 whole, 4 quarter, 8 eighth...; a dot adds half);
/// a bracketed group followed by xN is played N times. A quarter note is one beat.
/// </summary>
public static class NoteParser
{
    /// <summary>
    /// Indexed by letter minus 'A'. A and B come last in an octave that begins at C, hence 9 and 11
    /// in front.
    /// </summary>
    private static readonly int[] SemitonesFromC = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static IReadOnlyList<Note> Parse(string text)
    {
        var reader = new Cursor(text);
        var values = ReadList(reader);
        // ReadList stops at the first thing that is not a comma, such as a stray ']', so leftover
        // text means an error.
        if (!reader.AtEnd)
            throw new DescriptionException($"unexpected '{reader.Rest}' in notes");

        var notes = new List<Note>(values.Count);
        double beat = 0;
        foreach (var (beats, frequencies) in values)
        {
            notes.Add(new Note(beat, beats, frequencies));
            // Rests advance the beat too: 'C5 8, R 4, E5 8' starts at 0, 0.5 and 1.5.
            beat += beats;
        }
        return notes;
    }

    public static double Frequency(string pitch)
    {
        if (pitch.Length < 2 || pitch[0] < 'A' || pitch[0] > 'G')
            throw new DescriptionException($"unknown note '{pitch}'");
        int semitone = SemitonesFromC[pitch[0] - 'A'];
        int at = 1;
        // The length check above guarantees this index. 'C#' without an octave leaves nothing to
        // parse and fails below.
        if (pitch[at] is '#' or 'b')
        {
            semitone += pitch[at] == '#' ? 1 : -1;
            at++;
        }
        if (!int.TryParse(pitch.AsSpan(at), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave)
            || octave is < 0 or > 8)
            throw new DescriptionException($"unknown note '{pitch}'");
        // 'A4' gives 12 * 5 + 9 = 69 and exactly 440 Hz; 'C5' gives 72, about 523.25 Hz. 'Cb4'
        // gives 59, the same as 'B3'.
        int midi = 12 * (octave + 1) + semitone;
        return 440.0 * Math.Pow(2, (midi - 69) / 12.0);
    }

    private static List<(double Beats, IReadOnlyList<double> Frequencies)> ReadList(Cursor reader)
    {
        var values = new List<(double, IReadOnlyList<double>)>();
        // At least one item is read, so empty text or a trailing comma ends in ReadNote's error.
        do
        {
            reader.SkipSpaces();
            if (reader.Peek == '[')
                values.AddRange(ReadGroup(reader));
            else
                values.Add(ReadNote(reader));
            reader.SkipSpaces();
        }
        while (reader.TryTake(','));
        return values;
    }

    private static IEnumerable<(double, IReadOnlyList<double>)> ReadGroup(Cursor reader)
    {
        reader.TryTake('[');
        var inner = ReadList(reader);
        if (!reader.TryTake(']'))
            throw new DescriptionException("a '[' group is not closed");
        reader.SkipSpaces();
        string times = reader.Word();
        if (times.Length < 2 || times[0] != 'x' || !int.TryParse(times.AsSpan(1), CultureInfo.InvariantCulture, out int count) || count < 1)
            throw new DescriptionException($"a group must end with xN, not '{times}'");
        // '[A4 16, C5 16] x4' yields its two notes four times, eight in all.
        return Enumerable.Repeat(inner, count).SelectMany(group => group);
    }

    private static (double, IReadOnlyList<double>) ReadNote(Cursor reader)
    {
        string pitches = reader.Word();
        reader.SkipSpaces();
        string value = reader.Word();
        if (pitches.Length == 0 || value.Length == 0)
            throw new DescriptionException($"a note needs a pitch and a value near '{reader.Rest}'");

        // R counts as a rest only when alone; in 'R+C5' it reaches Frequency and is refused.
        IReadOnlyList<double> frequencies = pitches == "R" ? [] : [.. pitches.Split('+').Select(Frequency)];
        return (Beats(value), frequencies);
    }

    private static double Beats(string value)
    {
        bool dotted = value.EndsWith('.');
        string number = dotted ? value[..^1] : value;
        if (!int.TryParse(number, CultureInfo.InvariantCulture, out int division) || division is not (1 or 2 or 4 or 8 or 16 or 32))
            throw new DescriptionException($"unknown note value '{value}'");
        // A quarter is 4 / 4 = 1 beat, '4.' is 1.5 and '32' is 0.125.
        double beats = 4.0 / division;
        return dotted ? beats * 1.5 : beats;
    }

    private sealed class Cursor(string text)
    {
        private int _at;

        public bool AtEnd => _at >= text.Length;

        /// <summary>
        /// The null character stands for the end, so callers can compare without a bounds check.
        /// </summary>
        public char Peek => AtEnd ? '\0' : text[_at];

        public string Rest => text[_at..];

        public void SkipSpaces()
        {
            while (!AtEnd && char.IsWhiteSpace(text[_at]))
                _at++;
        }

        /// <summary>
        /// Moves on only when the character matches, so a failed try consumes nothing.
        /// </summary>
        public bool TryTake(char c)
        {
            if (Peek != c)
                return false;
            _at++;
            return true;
        }

        /// <summary>
        /// Stops at spaces, commas and brackets without taking them, and returns an empty string if
        /// already at one; callers must check for that.
        /// </summary>
        public string Word()
        {
            int start = _at;
            while (!AtEnd && !char.IsWhiteSpace(text[_at]) && text[_at] is not (',' or '[' or ']'))
                _at++;
            return text[start.._at];
        }
    }
}
