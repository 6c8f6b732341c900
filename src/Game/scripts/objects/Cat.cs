using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>The cat on the wall: touched, it bristles; fed the fish, it jumps down and leaves what it was lying on.</summary>
public sealed class Cat : BaseProp
{
    public const int Fish = 148;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOnce(Fish, TakeFish);
    }

    public void ActionS21()
    {
        if (!TryLockInput())
        {
            return;
        }

        CloseObj("XiaoFen");
        FadeOpen("XiaoFenShen", () => StartDelety(0.5f, () =>
        {
            ShowOwnImage(false);
            OpenObj("CatZha");
            CloseObj("XiaoFenShen");
            OpenObj("XiaoFenGanGa");
            GameOver("炸毛");
        }), 0.5f);
    }

    public void TakeFish()
    {
        ShowOwnImage(false);
        OpenObj("CaEat");
        StartDelety(1f, () =>
        {
            CloseObj("CaEat");
            OpenObj("Bone2");
            OpenObj("CatJump");
            StartDelety(0.2f, () => CloseObj("CatJump"));
        });
    }
}
