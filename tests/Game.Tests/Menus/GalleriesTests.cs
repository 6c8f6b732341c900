/*
 * Tests the ending, item and character galleries in a running menu, from the managers that hold
 * the records to the panels and cells that show them. Collected state lives in the preferences,
 * and the managers keep lists read from there, so several tests write a key after start-up to see
 * whether a stale list is read again. Expected ending names come straight from the content file,
 * not from the managers under test. The remaining tests cover paging, the red point and the sound
 * of each tried handler.
 */
using Engine.UI;
using Quendral.Core;
using Quendral.Data;
using Quendral.Menus;

namespace Quendral.Tests.Menus;

public sealed class GalleriesTests
{
    /// <summary>
    /// Read once for the class; index 0 holds the name of record 1. If the content file cannot be
    /// read, the tests of this class fail at start.
    /// </summary>
    private static readonly string[] EndingsInFileOrder = ReadEndingNames();

    [Fact]
    public void Every_ending_has_a_record_at_its_position_with_its_picture_and_texts()
    {
        using var menu = MenuRun.Start();
        var manager = AchievementManager.Instance!;

        Assert.Equal(59, manager.achievementNumAll);
        // Twelve cells to a page make four full pages, 48 endings, and a fifth page with the
        // remaining 11.
        Assert.Equal(5, manager.maxPage);
        for (var position = 1; position <= EndingsInFileOrder.Length; position++)
        {
            var record = manager.GetRecord(position)!;
            Assert.Equal((position, EndingsInFileOrder[position - 1]), (record.id, record.achievementName));
            Assert.Equal("ach/" + record.achievementName, record.sprite?.Name);
            Assert.All(Texts(record.title).Concat(Texts(record.hint)), t => Assert.False(string.IsNullOrWhiteSpace(t), record.achievementName));
            // Looking up by name must return the same sprite object that the record holds, not
            // just an equal one.
            Assert.Same(record.sprite, manager.GetSpAchievementByName(record.achievementName));
        }

        Assert.Null(manager.GetSpAchievementByName("no such ending"));
        Assert.Empty(menu.Run.Warnings);
    }

    [Fact]
    public void Item_N_is_entry_N_minus_100_from_101_to_161()
    {
        using var menu = MenuRun.Start();
        var manager = ItemManager.Instance!;

        Assert.Equal(61, manager.itemNumAll);
        for (var id = 101; id <= 161; id++)
        {
            // Gallery positions count from 1 while item ids start at 101, so position 1 is item
            // 101 and position 61 is item 161.
            Assert.Equal(id, manager.GetItemId(id - 100));
            Assert.Equal("item/" + id, manager.GetSpItem(id - 100)?.Name);
            Assert.All(Texts(manager.GetRecord(id - 100)!.names), t => Assert.False(string.IsNullOrWhiteSpace(t), id.ToString()));
        }
    }

    [Fact]
    public void An_ending_stored_after_the_last_refresh_is_found_at_the_first_ask()
    {
        using var menu = MenuRun.Start();
        var manager = AchievementManager.Instance!;
        // The manager has already read its list when this key is written, so a yes below means it
        // looked again.
        menu.World.Preferences.SetInt("闪光弹", 1);

        Assert.True(manager.ContainsAchievement("闪光弹"));
        // Asking by number finds the same ending, as 闪光弹 is record 17.
        Assert.True(manager.ContainsAchievement(17));
        Assert.False(manager.ContainsAchievement("失忆"));
        Assert.False(manager.ContainsAchievement(999));
    }

    [Fact]
    public void The_collection_lists_an_item_picked_after_it_last_read()
    {
        using var menu = MenuRun.Start();
        var manager = ItemManager.Instance!;
        Assert.False(manager.ContainsItem(112));

        menu.World.Preferences.SetInt("Item112", 1);

        Assert.True(manager.ContainsItem(112));
        // The question about item 112 also has to put it in the list, and exactly once.
        Assert.Equal([112], manager.haveItem);
    }

    /// <summary>
    /// The point depends on a difference, not on whether anything was collected: two collected and
    /// two acknowledged show none, two collected and one acknowledged show it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(2, 2, false)]
    [InlineData(2, 1, true)]
    public void The_red_point_shows_while_the_collected_count_differs_from_the_acknowledged_one(int collected, int acknowledged, bool redPoint)
    {
        using var menu = MenuRun.Start(prefs =>
        {
            foreach (var name in EndingsInFileOrder.Take(collected))
            {
                prefs.SetInt(name, 1);
            }

            prefs.SetInt(Constant.getAchievementNum, acknowledged);
        });
        var manager = AchievementManager.Instance!;
        Assert.Equal((collected, redPoint), (manager.achievementNum, manager.isHaveNew));

        manager.ChangeHaveNew();
        // Reading the data again after acknowledging must not bring the point back, because the
        // stored count now equals the collected one.
        manager.UpdateDta();

        Assert.False(manager.isHaveNew);
        Assert.Equal(collected, menu.World.Preferences.GetInt(Constant.getAchievementNum, -1));
    }

    [Fact]
    public void A_fresh_install_shows_nothing_collected_and_covers_every_cell()
    {
        using var menu = MenuRun.Start();
        menu.Object("AchievementPanel").SetActive(true);
        menu.Object("ItemPanel").SetActive(true);
        menu.Run.Frames(2);

        Assert.Equal("0/59", menu.Behaviour<Label>("AchievementNum").Text);
        Assert.Equal("1/5", menu.Behaviour<Label>("AchievementPage").Text);
        Assert.Equal("0/61", menu.Behaviour<Label>("ItemNum").Text);
        Assert.All(Enumerable.Range(1, 12), n => Assert.True(menu.Object("AchievementCover" + n).ActiveSelf));
        Assert.All(Enumerable.Range(1, 12), n => Assert.False(menu.Behaviour<Button>("Item" + n).Interactable));
        Assert.False(AchievementManager.Instance!.isHaveNew);
    }

