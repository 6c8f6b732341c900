using System.Numerics;

namespace Engine.Raylib.Graphics;

/// <summary>A draw transform split into what Raylib's draw calls take; a mirror shows as a negative Y scale.</summary>
internal readonly struct TransformParts
{
    public readonly Vector2 Translation;
    public readonly float RotationDegrees;
    public readonly Vector2 Scale;

    public TransformParts(in Matrix3x2 m)
    {
        Translation = new Vector2(m.M31, m.M32);
        var scaleX = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        if (scaleX == 0f)
        {
            RotationDegrees = 0f;
            Scale = Vector2.Zero;
            return;
        }
        RotationDegrees = MathF.Atan2(m.M12, m.M11) * (180f / MathF.PI);
        Scale = new Vector2(scaleX, (m.M11 * m.M22 - m.M12 * m.M21) / scaleX);
    }
}
