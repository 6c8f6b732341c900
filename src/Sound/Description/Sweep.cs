namespace Quendral.Sound.Description;

/// <summary>A value that moves from <see cref="From"/> to <see cref="To"/> over a span, evenly in ratio (as the ear hears pitch).</summary>
public readonly record struct Sweep(double From, double To)
{
    public static Sweep Constant(double value) => new(value, value);

    public bool IsConstant => From == To;

    /// <param name="progress">0 at the start of the span, 1 at its end; held beyond.</param>
    public double At(double progress) =>
        IsConstant ? From : From * Math.Pow(To / From, Math.Clamp(progress, 0, 1));
}
