namespace Quendral.Scripts.Objects;

public sealed partial class Door
{
    /// <summary>The palace gate, once its lock is off: XiaoZong goes home through it and the two friends fade from her life.</summary>
    public void ActionS21()
    {
        if (Controller is not { isGameStart: true } controller || !IsOpen("SuoOpen"))
        {
            return;
        }

        controller.isGameStart = false;
        CloseObj("XiaoZong");
        OpenObj("XiaoZongBack");
        StartDelety(0.5f, () =>
        {
            if (GetObj("Door") is { } door)
            {
                CloseImage(door);
            }

            CloseObj("LMen");
            CloseObj("RMen2");
            OpenObj("DoorOpen");
            FadeClose("XiaoZongBack", () => StartDelety(0.5f, () =>
            {
                FadeClose("XiaoZi", null, 1f, true);
                FadeClose("XiaoFen", () => StartDelety(1f, () =>
                {
                    OpenObj("XiaoZongPhone");
                    GameCompelete("分别");
                }), 1f, true);
            }), 1f, true);
        });
    }
}
