using Engine.Audio;

namespace Quendral.Core;

/// <summary>One register entry: a sound type and its clip.</summary>
public sealed class SoundData
{
    public SoundType soundType;
    public AudioClip? audioClip;
}
