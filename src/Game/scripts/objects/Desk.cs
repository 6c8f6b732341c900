using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>Level 9's desk under the window: the pen is laid on it, where snow coming in falls.</summary>
public sealed class Desk : BaseProp
{
    public const int Pen = 118;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOnce(Pen, Action);
    }

    public void Action()
    {
        if (Controller is not { isGameStart: true })
        {
            return;
        }

        OpenObj("Pen2");
        if (IsOpen("XiaXue"))
        {
            SnowedPen.Start(this);
        }
    }
}
