/*
 * Turns the YAML sound descriptions into playable clips, held in a dictionary by name. Load reads
 * the file and hands its text to FromYaml, which reads each entry into a description, renders the
 * good ones together and fills the gaps with silence. Trouble with the file or its root silences
 * the whole bank, while a bad entry costs only its own sound. Each of these failures goes to the
 * warn callback instead of the caller.
 */
using Engine.Audio;
using Quendral.Sound.Description;
using Quendral.Sound.Synthesis;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Quendral.Sound;

/// <summary>
/// The game's sounds, synthesised at load from the descriptions in sounds.yaml. Every name in
/// <see cref="SoundNames.All"/> gets a clip: one that is missing or cannot be read is warned about
/// once and plays a short silence.
/// </summary>
public sealed class SoundBank
{
    public const string FileName = "sounds.yaml";
    private const double SilenceSeconds = 0.05;

    private readonly Dictionary<string, AudioClip> _clips;

    private SoundBank(Dictionary<string, AudioClip> clips) => _clips = clips;

    public IReadOnlyCollection<string> Names => _clips.Keys;

    /// <param name="soundsFolder">The folder holding sounds.yaml (content/sounds).</param>
    public static SoundBank Load(string soundsFolder, Action<string> warn)
    {
        string path = Path.Combine(soundsFolder, FileName);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn($"{path}: cannot be read ({e.Message}); all sounds are silent");
            return new SoundBank(Silent(SoundNames.All));
        }
        return FromYaml(text, warn);
    }

    public static SoundBank FromYaml(string yaml, Action<string> warn)
    {
        YamlMappingNode root;
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(yaml));
            // An empty stream or a root that is not a mapping throws here on purpose: the catch
            // below then treats it like a syntax error.
            root = stream.Documents.Count > 0 && stream.Documents[0].RootNode is YamlMappingNode map
                ? map
                : throw new DescriptionException("it must be a set of 'name:' entries");
        }
        catch (Exception e) when (e is YamlException or DescriptionException)
        {
            warn($"{FileName}: {e.Message}; all sounds are silent");
            return new SoundBank(Silent(SoundNames.All));
        }

        var entries = root.Children
            .Select(pair => (Name: (pair.Key as YamlScalarNode)?.Value ?? "", Node: pair.Value))
            .ToList();
        var descriptions = new List<SoundDescription>();
        var bank = new Dictionary<string, AudioClip>();
        foreach (var (name, node) in entries)
        {
            try
            {
                descriptions.Add(DescriptionReader.Read(name, node));
            }
            catch (DescriptionException e)
            {
                warn($"{FileName}: sound '{name}': {e.Message}; it plays silence");
                // The silent clip also marks the name as present, so the check for missing names
                // does not warn about it a second time.
                bank[name] = SilentClip(name);
            }
        }
        // Rendering waits until all entries are read, because RenderAll spreads the layers of all
        // the sounds it is given over the cores.
        foreach (var (name, samples) in Synthesiser.RenderAll(descriptions))
            bank[name] = new AudioClip(name, samples, Clip.SampleRate);
        // Must come after both the failed and the rendered entries are in the bank. Entries whose
        // names are not in SoundNames.All stay in it too.
        foreach (string missing in SoundNames.All.Where(name => !bank.ContainsKey(name)))
        {
            warn($"{FileName}: no sound '{missing}'; it plays silence");
            bank[missing] = SilentClip(missing);
        }
        return new SoundBank(bank);
    }

    /// <summary>
    /// Null when the bank has no clip of that name.
    /// </summary>
    public AudioClip? Get(string name) => _clips.GetValueOrDefault(name);

    /// <summary>A bank of clips made before (kept in a cache).</summary>
    public static SoundBank Of(IEnumerable<AudioClip> clips) => new(clips.ToDictionary(clip => clip.Name));

    private static Dictionary<string, AudioClip> Silent(IEnumerable<string> names) =>
        names.ToDictionary(name => name, SilentClip);

    /// <summary>
    /// A new array is all zeros, so it needs no rendering: 0.05 s at 22050 Hz is 1102.5, rounded to
    /// 1102 samples.
    /// </summary>
    private static AudioClip SilentClip(string name) =>
        new(name, new short[Clip.Samples(SilenceSeconds)], Clip.SampleRate);
}
