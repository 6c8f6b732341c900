using System.Buffers.Binary;
using System.IO.Enumeration;
using System.IO.Hashing;
using System.Text;
using System.Text.RegularExpressions;

namespace Engine.Storage;

/// <summary>
/// Results that are costly to make, kept between runs: one file an entry, named by a hash of
/// everything that produced it, so a change to any of that simply misses. An entry ends in a
/// checksum of its bytes: a damaged one is warned about, removed and reported as a miss, for the
/// caller to make again. Entries are written through a temporary file, so a crash leaves no half
/// entry under a real name. A disk that cannot be written only costs the saving. Every new build
/// misses every entry of the last, so <see cref="Trim"/> drops the least recently used.
/// </summary>
public sealed partial class DiskCache(string folder, Action<string> warn)
{
    // Trailer: checksum (16 bytes), payload length (8), magic (4). The payload stays at the front of the array.
    // The hash guards against damage and stale keys, not against an attacker, who could write the
    // folder anyway; a cryptographic one cost a library load and 5 MB at every start.
    private const int ChecksumBytes = 16;
    private const int TrailerBytes = ChecksumBytes + 8 + 4;
    private const uint Magic = 0x32435144;

    // A temporary file this old was left by a crash: a live write takes well under a second.
    private static readonly TimeSpan TemporaryLifetime = TimeSpan.FromMinutes(10);

    // The entries this process has read: each gets its time set once, the time trimming goes by.
    private readonly HashSet<string> _used = new(StringComparer.Ordinal);
    private readonly Lock _usedLock = new();
    private int _writeWarned;

    public string Folder { get; } = folder;

    /// <summary>The key of an entry made from these parts (their order matters).</summary>
    public static string Key(params ReadOnlySpan<string> parts)
    {
        var text = new StringBuilder();
        foreach (var part in parts)
        {
            text.Append(part.Length).Append(':').Append(part).Append('\n');
        }

        return Convert.ToHexStringLower(XxHash128.Hash(Encoding.UTF8.GetBytes(text.ToString())));
    }

    /// <summary>The entry's payload as <c>data[0..length)</c>, or false when there is none or it was damaged.</summary>
    public bool TryRead(string key, out byte[] data, out int length)
    {
        data = [];
        length = 0;
        var path = PathOf(key);
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Missing is the usual case; an unreadable file is made again the same way.
            return false;
        }

        if (!Intact(file, out length))
        {
            warn($"cache entry '{path}' is damaged; making it again");
            TryDelete(path);
            return false;
        }

        data = file;
        MarkUsed(path);
        return true;
    }

    public void Write(string key, ReadOnlySpan<byte> payload)
    {
        var path = PathOf(key);
        var temporary = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            Span<byte> trailer = stackalloc byte[TrailerBytes];
            XxHash128.Hash(payload, trailer[..ChecksumBytes]);
            BinaryPrimitives.WriteInt64LittleEndian(trailer[ChecksumBytes..], payload.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(trailer[(ChecksumBytes + 8)..], Magic);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(payload);
                stream.Write(trailer);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            if (Interlocked.Exchange(ref _writeWarned, 1) == 0)
            {
                warn($"cannot write to the cache folder '{Folder}' ({e.Message}); start-up stays slow");
            }
        }
    }

    /// <summary>
    /// Keeps the folder within <paramref name="maxBytes"/>: once its entries together pass that, the
    /// least recently used go until they fill at most three quarters of it, so the next few starts
    /// find nothing to do; temporary files a crash left go too. Other game processes may read, write
    /// or trim the folder meanwhile. Only this cache's own file names are removed, links never, and
    /// whatever cannot be removed is left, with one warning.
    /// </summary>
    public void Trim(long maxBytes)
    {
        List<CacheFile> files;
        try
        {
            files = [.. new FileSystemEnumerable<CacheFile>(Folder, Describe) { ShouldIncludePredicate = IsOwnFile }];
        }
        catch (DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn($"cannot look through the cache folder '{Folder}' ({e.Message}); it is not trimmed");
            return;
        }

        string? problem = null;
        var staleBefore = DateTime.UtcNow - TemporaryLifetime;
        var entries = new List<CacheFile>(files.Count);
        long total = 0;
        foreach (var file in files)
        {
            if (!file.Temporary)
            {
                entries.Add(file);
                total += file.Length;
            }
            else if (file.Written < staleBefore)
            {
                TryRemove(file, ref problem);
            }
        }

        if (total > maxBytes)
        {
            entries.Sort((a, b) => a.Written != b.Written ? a.Written.CompareTo(b.Written) : string.CompareOrdinal(a.Name, b.Name));
            var lowMark = maxBytes / 4 * 3;
            foreach (var entry in entries)
            {
                if (total <= lowMark)
                {
                    break;
                }

                if (TryRemove(entry, ref problem))
                {
                    total -= entry.Length;
                }
            }
        }

        if (problem is not null)
        {
            warn($"could not trim everything in the cache folder '{Folder}' ({problem})");
        }
    }

    private readonly record struct CacheFile(string Name, long Length, DateTime Written, bool Temporary);

    private static CacheFile Describe(ref FileSystemEntry file) =>
        new(file.FileName.ToString(), file.Length, file.LastWriteTimeUtc.UtcDateTime, !EntryName().IsMatch(file.FileName));

    private static bool IsOwnFile(ref FileSystemEntry file) =>
        (EntryName().IsMatch(file.FileName) || TemporaryName().IsMatch(file.FileName))
        && !file.IsDirectory
        && (file.Attributes & FileAttributes.ReparsePoint) == 0;

    [GeneratedRegex(@"^[0-9a-f]{32}\.bin\z")]
    private static partial Regex EntryName();

    // As Write names them: the entry's name, the process and the thread.
    [GeneratedRegex(@"^[0-9a-f]{32}\.bin\.[0-9]+\.[0-9]+\.tmp\z")]
    private static partial Regex TemporaryName();

    /// <summary>True when the file is gone. Its time is looked at again first: another process may have used it since it was listed.</summary>
    private bool TryRemove(CacheFile file, ref string? problem)
    {
        var path = Path.Combine(Folder, file.Name);
        try
        {
            var now = new FileInfo(path);
            if (!now.Exists)
            {
                return true;
            }

            if (now.LastWriteTimeUtc != file.Written)
            {
                return false;
            }

            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem ??= e.Message;
            return false;
        }
    }

    private void MarkUsed(string path)
    {
        lock (_usedLock)
        {
            if (!_used.Add(path))
            {
                return;
            }
        }

        try
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The entry only looks older than it is.
        }
    }

    private static bool Intact(byte[] file, out int length)
    {
        length = file.Length - TrailerBytes;
        if (length < 0)
        {
            return false;
        }

        var trailer = file.AsSpan(length);
        if (BinaryPrimitives.ReadUInt32LittleEndian(trailer[(ChecksumBytes + 8)..]) != Magic
            || BinaryPrimitives.ReadInt64LittleEndian(trailer[ChecksumBytes..]) != length)
        {
            return false;
        }

        Span<byte> checksum = stackalloc byte[ChecksumBytes];
        XxHash128.Hash(file.AsSpan(0, length), checksum);
        return checksum.SequenceEqual(trailer[..ChecksumBytes]);
    }

    private string PathOf(string key) => Path.Combine(Folder, key + ".bin");

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next write to replace.
        }
    }
}
