/*
 * Holds the values in a dictionary that answers the reads, and rewrites the whole file when a
 * setter changes something. Open loads the file once through Load and Parse; after that the file
 * is written but not read again. A store from InMemory has no path, which turns Load and Save into
 * no-ops. File errors of the kinds caught here end as a logged warning, and the store goes on with
 * what it has in memory.
 */
using System.Globalization;
using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// Int and string values by key, written through to a JSON file at every change. Each write
/// goes to a temporary file that is flushed to disk and renamed over the old one, so a crash
/// at any moment leaves the old or the new state whole. A file that cannot be read (garbage,
/// truncated, empty, over <see cref="MaxFileBytes"/>, or holding anything but whole numbers and
/// strings) is moved aside and the store starts empty, with one warning.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>
    /// Load compares the length before reading, so an oversized file is never pulled into memory. A
    /// file of exactly this size is still accepted.
    /// </summary>
    public const long MaxFileBytes = 1024 * 1024;

    /// <summary>
    /// Each value is a boxed int or a string; Save relies on this when it casts whatever is not an
    /// int to string. Keys are case-sensitive.
    /// </summary>
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly string? _path;
    private readonly Log _log;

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
        store.Load();
        return store;
    }

    /// <summary>
    /// A live view of the dictionary: setting a new key while enumerating it makes the enumeration
    /// throw.
    /// </summary>
    public IEnumerable<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// A value of the other kind counts as missing: a key holding the string "5" gives the
    /// fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    public string GetString(string key, string fallback = "") => _values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    /// <summary>
    /// Tells a stored 0 from a missing key, which GetInt with its default fallback cannot.
    /// </summary>
    public bool TryGetInt(string key, out int value)
    {
        if (_values.TryGetValue(key, out var v) && v is int i)
        {
            value = i;
            return true;
        }

        value = 0;
        return false;
    }

    public bool TryGetString(string key, out string value)
    {
        if (_values.TryGetValue(key, out var v) && v is string s)
        {
            value = s;
            return true;
        }

        value = "";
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

    private void Load()
    {
        if (_path is null || !File.Exists(_path))
        {
            return;
        }

        string? problem;
        try
        {
            var info = new FileInfo(_path);
            problem = info.Length > MaxFileBytes
                ? $"it is {info.Length} bytes, more than a preference file can be"
                : Parse(File.ReadAllBytes(_path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
        }

        if (problem is null)
        {
            return;
        }

        // Parse stores values as it goes, so a late failure leaves some behind: {"a": 1, "b": 1.5}
        // has stored a before b is refused.
        _values.Clear();
        // UTC time to the millisecond gives files set aside at different moments different names;
        // the invariant culture keeps the format the same under every locale.
        var aside = $"{_path}.corrupt-{DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture)}";
        try
        {
            // Moved away now because the next Save would replace the file at this path.
            File.Move(_path, aside);
            _log.Warning($"preference file '{_path}' could not be read ({problem}); kept it as '{aside}' and started with defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"preference file '{_path}' could not be read ({problem}) nor moved aside ({e.Message}); starting with defaults");
        }
    }

    /// <summary>Fills the store from the file's bytes; the reason it cannot, or null.</summary>
    private string? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return "it is not a JSON object";
            }

            foreach (var property in document.RootElement.EnumerateObject())
            {
                switch (property.Value.ValueKind)
                {
                    case JsonValueKind.String:
                        // A key repeated in the file keeps its last value.
                        _values[property.Name] = property.Value.GetString()!;
                        break;
                    // The guard takes only numbers that fit an int; 1.5 or 2147483648 falls to the
                    // default case and, like true, null or a nested object, rejects the whole
                    // file.
                    case JsonValueKind.Number when property.Value.TryGetInt32(out var number):
                        _values[property.Name] = number;
                        break;
                    default:
                        return $"the value of '{property.Name}' is neither a whole number nor a string";
                }
            }

            return null;
        }
        catch (JsonException e)
        {
            return e.Message;
        }
    }

    private void Save()
    {
        if (_path is null)
        {
            return;
        }

        // Next to the real file, so the final move is a rename within one folder.
        var temporary = _path + ".tmp";
        try
        {
            // GetFullPath lets a bare file name work: without it the directory part would be empty
            // and CreateDirectory would throw.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            // FileMode.Create overwrites a temporary file left behind by an interrupted save.
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                // The writer is disposed before the flush below, since disposing it hands its
                // buffered bytes to the stream.
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
                {
                    writer.WriteStartObject();
                    // Sorted so that the same values give the same file, whatever order they were
                    // set in.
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

            // Runs after the stream is flushed and closed; an open handle with FileShare.None
            // could block the move.
            File.Move(temporary, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"could not save preferences to '{_path}': {e.Message}; the change is kept for this run only");
        }
    }
}
