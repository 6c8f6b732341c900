namespace Quendral.Scripts.Objects;

public sealed partial class Door
{
    public const float WalkInFade = 0.5f;
    public const float WalkInPause = 0.5f;

    /// <summary>
    /// The temple door, once unlocked: the three friends walk in one after the other. It neither
    /// tests nor locks input; XiaoFen leaving her place is what marks the walk as begun, so a
    /// second tap before the door has opened starts nothing.
    /// </summary>
    public void ActionS19()
    {
        if (!IsOpen("SuoOpen") || !IsOpen("XiaoFen"))
        {
            return;
        }

        CloseObj("XiaoFen");
        FadeOpen("XiaoFenBack", () => StartDelety(WalkInPause, OpenTempleDoor), WalkInFade);
    }

    private void OpenTempleDoor()
    {
        ShowOwnImage(false);
        OpenObj("DoorOpen");
        StartDelety(WalkInPause, () =>
        {
            CloseObj("XiaoFenBack");
            CloseObj("XiaoZi");
            FadeOpen("XiaoZiBack", () => StartDelety(WalkInPause, () =>
            {
                CloseObj("XiaoZiBack");
                CloseObj("XiaoZong");
                FadeOpen("XiaoZongBack", () => StartDelety(WalkInPause, () =>
                {
                    CloseObj("XiaoZongBack");
                    GameCompelete("拜佛");
                }), WalkInFade);
            }), WalkInFade);
        });
    }
}
