/*
 * Builds interface panels as nested rounded rectangles: typically a shadow, a shaded body, an
 * inset sheet, then trim or corner ornaments. Outer shapes must be painted first, since the inner
 * ones cover their middle. Small helpers supply the scroll rods and corner frets, and the star and
 * question mark come from the effects classes. The methods draw decoration and leave the contents
 * to the caller. Many insets are fixed units, so a target has to be comfortably larger than their
 * sum.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Scenes.Interface;

/// <summary>Paper panels and frames: the scroll, framed panels, the inventory bar and slots, popups, ending frames, covers.</summary>
internal static class Frames
{
    public static void Scroll(SKCanvas canvas, SKRect r)
    {
        // Half the space given to a rod. At height 400 it is 18: the paper starts at 18 and the
        // top rod's area runs from 2 to 36, so the sheet's end lies behind the rod.
        var rod = r.Height * 0.045f;
        var paper = new SKRect(r.Left + r.Width * 0.06f, r.Top + rod, r.Right - r.Width * 0.06f, r.Bottom - rod);
        using var sheet = Shapes.RoundRect(paper, 2);
        Ink.Shadow(canvas, sheet, 3, 4, 4, 0.3f);
        using var shade = Gradients.Vertical(paper, Skin.Paper.Lighten(0.3f), Skin.Paper.Darken(0.04f));
        Ink.Fill(canvas, sheet, shade, Skin.Paper.Darken(0.5f), 2.5f);
        var border = new SKRect(paper.Left + 12, paper.Top + 14, paper.Right - 12, paper.Bottom - 14);
        using var inner = Shapes.RoundRect(border, 2);
        Ink.Stroke(canvas, inner, Skin.Lacquer.WithAlpha(0.6f), 2);
        Corners(canvas, border, Skin.Lacquer.WithAlpha(0.7f));
        // The rods come last to cover the ends of the sheet and make it look rolled around them.
        Rod(canvas, new SKRect(r.Left + 2, r.Top + 2, r.Right - 2, r.Top + rod * 2));
        Rod(canvas, new SKRect(r.Left + 2, r.Bottom - rod * 2, r.Right - 2, r.Bottom - 2));
    }

    private static void Rod(SKCanvas canvas, SKRect r)
    {
        // Measures are taken from the rod's height. At height 50 the bar starts 30 in from the
        // left, while the knob spans 4 to 46 and, painted later, covers the bar's end.
        using var rod = Shapes.RoundRect(new SKRect(r.Left + r.Height * 0.6f, r.Top + r.Height * 0.18f, r.Right - r.Height * 0.6f, r.Bottom - r.Height * 0.18f), r.Height * 0.3f);
        using var shade = Gradients.Vertical(r, Skin.Wood.Lighten(0.3f), Skin.Wood.Darken(0.25f));
        Ink.Fill(canvas, rod, shade, Ink.OutlineFor(Skin.Wood), 2.2f);
        foreach (var x in new[] { r.Left + r.Height * 0.5f, r.Right - r.Height * 0.5f })
        {
            using var knob = Shapes.Ellipse(x, r.MidY, r.Height * 0.42f, r.Height * 0.5f);
            Ink.Fill(canvas, knob, Palette.Of(Skin.Gold), 2.2f);
        }
    }

    /// <summary>Little key-fret corners inside a border.</summary>
    private static void Corners(SKCanvas canvas, SKRect r, SKColor colour)
    {
        var s = Math.Min(r.Width, r.Height) * 0.07f;
        // dx and dy point inwards from their corner, so one shape serves the four corners by
        // mirroring.
        foreach (var (x, y, dx, dy) in new[] { (r.Left, r.Top, 1, 1), (r.Right, r.Top, -1, 1), (r.Left, r.Bottom, 1, -1), (r.Right, r.Bottom, -1, -1) })
        {
            using var fret = new SKPath();
            // Two nested L shapes, 4 and 9 units from the edges. A shorter side of 300 gives s =
            // 21, so the outer arms run from 4 to 21 and the inner from 9 to 14.7.
            fret.MoveTo(x + dx * 4, y + dy * s);
            fret.LineTo(x + dx * 4, y + dy * 4);
            fret.LineTo(x + dx * s, y + dy * 4);
            fret.MoveTo(x + dx * 9, y + dy * s * 0.7f);
            fret.LineTo(x + dx * 9, y + dy * 9);
            fret.LineTo(x + dx * s * 0.7f, y + dy * 9);
            Ink.Stroke(canvas, fret, colour, 2);
        }
    }

    public static void Framed(SKCanvas canvas, SKRect r)
    {
        // The right and bottom margins are larger because the shadow is offset that way and needs
        // the space.
        var outer = new SKRect(r.Left + 3, r.Top + 3, r.Right - 5, r.Bottom - 6);
        using var frame = Shapes.RoundRect(outer, 14);
        Ink.Shadow(canvas, frame, 2, 4, 4, 0.35f);
        using var wood = Gradients.Vertical(outer, Skin.Wood.Lighten(0.2f), Skin.Wood.Darken(0.15f));
        Ink.Fill(canvas, frame, wood, Ink.OutlineFor(Skin.Wood), 2.5f);
        // Width of the visible wooden rim, growing with the panel: a shorter side of 200 gives 16.
        // The gold trim at 0.45 of it, 7.2 in, therefore runs inside the rim and clear of the
        // paper.
        var inset = Math.Min(r.Width, r.Height) * 0.05f + 6;
        var inner = new SKRect(outer.Left + inset, outer.Top + inset, outer.Right - inset, outer.Bottom - inset);
        using var paper = Shapes.RoundRect(inner, 8);
        using var shade = Gradients.Vertical(inner, Skin.Paper.Lighten(0.3f), Skin.Paper);
        Ink.Fill(canvas, paper, shade, Skin.Wood.Darken(0.5f), 2);
        var trim = new SKRect(outer.Left + inset * 0.45f, outer.Top + inset * 0.45f, outer.Right - inset * 0.45f, outer.Bottom - inset * 0.45f);
        using var gold = Shapes.RoundRect(trim, 11);
        Ink.Stroke(canvas, gold, Skin.Gold, 1.6f);
        Corners(canvas, new SKRect(inner.Left + 4, inner.Top + 4, inner.Right - 4, inner.Bottom - 4), Skin.Wood.WithAlpha(0.55f));
    }

    public static void Dimmer(SKCanvas canvas, SKRect r)
    {
        // A colour made from three components is fully opaque, so r ends up solid black.
        using var paint = new SKPaint { Color = new SKColor(0, 0, 0) };
        canvas.DrawRect(r, paint);
    }

    public static void InventoryBar(SKCanvas canvas, SKRect r)
    {
        // The top 12% stays free for the tab that sticks up above the bar.
        var bar = new SKRect(r.Left + 2, r.Top + r.Height * 0.12f, r.Right - 2, r.Bottom - 3);
        using var path = Shapes.RoundRect(bar, 12);
        // The negative offset throws the shadow upwards, over what lies above the bar.
        Ink.Shadow(canvas, path, 0, -2, 4, 0.3f);
        using var wood = Gradients.Vertical(bar, Skin.Wood.Lighten(0.15f), Skin.Wood.Darken(0.2f));
        Ink.Fill(canvas, path, wood, Ink.OutlineFor(Skin.Wood), 2.5f);
        for (var y = bar.Top + 10; y < bar.Bottom - 6; y += 11)
        {
            Ink.Line(canvas, new SKPoint(bar.Left + 14, y), new SKPoint(bar.Right - 14, y), Skin.Wood.Darken(0.18f).WithAlpha(0.5f), 1);
        }

        var trim = new SKRect(bar.Left + 5, bar.Top + 5, bar.Right - 5, bar.Bottom - 5);
        using var gold = Shapes.RoundRect(trim, 9);
        Ink.Stroke(canvas, gold, Skin.Gold.WithAlpha(0.8f), 1.6f);
        // Reaches 8 units into the bar and is painted last, so it covers the trim, which runs 5
        // units in, and looks clasped over the edge.
        using var tab = Shapes.RoundRect(new SKRect(r.MidX - r.Width * 0.12f, r.Top + 2, r.MidX + r.Width * 0.12f, bar.Top + 8), 6);
        Ink.Fill(canvas, tab, Palette.Of(Skin.Lacquer), 2);
    }

    public static void Slot(SKCanvas canvas, SKRect r, bool plus)
    {
        var cell = new SKRect(r.Left + 4, r.Top + 4, r.Right - 4, r.Bottom - 4);
        using var path = Shapes.RoundRect(cell, 10);
        // Dark above and light below, the reverse of the raised panels, which makes the cell look
        // sunken.
        using var shade = Gradients.Vertical(cell, Skin.Paper.Darken(0.12f), Skin.Paper.Lighten(0.2f));
        Ink.Fill(canvas, path, shade, Skin.Wood.Darken(0.45f), 2.5f);
        using var bevel = Shapes.RoundRect(new SKRect(cell.Left + 4, cell.Top + 4, cell.Right - 4, cell.Bottom - 4), 7);
        Ink.Stroke(canvas, bevel, Skin.Wood.WithAlpha(0.45f), 1.5f);
        if (!plus)
        {
            return;
        }

        using var ring = Shapes.Circle(cell.MidX, cell.MidY, cell.Width * 0.3f);
        Ink.Stroke(canvas, ring, Skin.Jade.WithAlpha(0.5f), 2);
        using var cross = new SKPath();
        // Ring and cross both follow the cell's width. At width 80 the arms reach 14.4, or 18.9
        // with half the dark stroke, inside the ring's radius of 24.
        var s = cell.Width * 0.18f;
        cross.MoveTo(cell.MidX - s, cell.MidY);
        cross.LineTo(cell.MidX + s, cell.MidY);
        cross.MoveTo(cell.MidX, cell.MidY - s);
        cross.LineTo(cell.MidX, cell.MidY + s);
        Ink.Stroke(canvas, cross, Skin.Jade.Darken(0.4f), 9);
        Ink.Stroke(canvas, cross, Skin.Jade.Lighten(0.2f), 5.5f);
    }

    public static void ItemFound(SKCanvas canvas, SKRect r)
    {
        var c = new SKPoint(r.MidX, r.MidY);
        var radius = Math.Min(r.Width, r.Height) / 2 - 2;
        using var rays = new SKPath();
        for (var i = 0; i < 12; i++)
        {
            // Twelve wedges start 30 degrees apart. Each is 0.22 radians wide, about 12.6 degrees,
            // so the gaps are wider than the rays.
            var a0 = i * MathF.PI / 6;
            rays.MoveTo(c);
            rays.LineTo(c.X + MathF.Cos(a0) * radius, c.Y + MathF.Sin(a0) * radius);
            rays.LineTo(c.X + MathF.Cos(a0 + 0.22f) * radius, c.Y + MathF.Sin(a0 + 0.22f) * radius);
            rays.Close();
        }

        // Alpha falls to 0 exactly at the ray tips, so the rays dissolve instead of ending in a
        // hard edge.
        using var rayShade = Gradients.Radial(c, radius, new SKColor(255, 236, 150, 230), new SKColor(255, 220, 120, 0));
        using var paint = new SKPaint { IsAntialias = true, Shader = rayShade };
        canvas.DrawPath(rays, paint);
        // A square reaching 0.55 of the radius from the centre; it hides the point where the rays
        // meet and leaves their outer part showing. The paper's fixed inset of 10 needs a radius
        // above about 18.
        var frame = SKRect.Create(c.X - radius * 0.55f, c.Y - radius * 0.55f, radius * 1.1f, radius * 1.1f);
        using var box = Shapes.RoundRect(frame, 16);
        Ink.Shadow(canvas, box, 2, 4, 4, 0.35f);
        using var wood = Gradients.Vertical(frame, Skin.Gold.Lighten(0.3f), Skin.Gold.Darken(0.2f));
        Ink.Fill(canvas, box, wood, Ink.OutlineFor(Skin.Gold), 3);
        var inner = new SKRect(frame.Left + 10, frame.Top + 10, frame.Right - 10, frame.Bottom - 10);
        using var paper = Shapes.RoundRect(inner, 10);
        using var glow = Gradients.Radial(c, inner.Width * 0.7f, SKColors.White, Skin.Paper);
        Ink.Fill(canvas, paper, glow, Skin.Gold.Darken(0.5f), 2);
    }

    public static void QuestionCover(SKCanvas canvas, SKRect r)
    {
        var card = new SKRect(r.Left + 2, r.Top + 2, r.Right - 2, r.Bottom - 2);
        using var path = Shapes.RoundRect(card, 8);
        using var shade = Gradients.Vertical(card, new SKColor(120, 108, 100), new SKColor(84, 74, 70));
        Ink.Fill(canvas, path, shade, Skin.Ink, 2.5f);
        using var pattern = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 18), Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        canvas.Save();
        // Holds the hatching inside the rounded card. Restore lifts the clip before the mark is
        // drawn.
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        // The lines lean right by the card's height as they rise, so they must begin that far to
        // the left or the upper left corner would stay bare. A card of 100 by 50 gets eleven
        // lines, from -50 to 90.
        for (var x = card.Left - card.Height; x < card.Right; x += 14)
        {
            canvas.DrawLine(x, card.Bottom, x + card.Height, card.Top, pattern);
        }

        canvas.Restore();
        var h = card.Height * 0.62f;
        var mark = SKRect.Create(card.MidX - h * 0.32f, card.MidY - h / 2, h * 0.64f, h);
        Effects.Marks.Question(canvas, mark);
    }

    public static void Ending(SKCanvas canvas, SKRect r, bool success)
    {
        // The outcome changes the colours and the ornament on the ribbon; both endings share one
        // layout, so content fits either.
        var accent = success ? Skin.Gold : new SKColor(120, 120, 140);
        var ribbon = success ? Skin.Lacquer : new SKColor(90, 96, 120);
        var body = new SKRect(r.Left + 6, r.Top + r.Height * 0.08f, r.Right - 8, r.Bottom - 8);
        using var frame = Shapes.RoundRect(body, 18);
        Ink.Shadow(canvas, frame, 3, 5, 5, 0.35f);
        using var wood = Gradients.Vertical(body, accent.Lighten(0.3f), accent.Darken(0.2f));
        Ink.Fill(canvas, frame, wood, Ink.OutlineFor(accent), 3);
        // The top inset of 40 leaves a header for the ribbon. At height 400 the body starts at 32,
        // the ribbon spans 22 to 56 and the paper starts at 72, so the ribbon straddles the
        // frame's edge without touching the paper.
        var inner = new SKRect(body.Left + 14, body.Top + 40, body.Right - 14, body.Bottom - 14);
        using var paper = Shapes.RoundRect(inner, 10);
        using var shade = Gradients.Vertical(inner, Skin.Paper.Lighten(0.3f), Skin.Paper);
        Ink.Fill(canvas, paper, shade, accent.Darken(0.5f), 2);
        Corners(canvas, new SKRect(inner.Left + 4, inner.Top + 4, inner.Right - 4, inner.Bottom - 4), accent.Darken(0.3f).WithAlpha(0.6f));
        var band = new SKRect(r.Left + r.Width * 0.16f, r.Top + 22, r.Right - r.Width * 0.16f, r.Top + 22 + r.Height * 0.085f);
        using var tails = new SKPath();
        // The fifth point cuts the swallowtail notch: 12 units inwards and, at MidY + 11, exactly
        // halfway between the tail's top and bottom. The tail starts 10 units inside the band,
        // which is painted over it and hides the join.
        tails.AddPoly([new SKPoint(band.Left - 24, band.Top + 14), new SKPoint(band.Left + 10, band.Top + 14), new SKPoint(band.Left + 10, band.Bottom + 8), new SKPoint(band.Left - 24, band.Bottom + 8), new SKPoint(band.Left - 12, band.MidY + 11)], true);
        tails.AddPoly([new SKPoint(band.Right + 24, band.Top + 14), new SKPoint(band.Right - 10, band.Top + 14), new SKPoint(band.Right - 10, band.Bottom + 8), new SKPoint(band.Right + 24, band.Bottom + 8), new SKPoint(band.Right + 12, band.MidY + 11)], true);
        Ink.Fill(canvas, tails, ribbon.Darken(0.3f), 2.5f);
        using var bandPath = Shapes.RoundRect(band, 6);
        using var bandShade = Gradients.Vertical(band, ribbon.Lighten(0.25f), ribbon);
        Ink.Fill(canvas, bandPath, bandShade, Ink.OutlineFor(ribbon), 2.5f);
        if (success)
        {
            for (var i = -1; i <= 1; i++)
            {
                // The middle star is larger and centred 2 units above the band; its neighbours, 40
                // units to either side, sit 4 below the band's top, forming an arch.
                Effects.Bursts.FivePointStar(canvas, band.MidX + i * 40, band.Top - 2 + Math.Abs(i) * 6, i == 0 ? 16 : 12, Skin.Gold.Lighten(0.2f), Ink.OutlineFor(Skin.Gold), 2);
            }
        }
        else
        {
            using var crack = new SKPath();
            // A zigzag near the right end that stops 4 units short of the band's top and bottom,
            // so it stays within the outline.
            crack.MoveTo(band.Right - 30, band.Top + 4);
            crack.LineTo(band.Right - 38, band.MidY);
            crack.LineTo(band.Right - 28, band.MidY + 4);
            crack.LineTo(band.Right - 36, band.Bottom - 4);
            Ink.Stroke(canvas, crack, ribbon.Darken(0.5f), 2);
        }
    }
}
