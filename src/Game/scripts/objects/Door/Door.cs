using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// A door of the story: the key opens its lock in the temple yard, and a tap plays the door of
/// the level it stands in (one <c>ActionS</c> method per level, bound by the level's panel).
/// </summary>
public sealed partial class Door : BaseProp
{
    public const int Key = 128;
    public const int KeyLevel = 19;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdRepeat(Key, TakeKey);
    }

    /// <summary>Only the temple door has a lock the key fits; anywhere else the key stays in the bar.</summary>
    public void TakeKey()
    {
        if (Controller is not { currentLevel: KeyLevel })
        {
            return;
        }

        TakeAway();
        CloseObj("SuoClose");
        OpenObj("SuoOpen");
    }
}
