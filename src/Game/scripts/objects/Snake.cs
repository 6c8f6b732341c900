using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>The dark hole in the wall of the haunted room: a hand put into it finds the snake.</summary>
public sealed class Snake : BaseProp
{
    public const string Ending = "毒蛇";

    public void ActionS22()
    {
        if (!TryLockInput())
        {
            return;
        }

        CloseObj("XiaoFen");
        OpenObj("XiaoFen2Shen");
        StartDelety(1f, () =>
        {
            ShowOwnImage(false);
            CloseObj("XiaoFen2Shen");
            OpenObj("XiaoFen2Shen2");
            OpenObj("Sanke");
            GameOver(Ending);
        });
    }
}
