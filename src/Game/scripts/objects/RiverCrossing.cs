using Engine.Timing;
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>The river the friends cross on stakes: the bear and the stakes end the same way when the third one falls.</summary>
public static class RiverCrossing
{
    /// <summary><paramref name="fallen"/> drops into the water, a splash, then only a hand that goes under.</summary>
    public static IEnumerable<Wait> Drown(BaseProp script, string fallen, string ending)
    {
        yield return BaseProp.Arrival(BaseProp.MoveY(script.GetObj(fallen), script.GetObj("XiaoZiDiaoEnd"), 1f));

        script.CloseObj(fallen);
        script.OpenObj("WaterFlower");
        yield return Wait.ForSeconds(0.2f);
        script.CloseObj("WaterFlower");
        script.OpenObj("XiaoZiHand");
        BaseProp.MoveY(script.GetObj("XiaoZiHand"), script.GetObj("XiaoZiHandEnd"), 2f);
        script.GameOver(ending);
    }
}
