namespace Quendral.Sound.Description;

/// <summary>
/// One named sound: its layers mixed and scaled so the loudest sample reaches <see cref="Peak"/>.
/// A looping sound lasts <see cref="Length"/> seconds, or as long as its longest melody.
/// </summary>
public sealed record SoundDescription(
    string Name,
    double Tempo,
    bool Loop,
    double? Length,
    double Peak,
    IReadOnlyList<LayerDescription> Layers)
{
    public double SecondsPerBeat => 60.0 / Tempo;
}
