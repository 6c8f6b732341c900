namespace Quendral.Core;

/// <summary>
/// Reads a text resource of key=value lines. Lines end at a line feed alone (a carriage return
/// stays in the value); the key is everything before the first "=", the value everything
/// between the first and the second; nothing is trimmed. A line without "=" (an empty one
/// too) adds nothing, and a repeated key keeps its first value; both are reported.
/// </summary>
public static class TextResourceParser
{
    public static void Parse(string text, Dictionary<string, string> into, Action<string> warn, string resourceName)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var pieces = line.Split('=');
            if (pieces.Length < 2)
            {
                // The remainder after a final line feed is no line at all.
                if (i < lines.Length - 1 || line.Length > 0)
                {
                    warn($"text resource {resourceName}, line {i + 1}: no '=', skipped");
                }

                continue;
            }

            if (!into.TryAdd(pieces[0], pieces[1]))
            {
                warn($"text resource {resourceName}, line {i + 1}: key '{pieces[0]}' repeated, the first value is kept");
            }
        }
    }
}
