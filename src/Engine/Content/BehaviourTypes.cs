using System.Reflection;
using Engine.Scenes;

namespace Engine.Content;

/// <summary>The behaviour classes content may name, by their simple class name.</summary>
public sealed class BehaviourTypes
{
    private readonly Dictionary<string, Type> _types = new(StringComparer.Ordinal);

    public BehaviourTypes(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies.Append(typeof(Behaviour).Assembly))
        {
            foreach (var type in assembly.GetTypes())
            {
                if (typeof(Behaviour).IsAssignableFrom(type) && !type.IsAbstract && !type.IsGenericTypeDefinition
                    && !_types.TryAdd(type.Name, type))
                {
                    // Content names classes by their simple name, so two of one name would be a silent pick.
                    throw new InvalidOperationException($"two behaviour classes are named {type.Name}: {_types[type.Name].FullName} and {type.FullName}");
                }
            }
        }
    }

    public Type? Find(string name) => _types.GetValueOrDefault(name);
}
