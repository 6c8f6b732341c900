using System.Diagnostics;
using Engine.UI;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.App;

/// <summary>The busiest stretch of some story levels: a scripted scene running between two of its steps.</summary>
public static partial class Benchmarks
{
    // Level, the name printed, the item dropped and where, whether the right pan follows, frames
    // to let pass before measuring, frames measured: a window in which only tweens and animations run.
    private static readonly (int Level, string Name, int Item, string Target, bool PanRight, int Skip, int Frames)[] Sequences =
    [
        (14, "river_god_rises", 130, "HeLiu", false, 1, 40),
        (16, "master_leaves", 112, "LaoTou", false, 333, 50),
        (17, "boy_runs", 138, "LiuMang", false, 96, 50),
        (18, "dark_lifts", 113, "XiaoZong", true, 14, 50),
    ];

    private static void MeasureSequence(GameHost host, int level)
    {
        foreach (var sequence in Sequences)
        {
            if (sequence.Level != level || !Drop(host, sequence.Item, sequence.Target))
            {
                continue;
            }

            if (sequence.PanRight)
            {
                UIGameManager.Instance?.rightBtn?.GetBehaviour<Button>()?.Invoke();
            }

            for (var i = 0; i < sequence.Skip; i++)
            {
                host.Step(default, false);
            }

            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var timer = Stopwatch.GetTimestamp();
            for (var i = 0; i < sequence.Frames; i++)
            {
                host.Step(default, false);
            }

            var elapsed = Stopwatch.GetElapsedTime(timer);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            Print($"frame_time_level{level}_{sequence.Name}", elapsed.TotalMicroseconds / sequence.Frames, "us");
            Print($"frame_alloc_level{level}_{sequence.Name}", (double)allocated / sequence.Frames, "bytes");
        }
    }

    /// <summary>The item dropped on a panel object as a drag would: in the bar, the slot dragged, the script's drop run.</summary>
    private static bool Drop(GameHost host, int item, string target)
    {
        var controller = UIGameManager.Instance;
        var pack = ItemPack.Instance;
        if (controller?.GetObj(target)?.GetBehaviour<BaseProp>() is not { } script || pack is null
            || !pack.PutIn(new Prop { id = item, itemSprite = ItemRecords.Picture(host.World, item) }, null))
        {
            return false;
        }

        controller.tipPanel?.SetActive(false);
        controller.currentItemGrid = pack.itemGrids[0];
        script.PlayAction();
        controller.currentItemGrid = null;
        return true;
    }
}
