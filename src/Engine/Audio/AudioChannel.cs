namespace Engine.Audio;

/// <summary>
/// One audio channel: a clip, looping, volume, pause. It keeps its own play position in game
/// time, so "is playing" answers the same with or without a sound device.
/// </summary>
public sealed class AudioChannel
{
    private readonly IAudioVoice _voice;
    private float _volume = 1f;
    private bool _loop;

    internal AudioChannel(IAudioVoice voice) => _voice = voice;

    public AudioClip? Clip { get; set; }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            _voice.SetLoop(value);
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            _voice.SetVolume(_volume);
        }
    }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Plays the clip from its start (again, if it is the one playing).</summary>
    public void Play()
    {
        if (Clip is null)
        {
            Stop();
            return;
        }

        Time = 0;
        IsPlaying = true;
        IsPaused = false;
        _voice.Play(Clip, _loop);
        _voice.SetVolume(_volume);
    }

    public void Pause()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        IsPaused = true;
        _voice.Pause();
    }

    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
        Time = 0;
        _voice.Stop();
    }

    internal void Advance(float dt)
    {
        if (!IsPlaying || Clip is null)
        {
            return;
        }

        Time += dt;
        if (Time < Clip.Length)
        {
            return;
        }

        if (_loop && Clip.Length > 0)
        {
            Time %= Clip.Length;
        }
        else
        {
            IsPlaying = false;
            Time = 0;
        }
    }
}
