/*
 * Writes the results of a play run to standard output for another program to read. The report
 * methods pass Write a callback that adds the fields, and Write supplies the braces, the newline
 * and the flush. All JSON lines share one buffer, so calls must come one at a time and a callback
 * must not report anything itself.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quendral.App;

/// <summary>The runner's standard output: one JSON object a line, then the closing count.</summary>
public sealed class PlayOutput
{
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Stream _stream = Console.OpenStandardOutput();
    private readonly ArrayBufferWriter<byte> _buffer = new();

    public void Command(string file, int line, string cmd, double time, string? why) => Write(w =>
    {
        w.WriteString("file", file);
        w.WriteNumber("line", line);
        w.WriteString("cmd", cmd);
        // "ok" is derived from why, and the "why" key is present only on failure, so the two
        // cannot disagree.
        w.WriteBoolean("ok", why is null);
        w.WriteNumber("t", Math.Round(time, 3));
        if (why is not null)
        {
            w.WriteString("why", why);
        }
    });

    public void Scene(string name) => Event("scene", "name", name);

    public void Warning(string text) => Event("warning", "text", text);

    public void Error(string text) => Event("error", "text", text);

    public void Notice(string text) => Event("notice", "text", text);

    public void Ending(bool success, string name, int level) => Write(w =>
    {
        w.WriteString("event", "ending");
        w.WriteString("kind", success ? "success" : "failure");
        w.WriteString("name", name);
        w.WriteNumber("level", level);
    });

    public void Script(string file, IReadOnlyList<int> failedLines) => Write(w =>
    {
        w.WriteString("script", file);
        w.WriteBoolean("passed", failedLines.Count == 0);
        w.WriteStartArray("failed_lines");
        foreach (var line in failedLines)
        {
            w.WriteNumberValue(line);
        }

        w.WriteEndArray();
    });

    public void Summary(int passed, int failed)
    {
        // Plain text, not JSON, so a reader that parses line by line must treat this last line
        // apart.
        _stream.Write(System.Text.Encoding.UTF8.GetBytes($"{passed} passed, {failed} failed\n"));
        _stream.Flush();
    }

    private void Event(string kind, string key, string value) => Write(w =>
    {
        w.WriteString("event", kind);
        w.WriteString(key, value);
    });

    private void Write(Action<Utf8JsonWriter> body)
    {
        _buffer.Clear();
        // The writer must be disposed before WrittenSpan is read, since disposing flushes its last
        // bytes into the buffer.
        using (var writer = new Utf8JsonWriter(_buffer, WriterOptions))
        {
            writer.WriteStartObject();
            body(writer);
            writer.WriteEndObject();
        }

        _stream.Write(_buffer.WrittenSpan);
        _stream.WriteByte((byte)'\n');
        // Flushed per line, so a reader follows the run as it happens and keeps the finished lines
        // if the process dies.
        _stream.Flush();
    }
}
