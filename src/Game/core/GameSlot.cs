using Engine.Scenes;

namespace Quendral.Core;

/// <summary>
/// One value of <typeparamref name="T"/> per running game, kept in that game's registry, so two
/// games in one process (tests side by side) never see each other's.
/// </summary>
internal static class GameSlot<T>
    where T : class
{
    public static T? Value
    {
        get => InstanceRegistry.Current.Get<Box>().Value;
        set => InstanceRegistry.Current.Get<Box>().Value = value;
    }

    private sealed class Box
    {
        public T? Value { get; set; }
    }
}
