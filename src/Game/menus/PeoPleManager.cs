/*
 * Copies the five character groups from PeopleChange at start, then selects one as the group
 * shown. Selecting a group resets the page and its limit, then rebuilds haveId from the preference
 * store. PeoplePanel drives the selection and turns pages through currentPage, while PeopleIcon
 * reads the current character and its met state from here.
 */
using Engine.Resources;
using Quendral.Data;

namespace Quendral.Menus;

/// <summary>The character gallery's state: the group shown, its page, and which of its characters were met.</summary>
public sealed class PeoPleManager : PagedCollection<PeoPleManager>
{
    public PeopleDataGrounp? m_PeopleDataGrounp;
    public PeopleDataGrounp? NanZhu;
    public PeopleDataGrounp? NvZhu;
    public PeopleDataGrounp? NanEr;
    public PeopleDataGrounp? NvEr;
    public PeopleDataGrounp? Npc;
    public List<int> haveId = new();

    /// <summary>Where the five groups are filled.</summary>
    public PeopleChange? peopleChange;

    protected override void Start()
    {
        if (Instance != this)
        {
            return;
        }

        if (peopleChange is not null)
        {
            // Filled here because this Start may run before PeopleChange's own; Fill does its work
            // once, so either order gives the same groups.
            peopleChange.Fill();
            NanZhu = peopleChange.NanZhu;
            NvZhu = peopleChange.NvZhu;
            NanEr = peopleChange.NanEr;
            NvEr = peopleChange.NvEr;
            Npc = peopleChange.Npc;
        }
        else
        {
            World.Log.Warning("the character gallery has no character list");
        }

        ChangePeopleDataGrounp(PeopleType.NanZhu);
    }

    public void ChangePage()
    {
        currentPage = 1;
        // One character takes a whole page, so the list's count is the page limit; with no group
        // it is 0.
        maxPage = m_PeopleDataGrounp?.peoplesList.Count ?? 0;
    }

    public void UpdateData()
    {
        haveId.Clear();
        foreach (var person in m_PeopleDataGrounp?.peoplesList ?? [])
        {
            if (person.sprite is not null && World.Preferences.HasKey(KeyOf(person.sprite)))
            {
                // Characters whose names reduce to the same portrait share an id and each add it,
                // so haveId.Count counts characters and can be shown against maxPage.
                haveId.Add(PeopleIdentity.Of(person.sprite.Name));
            }
        }

        World.Log.Info("character group size " + maxPage);
    }

    public bool Contain(int id) => haveId.Contains(id);

    /// <summary>The character at 1-based position <paramref name="page"/> of the group shown, or none.</summary>
    public PeopleData? GetPeople(int page) =>
        m_PeopleDataGrounp?.peoplesList is { } list && page >= 1 && page <= list.Count ? list[page - 1] : null;

    public Sprite? GetSprite(int page) => GetPeople(page)?.sprite;

    public void ChangePeopleDataGrounp(PeopleType people)
    {
        m_PeopleDataGrounp = people switch
        {
            PeopleType.NvZhu => NvZhu,
            PeopleType.NanEr => NanEr,
            PeopleType.NvEr => NvEr,
            PeopleType.NPC => Npc,
            _ => NanZhu,
        };
        // ChangePage goes first because UpdateData logs the maxPage it sets.
        ChangePage();
        UpdateData();
    }

    /// <summary>The preference key that marks a character met: its identity number in decimal.</summary>
    public static string KeyOf(Sprite sprite) =>
        PeopleIdentity.Of(sprite.Name).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
