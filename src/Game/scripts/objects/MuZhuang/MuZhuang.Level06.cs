/*
 * Action locks input and runs Cross, which walks three figures over in turn and swaps the stakes'
 * picture as they go. The routine ends in the drowning sequence and does not itself release input.
 */
using Engine.Timing;

namespace Quendral.Scripts.Objects;

// Level 6: the old stakes across the river. They hold the first two friends and break under the third.
public sealed partial class MuZhuang
{
    public const string Ending = "朽木";
    public const float WalkTime = 1.5f;

    public void Action()
    {
        if (!TryLockInput())
        {
            return;
        }

        StartRoutine(Cross());
    }

    private IEnumerator<Wait> Cross()
    {
        CloseObj("XiaoZong");
        OpenObj("XiaoZongWalk");
        // The walk is kept so the stakes can change 0.5 s into it; Arrival then waits out the
        // remaining second or so.
        var walk = MoveX(GetObj("XiaoZongWalk"), GetObj("XiaoZongWalkEnd"), WalkTime);
        yield return Wait.ForSeconds(0.5f);
        ShowOwnImage(false);
        OpenObj("MuXiao");
        yield return Arrival(walk);

        CloseObj("XiaoZongWalk");
        OpenObj("XiaoZong2");
        CloseObj("XiaoFen");
        OpenObj("XiaoFenWalk");
        walk = MoveX(GetObj("XiaoFenWalk"), GetObj("XiaoZongWalkEnd"), WalkTime);
        yield return Wait.ForSeconds(0.5f);
        CloseObj("MuXiao");
        OpenObj("MuDa");
        yield return Arrival(walk);

        CloseObj("XiaoFenWalk");
        OpenObj("XiaoFen2");
        CloseObj("XiaoZi");
        OpenObj("XiaoZiWalk");
        // The last walk ends at "XiaoZiDiao", the figure opened next, so the fall starts where the
        // walker stopped.
        yield return Arrival(MoveX(GetObj("XiaoZiWalk"), GetObj("XiaoZiDiao"), 1f));

        CloseObj("MuDa");
        OpenObj("MuHuai");
        CloseObj("XiaoZiWalk");
        OpenObj("XiaoZiDiao");
        // Drown's waits are passed on one by one so that this routine observes each.
        foreach (var step in RiverCrossing.Drown(this, "XiaoZiDiao", Ending))
        {
            yield return step;
        }
    }
}
