namespace Engine.Graphics;

/// <summary>A picture uploaded to the graphics device. <see cref="Native"/> is the device's own handle.</summary>
public sealed class Texture(string name, int width, int height, object? native)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public object? Native { get; } = native;
}
