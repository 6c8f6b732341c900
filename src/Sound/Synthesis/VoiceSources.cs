using System.Runtime.CompilerServices;
using Quendral.Sound.Description;

namespace Quendral.Sound.Synthesis;

/// <summary>Makes the source that plays one note on an instrument.</summary>
public static class VoiceSources
{
    public static IVoiceSource Create(Instrument instrument, double frequency, uint seed) => instrument switch
    {
        Instrument.Noise => new NoiseSource(new Noise(seed)),
        Instrument.Pluck => new PluckSource(frequency, new Noise(seed)),
        Instrument.Bell => new BellSource(frequency),
        Instrument.Flute => new FluteSource(new Noise(seed)),
        Instrument.Drum => new DrumSource(frequency, new Noise(seed)),
        _ => new OscillatorSource(instrument),
    };
}

/// <summary>The plain waves; saw and square are band-limited at their edges (poly-BLEP) so high notes do not alias.</summary>
public sealed class OscillatorSource(Instrument wave) : IVoiceSource
{
    private double _phase;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next(double frequency)
    {
        double step = frequency * (1.0 / Clip.SampleRate);
        double p = _phase;
        _phase += step;
        _phase -= Math.Floor(_phase);
        return (float)(wave switch
        {
            Instrument.Sine => WaveTable.Sine.At(p),
            Instrument.Triangle => 4 * Math.Abs(p - 0.5) - 1,
            Instrument.Square => (p < 0.5 ? 1 : -1) + Blep(p, step) - Blep((p + 0.5) % 1, step),
            _ => 2 * p - 1 - Blep(p, step),
        });
    }

    private static double Blep(double p, double step)
    {
        if (p < step)
        {
            double t = p / step;
            return t + t - t * t - 1;
        }
        if (p > 1 - step)
        {
            double t = (p - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }
}

public sealed class NoiseSource(Noise noise) : IVoiceSource
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next(double frequency) => noise.Next();
}

/// <summary>
/// A plucked string (Karplus-Strong): a burst of noise circulating through a delay one period
/// long, losing its high partials a little on each pass. The period is read between samples so
/// that high notes stay in tune at this low rate.
/// </summary>
public sealed class PluckSource : IVoiceSource
{
    private const double RingSeconds = 3;
    private readonly float _loss;
    private readonly float[] _line;
    private readonly int _whole;
    private readonly float _fraction;
    private readonly float _newWeight;
    private int _write;
    private float _previousRead;

    public PluckSource(double frequency, Noise noise)
    {
        // Low notes take the full two-tap average (soft, long); high notes a lighter one, or they die at once.
        double smoothing = Math.Clamp(0.5 * 300 / frequency, 0.05, 0.5);
        _loss = (float)Math.Exp(-1 / (RingSeconds * frequency));
        _newWeight = (float)(1 - smoothing);
        double delay = Clip.SampleRate / frequency - smoothing;
        _whole = (int)delay;
        _fraction = (float)(delay - _whole);
        _line = new float[_whole + 2];

        // A softened burst with its average removed: the loop keeps any offset for the whole note.
        float soft = 0;
        for (int i = 0; i < _line.Length; i++)
            _line[i] = soft += 0.6f * (noise.Next() - soft);
        float mean = _line.Average();
        for (int i = 0; i < _line.Length; i++)
            _line[i] -= mean;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next(double frequency)
    {
        int size = _line.Length;
        int nearAt = _write - _whole;
        if (nearAt < 0)
            nearAt += size;
        int farAt = nearAt == 0 ? size - 1 : nearAt - 1;
        float near = _line[nearAt];
        float read = near + _fraction * (_line[farAt] - near);
        float output = _loss * (_newWeight * read + (1 - _newWeight) * _previousRead);
        _previousRead = read;
        _line[_write] = output;
        if (++_write == size)
            _write = 0;
        return output;
    }
}

/// <summary>A struck bar by frequency modulation at an inharmonic ratio; the brightness fades faster than the ring.</summary>
public sealed class BellSource(double pitch) : IVoiceSource
{
    private const double Ratio = 1.4;
    private readonly double _ringFade = Clip.FadePerSample(Math.Clamp(1.4 * Math.Sqrt(440 / pitch), 0.3, 3));
    private readonly double _brightnessFade = Clip.FadePerSample(0.3 * Math.Clamp(1.4 * Math.Sqrt(440 / pitch), 0.3, 3));
    private double _carrier;
    private double _modulator;
    private double _level = 1;
    private double _index = 2.2;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next(double frequency)
    {
        double value = WaveTable.Sine.At(_carrier + _index / (2 * Math.PI) * WaveTable.Sine.At(_modulator)) * _level;
        _level *= _ringFade;
        _index *= _brightnessFade;
        _carrier = Advance(_carrier, frequency);
        _modulator = Advance(_modulator, frequency * Ratio);
        return (float)value;
    }

    private static double Advance(double phase, double frequency)
    {
        phase += frequency * (1.0 / Clip.SampleRate);
        return phase - Math.Floor(phase);
    }
}

/// <summary>A bamboo flute: a near-sine with a little breath noise, a chiff at the start and vibrato that grows in.</summary>
public sealed class FluteSource(Noise noise) : IVoiceSource
{
    private const int VibratoDelay = (int)(0.2 * Clip.SampleRate);
    private const double VibratoGrowth = 1 / (0.3 * Clip.SampleRate);
    private const double VibratoStep = 5.2 / Clip.SampleRate;
    private static readonly double ChiffFade = Clip.FadePerSample(0.025);
    private double _phase;
    private int _sample;
    private float _breath;
    private double _chiff = 0.5;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next(double frequency)
    {
        int n = _sample++;
        double vibrato = n < VibratoDelay ? 0 : Math.Min((n - VibratoDelay) * VibratoGrowth, 1) * 0.008 * WaveTable.Sine.At(VibratoStep * n);
        _phase += frequency * (1 + vibrato) * (1.0 / Clip.SampleRate);
        _phase -= Math.Floor(_phase);
        double harmonics = WaveTable.Flute.At(_phase);
        _breath += 0.3f * (noise.Next() - _breath);
        _chiff *= ChiffFade;
        return (float)(harmonics + (0.08 + _chiff) * _breath);
    }
}

/// <summary>A struck drum or wood block: the pitch falls fast from above the note, with a short click of noise.</summary>
public sealed class DrumSource(double pitch, Noise noise) : IVoiceSource
{
    private static readonly double DropFade = Clip.FadePerSample(0.012);
    private static readonly double ClickFade = Clip.FadePerSample(0.002);
    private readonly double _ringFade = Clip.FadePerSample(Math.Clamp(0.4 * Math.Sqrt(60 / pitch), 0.03, 0.6));
    private double _phase;
    private double _drop = 1.5;
    private double _level = 1;
    private double _click = 0.4;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next(double frequency)
    {
        _phase += pitch * (1 + _drop) * (1.0 / Clip.SampleRate);
        _phase -= Math.Floor(_phase);
        double value = WaveTable.Sine.At(_phase) * _level + _click * noise.Next();
        _drop *= DropFade;
        _level *= _ringFade;
        _click *= ClickFade;
        return (float)value;
    }
}
