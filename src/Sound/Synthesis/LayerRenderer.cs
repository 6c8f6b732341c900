/*
 * Turns a layer into a list of voices, adds each into one buffer, then runs filters and effects
 * over the sum. Voices works out timing and pitch in samples, Scattered replaces that list with
 * shifted copies, and Play makes the sound of one voice. Each call builds its own buffer, sources
 * and noise, which lets Synthesiser render layers in parallel.
 */
using System.Runtime.CompilerServices;
using Quendral.Sound.Description;

namespace Quendral.Sound.Synthesis;

/// <summary>
/// Plays one layer into a buffer that starts at the sound's first sample and runs on until its
/// last note, release and echo have died away.
/// </summary>
public static class LayerRenderer
{
    /// <param name="heldFor">How long a tone without its own length is held: the loop plus the cross-fade.</param>
    public static float[] Render(LayerDescription layer, SoundDescription sound, int heldFor, int loopLength)
    {
        var voices = Voices(layer, sound, heldFor, loopLength);
        var envelope = layer.Envelope;
        // The voice that ends last need not be the last in the list, so every one is measured,
        // release included.
        int end = voices.Max(voice => voice.Start + new EnvelopeShape(envelope, voice.Gate).Total);
        int lastGate = voices.Max(voice => voice.Start + voice.Gate);
        // Feedback 0.5 needs 10 repeats to fall to a thousandth, so a 0.3 s delay adds 3 s. Beyond
        // 4 s the tail is cut off.
        int echoTail = layer.Echo is { } echo ? Clip.Samples(Math.Min(Effects.EchoTail(echo), 4)) : 0;
        var buffer = new float[end + echoTail];

        foreach (var voice in voices)
            Play(buffer, voice, layer);

        int start = Clip.Samples(layer.Start);
        // Sweeps finish when the last note is let go, so releases and echoes keep the final
        // cut-off.
        int span = Math.Max(lastGate - start, 1);
        if (layer.HighPass is { } highPass)
            Filters.HighPass(buffer, highPass, start, span);
        if (layer.LowPass is { } lowPass)
            Filters.LowPass(buffer, lowPass, start, span);
        if (layer.BandPass is { } bandPass)
            Filters.BandPass(buffer, bandPass, layer.Q, start, span);
        if (layer.Tremolo is { } tremolo)
            Effects.ApplyTremolo(buffer, tremolo);
        // Comes after the filters and tremolo so that the repeats carry their effect too.
        if (layer.Echo is { } layerEcho)
            Effects.ApplyEcho(buffer, layerEcho);
        // Counts only against the sound's other layers, as SoundRenderer later scales the whole
        // mix to its peak.
        Effects.Scale(buffer, (float)layer.Gain);
        return buffer;
    }

    private static List<Voice> Voices(LayerDescription layer, SoundDescription sound, int heldFor, int loopLength)
    {
        int start = Clip.Samples(layer.Start);
        var voices = new List<Voice>();
        if (layer.Notes is { } notes)
        {
            // A note with no frequencies is a rest: it makes no voice, and later notes keep their
            // own start beats.
            foreach (var note in notes.Where(note => note.Frequencies.Count > 0))
            {
                int onset = start + Clip.Samples(note.StartBeat * sound.SecondsPerBeat);
                // Legato below 1 leaves a gap before the next note and above 1 overlaps it. The
                // gate is at least 1 because Play divides by it.
                int gate = Math.Max(Clip.Samples(note.Beats * sound.SecondsPerBeat * layer.Legato), 1);
                // Keeps a chord about as strong as a single note: four notes play at 0.5 each.
                double amplitude = 1 / Math.Sqrt(note.Frequencies.Count);
                // The growing count gives each voice its own noise seed.
                foreach (double frequency in note.Frequencies)
                    voices.Add(new Voice(onset, gate, frequency, frequency, amplitude, layer.Seed + (uint)voices.Count));
            }
        }
        else
        {
            var pitch = layer.Pitch ?? Sweep.Constant(440);
            int gate = layer.Length is { } length ? Clip.Samples(length) : heldFor;
            voices.Add(new Voice(start, Math.Max(gate, 1), pitch.From, pitch.To, 1, layer.Seed));
        }
        return layer.Scatter is { } scatter ? Scattered(voices, scatter, layer.Seed, loopLength) : voices;
    }

    private static List<Voice> Scattered(List<Voice> voices, Scatter scatter, uint seed, int loopLength)
    {
        // Altering the seed keeps the placement draws apart from the first voice's noise, which
        // starts from the plain seed.
        var random = new Noise(seed ^ 0xA5A5A5A5u);
        // The loop length is 0 for a one-shot, so without Over its copies all start at their
        // written onsets.
        int over = scatter.Over is { } seconds ? Clip.Samples(seconds) : loopLength;
        var copies = new List<Voice>(voices.Count * scatter.Count);
        for (int copy = 0; copy < scatter.Count; copy++)
        {
            int offset = (int)(random.NextUnit() * over);
            // Spread is in semitones: 2 gives factors from about 0.89 to 1.12. Offset and shift
            // are drawn once per copy, so a whole melody or chord moves together.
            double shift = Math.Pow(2, (random.Next() * scatter.Spread) / 12);
            copies.AddRange(voices.Select(voice => voice with
            {
                Start = voice.Start + offset,
                FromHz = voice.FromHz * shift,
                ToHz = voice.ToHz * shift,
                Seed = voice.Seed + (uint)copies.Count * 7919u,
            }));
        }
        return copies;
    }

    // Sounds are made once, at start-up, sooner than tiered compilation would optimise the
    // per-sample code, so that code is compiled fully at once (here and in the sources and filters).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Play(float[] buffer, Voice voice, LayerDescription layer)
    {
        var envelope = new EnvelopeShape(layer.Envelope, voice.Gate);
        var source = VoiceSources.Create(layer.Instrument, voice.FromHz, voice.Seed);
        var pitch = new Sweep(voice.FromHz, voice.ToHz);
        double vibratoStep = layer.Vibrato is { } v ? v.Rate / Clip.SampleRate : 0;
        // Cents become octaves: 50 cents is 0.042, a swing of about 3% either way.
        double vibratoDepth = layer.Vibrato is { } w ? w.Cents / 1200 : 0;
        // A steady pitch skips the two powers per sample and stays at FromHz.
        bool bends = !pitch.IsConstant || vibratoDepth > 0;
        // The glide spans the gate alone; during the release Sweep.At holds ToHz.
        double perGate = 1.0 / voice.Gate;
        double frequency = voice.FromHz;
        int count = Math.Min(envelope.Total, buffer.Length - voice.Start);
        for (int n = 0; n < count; n++)
        {
            if (bends)
                frequency = pitch.At(n * perGate) * Math.Pow(2, vibratoDepth * WaveTable.Sine.At(vibratoStep * n));
            // Adds rather than assigns, so overlapping voices sum.
            buffer[voice.Start + n] += (float)(voice.Amplitude * envelope.At(n) * source.Next(frequency));
        }
    }
}
