namespace Quendral.Platform;

/// <summary>Finds the content folder: beside the executable, or in the source tree it was built from.</summary>
public static class ContentFolder
{
    public static string Find()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        if (Directory.Exists(Path.Combine(beside, "scenes")))
        {
            return beside;
        }

        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "scenes")))
            {
                return candidate;
            }
        }

        return beside;
    }
}
