using Quendral.Core;

namespace Quendral.Scripts.Objects;

// Level 23: a tap on the broken door home is the choice to stay: the friends turn their backs on
// it and walk off into the forest, and the last room of the story stays in the past.
public sealed partial class Door
{
    public const string StayEnding = "依留";

    public void ActionS23()
    {
        if (!TryLockInput())
        {
            return;
        }

        CloseObj("XiaoFen");
        CloseObj("XiaoZi");
        OpenObj("XiaoFenBack2");
        OpenObj("XiaoZiBack2");
        StartDelety(1f, () =>
        {
            FadeClose("XiaoFenBack2", null, 1f, true);
            FadeClose("XiaoZiBack2", Stay, 1f, true);
        });
    }

    private void Stay()
    {
        World.Preferences.SetInt(Constant.S23, 0);
        GameCompelete(StayEnding);
    }
}
