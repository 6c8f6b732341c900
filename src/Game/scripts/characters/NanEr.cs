/*
 * Registers a handler for item 108 that plays a short throw: NanEr's own image gives way to the
 * throwing pose for half a second, then the branch moves and accepts taps only once it has
 * arrived.
 */
using Quendral.Level;

namespace Quendral.Scripts.Characters;

/// <summary>NanEr of level 8: given a stone he throws it at the tree and knocks the branch down.</summary>
public sealed class NanEr : BaseProp
{
    public const int Stone = 108;
    public const int Level = 8;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdRepeat(Stone, TakeStone);
    }

    public void TakeStone()
    {
        if (Controller is not { currentLevel: Level })
        {
            return;
        }

        // Comes after the level check, so a stone dropped in another level is not taken.
        TakeAway();
        ShowImage("NanEr", false);
        OpenObj("NanErTou");
        OpenObj("Stone2");
        StartDelety(0.5f, () =>
        {
            CloseObj("NanErTou");
            ShowImage("NanEr", true);
            MoveTo("ShuZhi", "ShuZhiEnd", 0.5f, () =>
            {
                if (GetObj("ShuZhi") is { } branch)
                {
                    OpenImageRaycast(branch);
                }
            });
        });
    }
}
