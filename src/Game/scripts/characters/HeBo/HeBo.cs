using Engine.Animation;
using Quendral.Level;

namespace Quendral.Scripts.Characters;

/// <summary>The river god.</summary>
public sealed partial class HeBo : BaseProp
{
    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOnce(130, () => TakeJu());
    }

    partial void TakeJu();

    public void ShowHeBo() => GetObj("HeBo")?.GetBehaviour<Animator>()?.SetTrigger("Show");

    public void HideHeBo() => GetObj("HeBo")?.GetBehaviour<Animator>()?.SetTrigger("Hide");
}
