using Engine.Audio;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Audio;

/// <summary>One clip at a time; each clip gets its own stream so voices never share a playback cursor.</summary>
internal sealed class RaylibVoice(RaylibAudioDevice device) : IAudioVoice, IDisposable
{
    private readonly Dictionary<AudioClip, Music> _streams = [];
    private Music _current;
    private bool _hasCurrent;
    private float _volume = 1f;

    public void Play(AudioClip clip, bool loop)
    {
        Stop();
        if (!TryGetStream(clip, out _current))
        {
            _hasCurrent = false;
            return;
        }
        _hasCurrent = true;
        _current.Looping = loop;
        Rl.SetMusicVolume(_current, _volume);
        Rl.PlayMusicStream(_current);
    }

    public void SetLoop(bool loop)
    {
        if (_hasCurrent)
            _current.Looping = loop;
    }

    public void SetVolume(float volume)
    {
        _volume = Math.Clamp(volume, 0f, 1f);
        if (_hasCurrent)
            Rl.SetMusicVolume(_current, _volume);
    }

    public void Pause()
    {
        if (_hasCurrent)
            Rl.PauseMusicStream(_current);
    }

    /// <summary>Stopping also rewinds, so the next play starts at the beginning.</summary>
    public void Stop()
    {
        if (_hasCurrent)
            Rl.StopMusicStream(_current);
    }

    /// <summary>Refills the stream's buffers; Raylib stops a finished clip that does not loop.</summary>
    public void Update()
    {
        if (_hasCurrent && Rl.IsMusicStreamPlaying(_current))
            Rl.UpdateMusicStream(_current);
    }

    public void Dispose()
    {
        foreach (var stream in _streams.Values)
            Rl.UnloadMusicStream(stream);
        _streams.Clear();
        _hasCurrent = false;
    }

    private bool TryGetStream(AudioClip clip, out Music stream)
    {
        if (_streams.TryGetValue(clip, out stream))
            return true;
        if (!device.TryLoadStream(clip, out stream))
            return false;
        _streams[clip] = stream;
        return true;
    }
}
