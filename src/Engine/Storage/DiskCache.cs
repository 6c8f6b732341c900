using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;

namespace Engine.Storage;

/// <summary>
/// Results that are costly to make, kept between runs: one file an entry, named by a hash of
/// everything that produced it, so a change to any of that simply misses. An entry ends in a
/// checksum of its bytes: a damaged one is warned about, removed and reported as a miss, for the
/// caller to make again. Entries are written through a temporary file, so a crash leaves no half
/// entry under a real name. A disk that cannot be written only costs the saving.
/// </summary>
public sealed class DiskCache(string folder, Action<string> warn)
{
    // Trailer: checksum (16 bytes), payload length (8), magic (4). The payload stays at the front of the array.
    // The hash guards against damage and stale keys, not against an attacker, who could write the
    // folder anyway; a cryptographic one cost a library load and 5 MB at every start.
    private const int ChecksumBytes = 16;
    private const int TrailerBytes = ChecksumBytes + 8 + 4;
    private const uint Magic = 0x32435144;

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
