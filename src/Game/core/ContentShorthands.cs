/*
 * Rewrites the short keys of a content entry into a full entry with a behaviours list. Each Expand
 * returns the same entry when its short form is absent, and otherwise builds a new mapping and
 * leaves the one it was given unchanged. Both build on the helpers here: Replace drops or swaps a
 * key, and WithBehaviour appends to a copy of the behaviours.
 */
using System.Globalization;
using Engine.Content;
using Quendral.Data;
using YamlDotNet.RepresentationModel;

namespace Quendral.Core;

/// <summary>The game's short ways of writing panel objects.</summary>
public static class ContentShorthands
{
    public static IReadOnlyList<IContentShorthand> All(DataAssets assets) => [new PropShorthand(assets), new LabelKeyShorthand()];

    /// <summary>
    /// Copies the mapping, putting the pairs from expand where the key stood; an empty result drops
    /// the key. Values are shared with the source, not cloned. Keys must be scalars, or the cast
    /// throws.
    /// </summary>
    internal static YamlMappingNode Replace(YamlMappingNode entry, string key, Func<YamlNode, IEnumerable<(string Key, YamlNode Value)>> expand)
    {
        var result = new YamlMappingNode();
        foreach (var (k, v) in entry.Children)
        {
            if (((YamlScalarNode)k).Value == key)
            {
                foreach (var (newKey, newValue) in expand(v))
                {
                    result.Add(newKey, newValue);
                }
            }
            else
            {
                result.Add(k, v);
            }
        }

        return result;
    }

    /// <summary>The entry's behaviours with one more at the end.</summary>
    internal static YamlSequenceNode WithBehaviour(YamlMappingNode entry, YamlNode behaviour)
    {
        // An existing sequence is copied so that the Add below does not alter the entry's own
        // list.
        var list = entry.Children.TryGetValue("behaviours", out var existing) && existing is YamlSequenceNode sequence
            ? new YamlSequenceNode(sequence.Children)
            : new YamlSequenceNode();
        list.Add(behaviour);
        return list;
    }

    internal static YamlMappingNode Pairs(params (string Key, YamlNode Value)[] pairs)
    {
        var mapping = new YamlMappingNode();
        foreach (var (key, value) in pairs)
        {
            mapping.Add(key, value);
        }

        return mapping;
    }
}

/// <summary>
/// <c>prop: 107</c> or <c>prop: { id: 107, propType: NOTPICK }</c>: a <see cref="Level.Prop"/> of that item,
/// its name and picture from the item data (the object's picture and name too, unless written).
/// </summary>
public sealed class PropShorthand(DataAssets assets) : IContentShorthand
{
    public YamlMappingNode Expand(YamlMappingNode entry, string where)
    {
        if (!entry.Children.TryGetValue("prop", out var node))
        {
            return entry;
        }

        // The bare form 107 becomes { id: 107 }, so both forms take the same path from here.
        var fields = node as YamlMappingNode ?? ContentShorthands.Pairs(("id", node));
        // A missing id becomes empty text, which fails the parse below and raises the same error
        // as a malformed number.
        var idText = fields.Children.TryGetValue("id", out var idNode) ? ValueConverter.Scalar(idNode, where) : "";
        if (!int.TryParse(idText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            throw new ContentError($"{where}: prop needs an item id, found '{idText}'");
        }

        // The first item with the id wins if the data holds several.
        var item = Array.Find(assets.Load<ItemGrounp>("items").itemGrounp, r => r.id == id)
            ?? throw new ContentError($"{where}: no item {id} in the item data");
        var itemName = item.names.CN.Length > 0 ? item.names.CN : item.itemName;
        var prop = new YamlMappingNode(fields.Children);
        // Built from the parsed number, not the written text, so 007 gives item/7.
        var picture = new YamlScalarNode($"item/{id}");
        // What the author wrote in the prop is kept; item data fills in only an absent name or
        // itemSprite.
        if (!fields.Children.ContainsKey("name"))
        {
            prop.Add("name", itemName);
        }

        if (!fields.Children.ContainsKey("itemSprite"))
        {
            prop.Add("itemSprite", picture);
        }

        var full = ContentShorthands.Replace(entry, "prop", _ => []);
        // The object's own name is checked apart from the prop's, so one may be written and the
        // other filled in.
        if (!entry.Children.ContainsKey("name"))
        {
            full.Add("name", itemName);
        }

        if (!entry.Children.ContainsKey("picture"))
        {
            full.Add("picture", picture);
        }

        // Assigned through the indexer because Replace may already have copied a behaviours key,
        // which this longer list must replace.
        full.Children["behaviours"] = ContentShorthands.WithBehaviour(entry, ContentShorthands.Pairs(("Prop", prop)));
        return full;
    }
}

/// <summary><c>label: { key: Start }</c>: a label showing the localized text of that key.</summary>
public sealed class LabelKeyShorthand : IContentShorthand
{
    public YamlMappingNode Expand(YamlMappingNode entry, string where)
    {
        // A plain text label, or a mapping without key, passes through untouched.
        if (!entry.Children.TryGetValue("label", out var node) || node is not YamlMappingNode label || !label.Children.TryGetValue("key", out var key))
        {
            return entry;
        }

        // The other label fields stay under label. For { key: Start } that leaves an empty
        // mapping, and the key moves to a LocalizationText behaviour at the end of the list.
        var rest = ContentShorthands.Replace(label, "key", _ => []);
        var full = ContentShorthands.Replace(entry, "label", _ => [("label", rest)]);
        full.Children["behaviours"] = ContentShorthands.WithBehaviour(entry, ContentShorthands.Pairs(("LocalizationText", ContentShorthands.Pairs(("key", key)))));
        return full;
    }
}