    [Fact]
    public void The_last_page_hides_the_cells_past_the_last_record_and_reopening_shows_page_one()
    {
        // 穿越 is the last record: cell 11 of page 5 is 48 + 11 = 59. Its cover is therefore off,
        // while cell 12 has no record and is hidden.
        using var menu = MenuRun.Start(prefs => prefs.SetInt("穿越", 1));
        var panel = menu.Behaviour<AchievementPanel>("AchievementPanel");
        panel.SceneObject.SetActive(true);
        menu.Run.Frames(2);
        // Four steps lead from page 1 to page 5.
        for (var i = 0; i < 4; i++)
        {
            panel.OnNext();
        }

        menu.Run.Frames(30);
        Assert.Equal("5/5", menu.Behaviour<Label>("AchievementPage").Text);
        Assert.Equal((true, false, false), (menu.Object("Achievement11").ActiveSelf, menu.Object("Achievement12").ActiveSelf, menu.Object("AchievementNextBtn").ActiveSelf));
        Assert.False(menu.Object("AchievementCover11").ActiveSelf);

        panel.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(true);

        Assert.Equal("1/5", menu.Behaviour<Label>("AchievementPage").Text);
        Assert.Equal((false, true), (menu.Object("AchievementLastBtn").ActiveSelf, menu.Object("AchievementNextBtn").ActiveSelf));
        Assert.Equal("1/59", menu.Behaviour<Label>("AchievementNum").Text);
    }

    [Fact]
    public void Asking_for_an_id_without_a_record_re_reads_the_collected_endings()
    {
        using var menu = MenuRun.Start();
        var manager = AchievementManager.Instance!;
        menu.World.Preferences.SetInt("尾声", 1);

        // There is no record 999, so the answer is no, but the failed search refreshes the
        // collected list and the red point as a side effect.
        Assert.False(manager.ContainsAchievement(999));
        Assert.Equal(["尾声"], manager.haveAhieventment);
        Assert.True(manager.isHaveNew);
    }

    // "尾声" is record 2: cell 2 shows a collected ending, cell 1 a missing one.
    [Theory]
    [InlineData("AchievementPanel.OnNext", SoundType.playButton)]
    [InlineData("AchievementPanel.OnLast", SoundType.playButton)]
    [InlineData("collected cell", SoundType.playButton)]
    [InlineData("missing cell", null)]
    [InlineData("video button", null)]
    [InlineData("ItemIcon.Show", SoundType.playButton)]
    [InlineData("PeoplePanel.OnNext", SoundType.playButton)]
    public void Gallery_handlers_play_their_own_sound(string handler, SoundType? sound)
    {
        using var menu = MenuRun.Start(prefs => prefs.SetInt("尾声", 1));
        var panel = menu.Behaviour<AchievementPanel>("AchievementPanel");
        panel.SceneObject.SetActive(true);
        // Going back needs a page to go back to, so the panel is first moved to page 2.
        if (handler == "AchievementPanel.OnLast")
        {
            panel.OnNext();
        }

        menu.Run.Frames(2);
        // The switch only chooses a handler and does not run it; it runs inside EffectOf below,
        // after the setup is complete. The default arm stands for PeoplePanel.OnNext, so a
        // mistyped name in the table would end up there unnoticed.
        Action act = handler switch
        {
            "AchievementPanel.OnNext" => panel.OnNext,
            "AchievementPanel.OnLast" => panel.OnLast,
            "collected cell" => menu.Behaviour<AchevementIcon>("Achievement2").OnClick,
            "missing cell" => menu.Behaviour<AchevementIcon>("Achievement1").OnClick,
            "video button" => menu.Behaviour<Button>("AchievementTipVideoBtn").Invoke,
            "ItemIcon.Show" => menu.Behaviour<ItemIcon>("Item1").Show,
            _ => menu.Behaviour<PeoplePanel>("PeoplePanel").OnNext,
        };
        // The video button belongs to the tip, so a missing ending is clicked first to open it.
        // This happens before the measured call, so it is not part of what the table row expects.
        if (handler == "video button")
        {
            menu.Behaviour<AchevementIcon>("Achievement1").OnClick();
            menu.Run.Frames(2);
        }

        Assert.Equal(sound, MenuRun.EffectOf(act));
    }

    /// <summary>
    /// Gathers the five language texts, so that a blank in any one of them fails the record checks.
    /// </summary>
    private static IEnumerable<string> Texts(LocalizedText text) => [text.CN, text.CT, text.EN, text.JP, text.KR];

    /// <summary>
    /// Takes the names from the raw lines without a YAML parser, as an independent check on the
    /// managers. A line such as "- { name: A, level: 2 }" is cut after "name:" and then at the
    /// comma, which leaves "A". It relies on one entry per line and on names without commas.
    /// </summary>
    private static string[] ReadEndingNames()
    {
        var path = Path.Combine(Platform.ContentFolder.Find(), "data", "endings.yaml");
        return File.ReadLines(path)
            .Where(l => l.Contains("name:", StringComparison.Ordinal))
            .Select(l => l.Split("name:")[1].Split(',')[0].Trim())
            .ToArray();
    }
}
