/*
 * Checks what YamlReading hands out after a folder has been read ahead. The test writes one valid
 * and one broken file to a temporary folder, reads the folder ahead, and then asks for each file
 * by path. Dispose removes the folder.
 */
using Engine.Content;
using YamlDotNet.RepresentationModel;

namespace Engine.Tests.Content;

public sealed class ReadAheadTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("read-ahead-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_file_read_ahead_gives_its_tree_or_its_error_once_and_is_then_read_from_disk_again()
    {
        Directory.CreateDirectory(Path.Combine(_root, "scenes"));
        var good = Path.Combine(_root, "scenes", "good.yaml");
        var broken = Path.Combine(_root, "scenes", "broken.yaml");
        File.WriteAllText(good, "name: first\n");
        // The bracket is never closed, so parsing fails.
        File.WriteAllText(broken, "a: [1, 2\nb: 3\n");

        YamlReading.ReadAhead(_root, "scenes");
        var error = Assert.Throws<ContentError>(() => YamlReading.Read(broken, "scenes/broken.yaml"));
        Assert.StartsWith("scenes/broken.yaml:", error.Message);

        // The tree is handed out once: the next read goes to the file again.
        Assert.Equal("first", Name(YamlReading.Read(good, "scenes/good.yaml")));
        // With the file gone, only a kept tree could satisfy another read, so the throw shows the
        // first read used it up.
        File.Delete(good);
        Assert.Throws<ContentError>(() => YamlReading.Read(good, "scenes/good.yaml"));
    }

    private static string? Name(YamlNode root) => ((YamlScalarNode)((YamlMappingNode)root)["name"]).Value;
}
