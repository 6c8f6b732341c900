using Engine.Diagnostics;
using Quendral.Platform;

namespace Quendral.Core;

/// <summary>
/// Loads every scene and every level panel without playing them and reports every error found,
/// each naming its file, line and object.
/// </summary>
public static class ContentCheck
{
    /// <summary>0 when all content loads, else 1 after one line per error.</summary>
    public static int Run(string language, TextWriter output)
    {
        var errors = Find(language);
        foreach (var error in errors)
        {
            output.WriteLine($"error {error}");
        }

        output.WriteLine(errors.Count == 0 ? "content ok" : $"{errors.Count} content error(s)");
        return errors.Count == 0 ? 0 : 1;
    }

    public static List<string> Find(string language, string? content = null)
    {
        content ??= ContentFolder.Find();
        var folder = Directory.CreateTempSubdirectory("quendral-check-").FullName;
        try
        {
            var log = new Log();
            var errors = new List<string>();
            log.Written += (level, text) =>
            {
                if (level != LogLevel.Info)
                {
                    errors.Add(text);
                }
            };
            var host = GameHost.Create(new HostSettings(folder, language) { Content = content }, log);
            var scenes = Directory.GetFiles(Path.Combine(content, "scenes"), "*.yaml").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal);
            foreach (var scene in scenes)
            {
                var panels = scene == Constant.QuendralScene ? Enumerable.Range(1, Constant.TutorialLevel).Select(Constant.LevelPanelPath) : [];
                errors.AddRange(host.World.Scenes.Check(scene!, panels));
            }

            return errors;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
