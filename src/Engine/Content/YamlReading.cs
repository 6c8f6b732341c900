using YamlDotNet.RepresentationModel;

namespace Engine.Content;

/// <summary>Reads one content file into a YAML tree; anything unreadable is a <see cref="ContentError"/> naming the file.</summary>
public static class YamlReading
{
    public static YamlNode Read(string fullPath, string relativePath)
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
