using Engine.Content;

namespace Quendral.Data;

/// <summary>The hover name of one reacting object of a level, by level number and object name.</summary>
public sealed class ObjectNameData
{
    public int level;
    public string name = "";
    public LocalizedText names = new();
}

/// <summary>The hover names of the objects that react in each level (props are named by their items instead).</summary>
public sealed class ObjectNames : DataAsset
{
    public List<ObjectNameData> objectNames = new();

    private Dictionary<(int Level, string Name), LocalizedText>? _byKey;

    /// <summary>The object's name in that language, or null when the table has no row for it.</summary>
    public string? Get(int level, string objectName, int languageIndex)
    {
        if (_byKey is null)
        {
            _byKey = new();
            foreach (var row in objectNames)
            {
                _byKey.TryAdd((row.level, row.name), row.names);
            }
        }

        return _byKey.TryGetValue((level, objectName), out var names) ? names.Get(languageIndex) : null;
    }
}
