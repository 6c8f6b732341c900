/*
 * Compares whole sets of data across the levels instead of playing them. One test loads each level
 * in turn, gathers the item ids it can yield, merges included, and matches them both ways against
 * the collection. The other reads the endings file and the level notes as text and matches each
 * ending to the section of its level. Both gather their mismatches into a list, so one failed run
 * names them together.
 */
using System.Text.RegularExpressions;
using Quendral.Core;
using Quendral.Level;
using Quendral.Menus;
using Quendral.Platform;

namespace Quendral.Tests.Levels;

/// <summary>Checks over all levels together: the items they hand out and the endings the level notes place.</summary>
public sealed partial class StoryWholeTests
{
    [Fact]
    public void The_levels_together_hand_out_every_item_of_the_collection_and_nothing_outside_it()
    {
        // The preferences are seeded before the game starts, so it comes up with these values
        // already stored.
        using var run = GameRun.Start(seed: prefs =>
        {
            prefs.SetInt(Constant.Tutorial, 1);
            prefs.SetInt(Constant.currentMaxLevel, Constant.MaxLevel);
        });
        var world = run.Host.World;
        var handedOut = new Dictionary<int, List<int>>();
        for (var level = 1; level <= Constant.TutorialLevel; level++)
        {
            // The level number has to be stored before the scene loads, as the scene opens the
            // level named there. Three frames then pass before the controller is read.
            world.Preferences.SetInt(Constant.currentLevel, level);
            world.Scenes.Load(Constant.QuendralScene);
            run.Frames(3);
            foreach (var id in ItemsOf(UIGameManager.Instance!, level))
            {
                // The levels are kept per id only so that a failure can say where an unknown item
                // came from.
                handedOut.TryAdd(id, []);
                handedOut[id].Add(level);
            }
        }

        var collection = ItemManager.Instance!._itemGrounp!.itemGrounp.Select(r => r.id).ToHashSet();
        Assert.Equal(61, collection.Count);
        Assert.Empty(collection.Where(id => !handedOut.ContainsKey(id)).Select(id => $"item {id} is handed out by no level"));
        Assert.Empty(handedOut.Where(h => !collection.Contains(h.Key)).Select(h => $"item {h.Key} (levels {string.Join(", ", h.Value)}) has no record"));
    }

    /// <summary>
    /// The ids of the level's props (scripts hand out props of their own too), and what the
    /// recipes make of them where the level shows the merge slot.
    /// </summary>
    private static HashSet<int> ItemsOf(UIGameManager controller, int level)
    {
        var props = new List<Prop>();
        // Inactive objects are included because many props are hidden until play reveals them.
        controller.scene!.SceneObject.GetBehavioursInChildren(props, includeInactive: true);
        // Only a prop with id 0 that is also NOTPICK is left out. A NOTPICK prop with a real id
        // still counts, and a pickable one with id 0 is kept and would fail as having no record.
        var ids = props.Where(p => p.id != 0 || p.propType != PropType.NOTPICK).Select(p => p.id).ToHashSet();
        if (Array.IndexOf(controller.sumLevels, level) < 0)
        {
            return ids;
        }

        var recipes = GameManager.Instance!._MergeItemGrounp!.mergeItemDatas;
        // Repeats until no recipe adds anything, since a product can be an ingredient of another.
        // With items 1, 2 and 4, a recipe 1+2=3 adds 3, and then 3+4=5 adds 5. It ends because
        // each round adds an id that was not there before.
        while (recipes.FirstOrDefault(r => r.idGrounp.All(ids.Contains) && !ids.Contains(r.mergeId)) is { } made)
        {
            ids.Add(made.mergeId);
        }

        return ids;
    }

    [Fact]
    public void Every_ending_is_named_in_the_notes_of_its_own_level_and_in_no_other_level()
    {
        var root = Path.GetDirectoryName(ContentFolder.Find())!;
        // Lines that do not match are skipped. ToDictionary throws on a repeated key, so an ending
        // name may occur only once in the file.
        var endings = File.ReadLines(Path.Combine(root, "content", "data", "endings.yaml"))
            .Select(l => EndingLine().Match(l))
            .Where(m => m.Success)
            .ToDictionary(m => m.Groups[1].Value, m => int.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(59, endings.Count);

        var faults = new List<string>();
        var inSection = new HashSet<(int Level, string Name)>();
        int? section = null;
        foreach (var line in File.ReadLines(Path.Combine(root, "docs", "levels.md")))
        {
            if (line.StartsWith("## ", StringComparison.Ordinal))
            {
                var heading = LevelHeading().Match(line);
                // A second-level heading that names no level clears the section, so names quoted
                // below it are tied to no level unless a table row gives one.
                section = heading.Success ? int.Parse(heading.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) : null;
            }

            var row = TableRow().Match(line);
            // A table row's own number wins over the section: a row starting "| 7 |" is checked
            // against level 7 wherever it stands.
            int? level = row.Success ? int.Parse(row.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) : section;
            foreach (Match quoted in QuotedName().Matches(line))
            {
                var name = quoted.Groups[1].Value;
                if (!endings.TryGetValue(name, out var placed))
                {
                    faults.Add($"\"{name}\" is no ending: {line.Trim()}");
                }
                else if (level is { } at && at != placed)
                {
                    faults.Add($"\"{name}\" of level {placed} is named for level {at}: {line.Trim()}");
                }
                else if (!row.Success && section is { } own)
                {
                    // Only mentions outside numbered rows count as naming an ending in its
                    // section; a row alone leaves it reported below.
                    inSection.Add((own, name));
                }
            }
        }

        faults.AddRange(endings.Where(e => !inSection.Contains((e.Value, e.Key))).Select(e => $"\"{e.Key}\" is not named in the section of level {e.Value}"));
        Assert.Empty(faults);
    }

    /// <summary>
    /// The name runs to the first comma or space: "name: abc, level: 4" gives abc and 4.
    /// </summary>
    [GeneratedRegex(@"name: ([^,\s]+), level: (\d+)")]
    private static partial Regex EndingLine();

    [GeneratedRegex(@"^## Level (\d+)\b")]
    private static partial Regex LevelHeading();

    [GeneratedRegex(@"^\| (\d+) \|")]
    private static partial Regex TableRow();

    // Ending names are the only quoted texts of the notes outside ASCII.
    [GeneratedRegex("\"([^\"\\x00-\\x7f]+)\"")]
    private static partial Regex QuotedName();
}
