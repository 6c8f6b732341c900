/*
 * Checks that a data asset whose YAML cannot be parsed loads as an empty object with a single
 * warning, instead of throwing.
 */
using Engine.Content;
using Engine.Diagnostics;

namespace Engine.Tests.Content;

public sealed class DataAssetTests
{
    public sealed class Notes : DataAsset
    {
        public List<string> lines = [];
    }

    /// <summary>
    /// The rows are a list that is never closed and merge conflict marks inside a flow mapping.
    /// </summary>
    [Theory]
    [InlineData("lines: [a, b")]
    [InlineData("lines:\n  - { x: 1,\n<<<<<<< HEAD\n    y: 2 }\n=======\n    y: 3 }\n>>>>>>> other\n")]
    public void An_unreadable_asset_is_empty_with_one_warning_naming_it(string text)
    {
        var root = Directory.CreateTempSubdirectory("engine-data-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "data"));
            File.WriteAllText(Path.Combine(root, "data", "notes.yaml"), text);
            var log = new Log();
            var warnings = new List<string>();
            // Attached before Load, since the warning is logged while the file is read.
            log.Written += (level, line) =>
            {
                if (level == LogLevel.Warning)
                {
                    warnings.Add(line);
                }
            };
            var assets = new DataAssets(root, log);

            var notes = assets.Load<Notes>("notes");

            Assert.Empty(notes.lines);
            // Single fails on none or several, then hands over the one warning so its text can be
            // checked.
            Assert.Contains("data/notes.yaml", Assert.Single(warnings), StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
