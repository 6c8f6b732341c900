/*
 * Checks that sounds kept by SoundCache come back equal to the ones synthesised from the YAML,
 * warnings included. Load writes the description file and loads it through a new DiskCache over
 * the same cache folder, so a second call with equal text can use what the first one kept.
 */
using Engine.Storage;
using Quendral.Core;

namespace Quendral.Tests.Core;

public sealed class SoundCacheTests : IDisposable
{
    // One good sound and one the synthesis warns about: the warning must come again from the cache.
    private const string Sounds = """
        playButton:
          peak: 0.5
          layers:
            - instrument: drum
              pitch: 900
              length: 0.03
        broken:
          layers: nothing
        """;

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("sound-cache-");

    public void Dispose() => _root.Delete(recursive: true);

    private (Sound.SoundBank Bank, List<string> Warnings) Load(string yaml)
    {
        File.WriteAllText(Path.Combine(_root.FullName, Sound.SoundBank.FileName), yaml);
        var warnings = new List<string>();
        var bank = SoundCache.Load(_root.FullName, new DiskCache(Path.Combine(_root.FullName, "cache"), warnings.Add), warnings.Add);
        return (bank, warnings);
    }

    [Fact]
    public void Kept_sounds_come_back_sample_for_sample_with_their_warnings_and_a_changed_description_synthesises_anew()
    {
        var made = Load(Sounds);
        var kept = Load(Sounds);

        Assert.Equal(made.Warnings, kept.Warnings);
        // Without this, two empty lists would pass the comparison above and prove nothing about
        // kept warnings.
        Assert.NotEmpty(made.Warnings);
        Assert.Equal(made.Bank.Names.Order(), kept.Bank.Names.Order());
        foreach (var name in made.Bank.Names)
        {
            Assert.Equal(made.Bank.Get(name)!.Samples, kept.Bank.Get(name)!.Samples);
            Assert.Equal(made.Bank.Get(name)!.SampleRate, kept.Bank.Get(name)!.SampleRate);
        }

        // Only the peak of playButton changes, from 0.5 to 0.9, so equal samples would mean that
        // the old entry was used.
        var louder = Load(Sounds.Replace("peak: 0.5", "peak: 0.9"));
        Assert.NotEqual(made.Bank.Get("playButton")!.Samples, louder.Bank.Get("playButton")!.Samples);
    }
}
