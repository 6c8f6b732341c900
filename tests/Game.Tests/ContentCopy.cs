using Quendral.Platform;

namespace Quendral.Tests;

/// <summary>
/// The game's content in a temporary folder, for tests that break a file of it: the named
/// folders are copied (and may be edited), the others linked.
/// </summary>
public sealed class ContentCopy : IDisposable
{
    public ContentCopy(params string[] copied)
    {
        var source = ContentFolder.Find();
        foreach (var dir in Directory.GetDirectories(source))
        {
            var name = System.IO.Path.GetFileName(dir);
            var target = System.IO.Path.Combine(Path, name);
            if (!copied.Contains(name))
            {
                Directory.CreateSymbolicLink(target, dir);
                continue;
            }

            foreach (var file in Directory.GetFiles(dir, "*", SearchOption.AllDirectories))
            {
                var to = System.IO.Path.Combine(target, System.IO.Path.GetRelativePath(dir, file));
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(to)!);
                File.Copy(file, to);
            }
        }
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("quendral-content-").FullName;

    /// <summary>Replaces the first <paramref name="text"/> of a copied file.</summary>
    public ContentCopy Edit(string relativePath, string text, string replacement)
    {
        var path = System.IO.Path.Combine(Path, relativePath);
        var content = File.ReadAllText(path);
        var at = content.IndexOf(text, StringComparison.Ordinal);
        Assert.True(at >= 0, $"'{text}' is not in {relativePath}");
        File.WriteAllText(path, content[..at] + replacement + content[(at + text.Length)..]);
        return this;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
