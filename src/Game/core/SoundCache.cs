/*
 * Supplies the game's sound bank, from the disk cache when it can and by synthesis otherwise. Load
 * reads the description text, builds a key from it and looks for an entry; a missing or
 * undecodable one leads to synthesis and a write under that same key. Encode and Decode are two
 * halves of one unversioned binary layout, so a change to the order or type of a field must be
 * made in both.
 */
using System.Runtime.InteropServices;
using Engine.Audio;
using Engine.Storage;
using Quendral.Sound;

namespace Quendral.Core;

/// <summary>
/// The synthesised sounds kept in the disk cache, keyed by the text of the descriptions and the
/// synthesiser's code; the warnings the synthesis gave are kept with them and given again.
/// </summary>
public static class SoundCache
{
    public static SoundBank Load(string soundsFolder, DiskCache cache, Action<string> warn)
    {
        string text;
        try
        {
            text = File.ReadAllText(Path.Combine(soundsFolder, SoundBank.FileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without the text there is no key, so the cache is neither read nor written here.
            return SoundBank.Load(soundsFolder, warn);
        }

        var key = DiskCache.Key("sounds", GameCache.CodeVersion(typeof(SoundBank)), text);
        if (cache.TryRead(key, out var kept, out var length) && Decode(kept, length) is { } cached)
        {
            cached.Warnings.ForEach(warn);
            return cached.Bank;
        }

        // Collected first, because the same list goes both to the caller and into the entry.
        var warnings = new List<string>();
        var bank = SoundBank.FromYaml(text, warnings.Add);
        warnings.ForEach(warn);
        cache.Write(key, Encode(bank, warnings));
        return bank;
    }

    private static byte[] Encode(SoundBank bank, List<string> warnings)
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes it and closes the stream; ToArray still works on a closed
        // MemoryStream.
        using (var writer = new BinaryWriter(stream))
        {
            writer.Write(warnings.Count);
            warnings.ForEach(writer.Write);
            writer.Write(bank.Names.Count);
            foreach (var name in bank.Names)
            {
                var clip = bank.Get(name)!;
                writer.Write(name);
                writer.Write(clip.SampleRate);
                // Counted in samples, not bytes: 3 samples store the number 3, then 6 bytes.
                writer.Write(clip.Samples.Length);
                writer.Write(MemoryMarshal.AsBytes(clip.Samples.AsSpan()));
            }
        }

        return stream.ToArray();
    }

    private static (SoundBank Bank, List<string> Warnings)? Decode(byte[] data, int length)
    {
        try
        {
            // Reading stops at length, so a truncated entry raises EndOfStreamException instead of
            // running on into the rest of the array.
            using var reader = new BinaryReader(new MemoryStream(data, 0, length));
            var warnings = new List<string>();
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                warnings.Add(reader.ReadString());
            }

            var clips = new List<AudioClip>();
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                var name = reader.ReadString();
                var rate = reader.ReadInt32();
                var samples = new short[reader.ReadInt32()];
                reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
                clips.Add(new AudioClip(name, samples, rate));
            }

            return (SoundBank.Of(clips), warnings);
        }
        catch (Exception e) when (e is EndOfStreamException or IOException or ArgumentException or OutOfMemoryException)
        {
            // Null counts as a miss in Load.
            return null;
        }
    }
}
