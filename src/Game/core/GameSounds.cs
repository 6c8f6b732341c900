using Engine.Audio;
using Engine.Scenes;
using Quendral.Platform;
using Quendral.Sound;

namespace Quendral.Core;

/// <summary>
/// The clip of every sound type, synthesised from content/sounds once per process. The
/// synthesis starts on a worker thread as the game is set up (<see cref="Prepare"/>), so it runs
/// while pictures and scenes load; the register takes the clips when it wakes. The clips are kept
/// in the disk cache, so a later start reads them instead.
/// </summary>
public static class GameSounds
{
    private static readonly List<string> Warnings = new();
    private static readonly Lazy<Task<SoundBank>> Bank = new(() => Task.Run(() =>
        SoundCache.Load(Path.Combine(ContentFolder.Find(), "sounds"), GameCache.Shared, w =>
        {
            lock (Warnings)
            {
                Warnings.Add(w);
            }
        })));

    public static void Prepare() => _ = Bank.Value;

    public static IEnumerable<(SoundType Type, AudioClip? Clip)> Make(World world)
    {
        var bank = Bank.Value.Result;
        lock (Warnings)
        {
            foreach (var warning in Warnings)
            {
                world.Log.Warning(warning);
            }
        }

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
