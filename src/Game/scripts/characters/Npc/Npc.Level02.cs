namespace Quendral.Scripts.Characters;

/// <summary>Level 2: the pedlar parts with his clothes only in a fair trade.</summary>
public sealed partial class Npc
{
    public void ActionS2()
    {
        if (!TryLockInput())
        {
            return;
        }

        GirlStepsForward(() =>
        {
            ShowOwnImage(false);
            OpenObj("NpcPie");
            CloseObj("XiaoFenZhan2");
            OpenObj("XiaoFenGanGa");
            GameOver("以物换物");
        });
    }

    public void TakeXiangLian() => GirlStepsForward(() =>
    {
        ShowOwnImage(false);
        CloseObj("Trade");
        OpenObj("NpcZhao");
        StartDelety(1f, () =>
        {
            CloseObj("NpcZhao");
            OpenObj("NpcTake");
            CloseObj("RobeGold");
            CloseObj("XiaoFenZhan2");
            OpenObj("XiaoFenSmile");
            GameCompelete("古装");
        });
    });

    // The girl walks up to the pedlar; half a second after she arrives he answers.
    private void GirlStepsForward(Action answer)
    {
        CloseObj("XiaoFenZhan");
        if (GetObj("XiaoFenZhan2") is not { } girl)
        {
            World.Log.Warning("Npc: no 'XiaoFenZhan2' in this panel");
            return;
        }

        FadeOpen(girl, () => StartDelety(0.5f, answer), 0.5f);
    }
}
