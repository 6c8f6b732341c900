/*
 * Opens the sound card, hands out voices and owns the WAV buffers their streams read. A voice
 * calls TryLoadStream when it first plays a clip and keeps the stream; Update then feeds all
 * voices and has to be called regularly while sound plays.
 */
using Engine.Audio;
using Engine.Raylib.Platform;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Audio;

/// <summary>Plays clips as Raylib music streams, which loop without a gap.</summary>
internal sealed unsafe class RaylibAudioDevice(Action<string> warn) : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, WavImage> _wavs = [];
    private readonly HashSet<AudioClip> _unplayable = [];
    private readonly List<RaylibVoice> _voices = [];

    /// <summary>The sound card, or a silent stand-in (with one warning) when there is none.</summary>
    public static IAudioDevice Open(Action<string> warn)
    {
        AlsaErrors.Silence();
        using (RaylibLog.Mute())
            Rl.InitAudioDevice();
        // InitAudioDevice returns nothing, so success has to be asked for separately.
        if (Rl.IsAudioDeviceReady())
            return new RaylibAudioDevice(warn);
        warn("no audio device; the game runs silently");
        return new SilentAudioDevice();
    }

    public IAudioVoice CreateVoice()
    {
        var voice = new RaylibVoice(this);
        _voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        foreach (var voice in _voices)
            voice.Update();
    }

    /// <summary>
    /// Each successful call opens a new stream with its own position, but all streams of a clip
    /// share one WavImage.
    /// </summary>
    public bool TryLoadStream(AudioClip clip, out Music stream)
    {
        stream = default;
        if (_unplayable.Contains(clip))
            return false;
        if (clip.Samples.Length == 0)
        {
            Unplayable(clip, "it has no samples");
            return false;
        }
        if (!_wavs.TryGetValue(clip, out var wav))
        {
            wav = new WavImage(clip);
            _wavs[clip] = wav;
        }
        fixed (byte* type = ".wav\0"u8)
            stream = Rl.LoadMusicStreamFromMemory((sbyte*)type, wav.Data, wav.Length);
        if (Rl.IsMusicValid(stream))
            return true;
        Unplayable(clip, "Raylib could not open it");
        return false;
    }

    public void Dispose()
    {
        // Voices go first because their streams still read the WAV buffers freed next; the device
        // closes last.
        foreach (var voice in _voices)
            voice.Dispose();
        _voices.Clear();
        foreach (var wav in _wavs.Values)
            wav.Dispose();
        _wavs.Clear();
        Rl.CloseAudioDevice();
    }

    private void Unplayable(AudioClip clip, string reason)
    {
        // Remembering the clip makes later attempts fail at once, without a second warning.
        _unplayable.Add(clip);
        warn($"sound {clip.Name} cannot be played: {reason}");
    }
}
