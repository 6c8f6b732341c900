using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// The mirror of the haunted room once silver has cleansed it: its glass opens onto the way out,
/// and XiaoFen steps through.
/// </summary>
public sealed class YinJing : BaseProp
{
    public const float WalkInTime = 1f;

    public void ActionS22()
    {
        if (!TryLockInput())
        {
            return;
        }

        OpenObj("JingMen");
        StartDelety(0.5f, () =>
        {
            CloseObj("XiaoFen");
            OpenObj("XiaoFenBack");
            StartDelety(0.5f, () => FadeClose("XiaoFenBack", () => GameCompelete(""), WalkInTime, true));
        });
    }
}
