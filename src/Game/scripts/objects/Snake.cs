using Quendral.Level;
using static Quendral.Scripts.PictureSteps;

namespace Quendral.Scripts.Objects;

/// <summary>The dark hole in the wall of the haunted room: a hand put into it finds the snake.</summary>
public sealed class Snake : BaseProp
{
    public const string Ending = "毒蛇";

    public void ActionS22()
    {
        if (Controller is not { isGameStart: true } controller)
        {
            return;
        }

        controller.isGameStart = false;
        CloseObj("XiaoFen");
        OpenObj("XiaoFen2Shen");
        StartDelety(1f, () =>
        {
            HideOwnImage(this);
            CloseObj("XiaoFen2Shen");
            OpenObj("XiaoFen2Shen2");
            OpenObj("Sanke");
            GameOver(Ending);
        });
    }
}
