using System.Globalization;
using Engine.Diagnostics;
using Engine.Storage;

namespace Quendral.Faults;

/// <summary>
/// A small process for the fault tests to kill, starve or race: it uses the preference store and
/// the data folder lock exactly as the game does, and reports on standard output.
/// <list type="bullet">
/// <item><c>write DIR</c>: writes key <c>k{i % 8}</c> = i for i = 1, 2, … (going on from what
/// the file holds), printing <c>saved i</c> after each completed write, until killed.</item>
/// <item><c>fill DIR BYTES</c>: writes one value of that many bytes, printing the log.</item>
/// <item><c>hold DIR</c>: holds the folder's lock (prints <c>held</c>) until standard input closes.</item>
/// </list>
/// </summary>
public static class FaultHost
{
    public const int Keys = 8;

    /// <summary>Makes every write a few pages long, so a kill often lands inside one.</summary>
    public const string Padding = "pad";

    public static int Main(string[] args)
    {
        var log = new Log();
        log.Written += (level, text) => Say($"[{level.ToString().ToLowerInvariant()}] {text}");
        var path = Path.Combine(args[1], "prefs.json");
        switch (args[0])
        {
            case "write":
                var store = PreferenceStore.Open(path, log);
                store.SetString(Padding, new string('x', 16 * 1024));
                var next = Enumerable.Range(0, Keys).Max(k => store.GetInt("k" + k)) + 1;
                for (var i = next; ; i++)
                {
                    store.SetInt("k" + (i % Keys), i);
                    Say("saved " + i.ToString(CultureInfo.InvariantCulture));
                }

            case "fill":
                PreferenceStore.Open(path, log).SetString(Padding, new string('x', int.Parse(args[2], CultureInfo.InvariantCulture)));
                Say("done");
                return 0;
            case "hold":
                using (var held = DataFolderLock.TryAcquire(args[1], out var problem, out _))
                {
                    Say(held is null ? problem : "held");
                    Console.In.ReadToEnd();
                }

                return 0;
            default:
                return 2;
        }
    }

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
