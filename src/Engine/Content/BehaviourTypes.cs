using System.Reflection;
using Engine.Scenes;

namespace Engine.Content;

/// <summary>The behaviour classes content may name, by their simple class name.</summary>
public sealed class BehaviourTypes
{
    private readonly Dictionary<string, Type> _types = new(StringComparer.Ordinal);

    public BehaviourTypes(IEnumerable<Assembly> assemblies)
        : this(assemblies.SelectMany(a => a.GetTypes()))
    {
    }

    /// <summary>The engine's own behaviours and the given classes.</summary>
    public BehaviourTypes(IEnumerable<Type> types)
    {
        foreach (var type in typeof(Behaviour).Assembly.GetTypes().Concat(types))
        {
            if (typeof(Behaviour).IsAssignableFrom(type) && !type.IsAbstract && !type.IsGenericTypeDefinition
                && !_types.TryAdd(type.Name, type))
            {
                // Content names classes by their simple name, so two of one name would be a silent pick.
                throw new InvalidOperationException($"two behaviour classes are named {type.Name}: {_types[type.Name].FullName} and {type.FullName}");
            }
        }
    }

    public Type? Find(string name) => _types.GetValueOrDefault(name);
}
