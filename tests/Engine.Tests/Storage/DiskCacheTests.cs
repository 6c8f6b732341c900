/*
 * Checks a folder-backed cache: entries read back intact, damaged ones count as misses, and
 * trimming keeps the folder within a bound. Tests write through the cache, or place files of a
 * chosen size and age with Put, then inspect what remains with Left. Problems are expected as
 * warnings through a callback, not as exceptions.
 */
using System.Collections.Concurrent;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class DiskCacheTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("disk-cache-").FullName;
    private readonly List<string> _warnings = [];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// These names must match the cases in Damage; an unknown name would leave the file intact.
    /// </summary>
    public static TheoryData<string> Damages => new() { "flipped payload", "flipped checksum", "cut short", "emptied", "grown" };

    /// <summary>
    /// Builds the file name the cache uses for a key, so tests can place files that Trim takes for
    /// its own.
    /// </summary>
    private static string Name(int i) => DiskCache.Key(i.ToString(System.Globalization.CultureInfo.InvariantCulture)) + ".bin";

    /// <summary>
    /// The content is only zeros, not a readable entry, which is enough for Trim. The time is set
    /// last because writing the file would reset it.
    /// </summary>
    private string Put(string name, int bytes, TimeSpan age)
    {
        var path = Path.Combine(_folder, name);
        File.WriteAllBytes(path, new byte[bytes]);
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow - age);
        return path;
    }

    /// <summary>
    /// Lists links and folders too, sorted ordinally so that results compare directly.
    /// </summary>
    private string[] Left() => [.. Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];

    private static void Damage(string path, string how)
    {
        var bytes = File.ReadAllBytes(path);
        switch (how)
        {
            case "flipped payload":
                // Needs a payload of at least four bytes; the test writes five.
                bytes[3] ^= 0x10;
                break;
            case "flipped checksum":
                // The trailer is 28 bytes long, so the twentieth byte from the end lies inside it
                // whatever the payload.
                bytes[^20] ^= 0x01;
                break;
            case "cut short":
                bytes = bytes[..^5];
                break;
            case "emptied":
                bytes = [];
                break;
            case "grown":
                // One extra byte moves the trailer away from the end of the file.
                bytes = [.. bytes, 0];
                break;
        }

        File.WriteAllBytes(path, bytes);
    }

    [Fact]
    public void An_entry_reads_back_as_written_and_a_key_depends_on_every_part_in_order()
    {
        var cache = new DiskCache(_folder, _warnings.Add);
        byte[] payload = [1, 2, 3, 4, 5, 6, 7, 8];
        var key = DiskCache.Key("picture", "a", "b");

        Assert.False(cache.TryRead(key, out _, out _));
        cache.Write(key, payload);

        Assert.True(cache.TryRead(key, out var data, out var length));
        // Only the first length bytes are the entry, so the array is cut before comparing.
        Assert.Equal(payload, data[..length]);
        Assert.NotEqual(key, DiskCache.Key("picture", "b", "a"));
        // Both part lists join to the same letters, so the key must also depend on where the parts
        // divide.
        Assert.NotEqual(key, DiskCache.Key("picture", "ab", ""));
        Assert.Empty(_warnings);
        Assert.Single(Directory.GetFiles(_folder));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_entry_is_one_warning_and_a_miss_and_the_next_write_serves_again(string how)
    {
        var cache = new DiskCache(_folder, _warnings.Add);
        var key = DiskCache.Key("x");
        cache.Write(key, [9, 8, 7, 6, 5]);
        Damage(Directory.GetFiles(_folder).Single(), how);

        Assert.False(cache.TryRead(key, out _, out _));
        // The second read must miss without another warning.
        Assert.False(cache.TryRead(key, out _, out _));
        Assert.Single(_warnings);

        cache.Write(key, [4, 4]);
        Assert.True(cache.TryRead(key, out var data, out var length));
        Assert.Equal([4, 4], data[..length]);
    }

    [Fact]
    public void A_cache_that_cannot_be_written_warns_once_and_keeps_missing()
    {
        // A plain file stands where the cache's parent folder should be, so the folder cannot be
        // created.
        var blocked = Path.Combine(_folder, "file");
        File.WriteAllText(blocked, "");
        var cache = new DiskCache(Path.Combine(blocked, "cache"), _warnings.Add);

        cache.Write(DiskCache.Key("a"), [1]);
        cache.Write(DiskCache.Key("b"), [2]);

        Assert.False(cache.TryRead(DiskCache.Key("a"), out _, out _));
        // Two failed writes and a missed read share one warning.
        Assert.Single(_warnings);
    }

    [Fact]
    public void Past_the_bound_the_least_recently_used_go_down_to_three_quarters_and_an_old_entry_still_read_stays()
    {
        var cache = new DiskCache(_folder, _warnings.Add);
        var read = DiskCache.Key("read at every start");
        cache.Write(read, new byte[72]); // 100 bytes with its trailer
        File.SetLastWriteTimeUtc(Path.Combine(_folder, read + ".bin"), DateTime.UtcNow - TimeSpan.FromDays(30));
        for (var day = 1; day <= 7; day++)
        {
            Put(Name(day), 100, TimeSpan.FromDays(day));
        }

        // Eight entries of 100 bytes are exactly at the bound, so nothing may go.
        cache.Trim(800);
        Assert.Equal(8, Left().Length);

        // Reading must renew the entry's time. Otherwise, at 30 days, it would be the oldest and
        // the first to go.
        Assert.True(cache.TryRead(read, out _, out _));
        // Past 500 bytes the trim goes down to 375. The three most recently used make 300, and a
        // fourth would make 400.
        cache.Trim(500);

        Assert.Equal([.. new[] { read + ".bin", Name(1), Name(2) }.Order(StringComparer.Ordinal)], Left());
        Assert.Empty(_warnings);
    }

    [Fact]
    public void Only_its_own_entries_and_stale_temporary_files_go_and_a_link_is_never_followed()
    {
        var outside = Directory.CreateTempSubdirectory("disk-cache-outside-").FullName;
        try
        {
            var target = Path.Combine(outside, Name(1));
            File.WriteAllBytes(target, new byte[1000]);
            // The link carries a valid entry name, but its target lies outside the folder and must
            // stay untouched.
            File.CreateSymbolicLink(Path.Combine(_folder, Name(1)), target);
            Directory.CreateDirectory(Path.Combine(_folder, Name(2)));
            var old = TimeSpan.FromDays(100);
            // Near misses of the cache's naming: wrong case, an extra ending, one character too
            // few or too many, and incomplete temporary names. All are old, so only their names
            // can protect them.
            string[] foreign = ["notes.txt", Name(3).ToUpperInvariant(), Name(4) + ".bak", Name(5)[1..], "a" + Name(6), Name(7)[..^4] + ".tmp", Name(8) + ".1.tmp"];
            foreach (var name in foreign)
            {
                Put(name, 1000, old);
            }

            Put(Name(9), 10, old);
            // At 30 minutes a temporary file counts as abandoned; the one of five seconds below
            // may still be in use and stays.
            Put(Name(10) + ".123.4.tmp", 10, TimeSpan.FromMinutes(30));
            var fresh = Name(11) + ".123.5.tmp";
            Put(fresh, 10, TimeSpan.FromSeconds(5));

            // With a bound of zero, each entry the cache recognises as its own has to go.
            new DiskCache(_folder, _warnings.Add).Trim(0);

            Assert.Equal([.. foreign.Append(Name(1)).Append(Name(2)).Append(fresh).Order(StringComparer.Ordinal)], Left());
            Assert.Equal(1000, new FileInfo(target).Length);
            Assert.Empty(_warnings);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public async Task Two_games_trimming_one_folder_at_once_carry_on_quietly_and_a_missing_folder_is_nothing_to_do()
    {
        // 40,000 bytes in all, each file a minute older than the one before, so the order of
        // removal is clear.
        for (var i = 0; i < 400; i++)
        {
            Put(Name(i), 100, TimeSpan.FromMinutes(i));
        }

        // Both tasks may warn at the same time, which a plain list does not allow.
        var warnings = new ConcurrentBag<string>();
        await Task.WhenAll(Task.Run(() => new DiskCache(_folder, warnings.Add).Trim(20_000)), Task.Run(() => new DiskCache(_folder, warnings.Add).Trim(20_000)));
        var missing = Path.Combine(_folder, "never made");
        new DiskCache(missing, warnings.Add).Trim(0);

        // Three quarters of 20,000 bytes is 150 files. Two trims at once may remove more, so only
        // one survivor is required.
        Assert.InRange(Left().Length, 1, 150);
        // The newest file, and so the last that either trim would remove.
        Assert.Contains(Name(0), Left());
        // Trimming must not create the folder it was given.
        Assert.False(Directory.Exists(missing));
        Assert.Empty(warnings);
    }
}
