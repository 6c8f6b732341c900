/*
 * Plays the thaw as one timed chain that starts when the item with id 103 is used here. Each delay
 * or tween callback swaps scene objects and starts the next stage.
 */
using Engine.Tweening;
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>The frozen spot by the fire: the torch melts the ice, and the meltwater wakes a seed into a flower.</summary>
public sealed class HuoBa : BaseProp
{
    public const int Torch = 103;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOnce(Torch, TakeHuoBa);
    }

    public void TakeHuoBa()
    {
        OpenObj("Fire3");
        StartDelety(1f, () =>
        {
            CloseObj("Bing");
            OpenObj("ShuiDi");
            StartDelety(1f, () =>
            {
                CloseObj("ShuiDi");
                OpenObj("ShuiDi2");
                // Without both the moving object and its target the chain ends here, so "ZhongZi"
                // stays and "Hua" is not opened.
                if (GetObj("ShuiDi2") is not { } trickle || GetObj("ShuiDi2End") is not { } end)
                {
                    World.Log.Warning("HuoBa: 'ShuiDi2' or 'ShuiDi2End' missing from this panel");
                    return;
                }

                trickle.DoLocalMove(end.LocalPosition, 1.5f).OnComplete(() =>
                {
                    CloseObj("ShuiDi2");
                    OpenObj("ShuiDi3");
                    // Both timers start together: "ShuiDi3" goes after 0.2 s, and the flower opens
                    // at 1 s, about 4.5 s after the torch (1 + 1 + 1.5 + 1).
                    StartDelety(0.2f, () => CloseObj("ShuiDi3"));
                    StartDelety(1f, () =>
                    {
                        CloseObj("ZhongZi");
                        OpenObj("Hua");
                    });
                });
            });
        });
    }
}
