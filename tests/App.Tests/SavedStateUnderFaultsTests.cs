/*
 * Checks that saved preferences survive kills, a full disk and a bad value, using child processes
 * that write to a temporary folder. The first test repeatedly kills a writer, reopens the file it
 * left and compares the keys with what LastWritten derives from the highest value found. The other
 * two start from a file written by the test and check what the child leaves of it and what it
 * logs.
 */
using System.Globalization;
using Engine.Diagnostics;
using Engine.Storage;
using Quendral.Faults;
using Xunit.Abstractions;

namespace Quendral.App.Tests;

/// <summary>
/// The store of the real build, in a real process, killed and starved. QUENDRAL_FAULT_KILLS sets
/// the number of kills (a few in CI; the README has the long local run).
/// </summary>
public sealed class SavedStateUnderFaultsTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quendral-faults-").FullName;

    private string PrefsPath => Path.Combine(_folder, "prefs.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Killed_at_random_moments_while_writing_the_file_always_reads_and_keeps_every_completed_write()
    {
        // Unset or not a whole number, the variable gives 12 kills.
        var kills = int.TryParse(Environment.GetEnvironmentVariable("QUENDRAL_FAULT_KILLS"), CultureInfo.InvariantCulture, out var n) ? n : 12;
        // The fixed seed repeats the same delays on each run, though where a kill lands in a write
        // still depends on timing.
        var random = new Random(9);
        int unreadable = 0, lost = 0, midWrite = 0, last = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            using (var writer = Child.Host("write", _folder))
            {
                writer.WaitForLine(l => l.StartsWith("saved", StringComparison.Ordinal));
                Thread.Sleep(random.Next(0, 40));
                writer.Kill();
                // The slice drops "saved ", so "saved 41" gives 41. Max throws on an empty
                // sequence, so a report must have arrived before the kill.
                last = writer.Out.Where(l => l.StartsWith("saved ", StringComparison.Ordinal)).Select(l => int.Parse(l[6..], CultureInfo.InvariantCulture)).Max();
            }

            midWrite += Directory.GetFiles(_folder, "prefs.json.*.tmp").Length;
            var warnings = new List<string>();
            var log = new Log();
            // Attached before Open so that messages logged while the file is being read are
            // caught.
            log.Written += (_, text) => warnings.Add(text);
            var store = PreferenceStore.Open(PrefsPath, log);
            // A store that opens quietly but lacks the padding key counts as unreadable too.
            if (warnings.Count > 0 || !store.HasKey(FaultHost.Padding))
            {
                unreadable++;
                continue;
            }

            // The file is the state after one whole write: the last one reported, or the one the kill cut short of reporting.
            var reached = Enumerable.Range(0, FaultHost.Keys).Max(k => store.GetInt("k" + k));
            Assert.InRange(reached, last, last + 1);
            lost += Enumerable.Range(0, FaultHost.Keys).Count(k => store.GetInt("k" + k) != LastWritten(k, reached));
        }

        // Written before the assertions, so the figures are there when one of them fails.
        output.WriteLine($"{kills} kills ({midWrite} left a half-written temporary file), {last} writes, {unreadable} unreadable files, {lost} keys lost");
        Assert.Equal((0, 0), (unreadable, lost));
        Assert.Empty(Directory.GetFiles(_folder, "*.corrupt-*"));
    }

    [Fact]
    public void A_full_disk_leaves_the_old_file_whole_and_logs_an_error()
    {
        const string saved = "{\n  \"ZVcurrentMaxLevel\": 12,\n  \"失忆\": 1\n}";
        File.WriteAllText(PrefsPath, saved);

        // 8 KiB is the largest file this process may write; the new state needs 20.
        using var game = Child.Limited("ulimit -f 8", "FaultHost.dll", "fill", _folder, "20000");

        // A failed save must not end the process with an error code; it shows in the log line
        // alone.
        Assert.Equal(0, game.Exit());
        Assert.Contains(game.Out, l => l.StartsWith("[error] could not save preferences", StringComparison.Ordinal));
        Assert.Equal(saved, File.ReadAllText(PrefsPath));
        Assert.Equal(["prefs.json"], Directory.GetFiles(_folder).Select(Path.GetFileName));
    }

    [Fact]
    public void The_game_reads_past_one_bad_value_and_keeps_the_warning_in_the_data_folders_log()
    {
        // The file opens with a UTF-8 byte order mark and has a boolean under Bgm; neither may
        // cost the good value 9.
        File.WriteAllBytes(PrefsPath, [.. "\uFEFF"u8, .. "{\"ZVcurrentMaxLevel\": 9, \"Bgm\": true}"u8]);

        using (var game = Child.Game("--headless", "--frames", "3", "--data-dir", _folder))
        {
            Assert.Equal(0, game.Exit());
        }

        Assert.Equal(9, PreferenceStore.Open(PrefsPath, new Log()).GetInt("ZVcurrentMaxLevel"));
        Assert.Contains("[warning] preference 'Bgm' holds true", File.ReadAllText(Path.Combine(_folder, Program.LogFileName)));
        Assert.Empty(Directory.GetFiles(_folder, "*.corrupt-*"));
    }

    /// <summary>Writes go 1, 2, 3, … with write i to key i mod 8.</summary>
    private static int LastWritten(int key, int reached)
    {
        // Steps back from the newest write to the newest one that fell on this key. With 8 keys
        // and reached 42, key 3 gives 42 - 7 = 35. With reached 5, key 7 gives 5 - 6 = -1, so it
        // was never written and 0 is expected. The second remainder is needed because % keeps the
        // sign of a negative left side.
        var last = reached - ((((reached - key) % FaultHost.Keys) + FaultHost.Keys) % FaultHost.Keys);
        return last >= 1 ? last : 0;
    }
}
