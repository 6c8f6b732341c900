using Engine.Scenes;

namespace Quendral.Core;

/// <summary>
/// One instance of <typeparamref name="T"/> per running game, kept in that game's registry, so two
/// games in one process (tests side by side) never see each other's.
/// </summary>
internal static class GameSlot<T>
    where T : Behaviour
{
    /// <summary>The stored instance while its object lives; empty once it is destroyed.</summary>
    public static T? Live => Value is { SceneObject.IsDestroyed: false } live ? live : null;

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
