/*
 * Resolves the folder once, when the static field is initialised, so later reads cost nothing and
 * a missing folder surfaces as a type initialisation error.
 */
namespace Quendral.Art.Tests.Kit;

/// <summary>The repository's content/pictures, found by walking up from the test binaries.</summary>
internal static class PictureFolder
{
    public static readonly string Path = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            // The full name is needed because the field Path hides the class here.
            var candidate = System.IO.Path.Combine(dir.FullName, "content", "pictures");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException("content/pictures not found above " + AppContext.BaseDirectory);
    }
}
