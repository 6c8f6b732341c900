using Engine.Timing;
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// The bear at the far end of the stakes. The friends cross one by one; only while a whole heap
/// of apples keeps the bear eating does the last of them get past it.
/// </summary>
public sealed class Beer : BaseProp
{
    public const string Win = "过河";
    public const string Loss = "时间不足";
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
        var end = GetObj("XiaoZongWalkEnd");
        CloseObj("XiaoZong");
        OpenObj("XiaoZongWalk2");
        yield return Arrival(MoveX(GetObj("XiaoZongWalk2"), end, WalkTime));

        CloseObj("XiaoZongWalk2");
        OpenObj("XiaoZong2");
        CloseObj("XiaoFen");
        OpenObj("XiaoFenWalk2");
        yield return Arrival(MoveX(GetObj("XiaoFenWalk2"), end, WalkTime));

        CloseObj("XiaoFenWalk2");
        OpenObj("XiaoFen2");
        CloseObj("XiaoZi");
        OpenObj("XiaoZiWalk2");
        var walker = GetObj("XiaoZiWalk2");
        if (IsOpen("AppleLot"))
        {
            yield return Arrival(MoveX(walker, end, WalkTime));
            CloseObj("XiaoZiWalk2");
            OpenObj("XiaoZi2");
            GameCompelete(Win);
            yield break;
        }

        yield return Arrival(MoveX(walker, GetObj("XiaoZiDiao"), 1f));
        CloseObj("XiaoZiWalk2");
        OpenObj("XiaoZiDiao2");
        ShowOwnImage(false);
        // The bear that rears up is the one lying at the landing or eating on the bank: one bear, not two.
        CloseObj("Wei");
        CloseObj("BeerEat");
        OpenObj("BeerStand");
        foreach (var step in RiverCrossing.Drown(this, "XiaoZiDiao2", Loss))
        {
            yield return step;
        }
    }
}
