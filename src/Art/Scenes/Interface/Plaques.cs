/*
 * Paints the wide buttons, tabs and ribbon by laying gradient-filled outlines over each other,
 * darkest and rearmost first. Button computes a body rectangle from its state and uses PlaquePath
 * three times, for the shadow, the rim and the inset face, so their ends match. Tab and Ribbon
 * build their own outlines, and Ribbon passes its band to Title.Lettering for the word. Colours
 * come from Skin, whose Ink is a colour, while the bare Ink is the drawing helper.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Interface;

/// <summary>The wide jade-on-wood plaque buttons, the gallery tabs and the "NEW" ribbon.</summary>
internal static class Plaques
{
    public static void Button(SKCanvas canvas, SKRect r, string state)
    {
        // The match is exact, so a state other than these two gives the normal look.
        var pressed = state == "pressed";
        var disabled = state == "disabled";
        var face = disabled ? new SKColor(170, 170, 164) : pressed ? Skin.Jade.Darken(0.15f) : Skin.Jade;
        var rim = disabled ? new SKColor(130, 124, 118) : Skin.Wood;
        var drop = pressed ? 1f : 5f;
        // Pressing moves the body down by 4 without changing its height, while the shadow's lower
        // edge stays put. For a rectangle 60 high, the body spans 3 to 54 normally and 7 to 58
        // when pressed, and the shadow ends at 59 both times.
        var body = new SKRect(r.Left + 4, r.Top + 3 + (pressed ? 4 : 0), r.Right - 4, r.Bottom - drop - 1);
        using var shadowPath = PlaquePath(new SKRect(body.Left, body.Top + drop, body.Right, body.Bottom + drop));
        Ink.Fill(canvas, shadowPath, rim.Darken(0.35f), 2.5f);
        using var outer = PlaquePath(body);
        using var rimShade = Gradients.Vertical(body, rim.Lighten(0.2f), rim.Darken(0.1f));
        Ink.Fill(canvas, outer, rimShade, Ink.OutlineFor(rim), 2.5f);
        var inner = new SKRect(body.Left + 7, body.Top + 6, body.Right - 7, body.Bottom - 6);
        using var innerPath = PlaquePath(inner);
        using var faceShade = Gradients.Vertical(inner, face.Lighten(pressed ? 0.1f : 0.3f), face.Darken(0.1f));
        Ink.Fill(canvas, innerPath, faceShade, face.Darken(0.45f), 1.8f);
        // The highlight starts half a face height in from each side, which keeps it clear of the
        // curved ends and the studs.
        using var shine = Shapes.RoundRect(new SKRect(inner.Left + inner.Height * 0.5f, inner.Top + 3, inner.Right - inner.Height * 0.5f, inner.Top + inner.Height * 0.32f), inner.Height * 0.16f);
        Ink.Flat(canvas, shine, new SKColor(255, 255, 255, (byte)(disabled ? 40 : pressed ? 30 : 70)));
        var knob = disabled ? new SKColor(190, 186, 180) : Skin.Gold;
        // Each stud's outer edge is 0.18 of the face height from the end, while the waist cut by
        // PlaquePath goes only about 0.07 deep, so the two don't meet.
        foreach (var x in new[] { inner.Left + inner.Height * 0.28f, inner.Right - inner.Height * 0.28f })
        {
            using var stud = Shapes.Circle(x, inner.MidY, inner.Height * 0.1f);
            Ink.Fill(canvas, stud, knob, 1.4f);
        }
    }

    /// <summary>A plaque outline: a rounded bar with notched, cloud-like ends.</summary>
    private static SKPath PlaquePath(SKRect r)
    {
        // The notch depends on height alone, so wide and narrow plaques get the same ends. The
        // caller owns the returned path.
        var notch = r.Height * 0.22f;
        var path = new SKPath();
        path.MoveTo(r.Left + notch, r.Top);
        path.LineTo(r.Right - notch, r.Top);
        path.QuadTo(r.Right, r.Top, r.Right, r.Top + notch);
        // The control point lies 0.6 of a notch inside the edge and the curve reaches half of
        // that. At a height of 50 the notch is 11 and the waist is 3.3 deep.
        path.QuadTo(r.Right - notch * 0.6f, r.MidY, r.Right, r.Bottom - notch);
        path.QuadTo(r.Right, r.Bottom, r.Right - notch, r.Bottom);
        path.LineTo(r.Left + notch, r.Bottom);
        path.QuadTo(r.Left, r.Bottom, r.Left, r.Bottom - notch);
        path.QuadTo(r.Left + notch * 0.6f, r.MidY, r.Left, r.Top + notch);
        path.QuadTo(r.Left, r.Top, r.Left + notch, r.Top);
        path.Close();
        return path;
    }

    public static void Tab(SKCanvas canvas, SKRect r, bool selected)
    {
        var colour = selected ? Skin.Lacquer : Skin.Wood.Lighten(0.25f);
        // A selected tab starts 8 higher than the others but shares their bottom edge, so it looks
        // raised.
        var top = r.Top + (selected ? 2 : 10);
        using var tab = new SKPath();
        tab.MoveTo(r.Left + 3, r.Bottom - 2);
        tab.LineTo(r.Left + 3, top + 14);
        tab.QuadTo(r.Left + 3, top, r.Left + 17, top);
        tab.LineTo(r.Right - 17, top);
        tab.QuadTo(r.Right - 3, top, r.Right - 3, top + 14);
        tab.LineTo(r.Right - 3, r.Bottom - 2);
        tab.Close();
        // The gradient starts at the tab's own top, not at the rectangle's, so both heights show
        // the full range of shades.
        using var shade = Gradients.Vertical(new SKRect(r.Left, top, r.Right, r.Bottom), colour.Lighten(0.25f), colour.Darken(0.08f));
        Ink.Fill(canvas, tab, shade, Ink.OutlineFor(colour), 2.5f);
        Ink.Line(canvas, new SKPoint(r.Left + 14, top + 6), new SKPoint(r.Right - 14, top + 6), selected ? Skin.Gold : colour.Lighten(0.4f), 2);
    }

    public static void Ribbon(SKCanvas canvas, SKRect r, SKTypeface face)
    {
        var red = Skin.Lacquer;
        var notch = r.Height * 0.3f;
        // The fifth point cuts the V into the tail's outer end. It stays within the tail only
        // while 0.3 of the height is less than 0.16 of the width.
        using var tails = Shapes.Polygon(new SKPoint(r.Left + 2, r.Top + r.Height * 0.3f), new SKPoint(r.Left + r.Width * 0.16f, r.Top + r.Height * 0.3f),
            new SKPoint(r.Left + r.Width * 0.16f, r.Bottom - 2), new SKPoint(r.Left + 2, r.Bottom - 2), new SKPoint(r.Left + notch, r.Top + r.Height * 0.65f));
        using var tailsRight = Shapes.Polygon(new SKPoint(r.Right - 2, r.Top + r.Height * 0.3f), new SKPoint(r.Right - r.Width * 0.16f, r.Top + r.Height * 0.3f),
            new SKPoint(r.Right - r.Width * 0.16f, r.Bottom - 2), new SKPoint(r.Right - 2, r.Bottom - 2), new SKPoint(r.Right - notch, r.Top + r.Height * 0.65f));
        // Both tails are painted before the band, which starts at 0.1 of the width and so hides
        // their inner ends at 0.16. The band also stops 0.2 of the height short of the bottom,
        // letting the tails hang below it.
        Ink.Fill(canvas, tails, red.Darken(0.25f), 2);
        Ink.Fill(canvas, tailsRight, red.Darken(0.25f), 2);
        var band = new SKRect(r.Left + r.Width * 0.1f, r.Top + 2, r.Right - r.Width * 0.1f, r.Bottom - r.Height * 0.2f);
        using var bandPath = Shapes.RoundRect(band, 3);
        using var shade = Gradients.Vertical(band, red.Lighten(0.2f), red);
        Ink.Fill(canvas, bandPath, shade, Ink.OutlineFor(red), 2.2f);
        Title.Lettering(canvas, face, "NEW", new SKRect(band.Left, band.Top + 2, band.Right, band.Bottom - 1), SKColors.White, Skin.Ink, 2.5f);
    }
}
