/*
 * Looks up a painter by the picture's look parameter and runs it over the whole canvas area. The
 * lambdas in the table turn the specification's text parameters into the arguments each drawing
 * method expects, so those methods know nothing of specifications.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Interface;

/// <summary>
/// Draws the interface skin (<c>ui/&lt;name&gt;</c>). The <c>look</c> parameter picks the piece;
/// <c>state</c>, <c>glyph</c> and <c>mood</c> vary it. No words are drawn except the logo and "NEW":
/// labels come from the text renderer.
/// </summary>
internal sealed class UiFamily : IPictureFamily
{
    /// <summary>
    /// Keys are case-sensitive. Where a parameter is compared with one word, such as "selected" or
    /// "filled", other values take the opposite branch. The loading cover derives its Random from
    /// the picture's name, not from shared state.
    /// </summary>
    private static readonly Dictionary<string, Action<SKCanvas, SKRect, PictureSpec, KitFonts>> Painters = new(StringComparer.Ordinal)
    {
        ["plaque"] = (c, r, s, _) => Plaques.Button(c, r, s.Get("state", "normal")),
        ["tab"] = (c, r, s, _) => Plaques.Tab(c, r, s.Get("state") == "selected"),
        ["ribbon"] = (c, r, _, f) => Plaques.Ribbon(c, r, f.Bold),
        ["round"] = (c, r, s, _) => Glyphs.RoundButton(c, r, s.Get("glyph")),
        ["page-arrow"] = (c, r, s, _) => Glyphs.PageArrow(c, r, s.Get("glyph") == "left"),
        ["off-mark"] = (c, r, _, _) => Badges.OffMark(c, r),
        ["scroll"] = (c, r, _, _) => Frames.Scroll(c, r),
        ["frame"] = (c, r, _, _) => Frames.Framed(c, r),
        ["dimmer"] = (c, r, _, _) => Frames.Dimmer(c, r),
        ["inventory-bar"] = (c, r, _, _) => Frames.InventoryBar(c, r),
        ["slot"] = (c, r, s, _) => Frames.Slot(c, r, s.Get("glyph") == "plus"),
        ["item-found"] = (c, r, _, _) => Frames.ItemFound(c, r),
        ["question-cover"] = (c, r, _, _) => Frames.QuestionCover(c, r),
        ["ending"] = (c, r, s, _) => Frames.Ending(c, r, s.Get("mood") == "success"),
        ["lock"] = (c, r, _, _) => Badges.Lock(c, r),
        ["seal"] = (c, r, _, _) => Badges.Seal(c, r),
        ["star"] = (c, r, s, _) => Badges.Star(c, r, s.Get("state") == "filled"),
        ["red-point"] = (c, r, _, _) => Badges.RedPoint(c, r),
        ["logo"] = (c, r, _, f) => Title.Logo(c, r, f.Bold),
        ["loading"] = (c, r, s, f) => Title.LoadingCover(c, r, StableRandom.For(s.Name), f.Bold),
    };

    public string Kind => "ui";

    /// <summary>
    /// Reads the table's own keys, so a new entry is listed without further change.
    /// </summary>
    public static IReadOnlyCollection<string> Looks => Painters.Keys;

    public void Draw(SKCanvas canvas, PictureSpec pictureSpec, IPictureSource pictures)
    {
        // An unknown look draws nothing and raises no error.
        if (Painters.TryGetValue(pictureSpec.Get("look"), out var paint))
        {
            // Painters get a rectangle at the origin in picture pixels; their fixed margins are in
            // that unit.
            paint(canvas, new SKRect(0, 0, pictureSpec.Width, pictureSpec.Height), pictureSpec, pictures.Fonts);
        }
    }
}
