/*
 * Finds the sounds folder once, when Path is first needed, and accepts only a candidate that
 * contains SoundBank.FileName.
 */
namespace Quendral.Sound.Tests;

/// <summary>The repository's content/sounds, found by walking up from the test binaries.</summary>
internal static class SoundFolder
{
    public static string Path { get; } = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            // System.IO is spelled out because the Path property hides the class of that name
            // here.
            var candidate = System.IO.Path.Combine(dir.FullName, "content", "sounds");
            if (File.Exists(System.IO.Path.Combine(candidate, SoundBank.FileName)))
                return candidate;
        }
        throw new DirectoryNotFoundException("content/sounds not found above " + AppContext.BaseDirectory);
    }
}
