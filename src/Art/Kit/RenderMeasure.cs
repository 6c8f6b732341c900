/*
 * Renders a kit's whole catalogue once under a stopwatch and records the picture count, pixel
 * bytes and time taken.
 */
using System.Diagnostics;

namespace Quendral.Art.Kit;

/// <summary>How long rendering the whole catalogue takes and how much texture memory it makes.</summary>
public sealed record RenderMeasure(int Pictures, long TextureBytes, TimeSpan Elapsed, int Threads)
{
    public static RenderMeasure Take(ArtKit kit, int threads = 0)
    {
        var clock = Stopwatch.StartNew();
        var images = kit.RenderAll(threads);
        clock.Stop();
        // Each length is widened to long so that the total can pass the range of int.
        var bytes = images.Values.Sum(i => (long)i.Rgba.Length);
        // A thread count of 0 or less is reported as the processor count.
        return new RenderMeasure(images.Count, bytes, clock.Elapsed, threads > 0 ? threads : Environment.ProcessorCount);
    }

    public override string ToString() =>
        $"{Pictures} pictures, {TextureBytes / (1024.0 * 1024.0):F1} MB of textures, {Elapsed.TotalMilliseconds:F0} ms on {Threads} thread(s)";
}
