/*
 * Maps a tween's linear progress to eased progress by formula; each curve runs from 0 to 1, but
 * OutBack climbs past 1 before settling, and undefined values act as Linear.
 */
namespace Engine.Tweening;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutBack,
    InOutSine,
}

public static class Easing
{
    public static float Apply(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : -1 + (4 - 2 * t) * t,
        Ease.OutBack => 1 + 2.70158f * MathF.Pow(t - 1, 3) + 1.70158f * MathF.Pow(t - 1, 2),
        Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
        _ => t,
    };
}
