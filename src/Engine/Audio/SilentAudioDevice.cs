namespace Engine.Audio;

/// <summary>The device used without a sound card and in headless runs: every call is accepted, nothing is heard.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public IAudioVoice CreateVoice() => new SilentVoice();

    public void Update()
    {
    }

    private sealed class SilentVoice : IAudioVoice
    {
        public void Play(AudioClip clip, bool loop)
        {
        }

        public void SetLoop(bool loop)
        {
        }

        public void SetVolume(float volume)
        {
        }

        public void Pause()
        {
        }

        public void Stop()
        {
        }
    }
}
