/*
 * Reads the list of endings from YAML and answers questions about it against a preference store.
 * For loads and caches one tally per content root, and Parse does the reading. An ending's number
 * is its place in the kept list plus 1, and it counts as reached when the store has a key equal to
 * its name. The tally holds no progress itself, so each query sees the store as it is at that
 * moment.
 */
using Engine.Scenes;
using Engine.Storage;
using YamlDotNet.RepresentationModel;

namespace Quendral.Menus;

/// <summary>
/// The named endings of content/data/endings.yaml, numbered from 1 in file order, and which of
/// them the preference store marks as reached: the level choice counts its stars and red point
/// with it when the start-up scene brought no achievement manager.
/// </summary>
public sealed class EndingTally
{
    private const string EndingsFile = "data/endings.yaml";

    /// <summary>
    /// Keyed by content root and kept for the life of the process, so a later change to the file is
    /// not picked up.
    /// </summary>
    private static readonly Dictionary<string, EndingTally> Loaded = new(StringComparer.Ordinal);

    private readonly List<(string Name, int Level)> _endings;

    private EndingTally(List<(string Name, int Level)> endings) => _endings = endings;

    public int Count => _endings.Count;

    /// <summary>The tally of this world's content, read once; a missing or malformed file gives an empty one and a warning.</summary>
    public static EndingTally For(World world)
    {
        var root = world.Resources.ContentRoot;
        if (!Loaded.TryGetValue(root, out var tally))
        {
            tally = Parse(world.Resources.LoadText(EndingsFile), world.Log.Warning);
            // An empty tally from a failed read is cached too, so the file is not tried again and
            // Parse does not repeat its warning.
            Loaded[root] = tally;
        }

        return tally;
    }

    public static EndingTally Parse(string? text, Action<string> warn)
    {
        var endings = new List<(string, int)>();
        // Null text gives an empty tally without a warning from this method.
        if (text is null)
        {
            return new EndingTally(endings);
        }

        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(text));
            if (stream.Documents.Count == 0 || stream.Documents[0].RootNode is not YamlSequenceNode list)
            {
                warn($"{EndingsFile} holds no list of endings; no stars are shown");
                return new EndingTally(endings);
            }

            var skipped = 0;
            foreach (var entry in list)
            {
                if (TryRead(entry, out var ending))
                {
                    endings.Add(ending);
                }
                else
                {
                    // A skipped entry takes no number: with a good, a bad and a good entry, the
                    // last one becomes number 2, not 3.
                    skipped++;
                }
            }

            if (skipped > 0)
            {
                warn($"{EndingsFile}: {skipped} entries without a name and a level were skipped");
            }
        }
        catch (YamlDotNet.Core.YamlException e)
        {
            warn($"{EndingsFile} could not be read ({e.Message}); no stars are shown");
            // Drops whatever was gathered, so a failed read gives no endings rather than part of
            // the list.
            endings.Clear();
        }

        return new EndingTally(endings);
    }

    /// <summary>The numbers of the level's endings, in file order.</summary>
    public List<int> IdsOfLevel(int level)
    {
        var ids = new List<int>();
        for (var i = 0; i < _endings.Count; i++)
        {
            if (_endings[i].Level == level)
            {
                // Numbers start at 1 while the index starts at 0: for levels 3, 1, 3 in file
                // order, level 3 yields 1 and 3.
                ids.Add(i + 1);
            }
        }

        return ids;
    }

    /// <summary>
    /// Ids outside 1 to Count give false before the list is indexed. Only the key's presence
    /// matters, not its stored value.
    /// </summary>
    public bool IsCollected(PreferenceStore preferences, int id) =>
        id >= 1 && id <= _endings.Count && preferences.HasKey(_endings[id - 1].Name);

    public int CollectedCount(PreferenceStore preferences)
    {
        var count = 0;
        // Counts entries rather than distinct names, so two endings sharing a name both count once
        // that key exists.
        foreach (var (name, _) in _endings)
        {
            if (preferences.HasKey(name))
            {
                count++;
            }
        }

        return count;
    }

    private static bool TryRead(YamlNode entry, out (string Name, int Level) ending)
    {
        ending = default;
        // Needs a non-empty name and a level that parses as a whole number: "3" passes, "three"
        // does not. The level's range is not checked, so an ending of an unused level still counts
        // in the totals.
        if (entry is not YamlMappingNode map
            || !map.Children.TryGetValue("name", out var nameNode) || nameNode is not YamlScalarNode { Value: { Length: > 0 } name }
            || !map.Children.TryGetValue("level", out var levelNode) || levelNode is not YamlScalarNode { Value: { } levelText }
            || !int.TryParse(levelText, out var level))
        {
            return false;
        }

        ending = (name, level);
        return true;
    }
}
