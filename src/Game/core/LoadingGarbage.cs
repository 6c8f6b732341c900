using Engine.Resources;

namespace Quendral.Core;

/// <summary>
/// What loading leaves behind is large: the parsed scenes, and the pixels of every picture once
/// uploaded. They sit on the large-object heap, which the collector leaves alone for a long while,
/// so loading collects them itself: after the set-up, and after a frame that uploaded a lot. That
/// falls on the frames that load a level, under the loading cover, and never on a steady frame.
/// </summary>
public static class LoadingGarbage
{
    private const long DueBytes = 8 * 1024 * 1024;

    private static long _collectedAt;

    /// <summary>After a frame: collects when the pictures uploaded since the last collection add up to a lot.</summary>
    public static void CollectAfterUploads()
    {
        if (ResourceStore.UploadedBytes - _collectedAt >= DueBytes)
        {
            Collect();
        }
    }

    /// <summary>Collects now, giving the freed memory back: for the end of a load.</summary>
    public static void Collect()
    {
        _collectedAt = ResourceStore.UploadedBytes;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
