/*
 * Exercises the preference file on disk: each test opens a store on a path, changes it and opens a
 * second store on the same path to see what was really written. The temporary folder, log and
 * warning list belong to the test instance, and xUnit makes a new one for each case, so cases
 * share no files. Dispose removes the folder with whatever was left in it.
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

    public PreferenceStoreTests() => _log.Written += (level, text) =>
    {
        // Other log levels are left out, so the counts below concern warnings alone.
        if (level == LogLevel.Warning)
        {
            _warnings.Add(text);
        }
    };

    private string PrefsPath => Path.Combine(_folder, "prefs.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The cases include valid JSON that must still be refused: the huge one has over 1.1 million
    /// characters in a single string, and 99999999999 is beyond int.MaxValue, 2147483647.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles => new()
    {
        { "truncated", Encoding.UTF8.GetBytes("{\"ZVcurrentMaxLevel\": 5, \"Lang") },
        { "garbage", [0xFF, 0x00, 0x13, 0x37, 0xC3, 0x28] },
        { "empty", [] },
        { "huge", Encoding.UTF8.GetBytes("{\"k\":\"" + new string('x', 1100 * 1024) + "\"}") },
        { "array at the top", Encoding.UTF8.GetBytes("[1, 2, 3]") },
        { "a true/false value", Encoding.UTF8.GetBytes("{\"Bgm\": true}") },
        { "a fraction", Encoding.UTF8.GetBytes("{\"Bgm\": 0.5}") },
        { "a nested object", Encoding.UTF8.GetBytes("{\"Bgm\": {\"on\": 1}}") },
        { "a number past int", Encoding.UTF8.GetBytes("{\"Bgm\": 99999999999}") },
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
        var aside = Assert.Single(Directory.GetFiles(_folder, "prefs.json.corrupt-*"));
        // The bytes set aside must equal the input exactly, so nothing of the unreadable file is
        // lost.
        Assert.Equal(contents, File.ReadAllBytes(aside));

        store.SetInt("Bgm", 0);
        // The fallback 1 differs from the stored 0, so a lost write would show.
        Assert.Equal(0, PreferenceStore.Open(PrefsPath, _log).GetInt("Bgm", 1));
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
        // Reading a key as the other type gives the fallback and neither converts nor warns.
        Assert.Equal(3, again.GetInt("Language", 3));
        Assert.Equal("", again.GetString("ZVcurrentMaxLevel"));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void A_write_replaces_the_file_whole_and_leaves_no_temporary_file()
    {
        var store = PreferenceStore.Open(PrefsPath, _log);
        for (var i = 0; i < 20; i++)
        {
            // There is no separate save call, so each set has to reach the disk by itself.
            store.SetInt("k" + i, i);
        }

        Assert.Equal(["prefs.json"], Directory.GetFiles(_folder).Select(Path.GetFileName));
        Assert.Equal(19, PreferenceStore.Open(PrefsPath, _log).GetInt("k19"));
    }

    [Fact]
    public void A_stale_temporary_file_from_a_crash_is_ignored()
    {
        PreferenceStore.Open(PrefsPath, _log).SetInt("Bgm", 0);
        // The leftover holds a different value and is cut short, so reading it would show up as a
        // wrong number or a warning.
        File.WriteAllText(PrefsPath + ".tmp", "{\"Bgm\": 1, \"half");

        Assert.Equal(0, PreferenceStore.Open(PrefsPath, _log).GetInt("Bgm", 1));
        Assert.Empty(_warnings);
    }
}
