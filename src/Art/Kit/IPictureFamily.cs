using SkiaSharp;

namespace Quendral.Art.Kit;

/// <summary>
/// Draws every picture of one kind ("figure", "item", "background" ...). Families are found by
/// reflection, so adding one is adding a class. The canvas is cleared to transparent and sized
/// to the pictureSpec; drawing must depend on the pictureSpec alone (no clocks, no unseeded randomness), so
/// that the same pictureSpec always gives the same pixels. Pictures are rendered in parallel, so a
/// family keeps no mutable state between calls.
/// </summary>
public interface IPictureFamily
{
    string Kind { get; }

    void Draw(SKCanvas canvas, PictureSpec pictureSpec, IPictureSource pictures);
}

/// <summary>Lets a family compose other pictures of the catalogue into its own (a scene of an ending, say).</summary>
public interface IPictureSource
{
    /// <summary>The faces every lettering uses, loaded from the game's own font files.</summary>
    KitFonts Fonts { get; }

    /// <summary>Draws the named picture scaled into <paramref name="dest"/>; an unknown name draws the placeholder.</summary>
    void DrawPicture(SKCanvas canvas, string name, SKRect dest);
}
