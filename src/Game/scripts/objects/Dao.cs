using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>The blade hanging in the palace hall: touch it and it swings down on XiaoFen.</summary>
public sealed class Dao : BaseProp
{
    public const float SwingTime = 0.6f;

    public void ActionS12()
    {
        if (!TryLockInput())
        {
            return;
        }

        CloseObj("XiaoFen");
        OpenObj("XiaoFenBei");
        StartAnimation("Dao");
        StartDelety(SwingTime, () =>
        {
            CloseObj("XiaoFenBei");
            OpenObj("XiaoFenBeiDown");
            GameOver("意外事故");
        });
    }
}
