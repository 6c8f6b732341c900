using Engine.Content;
using Engine.Resources;

namespace Quendral.Data;

/// <summary>One character picture; <see cref="name"/> carries the group tag ("男主", "女主", "男二", "女二").</summary>
public sealed class PeopleData
{
    public string name = "";
    public Sprite? sprite;

    /// <summary>The name the gallery shows.</summary>
    public LocalizedText names = new();
}

/// <summary>A list of characters: the authored list of all of them, or one gallery group.</summary>
public sealed class PeopleDataGrounp : DataAsset
{
    public List<PeopleData> peoplesList = new();
}
