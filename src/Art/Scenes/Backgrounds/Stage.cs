namespace Quendral.Art.Scenes.Backgrounds;

/// <summary>
/// The canvas a backdrop is painted on, with the bands every backdrop respects: the floor line
/// where the stage starts and the calm strip at the bottom that the inventory bar covers.
/// </summary>
internal sealed class Stage(int width, int height, Random random)
{
    public float W { get; } = width;
    public float H { get; } = height;
    public Random Random { get; } = random;

    /// <summary>Where the floor or ground meets the back scenery; characters stand below it.</summary>
    public float Floor => H * 0.58f;

    /// <summary>Top of the calm strip kept free of detail for the inventory bar.</summary>
    public float Calm => H * 0.8f;

    public bool Wide => W > H;

    public float Next(float min, float max) => min + (float)Random.NextDouble() * (max - min);
}
