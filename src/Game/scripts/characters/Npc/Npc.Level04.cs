/*
 * A tap that wins the input lock swaps the man's picture at once, then the girl's half a second
 * later, together with GameOver.
 */
namespace Quendral.Scripts.Characters;

/// <summary>Level 4: the stranger does not like being watched.</summary>
public sealed partial class Npc
{
    public void ActionS4()
    {
        if (!TryLockInput())
        {
            return;
        }

        CloseImage(SceneObject);
        OpenObj("FanNpcAngry");
        StartDelety(0.5f, () =>
        {
            CloseObj("XiaoFenZhan");
            OpenObj("XiaoFenZhanGanGa");
            GameOver("好奇心");
        });
    }
}
