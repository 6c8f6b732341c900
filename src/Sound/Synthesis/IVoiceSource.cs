namespace Quendral.Sound.Synthesis;

/// <summary>The raw sound of one note, one sample at a time, before its envelope.</summary>
public interface IVoiceSource
{
    /// <param name="frequency">The pitch for this sample, in Hz; sources with a fixed pitch ignore changes.</param>
    float Next(double frequency);
}
