using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Things;

/// <summary>
/// Draws one kind of thing by looking up the entry's <c>thing</c> parameter (by default the
/// part of the name after the "/") and fitting that drawing's box, centred, into the picture.
/// An unknown thing draws the placeholder so the gap is seen on the contact sheet.
/// </summary>
internal abstract class ThingFamily(string kind, IReadOnlyDictionary<string, Drawing> drawings) : IPictureFamily
{
    public string Kind => kind;

    public IReadOnlyDictionary<string, Drawing> Drawings => drawings;

    public void Draw(SKCanvas canvas, PictureSpec pictureSpec, IPictureSource pictures)
    {
        var thing = pictureSpec.Get("thing", pictureSpec.Name[(pictureSpec.Name.IndexOf('/') + 1)..]);
        if (!drawings.TryGetValue(thing, out var drawing))
        {
            Placeholder.Draw(canvas, new SKRect(0, 0, pictureSpec.Width, pictureSpec.Height));
            return;
        }

        var scale = Math.Min(pictureSpec.Width / drawing.Width, pictureSpec.Height / drawing.Height);
        canvas.Save();
        canvas.Translate((pictureSpec.Width - drawing.Width * scale) / 2, (pictureSpec.Height - drawing.Height * scale) / 2);
        canvas.Scale(scale);
        drawing.Paint(new Pen(canvas, scale, pictureSpec, pictures.Fonts));
        canvas.Restore();
    }

    protected static IReadOnlyDictionary<string, Drawing> Join(params IEnumerable<(string Name, Drawing Drawing)>[] groups) =>
        groups.SelectMany(g => g).ToDictionary(e => e.Name, e => e.Drawing, StringComparer.Ordinal);
}
