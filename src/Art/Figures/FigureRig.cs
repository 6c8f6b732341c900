/*
 * Turns a look and a pose into pixel sizes and joint positions, all settled in the constructor and
 * read-only afterwards. Y grows downward, so the body is stacked up from the ground: hips from leg
 * length, shoulders from hips, head from shoulders. Hands and feet start as wished-for points,
 * which Reach pulls within limb length while it places the elbow or knee. FigurePainter uses
 * Extents to fit the figure across its box before the painters read the joints.
 */
using SkiaSharp;

namespace Quendral.Art.Figures;

/// <summary>
/// Where the joints of one figure in one pose are, in design pixels (an adult stands in a
/// 130 × 260 box, the child in 100 × 180). Elbows and knees come from two-bone reaching.
/// </summary>
internal sealed class FigureRig
{
    public FigureRig(FigureLook look, Pose pose)
    {
        var child = look.Child;
        BoxWidth = child ? 100 : 130;
        BoxHeight = child ? 180 : 260;
        Ground = BoxHeight - 8;
        // Height stretches only legs and torso, while head, arms and box keep their size. An adult
        // of Height 1.1 gets 85.8 and 72.6, so the head rises 14.4.
        var legLength = (child ? 44 : 78) * look.Height;
        var torso = (child ? 40 : 66) * look.Height;
        HeadRadius = child ? 26 : 29;
        UpperArm = child ? 21 : 32;
        Forearm = child ? 20 : 30;
        HandRadius = child ? 5.5f : 7;
        LimbWidth = (child ? 10 : 13) * (look.BareArms ? 1.3f : 1f);
        LegWidth = (child ? 10 : 13) * Math.Min(look.Width, 1.15f);
        ShoulderHalf = (child ? 16 : 22) * look.Width;
        HipHalf = (child ? 13 : 16) * look.Width;
        Centre = BoxWidth / 2f;

        // Both are fractions of leg length. Lift raises hips and feet together; drop lowers the
        // hips alone, so the knees have to bend.
        var lift = pose.Lift * legLength;
        var drop = pose.Drop * legLength;
        Hip = new SKPoint(Centre, Ground - legLength - lift + drop);
        ShoulderY = Hip.Y - torso;
        Head = new SKPoint(Centre, ShoulderY - HeadRadius + 2);
        ShoulderL = new SKPoint(Centre - ShoulderHalf + 5, ShoulderY + 7);
        ShoulderR = new SKPoint(Centre + ShoulderHalf - 5, ShoulderY + 7);
        var arm = UpperArm + Forearm;
        // Pose hands are offsets from the shoulder in arm lengths, Y down: (0, 1) hangs straight,
        // 62 px for an adult.
        HandL = ShoulderL + Scale(pose.LeftHand, arm);
        HandR = ShoulderR + Scale(pose.RightHand, arm);
        (ElbowL, HandL) = Reach(ShoulderL, HandL, UpperArm, Forearm, outward: -1);
        (ElbowR, HandR) = Reach(ShoulderR, HandR, UpperArm, Forearm, outward: 1);

        HipL = new SKPoint(Centre - HipHalf * 0.55f, Hip.Y);
        HipR = new SKPoint(Centre + HipHalf * 0.55f, Hip.Y);
        var thigh = legLength / 2;
        var groundUnderFeet = Ground - lift;
        // Feet are measured from the centre line, not the hip, and their Y counts upward: 0.5
        // raises the foot by half a leg.
        FootL = new SKPoint(Centre + pose.LeftFoot.X * legLength, groundUnderFeet - pose.LeftFoot.Y * legLength);
        FootR = new SKPoint(Centre + pose.RightFoot.X * legLength, groundUnderFeet - pose.RightFoot.Y * legLength);
        // Kneeling ignores the pose's feet and overwrites the ones set above. Bone lengths are not
        // enforced, so Drop alone decides how long the thighs look.
        if (pose.Kneels)
        {
            // Seen from the front, kneeling thighs run straight down to knees on the floor; the shins hide behind.
            KneeL = new SKPoint(HipL.X - 2, groundUnderFeet - LegWidth * 0.45f);
            KneeR = new SKPoint(HipR.X + 2, groundUnderFeet - LegWidth * 0.45f);
            FootL = new SKPoint(KneeL.X - LegWidth * 0.9f, groundUnderFeet - 2);
            FootR = new SKPoint(KneeR.X + LegWidth * 0.9f, groundUnderFeet - 2);
        }
        else
        {
            (KneeL, FootL) = Reach(HipL, FootL, thigh, thigh, outward: -1);
            (KneeR, FootR) = Reach(HipR, FootR, thigh, thigh, outward: 1);
        }
        Lifted = lift;
        LegLength = legLength;
    }

