namespace Quendral.Sound.Synthesis;

/// <summary>The format of every clip the synthesiser makes: mono at a low rate, to keep memory small.</summary>
public static class Clip
{
    public const int SampleRate = 22050;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>The factor that, applied every sample, makes a level fall by e in <paramref name="seconds"/>.</summary>
    public static double FadePerSample(double seconds) => Math.Exp(-1 / (seconds * SampleRate));
}
