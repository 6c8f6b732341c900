/*
 * Holds the fixed table of body positions, one shared immutable Pose per name, that PortraitFamily
 * looks up here. PoseVocabulary writes the same names into its picture names, so renaming a key
 * here means changing its tables too. Hand and foot coordinates use opposite vertical directions,
 * which matters when editing an entry.
 */
using SkiaSharp;

namespace Quendral.Art.Figures;

/// <summary>The poses every figure can take, by picture-name ending.</summary>
internal static class Poses
{
    private static SKPoint P(float x, float y) => new(x, y);

    /// <summary>
    /// Hand y grows downwards from the shoulder, so 0.95 hangs and -0.96 reaches overhead. This
    /// target is about 0.97 arm lengths away, which leaves the elbow almost straight.
    /// </summary>
    private static readonly SKPoint ArmDownL = P(-0.2f, 0.95f);
    private static readonly SKPoint ArmDownR = P(0.2f, 0.95f);
    /// <summary>
    /// Foot y is a height above the ground, so 0 is planted and a positive value raises the foot.
    /// </summary>
    private static readonly SKPoint FootL = P(-0.16f, 0);
    private static readonly SKPoint FootR = P(0.16f, 0);

    /// <summary>
    /// Must stay below the shared points above: static initialisers run in textual order, and a
    /// table built earlier would copy them as (0, 0).
    /// </summary>
    private static readonly Dictionary<string, Pose> All = new(StringComparer.Ordinal)
    {
        ["stand"] = new(ArmDownL, ArmDownR, FootL, FootR, Expression.Neutral) { Carries = true },
        ["back"] = new(ArmDownL, ArmDownR, FootL, FootR, Expression.Neutral) { Back = true, Carries = true },
        ["fallen"] = new(P(-0.5f, -0.75f), P(0.55f, -0.7f), P(-0.3f, 0), P(0.26f, 0), Expression.Dizzy) { Lying = true },
        ["embarrassed"] = new(ArmDownL, P(0.05f, -0.72f), FootL, FootR, Expression.Embarrassed) { Carries = true },
        ["startled"] = new(P(-0.65f, -0.7f), P(0.65f, -0.7f), P(-0.3f, 0.05f), P(0.3f, 0.22f), Expression.Startled) { Lift = 0.22f },
        ["angry"] = new(P(0.02f, 0.72f), P(-0.02f, 0.72f), P(-0.26f, 0), P(0.26f, 0), Expression.Angry),
        ["crying"] = new(P(0.05f, -0.42f), P(-0.05f, -0.42f), FootL, FootR, Expression.Crying),
        ["smile"] = new(ArmDownL, P(0.42f, -0.82f), FootL, FootR, Expression.Smile) { Carries = true },
        ["run"] = new(P(-0.55f, 0.55f), P(0.6f, 0.1f), P(-0.42f, 0.12f), P(0.42f, 0.3f), Expression.Determined) { Lean = 9, Mark = PoseMark.Speed, Carries = true },
        ["throw"] = new(P(-0.55f, 0.45f), P(0.55f, -0.75f), P(-0.3f, 0), P(0.34f, 0), Expression.Determined) { Lean = 7, Mark = PoseMark.Swing, Carries = true },
        ["holdup"] = new(P(-0.15f, -0.96f), P(0.15f, -0.96f), P(-0.2f, 0), P(0.2f, 0), Expression.Smile) { Held = HeldPlace.AboveHead },
        ["point"] = new(ArmDownL, P(1.1f, -0.12f), FootL, P(0.24f, 0), Expression.Determined) { Carries = true, Pointing = true },
        ["grab"] = new(P(0.95f, 0.25f), P(1.05f, 0.05f), P(-0.3f, 0), P(0.32f, 0), Expression.Determined) { Lean = 12, Claws = true },
        ["reach"] = new(P(-0.5f, 0.5f), P(0.55f, -0.9f), P(-0.14f, 0.04f), P(0.2f, 0.06f), Expression.Neutral) { Lean = 5, Carries = true },
        ["kneel"] = new(P(0.3f, 0.5f), P(-0.3f, 0.5f), FootL, FootR, Expression.Neutral) { Drop = 0.5f, Kneels = true, Held = HeldPlace.Chest },
        ["hide"] = new(P(0.2f, -0.36f), P(-0.2f, -0.36f), P(-0.3f, 0), P(0.3f, 0), Expression.Scared) { Drop = 0.55f },
        ["hug"] = new(P(-0.62f, -0.5f), P(0.62f, -0.5f), FootL, FootR, Expression.Smile) { Mark = PoseMark.Heart, Held = HeldPlace.Chest },
    };

    public static IEnumerable<string> Names => All.Keys;

    /// <summary>
    /// Gives null for an unknown name, and the match is case-sensitive, so callers need a fallback
    /// as in PortraitFamily.
    /// </summary>
    public static Pose? For(string pose) => All.GetValueOrDefault(pose);
}
