/*
 * Checks the label that appears when the mouse rests on something, and the name table behind it.
 * Rest holds the pointer still for a given time, and HoverLabel.Instance.Shown gives the result. A
 * last test walks the panels of the built levels with NeedingRows and collects reacting objects
 * that lack a row in the table.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Quendral.Core;
using Quendral.Data;
using Quendral.Level;

namespace Quendral.Tests.Level;

public sealed class HoverLabelTests
{
    /// <summary>
    /// The slot row is named by the item it holds, 107, and not by the slot. An empty label stands
    /// for no label at all.
    /// </summary>
    public static TheoryData<string, string, string> Rested => new()
    {
        // language, what the mouse rests on, the label
        { "en", "MiaoZhun1", "Left target" },
        { "ja", "MuBan", "板" },
        { "ko", "Npc", "건달" },
        { "zh-Hant", "slot", "木板" },
        { "en", "Bg", "" },
    };

    [Theory]
    [MemberData(nameof(Rested))]
    public void A_resting_mouse_names_what_reacts_under_it_in_the_language_of_the_game(string language, string over, string shown)
    {
        using var level = LevelRun.Open(5, language);
        level.Give(107);
        var at = over == "slot" ? level.SlotOf(107).SceneObject.Position : level.World.Find(over)!.Position;
        // Stops a tenth of a second short of RestTime; the next 0.2 seconds, 12 frames, carry the
        // same rest past it.
        Rest(level, at, HoverLabel.RestTime - 0.1f);
        Assert.Null(HoverLabel.Instance!.Shown);

        Rest(level, at, 0.2f);
        Assert.Equal(shown, HoverLabel.Instance.Shown ?? "");

        // Moving 30 units away clears the label within one step.
        level.Run.Host.Step(new PointerSample(at + new Vector2(30, 0), false), false);
        Assert.Null(HoverLabel.Instance.Shown);
    }

    [Fact]
    public void The_name_table_reads_rows_by_level_and_name_and_an_empty_language_falls_back_to_English()
    {
        // Two levels share the name LArea, so a lookup by name alone would mix them up. The level
        // 3 row has only English, which index 0 must fall back to.
        var table = new ObjectNames
        {
            objectNames =
            [
                new() { level = 25, name = "LArea", names = new() { CN = "左灯", EN = "Left lamp" } },
                new() { level = 3, name = "LArea", names = new() { EN = "Another lamp" } },
            ],
        };

        Assert.Equal("左灯", table.Get(25, "LArea", LanguageRule.ChineseSimplified));
        Assert.Equal("Left lamp", table.Get(25, "LArea", 3));
        Assert.Equal("Another lamp", table.Get(3, "LArea", 0));
        Assert.Null(table.Get(25, "RArea", 2));
    }

    [Fact]
    public void Every_reacting_object_of_every_built_level_has_a_hover_name()
    {
        using var run = LevelRun.Open(1);
        var world = run.World;
        var table = HoverLabel.Instance!.names;
        Assert.NotNull(table);
        var missing = new List<string>();
        var holder = world.Scenes.Active.CreateObject("Levels");
        // An inactive parent keeps the loaded panels inactive in the hierarchy while they are
        // inspected.
        holder.SetActive(false);
        for (var level = 1; level <= Constant.TutorialLevel; level++)
        {
            // Levels without a panel file are skipped, so the check covers the ones present in the
            // content folder.
            if (!File.Exists(Path.Combine(Platform.ContentFolder.Find(), Constant.LevelPanelPath(level))))
            {
                continue;
            }

            foreach (var panel in world.Scenes.LoadPart(Constant.LevelPanelPath(level), holder).Roots)
            {
                foreach (var obj in NeedingRows(panel))
                {
                    // English is enough to ask for, because an empty name in another language
                    // falls back to it.
                    if (table!.Get(level, obj.Name, LanguageRule.English) is null)
                    {
                        missing.Add($"level {level}: {obj.Name}");
                    }
                }
            }
        }

        Assert.True(missing.Count == 0, $"{missing.Count} reacting objects have no row in content/data/object-names.yaml:\n" + string.Join("\n", missing));
    }

    // Every object that takes a tap or registers for a drop, shown now or later; props with an item are named by it.
    private static IEnumerable<SceneObject> NeedingRows(SceneObject obj)
    {
        // The pattern also matches when there is no Prop. An object with prop id 107 is skipped,
        // while one with id 0 or without a Prop needs a row; children are searched in either case.
        if (ReactingObjects.Reacts(obj) && obj.GetBehaviour<Prop>() is not { id: > 0 })
        {
            yield return obj;
        }

        foreach (var child in obj.Children)
        {
            foreach (var found in NeedingRows(child))
            {
                yield return found;
            }
        }
    }

    private static void Rest(LevelRun level, Vector2 at, float seconds)
    {
        // The frame count is truncated, so a fraction of a frame is dropped.
        for (var i = 0; i < (int)(seconds * 60); i++)
        {
            level.Run.Host.Step(new PointerSample(at, false), false);
        }
    }
}
