/*
 * Covers how characters are identified, grouped and marked as met. A picture name becomes a number
 * that is equal for all poses of one character; that number, written as text, is the preference
 * key. The level side stores the key and the gallery reads it, so both must derive it alike. The
 * grouping tests work on plain data, the others on a running menu.
 */
using Engine.Resources;
using Quendral.Data;
using Quendral.Menus;

namespace Quendral.Tests.Menus;

public sealed class GalleriesPeopleTests
{
    [Theory]
    [InlineData("portrait/xiaozi", 1836321253)]
    [InlineData("xiaozi/angry", 1836321253)]
    [InlineData("xiaozi/stand", 1836321253)]
    public void A_picture_has_the_same_identity_in_every_run_whatever_the_pose(string picture, int id) =>
        Assert.Equal(id, PeopleIdentity.Of(picture));

    /// <summary>
    /// In the rows with two tags, the one standing earlier in the name wins: 女二男二 goes to NvEr
    /// although NanEr comes first in the array below. A name without a tag falls to NPC.
    /// </summary>
    [Theory]
    [InlineData("男主_xiaozi", PeopleType.NanZhu)]
    [InlineData("女主_xiaofen", PeopleType.NvZhu)]
    [InlineData("男二_naner", PeopleType.NanEr)]
    [InlineData("女二_xiaozong", PeopleType.NvEr)]
    [InlineData("男主女二", PeopleType.NanZhu)]
    [InlineData("女二男二", PeopleType.NvEr)]
    [InlineData("liumang", PeopleType.NPC)]
    public void The_first_group_tag_found_picks_the_group(string name, PeopleType group)
    {
        var change = new PeopleChange();
        // The expected group is picked by the enum's number, so this order has to match the values
        // of PeopleType.
        PeopleDataGrounp[] groups = [change.NanZhu, change.NvZhu, change.NanEr, change.NvEr, change.Npc];

        Assert.Same(groups[(int)group], change.GroupOf(name));
    }

    [Fact]
    public void Groups_keep_their_members_and_ids_whatever_the_authored_order_and_fill_once()
    {
        PeopleData[] people = [Person("男主_a", "a"), Person("女主_b", "b"), Person("c", "c"), Person("男主_d", "d")];
        var forward = Sorted(people);
        var backward = Sorted(people.Reverse().ToArray());

        // Ids are sorted first because a group's internal order may follow the authored one; what
        // must match is the membership.
        Assert.Equal(Ids(forward.NanZhu).Order(), Ids(backward.NanZhu).Order());
        Assert.Equal(Ids(forward.Npc), Ids(backward.Npc));
        // Sorted has already filled once, so a repeat that added members would raise the count
        // from 2 to 4.
        forward.Fill();
        Assert.Equal(2, forward.NanZhu.peoplesList.Count);
    }

    [Fact]
    public void A_character_met_in_any_pose_shows_in_colour_and_counts_in_its_group()
    {
        using var menu = MenuRun.Start();
        var panel = menu.Behaviour<PeoplePanel>("PeoplePanel");
        panel.Show(1);
        menu.Run.Frames(2);
        Assert.Equal("0/2", menu.Behaviour<Engine.UI.Label>("PeopleNum").Text);
        Assert.Equal(PeopleIcon.Silhouette, menu.Behaviour<Engine.UI.Image>("PeoplePortrait1").Color);

        // The key comes from the angry pose while the gallery shows the portrait, so this passes
        // only if both give the same number.
        menu.World.Preferences.SetInt(PeopleIdentity.Of("xiaozi/angry").ToString(System.Globalization.CultureInfo.InvariantCulture), 1);
        // The panel is shown again so that it reads the changed preference.
        panel.Show(1);

        Assert.Equal("1/2", menu.Behaviour<Engine.UI.Label>("PeopleNum").Text);
        Assert.Equal(Engine.Graphics.Color.White, menu.Behaviour<Engine.UI.Image>("PeoplePortrait1").Color);
        panel.Show(3);
        Assert.False(menu.Object("PeopleNextBtn").ActiveSelf);
    }

    [Fact]
    public void A_character_picture_showing_in_a_level_stores_its_portrait_key_once_it_is_active()
    {
        using var menu = MenuRun.Start();
        var key = PeopleIdentity.Of("portrait/xiaofen").ToString(System.Globalization.CultureInfo.InvariantCulture);
        var picture = menu.World.Scenes.Active.CreateObject("XiaoFenPicture");
        picture.SetActive(false);
        picture.AddBehaviour<Engine.UI.Image>().Sprite = menu.World.Resources.GetSprite("xiaofen/smile");
        picture.AddBehaviour<ShowPeoPle>();
        Assert.False(menu.World.Preferences.HasKey(key));

        picture.SetActive(true);
        Assert.Equal(1, menu.World.Preferences.GetInt(key, 0));

        // The value 7 serves as a marker: if a later activation wrote 1 again, the marker would be
        // lost.
        menu.World.Preferences.SetInt(key, 7);
        picture.SetActive(false);
        picture.SetActive(true);
        Assert.Equal(7, menu.World.Preferences.GetInt(key, 0));
    }

    /// <summary>
    /// Puts the people into the unsorted source group and runs one Fill, which deals them out to
    /// the groups.
    /// </summary>
    private static PeopleChange Sorted(PeopleData[] people)
    {
        var change = new PeopleChange { sprites = new PeopleDataGrounp { peoplesList = people.ToList() } };
        change.Fill();
        return change;
    }

    private static IEnumerable<int> Ids(PeopleDataGrounp group) => group.peoplesList.Select(p => PeopleIdentity.Of(p.sprite!.Name));

    /// <summary>
    /// The tag goes into the name and the figure into the sprite's path, so grouping and identity
    /// can be varied apart.
    /// </summary>
    private static PeopleData Person(string name, string figure) =>
        new() { name = name, sprite = new Sprite("portrait/" + figure, new System.Numerics.Vector2(128, 128), null) };
}
