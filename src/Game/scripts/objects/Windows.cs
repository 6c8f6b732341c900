using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>Level 10's window: once she stands at it, a tap lets her climb out of the burning room.</summary>
public sealed class Windows : BaseProp
{
    public const string AtWindow = "XiaoFenFu2";
    public const string ClimbingOut = "XiaoFenFu";

    public void AcitonS10()
    {
        if (Controller is not { isGameStart: true } controller || !IsOpen(AtWindow))
        {
            return;
        }

        controller.isGameStart = false;
        CloseObj(AtWindow);
        FadeOpen(ClimbingOut, () => StartDelety(0.5f, () => FadeClose(ClimbingOut, () => GameCompelete(""), 1f, true)), 1f);
    }
}
