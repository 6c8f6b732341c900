/*
 * Reworks a finished layer buffer sample by sample, while EchoTail tells LayerRenderer how much
 * room to leave for the repeats.
 */
using System.Runtime.CompilerServices;
using Quendral.Sound.Description;

namespace Quendral.Sound.Synthesis;

/// <summary>Layer-wide effects, run in place.</summary>
public static class Effects
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void ApplyTremolo(float[] buffer, Tremolo tremolo)
    {
        double step = tremolo.Rate / Clip.SampleRate;
        // The quarter-cycle offset starts the sine at its crest, so the gain opens at 1 and dips
        // to 1 - Depth half a cycle later.
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] *= (float)(1 - tremolo.Depth * (0.5 - 0.5 * WaveTable.Sine.At(step * i + 0.25)));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void ApplyEcho(float[] buffer, Echo echo)
    {
        int delay = Clip.Samples(echo.Delay);
        float feedback = (float)echo.Feedback;
        // Reads samples that already carry echo, so one forward pass makes all the repeats:
        // feedback 0.5 gives 0.5, 0.25, 0.125 and so on.
        for (int i = delay; i < buffer.Length; i++)
            buffer[i] += feedback * buffer[i - delay];
    }

    /// <summary>Seconds until the echo has died to a thousandth.</summary>
    public static double EchoTail(Echo echo) => echo.Delay * Math.Ceiling(Math.Log(0.001) / Math.Log(echo.Feedback));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Scale(float[] buffer, float gain)
    {
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] *= gain;
    }
}
