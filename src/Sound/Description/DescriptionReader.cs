/*
 * Reads a YAML node into a SoundDescription in two stages. Read takes the sound-wide values and
 * has ReadLayer build each layer; it then checks the rules that need both, such as whether a layer
 * without a length fits a sound that does not loop. Small helpers fetch values by key, returning
 * null for an absent key so that the caller picks the default, and throwing for a present but
 * malformed one. ReadLayer catches those errors and puts the layer number in front.
 */
using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Quendral.Sound.Description;

/// <summary>
/// Turns one entry of sounds.yaml into a <see cref="SoundDescription"/>, or throws a
/// <see cref="DescriptionException"/> naming the first thing it cannot read. Unknown keys are
/// errors, so a misspelt effect is reported rather than silently dropped.
/// </summary>
public static class DescriptionReader
{
    private const double HighestPitch = 10000; // below the 11025 Hz ceiling of the clips

    /// <summary>
    /// Mapping refuses keys outside these sets, so a new setting must be added here as well as read
    /// below.
    /// </summary>
    private static readonly HashSet<string> SoundKeys = ["tempo", "loop", "length", "peak", "layers"];

    private static readonly HashSet<string> LayerKeys =
    [
        "instrument", "notes", "pitch", "start", "length", "envelope", "gain", "legato", "lowpass",
        "highpass", "bandpass", "q", "tremolo", "vibrato", "echo", "scatter", "seed",
    ];

    private static readonly HashSet<string> ScatterKeys = ["count", "over", "spread"];

    public static SoundDescription Read(string name, YamlNode node)
    {
        var map = Mapping(node, "the sound", SoundKeys);
        // An absent key yields null from Number, and the default after ?? applies; a default
        // passes through the same range checks as a written value.
        double tempo = Number(map, "tempo") ?? 120;
        bool loop = Flag(map, "loop");
        double? length = Number(map, "length");
        double peak = Number(map, "peak") ?? 0.8;
        Require(tempo is > 20 and < 400, "tempo must be between 20 and 400");
        Require(length is null or (> 0 and <= 60), "length must be between 0 and 60 seconds");
        Require(peak is > 0.05 and <= 0.95, "peak must be between 0.05 and 0.95");

        // Fetched directly rather than through Text, which accepts only scalar nodes. A missing
        // key, a non-list and an empty list share one error.
        if (!map.Children.TryGetValue("layers", out var layersNode) || layersNode is not YamlSequenceNode { Children.Count: > 0 } layers)
            throw new DescriptionException("'layers' must be a list of at least one layer");

        uint nameSeed = Fnv(name);
        // ToList runs the lazy Select once, so every layer is parsed and its errors surface here;
        // the checks below then enumerate the finished list repeatedly.
        var read = layers.Children.Select((layer, index) => ReadLayer(layer, index, nameSeed)).ToList();
        foreach (var (layer, index) in read.Select((layer, index) => (layer, index + 1)))
        {
            // These checks need the loop flag, which ReadLayer does not get. They also run outside
            // its catch, so they write the layer number themselves.
            Require(loop || layer.Notes is not null || layer.Length is not null, $"layer {index}: a sound that does not loop needs a length for its tone");
            // The pattern fails only for a scatter that is present without 'over'; a layer with no
            // scatter passes.
            Require(loop || layer.Scatter is not { Over: null }, $"layer {index}: scatter needs 'over' in a sound that does not loop");
        }
        // Without an explicit length, at least one melody must be there to give the loop a
        // duration; tones and noise alone do not qualify.
        Require(!loop || length is not null || read.Any(layer => layer.Notes is not null), "a loop without melodies needs a length");
        return new SoundDescription(name, tempo, loop, length, peak, read);
    }

