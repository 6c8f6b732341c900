/*
 * Shapes a layer's tone with recursive filters whose state starts at zero, so samples must be run
 * in order. A constant cut-off has its coefficient worked out once; a moving one is worked out
 * again for each sample. Sweep.At clamps the progress, which holds the cut-off at its first value
 * before start and at its last beyond the span. The span is a divisor, so callers pass at least 1.
 */
using System.Runtime.CompilerServices;
using Quendral.Sound.Description;

namespace Quendral.Sound.Synthesis;

/// <summary>Filters run in place over a layer, their cut-off following a sweep across <c>span</c> samples from <c>start</c>.</summary>
public static class Filters
{
    /// <summary>
    /// 9922.5 Hz, kept below half the sample rate (11025 Hz), where the tangent in BandPass would
    /// run off to infinity.
    /// </summary>
    private const double HighestCutoff = 0.45 * Clip.SampleRate;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void LowPass(float[] buffer, Sweep cutoff, int start, int span)
    {
        double y = 0;
        double a = OnePoleCoefficient(cutoff.From);
        for (int i = 0; i < buffer.Length; i++)
        {
            if (!cutoff.IsConstant)
                a = OnePoleCoefficient(cutoff.At((i - start) / (double)span));
            y += a * (buffer[i] - y);
            buffer[i] = (float)y;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void HighPass(float[] buffer, Sweep cutoff, int start, int span)
    {
        double low = 0;
        double a = OnePoleCoefficient(cutoff.From);
        for (int i = 0; i < buffer.Length; i++)
        {
            if (!cutoff.IsConstant)
                a = OnePoleCoefficient(cutoff.At((i - start) / (double)span));
            // Tracks the slow part of the signal as LowPass does; taking it away leaves the fast
            // part.
            low += a * (buffer[i] - low);
            buffer[i] -= (float)low;
        }
    }

    /// <summary>A state-variable band pass (trapezoidal form, stable at any cut-off).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void BandPass(float[] buffer, Sweep centre, double q, int start, int span)
    {
        double ic1 = 0, ic2 = 0;
        double k = 1 / q;
        double g = Math.Tan(Math.PI * Math.Min(centre.From, HighestCutoff) / Clip.SampleRate);
        for (int i = 0; i < buffer.Length; i++)
        {
            if (!centre.IsConstant)
                g = Math.Tan(Math.PI * Math.Min(centre.At((i - start) / (double)span), HighestCutoff) / Clip.SampleRate);
            // Solves both integrators for this sample together, with no one-sample lag in the
            // feedback.
            double a1 = 1 / (1 + g * (g + k));
            double a2 = g * a1;
            double a3 = g * a2;
            double v3 = buffer[i] - ic2;
            double v1 = a1 * ic1 + a2 * v3;
            double v2 = ic2 + a2 * ic1 + a3 * v3;
            // Both states move only after v1 and v2 are known, since each of those needs the old
            // pair.
            ic1 = 2 * v1 - ic1;
            ic2 = 2 * v2 - ic2;
            // v1 is the band output, with a gain of q at the centre: a higher q is narrower and
            // louder there.
            buffer[i] = (float)v1;
        }
    }

    /// <summary>
    /// The share of the gap to the input closed per sample, below 1 so it cannot overshoot: 1000 Hz
    /// gives about 0.25, the cap about 0.94.
    /// </summary>
    private static double OnePoleCoefficient(double cutoff) =>
        1 - Math.Exp(-2 * Math.PI * Math.Min(cutoff, HighestCutoff) / Clip.SampleRate);
}
