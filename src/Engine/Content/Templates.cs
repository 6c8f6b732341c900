using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace Engine.Content;

/// <summary>
/// A file's reusable objects (<c>templates: { slot: { ... } }</c>), used as <c>{ use: slot, name: Slot2, pos: [160, 0] }</c>:
/// the object is the template with the use's keys in place of its own. A <c>{key}</c> written in
/// the template (a child's name, a text key) is filled from that key of the use, which is then a
/// parameter and not a key of the object; <c>{name}</c> is the object's name.
/// </summary>
public sealed partial class Templates
{
    private readonly Dictionary<string, YamlMappingNode> _byName = new(StringComparer.Ordinal);

    public static Templates Read(YamlNode? node, string path)
    {
        var templates = new Templates();
        if (node is null)
        {
            return templates;
        }

        if (node is not YamlMappingNode mapping)
        {
            throw new ContentError($"{path}:{node.Start.Line}: templates must map names to objects");
        }

        foreach (var (key, value) in mapping.Children)
        {
            templates._byName[ValueConverter.Scalar(key, path)] = value as YamlMappingNode
                ?? throw new ContentError($"{path}:{value.Start.Line}: template '{key}' must be an object");
        }

        return templates;
    }

    /// <summary>The object a use stands for; an entry without <c>use</c> as it is.</summary>
    public YamlMappingNode Apply(YamlMappingNode entry, string where)
    {
        if (!entry.Children.TryGetValue("use", out var useNode))
        {
            return entry;
        }

        var templateName = ValueConverter.Scalar(useNode, where);
        var template = _byName.GetValueOrDefault(templateName) ?? throw new ContentError($"{where}: no template named '{templateName}'");
        var parameters = new HashSet<string>(StringComparer.Ordinal);
        Placeholders(template, parameters);
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in entry.Children)
        {
            if (value is YamlScalarNode scalar)
            {
                values[ValueConverter.Scalar(key, where)] = scalar.Value ?? "";
            }
        }

        foreach (var parameter in parameters)
        {
            if (!values.ContainsKey(parameter))
            {
                throw new ContentError($"{where}: template '{templateName}' needs '{parameter}'");
            }
        }

        // The use's own keys first, in its order, then what it leaves to the template.
        var own = entry.Children.Keys.Select(k => ValueConverter.Scalar(k, where)).ToHashSet(StringComparer.Ordinal);
        var result = new YamlMappingNode();
        foreach (var (key, value) in entry.Children)
        {
            var name = ValueConverter.Scalar(key, where);
            if (name != "use" && (name == "name" || !parameters.Contains(name)))
            {
                result.Add(key, value);
            }
        }

        foreach (var (key, value) in ((YamlMappingNode)Copy(template, values)).Children)
        {
            var name = ValueConverter.Scalar(key, where);
            var replaced = own.Contains(name) || (own.Contains("rect") && name is "pos" or "size");
            if (!replaced)
            {
                result.Add(key, value);
            }
        }

        return result;
    }

    private static void Placeholders(YamlNode node, HashSet<string> into)
    {
        switch (node)
        {
            case YamlScalarNode scalar:
                foreach (Match match in Placeholder().Matches(scalar.Value ?? ""))
                {
                    into.Add(match.Groups[1].Value);
                }

                break;
            case YamlSequenceNode sequence:
                foreach (var child in sequence.Children)
                {
                    Placeholders(child, into);
                }

                break;
            case YamlMappingNode mapping:
                foreach (var value in mapping.Children.Values)
                {
                    Placeholders(value, into);
                }

                break;
        }
    }

    // A branch with nothing to fill is shared as it is, keeping its line numbers for errors.
    private static YamlNode Copy(YamlNode node, Dictionary<string, string> values)
    {
        var placeholders = new HashSet<string>(StringComparer.Ordinal);
        Placeholders(node, placeholders);
        if (placeholders.Count == 0)
        {
            return node;
        }

        switch (node)
        {
            case YamlScalarNode scalar:
                return new YamlScalarNode(Placeholder().Replace(scalar.Value ?? "", m => values[m.Groups[1].Value]));
            case YamlSequenceNode sequence:
                return new YamlSequenceNode(sequence.Children.Select(c => Copy(c, values)));
            case YamlMappingNode mapping:
                var copy = new YamlMappingNode();
                foreach (var (key, value) in mapping.Children)
                {
                    copy.Add(key, Copy(value, values));
                }

                return copy;
            default:
                return node;
        }
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder();
}
