using System.Text;
using System.Text.Unicode;

namespace Engine.Resources;

/// <summary>Decodes a text file as UTF-8, without its byte-order mark; invalid bytes become U+FFFD and each line holding them is reported.</summary>
public static class Utf8Text
{
    public static string Decode(byte[] bytes, Action<int> badLine)
    {
        ReadOnlySpan<byte> text = bytes;
        if (text.StartsWith(Encoding.UTF8.Preamble))
        {
            text = text[Encoding.UTF8.Preamble.Length..];
        }

        if (!Utf8.IsValid(text))
        {
            var rest = text;
            for (var line = 1; !rest.IsEmpty; line++)
            {
                var end = rest.IndexOf((byte)'\n');
                var current = end < 0 ? rest : rest[..end];
                if (!Utf8.IsValid(current))
                {
                    badLine(line);
                }

                rest = end < 0 ? [] : rest[(end + 1)..];
            }
        }

        return Encoding.UTF8.GetString(text);
    }
}
