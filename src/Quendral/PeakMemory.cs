using System.Diagnostics;
using System.Globalization;

namespace Quendral.App;

/// <summary>
/// A window run's own peak memory, printed at exit when the benchmark asks for it through the
/// environment: a parent cannot read a child's peak once the child has gone.
/// </summary>
public static class PeakMemory
{
    public const string Variable = "QUENDRAL_REPORT_PEAK";
    private const string Prefix = "peak_memory_bytes ";

    public static bool Asked => Environment.GetEnvironmentVariable(Variable) == "1";

    public static void Print() =>
        Console.WriteLine(Prefix + Process.GetCurrentProcess().PeakWorkingSet64.ToString(CultureInfo.InvariantCulture));

    /// <summary>The peak in bytes from a run's output, or null when it printed none.</summary>
    public static long? Read(string output)
    {
        foreach (var line in output.Split('\n'))
        {
            if (line.StartsWith(Prefix, StringComparison.Ordinal)
                && long.TryParse(line.AsSpan(Prefix.Length).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var bytes))
            {
                return bytes;
            }
        }

        return null;
    }
}
