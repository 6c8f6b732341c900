namespace Engine.Scenes;

/// <summary>
/// The state a game keeps for its one-of-a-kind objects (managers, the message bus), one entry
/// per type, owned by its world: two games in one process never see each other's. Static
/// accessors reach it through <see cref="Current"/>.
/// </summary>
public sealed class InstanceRegistry
{
    // Code that runs outside any game (a test of the bus alone) shares this one.
    private static readonly InstanceRegistry Outside = new();

    private readonly Dictionary<Type, object> _entries = new();

    /// <summary>The registry of the world running in this flow of control.</summary>
    public static InstanceRegistry Current => World.Current?.Registry ?? Outside;

    /// <summary>The entry of type T, made on first use.</summary>
    public T Get<T>()
        where T : class, new()
    {
        if (!_entries.TryGetValue(typeof(T), out var entry))
        {
            entry = new T();
            _entries[typeof(T)] = entry;
        }

        return (T)entry;
    }
}
