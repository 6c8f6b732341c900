using System.Collections.Concurrent;
using Quendral.Sound.Description;

namespace Quendral.Sound.Synthesis;

/// <summary>
/// Makes many sounds at once: every layer of every sound is a job of its own, the long loops
/// first so that no core is left with one at the end. Each sound is mixed from its layers in
/// their written order, so the samples do not depend on how the jobs were spread.
/// </summary>
public static class Synthesiser
{
    public static IEnumerable<(string Name, short[] Samples)> RenderAll(IReadOnlyList<SoundDescription> sounds)
    {
        var buffers = sounds.Select(sound => new float[sound.Layers.Count][]).ToArray();
        var jobs = sounds
            .SelectMany((sound, s) => sound.Layers.Select((_, layer) => (Sound: s, Layer: layer)))
            .OrderByDescending(job => sounds[job.Sound].Loop)
            .ToList();
        Parallel.ForEach(
            Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
            job => buffers[job.Sound][job.Layer] = SoundRenderer.RenderLayer(sounds[job.Sound], job.Layer));

        var mixed = new short[sounds.Count][];
        Parallel.For(0, sounds.Count, s => mixed[s] = SoundRenderer.Mix(sounds[s], buffers[s]));
        return sounds.Select((sound, s) => (sound.Name, mixed[s]));
    }
}
