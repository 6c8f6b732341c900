using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Graphics;

/// <summary>A font ready to draw: a face of our own whose glyphs come as texts need them, or Raylib's built-in font.</summary>
internal sealed class FontFace
{
    private const float BuiltInSpacing = 0.1f;

    private readonly GlyphAtlas? _atlas;
    private readonly Font _builtIn;

    public FontFace(GlyphAtlas atlas) => _atlas = atlas;

    public FontFace(Font builtIn) => _builtIn = builtIn;

    /// <summary>The gap between glyphs per pixel of size.</summary>
    public float Spacing => _atlas is null ? BuiltInSpacing : 0f;

    /// <summary>The font with every glyph of <paramref name="text"/> it has ready on its texture.</summary>
    public Font Prepare(string text) => _atlas?.Prepare(text) ?? _builtIn;

    /// <summary>Frees the atlas, or the texture of the built-in font's copy (Raylib frees its glyph tables itself).</summary>
    public void Unload()
    {
        if (_atlas is null)
            Rl.UnloadTexture(_builtIn.Texture);
        else
            _atlas.Dispose();
    }
}
