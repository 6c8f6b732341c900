using System.Collections.Concurrent;
using YamlDotNet.RepresentationModel;

namespace Engine.Content;

/// <summary>Reads one content file into a YAML tree; anything unreadable is a <see cref="ContentError"/> naming the file.</summary>
public static class YamlReading
{
    private static readonly ConcurrentDictionary<string, Task<YamlNode>> Ahead = new(StringComparer.Ordinal);

    /// <summary>
    /// Starts parsing these content files (a folder: its YAML files) side by side on workers:
    /// start-up reads them one after another. The next <see cref="Read"/> of each file takes its
    /// tree (or its error), once.
    /// </summary>
    public static void ReadAhead(string contentRoot, params ReadOnlySpan<string> paths)
    {
        foreach (var relative in paths)
        {
            var full = Path.Combine(contentRoot, relative);
            IEnumerable<string> files = Directory.Exists(full) ? Directory.EnumerateFiles(full, "*.yaml") : File.Exists(full) ? [full] : [];
            foreach (var file in files)
            {
                var name = Path.GetRelativePath(contentRoot, file).Replace('\\', '/');
                Ahead.TryAdd(Path.GetFullPath(file), Task.Run(() => Parse(file, name)));
            }
        }
    }

    public static YamlNode Read(string fullPath, string relativePath) =>
        Ahead.TryRemove(Path.GetFullPath(fullPath), out var ahead) ? ahead.GetAwaiter().GetResult() : Parse(fullPath, relativePath);

    private static YamlNode Parse(string fullPath, string relativePath)
    {
        var stream = new YamlStream();
        try
        {
            using var reader = new StreamReader(fullPath);
            stream.Load(reader);
        }
        catch (YamlDotNet.Core.YamlException e)
        {
            throw new ContentError($"{relativePath}:{e.Start.Line}: {e.Message}");
        }
        catch (InvalidOperationException e)
        {
            // The scanner gives up this way on some broken text (a merge mark inside a flow mapping).
            throw new ContentError($"{relativePath}: not readable as YAML ({e.Message})");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentError($"{relativePath}: {e.Message}");
        }

        var root = stream.Documents.Count > 0 ? stream.Documents[0].RootNode : new YamlSequenceNode();
        AliasBudget.Check(root, relativePath);
        return root;
    }
}
