namespace Quendral.Scripts.Objects;

public sealed partial class Door
{
    /// <summary>The palace door: XiaoFen walks up to it and the floor in front of it gives way.</summary>
    public void ActionS12()
    {
        if (!TryLockInput())
        {
            return;
        }

        CloseObj("XiaoFen");
        OpenObj("XiaoFen2");
        StartDelety(0.5f, () =>
        {
            CloseObj("AnDaoNo");
            OpenObj("AnDao");
            CloseObj("XiaoFen2");
            OpenObj("XiaoFen2Jing");
            StartDelety(0.5f, () => GameOver("陷阱"));
        });
    }
}
