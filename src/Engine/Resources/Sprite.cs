using System.Numerics;
using Engine.Graphics;

namespace Engine.Resources;

/// <summary>
/// A named picture and its natural size in reference pixels. Its texture is made the first time
/// it is asked for (the first time the picture is drawn), so pictures of panels nobody opens
/// cost nothing; without a device (headless) there is never a texture.
/// </summary>
public sealed class Sprite(string name, Vector2 nativeSize, Func<Sprite, Texture?>? load)
{
    private Func<Sprite, Texture?>? _load = load;
    private Texture? _texture;

    public string Name { get; } = name;

    public Vector2 NativeSize { get; } = nativeSize;

    /// <summary>True while the texture is still to be made (it will be on the first draw).</summary>
    public bool TexturePending => _load is not null;

    public Texture? Texture
    {
        get
        {
            if (_load is not null)
            {
                var load = _load;
                _load = null;
                _texture = load(this);
            }

            return _texture;
        }
    }
}
