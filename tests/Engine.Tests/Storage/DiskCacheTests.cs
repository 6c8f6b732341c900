using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class DiskCacheTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("disk-cache-").FullName;
    private readonly List<string> _warnings = [];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    public static TheoryData<string> Damages => new() { "flipped payload", "flipped checksum", "cut short", "emptied", "grown" };

    private static void Damage(string path, string how)
    {
        var bytes = File.ReadAllBytes(path);
        switch (how)
        {
            case "flipped payload":
                bytes[3] ^= 0x10;
                break;
            case "flipped checksum":
                bytes[^20] ^= 0x01;
                break;
            case "cut short":
                bytes = bytes[..^5];
                break;
            case "emptied":
                bytes = [];
                break;
            case "grown":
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
        Assert.Equal(payload, data[..length]);
        Assert.NotEqual(key, DiskCache.Key("picture", "b", "a"));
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
        Assert.False(cache.TryRead(key, out _, out _));
        Assert.Single(_warnings);

        cache.Write(key, [4, 4]);
        Assert.True(cache.TryRead(key, out var data, out var length));
        Assert.Equal([4, 4], data[..length]);
    }

    [Fact]
    public void A_cache_that_cannot_be_written_warns_once_and_keeps_missing()
    {
        var blocked = Path.Combine(_folder, "file");
        File.WriteAllText(blocked, "");
        var cache = new DiskCache(Path.Combine(blocked, "cache"), _warnings.Add);

        cache.Write(DiskCache.Key("a"), [1]);
        cache.Write(DiskCache.Key("b"), [2]);

        Assert.False(cache.TryRead(DiskCache.Key("a"), out _, out _));
        Assert.Single(_warnings);
    }
}
