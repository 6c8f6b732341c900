using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Engine.Audio;

namespace Engine.Raylib.Audio;

/// <summary>
/// A clip as a WAV file in unmanaged memory. Raylib streams music straight from the buffer it is
/// given, so the bytes must stay put for as long as any stream reads them.
/// </summary>
internal sealed unsafe class WavImage : IDisposable
{
    private const int HeaderSize = 44;

    public WavImage(AudioClip clip)
    {
        var dataSize = clip.Samples.Length * sizeof(short);
        var sampleRate = Math.Max(clip.SampleRate, 1);
        Length = HeaderSize + dataSize;
        Data = (byte*)NativeMemory.Alloc((nuint)Length);
        var file = new Span<byte>(Data, Length);
        "RIFF"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32LittleEndian(file[4..], Length - 8);
        "WAVEfmt "u8.CopyTo(file[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(file[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(file[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(file[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(file[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(file[28..], sampleRate * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(file[32..], sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(file[34..], 16);
        "data"u8.CopyTo(file[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(file[40..], dataSize);
        var samples = MemoryMarshal.AsBytes(clip.Samples.AsSpan());
        if (BitConverter.IsLittleEndian)
            samples.CopyTo(file[HeaderSize..]);
        else
            BinaryPrimitives.ReverseEndianness(clip.Samples, MemoryMarshal.Cast<byte, short>(file[HeaderSize..]));
    }

    public byte* Data { get; private set; }
    public int Length { get; }

    public void Dispose()
    {
        NativeMemory.Free(Data);
        Data = null;
    }
}
