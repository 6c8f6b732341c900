using Engine.Audio;

namespace Quendral.Core;

/// <summary>
/// All sound: the music channel, a second music channel for ambience over the music, and the
/// effect channel. Switching music or effects off sets their volume to 0; sounds go on being
/// started and become audible when switched on again. A switched-on channel plays at its full
/// volume scaled by the player's volume slider (<see cref="DesktopSettings"/>).
/// </summary>
public sealed class SoundManager : Singleton1<SoundManager>
{
    public const float MusicVolume = 0.5f;
    public const float EffectVolume = 0.6f;

    public AudioChannel bgm = null!;
    public AudioChannel bgm2 = null!;
    public AudioChannel effect = null!;

    protected override void Awake()
    {
        base.Awake();
        bgm = World.Audio.CreateChannel();
        bgm2 = World.Audio.CreateChannel();
        effect = World.Audio.CreateChannel();
        Init();
    }

    public void Init()
    {
        var game = GameManager.Instance;
        if (game is null || game.bgm == 1)
        {
            ListenBgm();
        }
        else
        {
            MuteBgm();
        }

        if (game is null || game.effect == 1)
        {
            ListenEffect();
        }
        else
        {
            MuteEffect();
        }
    }

    public void PlayEffect(SoundType soundType)
    {
        if (SoundRegister.Instance is not { } register)
        {
            return;
        }

        effect.Clip = register.GetClip(soundType);
        effect.Play();
    }

    public void PlayBgm(SoundType soundType, bool isLoop) => Play(bgm, soundType, isLoop);

    public void PlayBgm2(SoundType soundType, bool isLoop) => Play(bgm2, soundType, isLoop);

    public void PauseBgm2() => bgm2.Pause();

    public void MuteBgm()
    {
        bgm.Volume = 0;
        bgm2.Volume = 0;
    }

    public void ListenBgm()
    {
        var volume = MusicVolume * DesktopSettings.Volume(World.Preferences, DesktopSettings.MusicVolumeKey);
        bgm.Volume = volume;
        bgm2.Volume = volume;
    }

    public void MuteEffect() => effect.Volume = 0;

    public void ListenEffect() => effect.Volume = EffectVolume * DesktopSettings.Volume(World.Preferences, DesktopSettings.EffectVolumeKey);

    /// <summary>Stores a slider's volume and applies it at once to a channel that is switched on.</summary>
    public void SetVolume(string key, float volume)
    {
        DesktopSettings.SetVolume(World.Preferences, key, volume);
        Init();
    }

    private static void Play(AudioChannel channel, SoundType soundType, bool isLoop)
    {
        if (SoundRegister.Instance is not { } register)
        {
            return;
        }

        channel.Clip = register.GetClip(soundType);
        channel.Play();
        channel.Loop = isLoop;
    }
}
