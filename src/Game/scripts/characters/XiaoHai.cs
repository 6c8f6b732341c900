using Quendral.Level;

namespace Quendral.Scripts.Characters;

/// <summary>The child at the temple gate: thrown a bone or an egg he bursts into tears; given the drumstick he hands over what he holds.</summary>
public sealed class XiaoHai : BaseProp
{
    public const int Bone = 142;
    public const int Egg = 141;
    public const int Drumstick = 143;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOver(Bone, TakeBone);
        ConstainIdOver(Egg, TakeJiDan);
        ConstainIdOnce(Drumstick, TakeJiTui);
    }

    public void TakeBone() => Hurt("Bone3", "Bone4");

    public void TakeJiDan() => Hurt("Ji3", "Ji4");

    // The drumstick's slot has just been emptied, so the bar always has room for what he gives.
    private void TakeJiTui()
    {
        ShowOwnImage(false);
        OpenObj("XiaoErJiTUi");
        if (GetBehaviour<Prop>() is { } own)
        {
            ItemPack.Instance?.PutIn(own, null);
        }
    }

    private void Hurt(string thrown, string struck)
    {
        CloseObj("XiaoFen");
        OpenObj(thrown);
        OpenObj(struck);
        OpenObj("XiaoFenDi");
        StartDelety(1f, () =>
        {
            ShowOwnImage(false);
            OpenObj("XiaoECry");
            StartDelety(0.5f, () =>
            {
                CloseObj("XiaoFenDi");
                OpenObj("XiaoFenGanGa");
                CloseObj("XiaoZi");
                OpenObj("XiaoZiGanGa");
                CloseObj("XiaoZong");
                OpenObj("XiaoZonGanGa");
                GameOver("");
            });
        });
    }
}
