using SkiaSharp;

namespace Quendral.Art.Figures;

/// <summary>
/// A body position. Hands are targets from each shoulder in arm lengths, feet are offsets
/// from the hip centre in leg lengths (x) and heights above the ground (y); the rig bends
/// elbows and knees to reach them, so one pose fits every build.
/// </summary>
internal sealed record Pose(SKPoint LeftHand, SKPoint RightHand, SKPoint LeftFoot, SKPoint RightFoot, Expression Expression)
{
    /// <summary>Degrees the upper body tips towards the facing side.</summary>
    public float Lean { get; init; }

    /// <summary>How far the hips sink (crouch, kneel), in leg lengths.</summary>
    public float Drop { get; init; }

    /// <summary>How far the whole body is off the ground (a jump), in leg lengths.</summary>
    public float Lift { get; init; }

    public bool Back { get; init; }

    /// <summary>Both knees on the floor; the hips sink to thigh height whatever <see cref="Drop"/> says.</summary>
    public bool Kneels { get; init; }
    public bool Lying { get; init; }

    /// <summary>Whether the left hand still holds the figure's staff or weapon.</summary>
    public bool Carries { get; init; }

    public HeldPlace Held { get; init; } = HeldPlace.RightHand;
    public PoseMark Mark { get; init; }
    public bool Claws { get; init; }
    public bool Pointing { get; init; }
}

internal enum HeldPlace { RightHand, AboveHead, Chest }

/// <summary>A mark the body's motion adds: speed lines, a swing arc, a heart.</summary>
internal enum PoseMark { None, Speed, Swing, Heart }
