/*
 * Checks how sound descriptions written in YAML become samples, and how faults in them are
 * reported. Most tests pass YAML text and a list's Add method to SoundBank.FromYaml, then inspect
 * the collected warnings and the samples that Get returns. Two tests call NoteParser directly for
 * frequencies and beat timing. The pitch test renders a real note and measures its frequency from
 * the samples with the Pitch helper.
 */
using Quendral.Sound.Description;

namespace Quendral.Sound.Tests;

public sealed class SoundDescriptionTests
{
    private const string GoodTone = """
        tone:
          layers:
            - instrument: sine
              pitch: 440
              length: 0.1
        """;

    /// <summary>
    /// Each second value lands after a six-space indent inside the broken layer, so any further
    /// line must bring its own six spaces to stay in that layer.
    /// </summary>
    public static TheoryData<string, string> Malformed => new()
    {
        { "unknown note", "notes: H5 4" },
        { "unknown note value", "notes: C5 3" },
        { "group without a count", "notes: '[C5 4, D5 4]'" },
        { "rests only", "notes: R 4, R 2" },
        { "unknown instrument", "notes: C5 4\n      instrument2: x" },
        { "misspelt effect", "notes: C5 4\n      lowpas: 300" },
        { "not a number", "notes: C5 4\n      gain: loud" },
        { "pitch and notes", "notes: C5 4\n      pitch: 300" },
        { "out of range", "notes: C5 4\n      echo: 0.2 1.5" },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_malformed_sound_warns_once_and_plays_silence_while_the_others_play(string fault, string layerLines)
    {
        // GoodTone ends without a line break, so the leading one is needed to make "broken" a
        // separate top-level key.
        string yaml = GoodTone + "\nbroken:\n  layers:\n    - instrument: pluck\n      " + layerLines + "\n";
        var warnings = new List<string>();

        var bank = SoundBank.FromYaml(yaml, warnings.Add);

        // The filter matters: other warnings, such as those for absent sounds, may also be in the
        // list.
        Assert.Single(warnings, warning => warning.Contains("'broken'"));
        Assert.True(bank.Get("broken")!.Samples.All(sample => sample == 0), fault);
        Assert.Contains(bank.Get("tone")!.Samples, sample => sample != 0);
    }

    [Theory]
    [InlineData("tone: [unclosed")]
    [InlineData("- a list\n- not a map")]
    [InlineData("")]
    public void An_unreadable_file_warns_once_and_every_sound_is_silent(string yaml)
    {
        var warnings = new List<string>();

        var bank = SoundBank.FromYaml(yaml, warnings.Add);

        // No filter here: one warning must cover the whole file, without a further one per sound
        // name.
        Assert.Single(warnings);
        Assert.All(SoundNames.All, name => Assert.All(bank.Get(name)!.Samples, sample => Assert.Equal(0, sample)));
    }

    [Fact]
    public void A_missing_file_warns_once_and_a_missing_sound_warns_by_name()
    {
        var missingFile = new List<string>();
        SoundBank.Load(Path.Combine(Path.GetTempPath(), "no-such-sounds-folder"), missingFile.Add);
        Assert.Single(missingFile);

        var missingSounds = new List<string>();
        var bank = SoundBank.FromYaml(GoodTone.Replace("tone:", "bgm:"), missingSounds.Add);
        Assert.Equal(15, missingSounds.Count);
        Assert.Contains(missingSounds, warning => warning.Contains("'HeLiu'"));
        // A known name left out of the YAML still yields a sound, while an unknown name yields
        // null.
        Assert.NotNull(bank.Get("HeLiu"));
        Assert.Null(bank.Get("noSuchSound"));
    }

    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("A5", 880.0)]
    [InlineData("C4", 261.626)]
    [InlineData("F#3", 184.997)]
    [InlineData("Bb2", 116.541)]
    public void Note_names_give_equal_tempered_pitches(string note, double hertz) =>
        Assert.Equal(hertz, NoteParser.Frequency(note), 0.01);

    [Fact]
    public void Note_values_dots_rests_chords_and_repeats_are_timed_in_beats()
    {
        var notes = NoteParser.Parse("C5 8., R 16, E5+G5 2, [D5 16, E5 32] x2, C5 1");

        // A quarter is one beat: the dotted eighth lasts 0.75, the rest 0.25 and the half-note
        // chord 2, so the group starts at 3. Each pass adds 0.25 + 0.125, putting the last note at
        // 3.75. Rests keep their own entry.
        Assert.Equal([0, 0.75, 1, 3, 3.25, 3.375, 3.625, 3.75], notes.Select(note => note.StartBeat));
        Assert.Equal(4, notes[^1].Beats);
        Assert.Empty(notes[1].Frequencies);
        Assert.Equal(2, notes[2].Frequencies.Count);
    }

    [Theory]
    [InlineData("sine", "A4", 440.0)]
    [InlineData("pluck", "A5", 880.0)]
    [InlineData("pluck", "E6", 1318.5)]
    [InlineData("flute", "D5", 587.33)]
    public void A_note_sounds_at_its_pitch(string instrument, string note, double hertz)
    {
        string yaml = $"n:\n  tempo: 60\n  layers:\n    - instrument: {instrument}\n      notes: {note} 4\n      legato: 1\n";
        var samples = SoundBank.FromYaml(yaml, _ => { }).Get("n")!.Samples;

        // Tempo 60 makes the quarter last a second, so this window lies inside the note and skips
        // its onset.
        Assert.Equal(hertz, Pitch(samples[1000..4000]), hertz * 0.006); // a tenth of a semitone
    }

    /// <summary>The strongest repetition period (autocorrelation), refined between samples.</summary>
    private static double Pitch(short[] samples)
    {
        double Correlation(int lag)
        {
            double sum = 0;
            for (int i = 0; i + lag < samples.Length; i++)
                sum += samples[i] * (double)samples[i + lag];
            return sum;
        }

        int best = 0;
        double bestValue = double.MinValue;
        // Lags 8 to 199 cover about 2756 down to 111 Hz; a test note outside that range can't be
        // measured.
        for (int lag = 8; lag < 200; lag++)
        {
            double value = Correlation(lag);
            if (value > bestValue)
                (best, bestValue) = (lag, value);
        }
        double before = Correlation(best - 1), after = Correlation(best + 1);
        // Fits a parabola through the peak and its neighbours. E6 repeats every 16.72 samples; lag
        // 17 alone would give 1297 Hz, outside the tolerance.
        double offset = 0.5 * (before - after) / (before - 2 * bestValue + after);
        return 22050 / (best + offset);
    }
}
