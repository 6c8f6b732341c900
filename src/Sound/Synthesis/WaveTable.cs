namespace Quendral.Sound.Synthesis;

/// <summary>
/// One cycle of a wave, read between its steps. Library sines are most of the cost of a load;
/// a 4096-step table is exact well beyond 16 bits.
/// </summary>
public sealed class WaveTable
{
    private const int Size = 4096;
    private readonly float[] _table;

    private WaveTable(Func<double, double> cycle)
    {
        _table = new float[Size + 1];
        for (int i = 0; i <= Size; i++)
            _table[i] = (float)cycle(2 * Math.PI * i / Size);
    }

    public static WaveTable Sine { get; } = new(Math.Sin);

    /// <summary>A flute's cycle: mostly the fundamental, with a soft octave and twelfth.</summary>
    public static WaveTable Flute { get; } = new(x => 0.8 * Math.Sin(x) + 0.2 * Math.Sin(2 * x) + 0.06 * Math.Sin(3 * x));

    /// <param name="cycles">The phase in whole turns; any value, negative included.</param>
    public float At(double cycles)
    {
        double position = (cycles - Math.Floor(cycles)) * Size;
        int index = (int)position;
        float fraction = (float)(position - index);
        float a = _table[index];
        return a + fraction * (_table[index + 1] - a);
    }
}
