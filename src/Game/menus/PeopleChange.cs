using Engine.Scenes;
using Quendral.Data;

namespace Quendral.Menus;

/// <summary>Sorts every character into the gallery's five groups by the tag in its name.</summary>
public sealed class PeopleChange : Behaviour
{
    public PeopleDataGrounp NanZhu = new();
    public PeopleDataGrounp NvZhu = new();
    public PeopleDataGrounp NanEr = new();
    public PeopleDataGrounp NvEr = new();
    public PeopleDataGrounp Npc = new();

    /// <summary>Every character picture with its group-tagged name.</summary>
    public PeopleDataGrounp? sprites;

    private bool _filled;

    protected override void Start() => Fill();

    /// <summary>Fills the groups once; later calls change nothing, so no character is listed twice.</summary>
    public void Fill()
    {
        if (_filled)
        {
            return;
        }

        _filled = true;
        foreach (var person in sprites?.peoplesList ?? [])
        {
            GroupOf(person.name).peoplesList.Add(person);
        }
    }

    /// <summary>The first tag found wins, in the order male lead, female lead, female second, male second.</summary>
    public PeopleDataGrounp GroupOf(string name)
    {
        if (name.Contains("男主", StringComparison.Ordinal))
        {
            return NanZhu;
        }

        if (name.Contains("女主", StringComparison.Ordinal))
        {
            return NvZhu;
        }

        if (name.Contains("女二", StringComparison.Ordinal))
        {
            return NvEr;
        }

        return name.Contains("男二", StringComparison.Ordinal) ? NanEr : Npc;
    }
}
