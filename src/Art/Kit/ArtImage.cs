namespace Quendral.Art.Kit;

/// <summary>A rendered picture: straight (not premultiplied) RGBA, 8 bits a channel, rows top to bottom.</summary>
public sealed class ArtImage(int width, int height, byte[] rgba)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = rgba;
}
