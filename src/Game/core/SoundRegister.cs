using Engine.Audio;

namespace Quendral.Core;

/// <summary>Which clip each sound type plays. The clips are made by the game's synthesiser when the register wakes.</summary>
public sealed class SoundRegister : Singleton1<SoundRegister>
{
    public List<SoundData> soundList = new();

    protected override void Awake()
    {
        base.Awake();
        if (Instance != this || soundList.Count > 0)
        {
            return;
        }

        foreach (var (type, clip) in GameSounds.Make(World))
        {
            soundList.Add(new SoundData { soundType = type, audioClip = clip });
        }
    }

    public AudioClip? GetClip(SoundType soundType)
    {
        foreach (var data in soundList)
        {
            if (data.soundType == soundType)
            {
                return data.audioClip;
            }
        }

        return null;
    }
}
