using Raylib_cs;

namespace Engine.Raylib.Graphics;

/// <summary>A font ready to draw; <see cref="Spacing"/> is the gap between glyphs per pixel of size.</summary>
internal sealed class FontFace(Font font, float spacing, bool ownsGlyphs)
{
    public Font Font { get; } = font;
    public float Spacing { get; } = spacing;

    /// <summary>False for the copy of Raylib's default font, whose glyph tables Raylib frees itself.</summary>
    public bool OwnsGlyphs { get; } = ownsGlyphs;
}
