using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// The rolled painting hanging out of reach. A long branch brings it down; once it is down a tap
/// unrolls it, and the story ends in the picture.
/// </summary>
public sealed class HuaJuan : BaseProp
{
    public const int Branch = 115;
    public const float OpenTime = 2f;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOnce(Branch, () =>
        {
            StartAnimation("HuaJuan");
            if (Controller?.scene is { } scene)
            {
                scene.num++;
            }
        });
    }

    public void ActionS24()
    {
        if (Controller is not { isGameStart: true, scene.num: >= 1 })
        {
            return;
        }

        OpenObj("HuaJuan2");
        StartDelety(OpenTime, () => GameCompelete(""));
    }
}
