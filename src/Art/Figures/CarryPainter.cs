/*
 * Draws a staff, trident or halberd along a line past the rig's left hand. The two ends are worked
 * out once from head, hand and ground, then the switch paints the shaft first and lays the other
 * pieces over it. Carry.None matches no case, so nothing is drawn.
 */
using Quendral.Art.Kit;
using SkiaSharp;

namespace Quendral.Art.Figures;

/// <summary>The long thing some figures always hold in the left hand: staff, trident, halberd.</summary>
internal static class CarryPainter
{
    public static void Paint(SKCanvas canvas, FigureRig rig, Carry carry)
    {
        var hand = rig.HandL;
        // The height follows the head, not the hand, so a raised or lowered hand slides along the
        // shaft.
        var top = new SKPoint(hand.X - 2, rig.Head.Y - rig.HeadRadius * 1.3f);
        // Takes the higher of the ground and 90 below the hand. With the hand at 100, ground at
        // 170 gives 170, and ground at 230 gives 190.
        var bottom = new SKPoint(hand.X + 1, Math.Min(rig.Ground - rig.Lifted, hand.Y + 90));
        switch (carry)
        {
            case Carry.Staff:
                {
                    Limbs.Paint(canvas, new SKColor(150, 100, 55), 6, bottom, top);
                    using var crook = new SKPath();
                    crook.MoveTo(top);
                    crook.QuadTo(top.X - 2, top.Y - 16, top.X + 12, top.Y - 14);
                    crook.QuadTo(top.X + 18, top.Y - 6, top.X + 10, top.Y);
                    // The 11-wide stroke under the 6-wide one leaves a 2.5 rim on each side.
                    Ink.Stroke(canvas, crook, Ink.OutlineFor(new SKColor(150, 100, 55)), 11);
                    Ink.Stroke(canvas, crook, new SKColor(150, 100, 55), 6);
                    using var gourd = new SKPath();
                    gourd.AddCircle(top.X + 11, top.Y + 14, 6);
                    gourd.AddCircle(top.X + 11, top.Y + 5, 4);
                    // The circles overlap, since their centres are 9 apart and their radii sum to
                    // 10. Simplify merges them so that no line crosses the gourd; if it returns
                    // null, a copy is used, which keeps the two disposals on separate objects.
                    using var whole = gourd.Simplify() ?? new SKPath(gourd);
                    Ink.Fill(canvas, whole, new SKColor(230, 170, 60), 2);
                    break;
                }

            case Carry.Trident:
                {
                    var gold = new SKColor(224, 186, 70);
                    Limbs.Paint(canvas, gold, 5, bottom, top);
                    using var prongs = new SKPath();
                    prongs.MoveTo(top.X - 12, top.Y - 20);
                    prongs.LineTo(top.X - 12, top.Y - 2);
                    prongs.LineTo(top.X + 12, top.Y - 2);
                    prongs.LineTo(top.X + 12, top.Y - 20);
                    // A second MoveTo starts the middle prong as its own contour, 8 units taller
                    // than the outer pair.
                    prongs.MoveTo(top.X, top.Y - 2);
                    prongs.LineTo(top.X, top.Y - 28);
                    Ink.Stroke(canvas, prongs, Ink.OutlineFor(gold), 8);
                    Ink.Stroke(canvas, prongs, gold, 4);
                    break;
                }

            case Carry.Halberd:
                {
                    var shaft = new SKColor(170, 40, 40);
                    // The shaft stops 6 above top, exactly where the base of the spearhead begins.
                    Limbs.Paint(canvas, shaft, 5, bottom, new SKPoint(top.X, top.Y - 6));
                    using var spear = Shapes.Polygon(new SKPoint(top.X - 5, top.Y - 6), new SKPoint(top.X, top.Y - 30), new SKPoint(top.X + 5, top.Y - 6));
                    Ink.Fill(canvas, spear, new SKColor(215, 222, 232), 2);
                    using var blade = new SKPath();
                    blade.MoveTo(top.X + 2, top.Y - 2);
                    blade.QuadTo(top.X + 26, top.Y - 8, top.X + 24, top.Y + 14);
                    blade.QuadTo(top.X + 14, top.Y + 4, top.X + 2, top.Y + 10);
                    blade.Close();
                    Ink.Fill(canvas, blade, new SKColor(215, 222, 232), 2);
                    using var tassel = Shapes.Polygon(new SKPoint(top.X - 2, top.Y + 12), new SKPoint(top.X - 10, top.Y + 28), new SKPoint(top.X + 2, top.Y + 26));
                    Ink.Fill(canvas, tassel, new SKColor(220, 50, 50), 1.5f);
                    break;
                }
        }
    }
}
