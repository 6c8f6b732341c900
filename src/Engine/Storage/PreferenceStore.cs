using System.Globalization;
using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// Int and string values by key, written through to a JSON file at every change. Each write
/// goes to a temporary file of this process that is flushed to disk and renamed over the old
/// one, so a crash at any moment leaves the old or the new state whole, and a full disk leaves
/// the old file as it was. A file that is not a JSON object of readable text (garbage,
/// truncated, empty, invalid UTF-8, over <see cref="MaxFileBytes"/>) is moved aside and the
/// store starts empty, with one warning; a single value that is neither a whole number nor a
/// string is dropped with a warning and the rest is kept. A file that cannot be opened (busy,
/// locked, not permitted) is never taken for damage: the run goes on in memory and leaves it alone.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>
    /// Load compares the length before reading, so an oversized file is never pulled into memory. A
    /// file of exactly this size is still accepted.
    /// </summary>
    public const long MaxFileBytes = 1024 * 1024;

    private const int ReadAttempts = 5;
    private static readonly TimeSpan ReadRetryDelay = TimeSpan.FromMilliseconds(40);

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _mistypedReads = new(StringComparer.Ordinal);
    private string? _path;
    private readonly Log _log;
    private bool _saveFailing;

    private PreferenceStore(string? path, Log log)
    {
        _path = path;
        _log = log;
    }

    /// <summary>A store that lives in memory only.</summary>
    public static PreferenceStore InMemory(Log log) => new(null, log);

    public static PreferenceStore Open(string path, Log log)
    {
        var store = new PreferenceStore(path, log);
        store.RemoveDeadTemporaries();
        store.Load();
        return store;
    }

    /// <summary>
    /// A live view of the dictionary: setting a new key while enumerating it makes the enumeration
    /// throw.
    /// </summary>
    public IEnumerable<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => TryGetInt(key, out var value) ? value : fallback;

    public string GetString(string key, string fallback = "") => TryGetString(key, out var value) ? value : fallback;

    public bool TryGetInt(string key, out int value)
    {
        value = 0;
        if (!_values.TryGetValue(key, out var v))
        {
            return false;
        }

        if (v is int i)
        {
            value = i;
            return true;
        }

        WarnMistyped(key, v, "a whole number");
        return false;
    }

    public bool TryGetString(string key, out string value)
    {
        value = "";
        if (!_values.TryGetValue(key, out var v))
        {
            return false;
        }

        if (v is string s)
        {
            value = s;
            return true;
        }

        WarnMistyped(key, v, "text");
        return false;
    }

    public void SetInt(string key, int value)
    {
        // An equal value costs no disk write. A key holding a string fails the type test and is
        // replaced by the int.
        if (_values.TryGetValue(key, out var old) && old is int i && i == value)
        {
            return;
        }

        // Stored before Save, so reads see the new value even when writing fails.
        _values[key] = value;
        Save();
    }

    public void SetString(string key, string value)
    {
        if (_values.TryGetValue(key, out var old) && old is string s && s == value)
        {
            return;
        }

        _values[key] = value;
        Save();
    }

    private string TemporaryPath => $"{_path}.{Environment.ProcessId}.tmp";

    /// <summary>Once per key and run, so a value read every frame does not flood the log.</summary>
    private void WarnMistyped(string key, object stored, string wanted)
    {
        if (_mistypedReads.Add(key))
        {
            var shown = stored is string s ? $"the text \"{s}\"" : $"the number {stored}";
            _log.Warning($"preference '{key}' holds {shown} where {wanted} belongs; using the default");
        }
    }

    private void Load()
    {
        if (_path is null || !File.Exists(_path))
        {
            return;
        }

        byte[] bytes;
        try
        {
            var length = new FileInfo(_path).Length;
            if (length > MaxFileBytes)
            {
                SetAside($"it is {length} bytes, more than a preference file can be");
                return;
            }

            bytes = ReadWithRetries(_path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"preference file '{_path}' cannot be opened ({e.Message}); this run keeps its changes in memory and leaves the file as it is");
            _path = null;
            return;
        }

        var problem = Parse(bytes);
        if (problem is not null)
        {
            SetAside(problem);
        }
    }

    /// <summary>Another program may hold the file for a moment (a backup, a virus scanner, a sync tool): try again before giving up.</summary>
    private static byte[] ReadWithRetries(string path)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return File.ReadAllBytes(path);
            }
            catch (IOException e) when (attempt < ReadAttempts && e is not FileNotFoundException and not DirectoryNotFoundException)
            {
                Thread.Sleep(ReadRetryDelay);
            }
        }
    }

    private void SetAside(string problem)
    {
        _values.Clear();
        var aside = $"{_path}.corrupt-{DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture)}";
        try
        {
            File.Move(_path!, aside);
            _log.Warning($"preference file '{_path}' could not be read ({problem}); kept it as '{aside}' and started with defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"preference file '{_path}' could not be read ({problem}) nor moved aside ({e.Message}); starting with defaults");
        }
    }

    /// <summary>Fills the store from the file's bytes; the reason the file as a whole cannot be read, or null.</summary>
    private string? Parse(byte[] bytes)
    {
        ReadOnlySpan<byte> json = bytes;
        if (json.StartsWith("\uFEFF"u8))
        {
            json = json[3..];
        }

        try
        {
            using var document = JsonDocument.Parse(json.ToArray());
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return "it is not a JSON object";
            }

            foreach (var property in document.RootElement.EnumerateObject())
            {
                var value = property.Value;
                switch (value.ValueKind)
                {
                    case JsonValueKind.String:
                        _values[property.Name] = value.GetString()!;
                        break;
                    case JsonValueKind.Number when value.TryGetInt32(out var number):
                        _values[property.Name] = number;
                        break;
                    default:
                        _values.Remove(property.Name);
                        var raw = value.GetRawText();
                        _log.Warning($"preference '{property.Name}' holds {(raw.Length > 40 ? raw[..40] + "…" : raw)}, neither a whole number nor a string; dropped it and kept the rest");
                        break;
                }
            }

            return null;
        }
        catch (JsonException e)
        {
            return e.Message;
        }
        catch (InvalidOperationException)
        {
            // Raised when a name or a string holds bytes that are not UTF-8 or an unpaired surrogate escape.
            return "it holds text that is not valid UTF-8";
        }
    }

    /// <summary>Temporary files of writers that died mid-write (their process is gone) are litter; the file itself was never touched.</summary>
    private void RemoveDeadTemporaries()
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(_path!))!;
        if (!Directory.Exists(folder))
        {
            return;
        }

        var prefix = Path.GetFileName(_path!) + ".";
        foreach (var file in Directory.EnumerateFiles(folder, prefix + "*.tmp"))
        {
            var middle = Path.GetFileName(file)[prefix.Length..^".tmp".Length];
            if (OwnerProcess.HasEnded(middle))
            {
                try
                {
                    File.Delete(file);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // Left for a later start; it is never read.
                }
            }
        }
    }

    private void Save()
    {
        if (_path is null)
        {
            return;
        }

        var temporary = TemporaryPath;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
                {
                    writer.WriteStartObject();
                    foreach (var (key, value) in _values.OrderBy(p => p.Key, StringComparer.Ordinal))
                    {
                        if (value is int i)
                        {
                            writer.WriteNumber(key, i);
                        }
                        else
                        {
                            writer.WriteString(key, (string)value);
                        }
                    }

                    writer.WriteEndObject();
                }

                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, _path, overwrite: true);
            _saveFailing = false;
        }
        catch (UnauthorizedAccessException e)
        {
            ReportSaveFailure(temporary, e, LogLevel.Warning);
        }
        catch (Exception e)
        {
            // Not only IOException: a file-size limit surfaces as ArgumentOutOfRangeException. A failed save must never stop the game.
            ReportSaveFailure(temporary, e, LogLevel.Error);
        }
    }

    /// <summary>
    /// The old file stays whole. A folder the player made read-only is a choice and only warned
    /// about; anything else (a full disk) is an error. Either is reported once until a save works again.
    /// </summary>
    private void ReportSaveFailure(string temporary, Exception e, LogLevel level)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
        {
            // A later start removes it once this process is gone.
        }

        if (_saveFailing)
        {
            return;
        }

        _saveFailing = true;
        var text = $"could not save preferences to '{_path}': {e.Message}; the saved file is left as it was and the change is kept for this run only";
        if (level == LogLevel.Error)
        {
            _log.Error(text);
        }
        else
        {
            _log.Warning(text);
        }
    }
}
