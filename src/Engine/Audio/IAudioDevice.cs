namespace Engine.Audio;

/// <summary>A sound output. <see cref="Open"/> may fail (no sound card): the engine then plays silently.</summary>
public interface IAudioDevice
{
    IAudioVoice CreateVoice();

    /// <summary>Called once a frame so that streamed voices can refill their buffers.</summary>
    void Update();
}

/// <summary>One playing clip at a time, as a device sees it.</summary>
public interface IAudioVoice
{
    void Play(AudioClip clip, bool loop);

    void SetLoop(bool loop);

    void SetVolume(float volume);

    void Pause();

    void Stop();
}
