
/*
 * Runs as nested callbacks once the input lock is won, so each walk has to end before the next
 * pose appears: one second, a half-second pause, then another second.
 */
namespace Quendral.Scripts.Characters;

/// <summary>Level 4: the lad minds his own business, and the girl comes over to him.</summary>
public sealed partial class XiaoZi
{
    public void ActionS4()
    {
        if (!TryLockInput())
        {
            return;
        }

        MoveTo("XiaoFenZhan", "XiaoFenZhanEnd", 1f, () =>
        {
            CloseObj("XiaoFenZhan");
            OpenObj("XiaoFenSmile");
            StartDelety(0.5f, () =>
            {
                OpenObj("Wen");
                MoveTo("XiaoFenSmile", "XiaoFenZhanJing", 1f, () =>
                {
                    CloseObj("XiaoZongZhan");
                    CloseObj("XiaoFenSmile");
                    OpenObj("XiaoFenZhanJing");
                    // Only GameCompelete waits for this fade; the two steps below run as it
                    // starts.
                    FadeOpen("XiaoZongDang", () => GameCompelete(""), 0.5f);
                    CloseImage(SceneObject);
                    OpenObj("XiaoZiZhanTeng");
                });
            });
        });
    }
}
