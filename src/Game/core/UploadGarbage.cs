using Engine.Resources;

namespace Quendral.Core;

/// <summary>
/// The pixels of a picture are garbage once uploaded, and large: a level's first frame leaves
/// tens of megabytes of them, with the parsed scene, on the large-object heap, which the
/// collector leaves alone for a long while. Collecting after a frame that uploaded a lot keeps
/// the game's memory to what it shows. It falls on the frames that load a level, under the
/// loading cover, and never on a steady frame.
/// </summary>
public static class UploadGarbage
{
    private const long DueBytes = 8 * 1024 * 1024;

    private static long _collectedAt;

    public static void CollectIfDue()
    {
        var uploaded = ResourceStore.UploadedBytes;
        if (uploaded - _collectedAt < DueBytes)
        {
            return;
        }

        _collectedAt = uploaded;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
