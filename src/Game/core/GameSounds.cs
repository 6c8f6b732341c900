using Engine.Audio;
using Engine.Scenes;
using Quendral.Sound;

namespace Quendral.Core;

/// <summary>Makes the clip of every sound type from the sound descriptions in content/sounds.</summary>
public static class GameSounds
{
    public static IEnumerable<(SoundType Type, AudioClip? Clip)> Make(World world)
    {
        var bank = SoundBank.Load(Path.Combine(world.Resources.ContentRoot, "sounds"), world.Log.Warning);
        foreach (var type in Enum.GetValues<SoundType>())
        {
            var clip = bank.Get(type.ToString());
            if (clip is null)
            {
                world.Log.Warning($"missing sound '{type}'");
            }

            yield return (type, clip);
        }
    }
}
