using Engine.Animation;
using Quendral.Level;

namespace Quendral.Scripts.Characters;

/// <summary>
/// The river god. A thing thrown into his river calls him up ("Show") with three things to
/// choose from, each carrying this script too; the choice decides whether he sinks back
/// ("Hide") or floods the bank. The same class sits on the drop target and on every offered thing.
/// </summary>
public sealed partial class HeBo : BaseProp
{
    public const int Apple = 109;
    public const int Rifle = 130;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOnce(Apple, TakeApple);
        ConstainIdOnce(Rifle, () => TakeJu());
    }

    partial void TakeJu();

    public void ShowHeBo() => GetObj("HeBo")?.GetBehaviour<Animator>()?.SetTrigger("Show");

    public void HideHeBo() => GetObj("HeBo")?.GetBehaviour<Animator>()?.SetTrigger("Hide");

    /// <summary>The right choice: the god stops where he stands and fades, and fire rises in his place.</summary>
    private void BurstIntoFlames()
    {
        if (GetObj("HeBo") is { } god)
        {
            if (god.GetBehaviour<Animator>() is { } animator)
            {
                animator.Enabled = false;
            }

            CloseImage(god);
        }

        OpenObj("HeBoFire");
    }
}
