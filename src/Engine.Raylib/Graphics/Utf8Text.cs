using System.Text;

namespace Engine.Raylib.Graphics;

/// <summary>Encodes strings into one reused NUL-terminated buffer for Raylib's text calls.</summary>
internal sealed class Utf8Text
{
    private byte[] _buffer = new byte[256];

    /// <summary>The buffer holding <paramref name="text"/>; valid until the next call.</summary>
    public byte[] Encode(string text)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (needed > _buffer.Length)
            _buffer = new byte[Math.Max(needed, _buffer.Length * 2)];
        var length = Encoding.UTF8.GetBytes(text, _buffer);
        _buffer[length] = 0;
        return _buffer;
    }
}
