/*
 * Runs PreferenceStore against real files in a temporary folder that each test case gets for
 * itself, since xUnit makes a new instance per case and disposes it afterwards. The constructor
 * gathers the warnings of one Log, and the tests count them to show that a problem is reported
 * once and a sound file not at all. Many tests write raw content to PrefsPath, open a store, check
 * its values, then open a second store on the same path to see what was saved.
 */
using System.Text;
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("prefs-").FullName;
    private readonly List<string> _warnings = new();
    private readonly Log _log = new();

    /// <summary>
    /// Keeps the text of warnings only, so an empty list says nothing about messages of other
    /// levels.
    /// </summary>
    public PreferenceStoreTests() => _log.Written += (level, text) =>
    {
        if (level == LogLevel.Warning)
        {
            _warnings.Add(text);
        }
    };

    private string PrefsPath => Path.Combine(_folder, "prefs.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Some of these are well-formed JSON and still count as unreadable: the huge one holds a value
    /// of 1,126,400 characters, the nested one goes 500 arrays deep, and the array has no keys at
    /// its top. The lone surrogates are plain ASCII escapes in the file and turn into invalid text
    /// only when decoded.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles => new()
    {
        { "truncated", Encoding.UTF8.GetBytes("{\"ZVcurrentMaxLevel\": 5, \"Lang") },
        { "garbage", [0xFF, 0x00, 0x13, 0x37, 0xC3, 0x28] },
        { "empty", [] },
        { "huge", Encoding.UTF8.GetBytes("{\"k\":\"" + new string('x', 1100 * 1024) + "\"}") },
        { "deeply nested", Encoding.UTF8.GetBytes("{\"k\":" + new string('[', 500) + new string(']', 500) + "}") },
        { "array at the top", Encoding.UTF8.GetBytes("[1, 2, 3]") },
        { "invalid UTF-8 in a value", [.. "{\"Language\":\""u8, 0xFF, .. "\"}"u8] },
        { "invalid UTF-8 in a key", [.. "{\"Lang"u8, 0xC3, 0x28, .. "\":1}"u8] },
        { "a lone surrogate in a value", Encoding.UTF8.GetBytes("{\"Language\":\"\\uD800\"}") },
        { "a lone surrogate in a key", Encoding.UTF8.GetBytes("{\"\\uDC00x\":1}") },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void An_unreadable_file_starts_empty_keeps_the_file_aside_and_warns_once(string kind, byte[] contents)
    {
        File.WriteAllBytes(PrefsPath, contents);

        var store = PreferenceStore.Open(PrefsPath, _log);

        Assert.Empty(store.Keys);
        Assert.Single(_warnings);
        Assert.False(File.Exists(PrefsPath), kind);
        // The file is moved, not copied: its old path is gone and the one file set aside holds the
        // same bytes, so nothing the player had is lost.
        var aside = Assert.Single(Directory.GetFiles(_folder, "prefs.json.corrupt-*"));
        Assert.Equal(contents, File.ReadAllBytes(aside));

        // The store must stay usable after a bad start. The default of 1 tells a saved 0 from a
        // missing key.
        store.SetInt("Bgm", 0);
        Assert.Equal(0, PreferenceStore.Open(PrefsPath, _log).GetInt("Bgm", 1));
    }

    [Theory]
    [InlineData("true", "true")]
    [InlineData("a fraction", "5.0")]
    [InlineData("a nested array", "[[1], [2]]")]
    [InlineData("a nested object", "{\"on\": 1}")]
    [InlineData("a number past int", "99999999999")]
    [InlineData("null", "null")]
    public void One_value_of_another_type_is_dropped_with_a_warning_and_the_progress_kept(string kind, string value)
    {
        // The value goes in without quotes, so each case is JSON of its own type; the doubled
        // braces stand for single ones.
        File.WriteAllText(PrefsPath, $"{{\"ZVcurrentMaxLevel\": 9, \"Bgm\": {value}, \"Language\": \"JP\", \"闪光弹\": 1}}");

        var store = PreferenceStore.Open(PrefsPath, _log);

        Assert.Equal(9, store.GetInt("ZVcurrentMaxLevel"));
        Assert.Equal("JP", store.GetString("Language"));
        Assert.True(store.HasKey("闪光弹"));
        Assert.False(store.HasKey("Bgm"), kind);
        Assert.Contains("'Bgm'", Assert.Single(_warnings));
        Assert.Empty(Directory.GetFiles(_folder, "prefs.json.corrupt-*"));

        // This save writes the file without the dropped Bgm, so the next Open finds nothing to
        // report and the count stays at one, while level 9 is carried over.
        store.SetInt("Effect", 0);
        var again = PreferenceStore.Open(PrefsPath, _log);
        Assert.Equal(9, again.GetInt("ZVcurrentMaxLevel"));
        Assert.Single(_warnings);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_the_default_with_one_warning_naming_the_key()
    {
        File.WriteAllText(PrefsPath, "{\"ZVcurrentMaxLevel\": \"5\", \"Language\": 2}");
        var store = PreferenceStore.Open(PrefsPath, _log);

        Assert.Equal(3, store.GetInt("ZVcurrentMaxLevel", 3));
        // Reading again must not warn again: the collection below accepts exactly two warnings,
        // one for each key. The text "5" is not converted either, so the caller's 3 comes back.
        Assert.Equal(3, store.GetInt("ZVcurrentMaxLevel", 3));
        Assert.Equal("", store.GetString("Language"));

        Assert.Collection(
            _warnings,
            w => Assert.Contains("'ZVcurrentMaxLevel' holds the text \"5\"", w),
            w => Assert.Contains("'Language' holds the number 2", w));
    }

    [Fact]
    public void A_file_of_an_earlier_version_loads_as_before_with_or_without_a_byte_order_mark()
    {
        const string earlier = """
            {
              "Bgm": 0,
              "Language": "CT",
              "OpenPanel": "ChoicePanel",
              "ZVComplete3": 1,
              "ZVcurrentMaxLevel": 6,
              "失忆": 1
            }
            """;
        // GetBytes adds no byte order mark, so the second variant puts the preamble in front
        // itself.
        foreach (var bytes in new[] { Encoding.UTF8.GetBytes(earlier), [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(earlier)] })
        {
            File.WriteAllBytes(PrefsPath, bytes);

            var store = PreferenceStore.Open(PrefsPath, _log);

            // Ordinal order makes the expected list independent of culture and of the store's own
            // order: 'C' sorts before 'c', so ZVComplete3 precedes ZVcurrentMaxLevel, and the
            // Chinese key comes last.
            Assert.Equal(["Bgm", "Language", "OpenPanel", "ZVComplete3", "ZVcurrentMaxLevel", "失忆"], store.Keys.Order(StringComparer.Ordinal));
            Assert.Equal((0, "CT", 6, 1), (store.GetInt("Bgm", 1), store.GetString("Language"), store.GetInt("ZVcurrentMaxLevel"), store.GetInt("失忆")));
            Assert.Empty(_warnings);
        }

        // A write keeps the same shape, so an earlier version reads it back.
        PreferenceStore.Open(PrefsPath, _log).SetInt("ZVcurrentMaxLevel", 7);
        // The text contains a single 6, so the replacement touches the level alone. The comparison
        // is exact, covering indentation, key order and unescaped Chinese; ReadAllText strips a
        // byte order mark, so one would go unnoticed here.
        Assert.Equal(earlier.Replace("6", "7", StringComparison.Ordinal), File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void A_file_held_by_another_program_is_retried_and_never_taken_for_damage()
    {
        const string saved = "{\"ZVcurrentMaxLevel\": 9}";
        File.WriteAllText(PrefsPath, saved);

        // FileShare.None makes the store's own open fail for as long as this handle lives.
        using (var held = new FileStream(PrefsPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            var store = PreferenceStore.Open(PrefsPath, _log);
            Assert.Empty(store.Keys);
            Assert.Contains("cannot be opened", Assert.Single(_warnings));
            // The store never saw the saved level 9, so this write must not reach the file later;
            // the check after the block proves that 9 was not replaced by 3.
            store.SetInt("ZVcurrentMaxLevel", 3);
        }

        Assert.Equal(saved, File.ReadAllText(PrefsPath));
        Assert.Empty(Directory.GetFiles(_folder, "prefs.json.corrupt-*"));

        // Held only for a moment: a retry reads it.
        var briefly = new FileStream(PrefsPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        // Lets go of the file after about 60 ms on another thread while Open is at work here. Open
        // must still be retrying by then, so a shorter span of retries would fail this test.
        _ = Task.Delay(60).ContinueWith(_ => briefly.Dispose(), TaskScheduler.Default);
        Assert.Equal(9, PreferenceStore.Open(PrefsPath, _log).GetInt("ZVcurrentMaxLevel"));
    }

    [Fact]
    public void Values_survive_a_reopen_and_keep_their_types()
    {
        var store = PreferenceStore.Open(PrefsPath, _log);
        store.SetInt("ZVcurrentMaxLevel", 7);
        store.SetString("Language", "KR");
        store.SetInt("闪光弹", 1);

        var again = PreferenceStore.Open(PrefsPath, _log);

        Assert.Equal(7, again.GetInt("ZVcurrentMaxLevel"));
        Assert.Equal("KR", again.GetString("Language"));
        Assert.True(again.HasKey("闪光弹"));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void A_write_replaces_the_file_whole_and_leaves_no_temporary_file()
    {
        var store = PreferenceStore.Open(PrefsPath, _log);
        for (var i = 0; i < 20; i++)
        {
            store.SetInt("k" + i, i);
        }

        // The listing must hold this one name, so a temporary file left by any of the twenty saves
        // fails the test.
        Assert.Equal(["prefs.json"], Directory.GetFiles(_folder).Select(Path.GetFileName));
        Assert.Equal(19, PreferenceStore.Open(PrefsPath, _log).GetInt("k19"));
    }

    [Fact]
    public void A_temporary_file_left_by_a_dead_writer_is_ignored_and_cleared()
    {
        PreferenceStore.Open(PrefsPath, _log).SetInt("Bgm", 0);
        // The name carries the id of a process that has already exited, which marks the file as
        // abandoned rather than in use by a live writer.
        var dead = PrefsPath + $".{DeadProcessId()}.tmp";
        File.WriteAllText(dead, "{\"Bgm\": 1, \"half");

        // Both the default and the half-written file say 1, so a 0 can come only from prefs.json.
        Assert.Equal(0, PreferenceStore.Open(PrefsPath, _log).GetInt("Bgm", 1));
        Assert.False(File.Exists(dead));
        Assert.Empty(_warnings);
    }

    /// <summary>
    /// Runs a short process to its end and returns its id; the Process object still knows the id
    /// after the exit.
    /// </summary>
    private static int DeadProcessId()
    {
        using var process = System.Diagnostics.Process.Start("true")!;
        process.WaitForExit();
        return process.Id;
    }
}
