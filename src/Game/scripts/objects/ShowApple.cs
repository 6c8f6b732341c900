using Engine.Timing;
using Engine.Tweening;
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// The spot on the far bank where apples can be laid out: one apple or a whole heap. Once they
/// lie there, the bear can be brought out to eat them.
/// </summary>
public sealed class ShowApple : BaseProp
{
    public const int Apple = 109;
    public const int AppleHeap = 110;
    public const float WalkTime = 0.5f;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOnce(Apple, () => OpenObj("Apple1"));
        ConstainIdOnce(AppleHeap, () => OpenObj("AppleLot"));
    }

    /// <summary>
    /// Not guarded: the bear may come out while the friends are already walking. Once it has come
    /// out ("Wei", its place at the landing, is empty) it stays where it eats.
    /// </summary>
    public void Action()
    {
        if (!IsOpen("Apple1") && !IsOpen("AppleLot"))
        {
            return;
        }

        if (!IsOpen("Wei"))
        {
            return;
        }

        StartRoutine(LureBear());
    }

    private IEnumerator<Wait> LureBear()
    {
        yield return Wait.ForSeconds(0.2f);
        CloseObj("Wei");
        OpenObj("Beer");
        var bear = GetObj("Beer");
        var end = GetObj("BeerEnd");
        if (bear is not null && end is not null)
        {
            var move = bear.DoMove(end.Position, WalkTime);
            yield return Wait.Until(() => !move.IsActive);
        }

        CloseObj("Beer");
        OpenObj("BeerEat");
        CloseObj("Apple1");
    }
}