    public float BoxWidth { get; }
    public float BoxHeight { get; }
    public float Ground { get; }
    public float Centre { get; }
    public float Lifted { get; }
    public float LegLength { get; }
    public float HeadRadius { get; }
    public float UpperArm { get; }
    public float Forearm { get; }
    public float HandRadius { get; }
    public float LimbWidth { get; }
    public float LegWidth { get; }
    public float ShoulderHalf { get; }
    public float HipHalf { get; }
    public float ShoulderY { get; }
    public SKPoint Hip { get; }
    public SKPoint Head { get; }
    public SKPoint ShoulderL { get; }
    public SKPoint ShoulderR { get; }
    public SKPoint ElbowL { get; }
    public SKPoint ElbowR { get; }
    public SKPoint HandL { get; }
    public SKPoint HandR { get; }
    public SKPoint HipL { get; }
    public SKPoint HipR { get; }
    public SKPoint KneeL { get; }
    public SKPoint KneeR { get; }
    public SKPoint FootL { get; }
    public SKPoint FootR { get; }

    /// <summary>The leftmost and rightmost ink of the figure (hands, elbows, feet, shoulders, head and hat).</summary>
    public (float Left, float Right) Extents()
    {
        // The 1.7 leaves room for the straw hat's brim of 1.65 radii. It also keeps the width at
        // 3.4 radii or more, so FitAcross never divides by zero. Lean and a held thing are not
        // counted.
        var left = Math.Min(Head.X - HeadRadius * 1.7f, Centre - ShoulderHalf - LimbWidth);
        var right = Math.Max(Head.X + HeadRadius * 1.7f, Centre + ShoulderHalf + LimbWidth);
        foreach (var (point, pad) in new[] { (HandL, HandRadius * 1.4f), (HandR, HandRadius * 1.4f), (ElbowL, LimbWidth), (ElbowR, LimbWidth), (FootL, LegWidth * 1.1f), (FootR, LegWidth * 1.1f) })
        {
            left = Math.Min(left, point.X - pad);
            right = Math.Max(right, point.X + pad);
        }

        return (left, right);
    }

    private static SKPoint Scale(SKPoint p, float by) => new(p.X * by, p.Y * by);

    /// <summary>Bends the middle joint away from the body side given by <paramref name="outward"/>, clamping the target to reach.</summary>
    private static (SKPoint Joint, SKPoint End) Reach(SKPoint root, SKPoint target, float first, float second, int outward)
    {
        var dx = target.X - root.X;
        var dy = target.Y - root.Y;
        var distance = MathF.Sqrt(dx * dx + dy * dy);
        var reach = first + second;
        // Keeps d where the two bones can form a triangle, 3 to 61.99 for an adult arm. Math.Clamp
        // throws if the bounds cross, so a leg must be at least about 1.01 px long.
        var d = Math.Clamp(distance, Math.Abs(first - second) + 1f, reach - 0.01f);
        var ux = distance > 0.001f ? dx / distance : 0;
        var uy = distance > 0.001f ? dy / distance : 1;
        var end = new SKPoint(root.X + ux * d, root.Y + uy * d);
        // By the law of cosines, the joint lies this far along the line from root to end and side
        // away from it. Two thighs of 39 with d = 60 give 30 and 24.9.
        var along = (first * first + d * d - second * second) / (2 * d);
        var side = MathF.Sqrt(Math.Max(0, first * first - along * along));
        // Of the two perpendiculars, take the one pointing to the outside of the body.
        var px = -uy;
        var py = ux;
        // A limb pointing straight down starts with px = -1, which outward 1 flips to the right. A
        // level limb has no outer side, so its joint is made to sag downward.
        if (px * outward < 0 || (Math.Abs(px) < 0.01f && py < 0))
        {
            px = -px;
            py = -py;
        }

        return (new SKPoint(root.X + ux * along + px * side, root.Y + uy * along + py * side), end);
    }
}
