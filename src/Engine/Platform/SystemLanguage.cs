using System.Globalization;

namespace Engine.Platform;

/// <summary>Reads the user's language from the environment as a BCP 47 tag.</summary>
public static class SystemLanguage
{
    /// <summary>
    /// On Linux the first of LANGUAGE, LC_ALL, LC_MESSAGES and LANG that names a language
    /// ("zh_TW.UTF-8" → "zh-TW"; "C" and "POSIX" name none); elsewhere the UI culture.
    /// </summary>
    public static string Detect(Func<string, string?> environment)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            foreach (var variable in new[] { "LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG" })
            {
                var tag = FromPosixLocale(environment(variable));
                if (tag is not null)
                {
                    return tag;
                }
            }

            return "en";
        }

        return CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en";
    }

    public static string? FromPosixLocale(string? value)
    {
        if (string.IsNullOrWhiteSpace(value))
        {
            return null;
        }

        // LANGUAGE may list several ("zh_TW:en"); the first one counts.
        var first = value.Split(':')[0];
        var locale = first.Split('.', '@')[0];
        if (locale.Length == 0 || locale is "C" or "POSIX")
        {
            return null;
        }

        return locale.Replace('_', '-');
    }
}
