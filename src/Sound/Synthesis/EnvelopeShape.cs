using System.Runtime.CompilerServices;
using Quendral.Sound.Description;

namespace Quendral.Sound.Synthesis;

/// <summary>
/// An <see cref="Envelope"/> in samples for one held note. Decay and release fall along a curve,
/// as struck and plucked things do; the shortest attack and release still take a few samples so
/// that no note starts or stops with a click.
/// </summary>
public readonly struct EnvelopeShape
{
    private const double ShortestEdge = 0.002;
    private readonly double _attack;
    private readonly double _decay;
    private readonly double _sustain;
    private readonly double _releaseLevel;
    private readonly double _perAttack;
    private readonly double _perDecay;
    private readonly double _perRelease;

    public EnvelopeShape(Envelope envelope, int gate)
    {
        _attack = Math.Max(envelope.Attack, ShortestEdge) * Clip.SampleRate;
        _decay = envelope.Decay * Clip.SampleRate;
        _sustain = envelope.Sustain;
        Gate = gate;
        Release = Clip.Samples(Math.Max(envelope.Release, ShortestEdge));
        _perAttack = 1 / _attack;
        _perDecay = _decay > 0 ? 1 / _decay : 0;
        _perRelease = 1.0 / Release;
        _releaseLevel = Held(gate);
    }

    public int Gate { get; }

    public int Release { get; }

    public int Total => Gate + Release;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double At(int sample)
    {
        if (sample < Gate)
            return Held(sample);
        double x = 1 - (sample - Gate) * _perRelease;
        return x <= 0 ? 0 : _releaseLevel * x * x;
    }

    private double Held(int sample)
    {
        if (sample < _attack)
            return sample * _perAttack;
        double intoDecay = sample - _attack;
        if (intoDecay >= _decay)
            return _sustain;
        double x = 1 - intoDecay * _perDecay;
        return _sustain + (1 - _sustain) * x * x;
    }
}