    private static LayerDescription ReadLayer(YamlNode node, int index, uint nameSeed)
    {
        string where = $"layer {index + 1}";
        try
        {
            var map = Mapping(node, where, LayerKeys);
            var instrument = ReadInstrument(Text(map, "instrument") ?? throw new DescriptionException("'instrument' is missing"));
            string? notes = Text(map, "notes");
            var pitch = SweepOf(map, "pitch");
            Require(notes is null || pitch is null, "a layer has either 'notes' or 'pitch', not both");
            // Noise is the one instrument that may have neither, as it needs no frequency.
            Require(notes is not null || pitch is not null || instrument == Instrument.Noise, "a tone needs 'notes' or 'pitch'");
            // SweepOf lets values up to 20000 through because filters share it, so pitch gets its
            // tighter limit here, at both ends of the sweep.
            Require(pitch is null || (pitch.Value.From <= HighestPitch && pitch.Value.To <= HighestPitch), $"pitch must stay below {HighestPitch} Hz");
            var parsedNotes = notes is null ? null : NoteParser.Parse(notes);
            Require(parsedNotes is null || parsedNotes.SelectMany(note => note.Frequencies).All(f => f <= HighestPitch), $"notes must stay below {HighestPitch} Hz");
            // Rests have empty frequency lists, which pass the limit above without being tested,
            // so a melody of nothing but rests has to be caught separately.
            Require(parsedNotes is null || parsedNotes.Any(note => note.Frequencies.Count > 0), "a layer of rests plays nothing");

            // Defaults are filled in here and most ranges checked just after. Without a written
            // seed, each layer's seed is the name's hash plus its index times an odd constant,
            // wrapping in 32 bits: layer 1 gets the hash itself and later layers get different
            // values. Reordering such layers therefore changes their seeds.
            var layer = new LayerDescription
            {
                Instrument = instrument,
                Notes = parsedNotes,
                Pitch = pitch,
                Start = Number(map, "start") ?? 0,
                Length = Number(map, "length"),
                Envelope = ReadEnvelope(Text(map, "envelope")) ?? DefaultEnvelope(instrument),
                Gain = Number(map, "gain") ?? 1,
                Legato = Number(map, "legato") ?? 0.9,
                LowPass = SweepOf(map, "lowpass"),
                HighPass = SweepOf(map, "highpass"),
                BandPass = SweepOf(map, "bandpass"),
                Q = Number(map, "q") ?? 1,
                Tremolo = Pair(map, "tremolo", (rate, depth) => new Tremolo(rate, depth), p => p.Rate > 0 && p.Depth is >= 0 and <= 1),
                Vibrato = Pair(map, "vibrato", (rate, cents) => new Vibrato(rate, cents), p => p.Rate > 0 && p.Cents is >= 0 and <= 1200),
                Echo = Pair(map, "echo", (delay, feedback) => new Echo(delay, feedback), p => p.Delay is > 0.01 and <= 2 && p.Feedback is > 0 and < 0.9),
                Scatter = ReadScatter(map),
                Seed = Number(map, "seed") is { } seed ? (uint)seed : nameSeed + (uint)index * 0x9E3779B9u,
            };
            Require(layer.Start is >= 0 and <= 60, "start must be between 0 and 60 seconds");
            Require(layer.Length is null or (> 0 and <= 60), "length must be between 0 and 60 seconds");
            Require(layer.Gain is >= 0 and <= 10, "gain must be between 0 and 10");
            Require(layer.Legato is > 0 and <= 1, "legato must be above 0 and at most 1");
            Require(layer.Q is >= 0.3 and <= 30, "q must be between 0.3 and 30");
            return layer;
        }
        catch (DescriptionException e)
        {
            throw new DescriptionException($"{where}: {e.Message}");
        }
    }

    /// <summary>
    /// Case is ignored, so 'bell' works. Enum.TryParse also accepts numbers, and '3' would come out
    /// as Saw, so text starting with a digit is refused. Text never returns an empty string, which
    /// keeps text[0] in range.
    /// </summary>
    private static Instrument ReadInstrument(string text) =>
        Enum.TryParse<Instrument>(text, ignoreCase: true, out var instrument) && !char.IsDigit(text[0])
            ? instrument
            : throw new DescriptionException($"unknown instrument '{text}'");

    /// <summary>
    /// Arguments are attack, decay, sustain, release. The last arm serves Sine, Triangle, Square,
    /// Saw and Noise, and would also take any instrument added to the enum without its own arm.
    /// </summary>
    private static Envelope DefaultEnvelope(Instrument instrument) => instrument switch
    {
        Instrument.Pluck or Instrument.Bell => new Envelope(0.002, 0, 1, 0.3),
        Instrument.Drum => new Envelope(0.001, 0, 1, 0.08),
        Instrument.Flute => new Envelope(0.04, 0.1, 0.8, 0.12),
        _ => new Envelope(0.005, 0.05, 0.8, 0.05),
    };

    /// <summary>
    /// Null for absent text lets ReadLayer fall back to the instrument's default. Otherwise all
    /// four numbers are needed: '0.01 0.1 0.5 0.2' holds at level 0.5 and releases over 0.2
    /// seconds.
    /// </summary>
    private static Envelope? ReadEnvelope(string? text)
    {
        if (text is null)
            return null;
        var parts = Numbers(text, "envelope");
        Require(parts.Length == 4, "envelope is 'attack decay sustain release'");
        // The third value is a level and is capped at 1; the other three are times, capped at 30.
        Require(parts.All(p => p >= 0) && parts[2] <= 1 && parts[0] <= 30 && parts[1] <= 30 && parts[3] <= 30, "envelope times must be 0 to 30 s and sustain 0 to 1");
        return new Envelope(parts[0], parts[1], parts[2], parts[3]);
    }

