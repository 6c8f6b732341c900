using Quendral.Level;

namespace Quendral.Scripts.Characters;

/// <summary>The door god of the palace gate: pestered, he scorches XiaoFen; handed the cleaver, he steps back onto his door leaf and gives up the key he guards.</summary>
public sealed class DoorGod : BaseProp
{
    public const int Cleaver = 149;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOnce(Cleaver, TakeDao);
    }

    // The cleaver's slot has just been emptied, so the bar always has room for what he gives.
    public void TakeDao()
    {
        OpenObj("RMen2");
        if (GetBehaviour<Prop>() is { } own)
        {
            ItemPack.Instance?.PutIn(own, null);
        }

        SceneObject.SetActive(false);
    }

    public void ActionS21()
    {
        if (!TryLockInput())
        {
            return;
        }

        CloseObj("XiaoFen");
        FadeOpen("XiaoFenBack", () => StartDelety(0.5f, () =>
        {
            ShowOwnImage(false);
            OpenObj("RMenA");
            StartDelety(1f, () =>
            {
                CloseObj("XiaoFenBack");
                OpenObj("XiaoFenShao");
                StartDelety(1f, () =>
                {
                    CloseObj("XiaoFenShao");
                    OpenObj("XiaoFenBackJiao");
                    CloseObj("XiaoZi");
                    OpenObj("XiaoZiGanGa");
                    CloseObj("XiaoZong");
                    OpenObj("XiaoZongGanGa");
                    GameOver("门神");
                });
            });
        }), 0.5f);
    }
}
