namespace Engine.Audio;

/// <summary>A sound in memory: mono 16-bit samples at <see cref="SampleRate"/>.</summary>
public sealed class AudioClip(string name, short[] samples, int sampleRate)
{
    public string Name { get; } = name;
    public short[] Samples { get; } = samples;
    public int SampleRate { get; } = sampleRate;
    public float Length => Samples.Length / (float)SampleRate;
}
