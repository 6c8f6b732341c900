/*
 * Paints the clothing details of one torso style over a body that is already filled, working from
 * the rig's centre line, shoulder height and hip height. Paint picks the style and draws back to
 * front, so the order of calls within a case decides what covers what. Robe, tunic, vest and
 * armour finish with the shared Sash band, while suit and hoodie use the sash colour for the tie
 * and the hem. Most front details are left out when the figure is seen from behind.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Figures;

/// <summary>What is drawn on the torso inside its outline: collars, sash, vest, armour scales, suit, hoodie.</summary>
internal static class TorsoDetails
{
    public static void Paint(SKCanvas canvas, FigureRig rig, FigureLook look, bool back, float hemY)
    {
        var c = rig.Centre;
        var top = rig.ShoulderY;
        var hip = rig.Hip.Y;
        // Half-width for bands and panels, taken past the shoulders so that they span the body: a
        // shoulder half of 30 and a belly of 5 give 55. Paint sets no clip itself, so only a clip
        // already on the canvas trims them.
        var wide = rig.ShoulderHalf + look.Belly + 20;
        // Darkening this again by 0.2, as armour and suit do, multiplies the two steps: a channel
        // of 200 becomes 164, then 131.
        var shade = look.Clothes.Darken(0.18f);
        switch (look.Torso)
        {
            case TorsoStyle.Robe or TorsoStyle.Tunic:
                if (!back)
                {
                    // Each collar edge is two strokes, 8.5 wide in the outline colour and then 5.5
                    // in the trim, which leaves a 1.5 border on both sides. Swapping them would
                    // hide the trim.
                    Ink.Line(canvas, new SKPoint(c - 9, top - 2), new SKPoint(c + 6, top + 28), Ink.OutlineFor(look.Trim), 8.5f);
                    Ink.Line(canvas, new SKPoint(c - 9, top - 2), new SKPoint(c + 6, top + 28), look.Trim, 5.5f);
                    // Drawn after the longer edge, so this shorter one lies on top where they meet
                    // at the neck.
                    Ink.Line(canvas, new SKPoint(c + 9, top - 2), new SKPoint(c + 1, top + 14), Ink.OutlineFor(look.Trim), 8.5f);
                    Ink.Line(canvas, new SKPoint(c + 9, top - 2), new SKPoint(c + 1, top + 14), look.Trim, 5.5f);
                }
                else
                {
                    Ink.Line(canvas, new SKPoint(c, top + 4), new SKPoint(c, hemY), shade, 2);
                }

                Sash(canvas, c, hip, wide, look.Sash);
                if (look.Torso == TorsoStyle.Robe)
                {
                    // The stroke is centred 5 above the hem and is 4 wide, so it covers hemY - 7
                    // to hemY - 3 and leaves a strip of cloth below.
                    Ink.Line(canvas, new SKPoint(c - wide, hemY - 5), new SKPoint(c + wide, hemY - 5), look.Trim, 4);
                }

                break;
            case TorsoStyle.Vest:
                if (!back)
                {
                    // The open vest shows bare chest, so the muscle lines derive from the skin
                    // colour, not the clothes.
                    var muscle = look.Skin.Darken(0.25f);
                    using var pecs = new SKPath();
                    pecs.MoveTo(c - 16, top + 22);
                    pecs.QuadTo(c - 8, top + 28, c, top + 22);
                    pecs.QuadTo(c + 8, top + 28, c + 16, top + 22);
                    Ink.Stroke(canvas, pecs, muscle, 2);
                    for (var i = 0; i < 3; i++)
                    {
                        Ink.Line(canvas, new SKPoint(c - 6, top + 34 + i * 9), new SKPoint(c + 6, top + 34 + i * 9), muscle, 1.6f);
                    }

                    // Runs to hip - 6, inside the sash's span of hip - 12 to hip - 3, so the sash
                    // drawn later hides its lower end.
                    Ink.Line(canvas, new SKPoint(c, top + 30), new SKPoint(c, hip - 6), muscle, 1.6f);
                    // Mirrors one panel to both sides. The gap widens from 18 at the top to 26 at
                    // the bottom, and since the panels come after the chest lines they cover the
                    // outer ends, which reach 16 from the centre.
                    foreach (var side in new[] { -1f, 1f })
                    {
                        using var panel = Shapes.Polygon(
                            new SKPoint(c + side * 9, top - 4), new SKPoint(c + side * wide, top - 4),
                            new SKPoint(c + side * wide, hip + 4), new SKPoint(c + side * 13, hip + 4));
                        Ink.Fill(canvas, panel, look.Clothes, 2, Ink.Dark);
                    }
                }
                else
                {
                    using var vest = new SKPath();
                    vest.AddRect(new SKRect(c - wide, top - 4, c + wide, hip + 4));
                    Ink.Flat(canvas, vest, look.Clothes);
                }

                Sash(canvas, c, hip, wide, look.Sash);
                break;
            case TorsoStyle.Armour:
                // Rows are 9 apart and stop before the hem: with top 60 and hemY 150 they lie at
                // 94, 103 and so on to 148, seven in all. A hem at or above top + 34 gives none.
                for (var row = 0; top + 34 + row * 9 < hemY; row++)
                {
                    var y = top + 34 + row * 9;
                    // Odd rows start 6 further right, half the spacing of 12, so each scale hangs
                    // below the joint of two in the row above.
                    for (var x = c - wide + (row % 2) * 6; x < c + wide; x += 12)
                    {
                        using var scale = new SKPath();
                        scale.MoveTo(x - 6, y);
                        scale.QuadTo(x, y + 8, x + 6, y);
                        Ink.Stroke(canvas, scale, shade.Darken(0.2f), 1.4f);
                    }
                }

                if (!back)
                {
                    // The mirror ends at top + 30, above the first row of scales at top + 34, so
                    // the two don't overlap.
                    using var mirror = Shapes.Circle(c, top + 20, 10);
                    Ink.Fill(canvas, mirror, new SKColor(226, 232, 240), 2);
                    using var glint = Shapes.Ellipse(c - 3, top + 17, 3, 2);
                    Ink.Flat(canvas, glint, SKColors.White);
                }

                Sash(canvas, c, hip, wide, look.Sash);
                break;
            case TorsoStyle.Suit:
                if (!back)
                {
                    using var shirt = Shapes.Polygon(new SKPoint(c - 10, top - 2), new SKPoint(c + 10, top - 2), new SKPoint(c, top + 34));
                    Ink.Fill(canvas, shirt, look.Trim, 1.5f);
                    using var tie = Shapes.Polygon(new SKPoint(c - 3, top + 2), new SKPoint(c + 3, top + 2), new SKPoint(c + 4, top + 26), new SKPoint(c, top + 31), new SKPoint(c - 4, top + 26));
                    Ink.Fill(canvas, tie, look.Sash, 1.5f);
                    // The lapel lines run just outside the shirt's slanted edges and meet near its
                    // tip, so they are drawn after shirt and tie.
                    Ink.Line(canvas, new SKPoint(c - 12, top), new SKPoint(c - 2, top + 36), shade.Darken(0.2f), 2);
                    Ink.Line(canvas, new SKPoint(c + 12, top), new SKPoint(c + 2, top + 36), shade.Darken(0.2f), 2);
                    foreach (var y in new[] { top + 44, top + 56 })
                    {
                        using var button = Shapes.Circle(c + 1, y, 2);
                        Ink.Flat(canvas, button, Ink.Dark);
                    }
                }

                break;
            case TorsoStyle.Hoodie:
                if (!back)
                {
                    using var pocket = Shapes.RoundRect(new SKRect(c - 15, hip - 22, c + 15, hip - 4), 6);
                    Ink.Fill(canvas, pocket, look.Clothes.Darken(0.08f), 2, Ink.OutlineFor(look.Clothes));
                    Ink.Line(canvas, new SKPoint(c - 5, top + 2), new SKPoint(c - 6, top + 22), look.Trim, 2);
                    Ink.Line(canvas, new SKPoint(c + 5, top + 2), new SKPoint(c + 6, top + 22), look.Trim, 2);
                }

                // Outside the front-only block because the hem band goes all the way round.
                Ink.Line(canvas, new SKPoint(c - wide, hemY - 4), new SKPoint(c + wide, hemY - 4), look.Sash, 5);
                break;
        }
    }

    private static void Sash(SKCanvas canvas, float c, float hip, float wide, SKColor colour)
    {
        using var band = new SKPath();
        // The band lies wholly above the hip line and is 9 high. Only its long edges are outlined,
        // since its ends reach out to the full width.
        band.AddRect(new SKRect(c - wide, hip - 12, c + wide, hip - 3));
        Ink.Flat(canvas, band, colour);
        Ink.Line(canvas, new SKPoint(c - wide, hip - 12), new SKPoint(c + wide, hip - 12), Ink.OutlineFor(colour), 1.5f);
        Ink.Line(canvas, new SKPoint(c - wide, hip - 3), new SKPoint(c + wide, hip - 3), Ink.OutlineFor(colour), 1.5f);
    }
}
