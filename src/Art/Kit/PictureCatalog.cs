/*
 * Builds a table of picture specs keyed by exact, case-sensitive name, from a folder of YAML files
 * or from specs already in memory. LoadFolder takes the files in order, AddFile parses one and
 * walks its entries, and ReadEntry checks an entry and makes its spec. A file that fails to parse
 * or an entry that breaks a rule is reported through warn and skipped, and the rest still loads.
 * On every route a later spec replaces an earlier one of the same name.
 */
using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Quendral.Art.Kit;

/// <summary>
/// The picture descriptions of content/pictures/*.yaml: a list of entries, each with
/// <c>name</c>, <c>kind</c>, <c>size: [w, h]</c> and any parameters of its family.
/// </summary>
public sealed class PictureCatalog
{
    private readonly Dictionary<string, PictureSpec> _specs = new(StringComparer.Ordinal);

    public IReadOnlyCollection<PictureSpec> Specs => _specs.Values;

    /// <summary>The folder the descriptions came from (null for a catalogue built in code); the kit's fonts lie beside it.</summary>
    public string? Folder { get; private init; }

    /// <summary>
    /// On false the out value is null despite its non-null type, so check the result first.
    /// </summary>
    public bool TryGet(string name, out PictureSpec pictureSpec) => _specs.TryGetValue(name, out pictureSpec!);

    public static PictureCatalog LoadFolder(string folder, Action<string> warn)
    {
        var catalog = new PictureCatalog { Folder = folder };
        if (!Directory.Exists(folder))
        {
            warn($"picture folder '{folder}' is missing; every picture will be a placeholder");
            return catalog;
        }

        // GetFiles promises no order; sorting makes the winner of a duplicate name predictable,
        // with b.yaml overriding a.yaml.
        foreach (var file in Directory.GetFiles(folder, "*.yaml").OrderBy(f => f, StringComparer.Ordinal))
        {
            catalog.AddFile(file, warn);
        }

        return catalog;
    }

    /// <summary>
    /// Replaces silently and does not check the size, unlike entries read from a file, so the
    /// caller must supply valid dimensions.
    /// </summary>
    public void Add(PictureSpec pictureSpec) => _specs[pictureSpec.Name] = pictureSpec;

    /// <summary>A catalogue read before (kept in a cache), as if loaded from <paramref name="folder"/>.</summary>
    public static PictureCatalog Of(string folder, IEnumerable<PictureSpec> specs)
    {
        var catalog = new PictureCatalog { Folder = folder };
        foreach (var pictureSpec in specs)
        {
            catalog.Add(pictureSpec);
        }

        return catalog;
    }

    private void AddFile(string file, Action<string> warn)
    {
        var stream = new YamlStream();
        try
        {
            using var reader = new StreamReader(file);
            stream.Load(reader);
        }
        catch (Exception e) when (e is YamlDotNet.Core.YamlException or IOException)
        {
            warn($"{file}: cannot read picture descriptions ({e.Message})");
            return;
        }

        // An empty file has no documents and ends here too; in a file with several documents, the
        // first alone is read.
        if (stream.Documents.Count == 0 || stream.Documents[0].RootNode is not YamlSequenceNode entries)
        {
            warn($"{file}: expected a list of pictures");
            return;
        }

        foreach (var node in entries.Children)
        {
            if (node is not YamlMappingNode entry)
            {
                warn($"{file}:{node.Start.Line}: expected a picture entry (name, kind, size ...)");
                continue;
            }

            var pictureSpec = ReadEntry(entry, out var problem);
            if (pictureSpec is null)
            {
                warn($"{file}:{entry.Start.Line}: {problem}");
                continue;
            }

            // The table is shared by all files of the folder, so this also catches a name
            // described in an earlier file.
            if (_specs.ContainsKey(pictureSpec.Name))
            {
                warn($"{file}:{entry.Start.Line}: picture '{pictureSpec.Name}' is described twice; the later one wins");
            }

            _specs[pictureSpec.Name] = pictureSpec;
        }
    }

    /// <summary>
    /// Returns null exactly when problem is non-empty; the caller adds file and line to the
    /// message.
    /// </summary>
    private static PictureSpec? ReadEntry(YamlMappingNode entry, out string problem)
    {
        string? name = null, kind = null;
        int width = 0, height = 0;
        var parameters = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (keyNode, valueNode) in entry.Children)
        {
            var key = Scalar(keyNode);
            switch (key)
            {
                case "name":
                    name = Scalar(valueNode);
                    break;
                case "kind":
                    kind = Scalar(valueNode);
                    break;
                // A size of another shape, such as a single number or three values, falls through
                // to default and is kept as a parameter. Width and height then stay 0 and the
                // entry is rejected below.
                case "size" when valueNode is YamlSequenceNode size && size.Children.Count == 2:
                    width = ParseInt(Scalar(size.Children[0]));
                    height = ParseInt(Scalar(size.Children[1]));
                    break;
                default:
                    // A list is flattened to text, so [a, b] is stored as "a,b"; a nested mapping
                    // becomes an empty string.
                    parameters[key] = valueNode is YamlSequenceNode list
                        ? string.Join(",", list.Children.Select(Scalar))
                        : Scalar(valueNode);
                    break;
            }
        }

        // Reports the first problem found, in the order name, kind, size; [64, 4097] fails on the
        // upper limit.
        problem = name is null ? "entry without a name"
            : kind is null ? $"picture '{name}' has no kind"
            : width <= 0 || height <= 0 || width > 4096 || height > 4096 ? $"picture '{name}' needs a size of two whole numbers from 1 to 4096"
            : "";
        return problem.Length == 0 ? new PictureSpec(name!, kind!, width, height, parameters) : null;
    }

    private static string Scalar(YamlNode node) => node is YamlScalarNode s ? s.Value ?? "" : "";

    /// <summary>
    /// Text that is no whole number, such as "12.5", or that overflows gives 0, which the size
    /// check refuses; "-5" parses but is refused there as well.
    /// </summary>
    private static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
