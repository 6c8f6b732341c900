using System.Runtime.CompilerServices;
using Quendral.Sound.Description;

namespace Quendral.Sound.Synthesis;

/// <summary>
/// Mixes a sound's layers into 16-bit samples at its peak level. A loop is made sample-exact:
/// notes ringing past the seam are wrapped onto the head, and tones that run through the whole
/// loop have their tail cross-faded into their head, so the last sample leads into the first.
/// </summary>
public static class SoundRenderer
{
    private const double CrossFadeSeconds = 0.5;
    private const double EndFadeSeconds = 0.01;
    private const float SilenceBelow = 0.001f;
    private const double OffsetCutoff = 20;

    public static short[] Render(SoundDescription sound) =>
        Mix(sound, [.. Enumerable.Range(0, sound.Layers.Count).Select(layer => RenderLayer(sound, layer))]);

    /// <summary>One layer on its own, so that the layers of all sounds can be made side by side.</summary>
    public static float[] RenderLayer(SoundDescription sound, int layer)
    {
        if (!sound.Loop)
            return LayerRenderer.Render(sound.Layers[layer], sound, 0, 0);
        int length = LoopLength(sound);
        return LayerRenderer.Render(sound.Layers[layer], sound, length + CrossFade(length), length);
    }

    /// <param name="buffers">The sound's layers in order, from <see cref="RenderLayer"/>.</param>
    public static short[] Mix(SoundDescription sound, float[][] buffers)
    {
        float[] mix = sound.Loop ? MixLoop(sound, buffers) : MixOnce(buffers);
        return ToSamples(mix, sound.Peak);
    }

    private static int LoopLength(SoundDescription sound) => Clip.Samples(sound.Length ?? LongestMelody(sound));

    private static int CrossFade(int loopLength) => Math.Min(Clip.Samples(CrossFadeSeconds), loopLength / 4);

    private static float[] MixLoop(SoundDescription sound, float[][] buffers)
    {
        int length = LoopLength(sound);
        int crossFade = CrossFade(length);
        var mix = new float[length];
        for (int i = 0; i < buffers.Length; i++)
        {
            if (sound.Layers[i].IsContinuous)
                CrossFadeInto(mix, buffers[i], crossFade);
            else
                WrapInto(mix, buffers[i]);
        }
        RemoveOffset(mix);
        return mix;
    }

    private static float[] MixOnce(float[][] buffers)
    {
        var mix = new float[buffers.Max(buffer => buffer.Length)];
        foreach (var buffer in buffers)
        {
            for (int i = 0; i < buffer.Length; i++)
                mix[i] += buffer[i];
        }
        // Decaying drums and bent tones leave a small offset; a one-shot has no seam to keep, so filter it out.
        Filters.HighPass(mix, Sweep.Constant(OffsetCutoff), 0, 1);
        return FadeEnd(TrimSilence(mix));
    }

    private static double LongestMelody(SoundDescription sound) => sound.Layers
        .Where(layer => layer.Notes is { Count: > 0 })
        .Max(layer => layer.Start + (layer.Notes![^1].StartBeat + layer.Notes[^1].Beats) * sound.SecondsPerBeat);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void WrapInto(float[] mix, float[] buffer)
    {
        for (int i = 0; i < buffer.Length; i++)
            mix[i % mix.Length] += buffer[i];
    }

    /// <summary>Equal-power, as the cross-faded material (noise, mostly) is unrelated at the two ends.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void CrossFadeInto(float[] mix, float[] buffer, int crossFade)
    {
        int length = mix.Length;
        for (int i = 0; i < length; i++)
        {
            if (i >= crossFade)
            {
                mix[i] += buffer[i];
                continue;
            }
            double angle = Math.PI / 2 * i / crossFade;
            mix[i] += (float)(buffer[i] * Math.Sin(angle) + buffer[length + i] * Math.Cos(angle));
        }
    }

    private static void RemoveOffset(float[] mix)
    {
        float mean = (float)mix.Average(sample => (double)sample);
        for (int i = 0; i < mix.Length; i++)
            mix[i] -= mean;
    }

    private static float[] TrimSilence(float[] mix)
    {
        float loudest = Peak(mix);
        int end = mix.Length;
        while (end > 1 && Math.Abs(mix[end - 1]) < loudest * SilenceBelow)
            end--;
        return end == mix.Length ? mix : mix[..end];
    }

    private static float[] FadeEnd(float[] mix)
    {
        int fade = Math.Min(Clip.Samples(EndFadeSeconds), mix.Length);
        for (int i = 0; i < fade; i++)
            mix[mix.Length - 1 - i] *= i / (float)fade;
        return mix;
    }

    private static short[] ToSamples(float[] mix, double peak)
    {
        float loudest = Peak(mix);
        double scale = loudest > 0 ? peak * short.MaxValue / loudest : 0;
        var samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
            samples[i] = (short)Math.Round(mix[i] * scale);
        return samples;
    }

    private static float Peak(float[] mix)
    {
        float loudest = 0;
        foreach (float sample in mix)
            loudest = Math.Max(loudest, Math.Abs(sample));
        return loudest;
    }
}
