using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>Level 10's jar by the fire: she throws it on the flames, and what is in it burns.</summary>
public sealed class Pen : BaseProp
{
    public const string Ending = "易燃物";

    public void ActionS10()
    {
        // A tap while another sequence holds input must not end the level in its place.
        if (!TryLockInput())
        {
            return;
        }

        CloseObj("XiaoFen");
        OpenObj("XiaoFenFire");
        GameOver(Ending);
    }
}