    private static Scatter? ReadScatter(YamlMappingNode map)
    {
        if (!map.Children.TryGetValue("scatter", out var node))
            return null;
        var scatter = Mapping(node, "scatter", ScatterKeys);
        // A missing count becomes 0 and fails the range check, which makes it mandatory. The cast
        // drops fractions, so 2.7 counts as 2. 'over' may stay null here, since only Read knows
        // whether the sound loops.
        var result = new Scatter((int)(Number(scatter, "count") ?? 0), Number(scatter, "over"), Number(scatter, "spread") ?? 0);
        Require(result.Count is >= 1 and <= 500, "scatter count must be 1 to 500");
        Require(result.Over is null or > 0, "scatter over must be above 0");
        Require(result.Spread is >= 0 and <= 24, "scatter spread must be 0 to 24 semitones");
        return result;
    }

    /// <summary>
    /// Shared by tremolo, vibrato and echo: 'make' names the two numbers and 'valid' tests the
    /// result. The struct constraint makes T? a Nullable, so an absent key gives null rather than a
    /// zeroed pair.
    /// </summary>
    private static T? Pair<T>(YamlMappingNode map, string key, Func<double, double, T> make, Func<T, bool> valid)
        where T : struct
    {
        if (Text(map, key) is not { } text)
            return null;
        var parts = Numbers(text, key);
        Require(parts.Length == 2, $"{key} needs two numbers");
        var pair = make(parts[0], parts[1]);
        Require(valid(pair), $"{key} '{text}' is out of range");
        return pair;
    }

    private static Sweep? SweepOf(YamlMappingNode map, string key)
    {
        if (Text(map, key) is not { } text)
            return null;
        // '800 -> 200' sweeps from 800 to 200. A lone '800' gives one element, which is both first
        // and last, so the sweep stays constant.
        var ends = text.Split("->");
        Require(ends.Length is 1 or 2, $"{key} is a number or 'from -> to'");
        var values = ends.Select(end => ParseNumber(end.Trim(), key)).ToArray();
        Require(values.All(v => v is >= 10 and <= 20000), $"{key} must be 10 to 20000 Hz");
        return new Sweep(values[0], values[^1]);
    }

    private static YamlMappingNode Mapping(YamlNode node, string what, HashSet<string> keys)
    {
        if (node is not YamlMappingNode map)
            throw new DescriptionException($"{what} must be a set of 'key: value' lines");
        foreach (var key in map.Children.Keys)
        {
            // A key that is not a scalar becomes an empty string, which none of the key sets
            // contains, so it is rejected too.
            string text = (key as YamlScalarNode)?.Value ?? "";
            if (!keys.Contains(text))
                throw new DescriptionException($"unknown key '{text}'");
        }
        return map;
    }

    private static string? Text(YamlMappingNode map, string key)
    {
        // Null means the key is absent and nothing else; an empty value, list or nested mapping
        // throws instead of quietly taking the default.
        if (!map.Children.TryGetValue(key, out var node))
            return null;
        return node is YamlScalarNode { Value: { Length: > 0 } value }
            ? value
            : throw new DescriptionException($"'{key}' must be a single value");
    }

    private static double? Number(YamlMappingNode map, string key) =>
        Text(map, key) is { } text ? ParseNumber(text, key) : null;

    /// <summary>
    /// Matching is exact and case-sensitive: 'yes' is accepted, 'Yes' is an error.
    /// </summary>
    private static bool Flag(YamlMappingNode map, string key) => Text(map, key) switch
    {
        null or "false" or "no" => false,
        "true" or "yes" => true,
        var other => throw new DescriptionException($"'{key}' must be true or false, not '{other}'"),
    };

    /// <summary>
    /// Runs of spaces count as one separator, so aligned columns do not change the number of parts.
    /// </summary>
    private static double[] Numbers(string text, string key) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(part => ParseNumber(part, key))];

    /// <summary>
    /// The invariant culture makes '0.5' read alike under any system locale. TryParse can also
    /// yield NaN or infinity, which IsFinite turns away before the range checks.
    /// </summary>
    private static double ParseNumber(string text, string key) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && double.IsFinite(value)
            ? value
            : throw new DescriptionException($"'{key}' needs a number, not '{text}'");

    private static void Require(bool condition, string message)
    {
        if (!condition)
            throw new DescriptionException(message);
    }

    /// <summary>A seed that stays the same from run to run (string hashes do not).</summary>
    private static uint Fnv(string text)
    {
        uint hash = 2166136261;
        // FNV-1a order, XOR before multiply, over UTF-16 units and relying on 32-bit wraparound.
        // Changing any of it, or renaming a sound, alters the seed of each layer that does not set
        // its own.
        foreach (char c in text)
            hash = (hash ^ c) * 16777619;
        return hash;
    }
}
