using Engine.Audio;

namespace Engine.Raylib.Audio;

/// <summary>Stands in when there is no sound card: every call is accepted and nothing is heard.</summary>
internal sealed class SilentAudioDevice : IAudioDevice
{
    private static readonly SilentVoice Voice = new();

    public IAudioVoice CreateVoice() => Voice;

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
