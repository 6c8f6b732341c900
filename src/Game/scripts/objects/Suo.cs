using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>A padlock on a door: the key takes it off for good; striking it with the cleaver is forbidden.</summary>
public sealed class Suo : BaseProp
{
    public const int Cleaver = 149;
    public const int Key = 128;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOver(Cleaver, TakeDao);
        ConstainIdOnce(Key, () =>
        {
            OpenObj("SuoOpen");
            SceneObject.SetActive(false);
        });
    }

    public void TakeDao()
    {
        CloseObj("XiaoFen");
        OpenObj("XiaoFenTakeDao");
        StartDelety(1f, () =>
        {
            OpenObj("Dian");
            StartDelety(1f, () =>
            {
                CloseObj("Dian");
                OpenObj("XiaoFenJiao2");
                GameOver("禁止打击");
            });
        });
    }
}
