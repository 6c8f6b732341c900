using Engine.Tweening;
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>The temple dog: startled, it bolts and drops the bone it was holding.</summary>
public sealed class Dog : BaseProp
{
    public const float RunTime = 1f;

    public void ActionS19()
    {
        if (Controller is not { isGameStart: true })
        {
            return;
        }

        ShowOwnImage(false);
        OpenObj("DogRun");
        MoveTo("DogRun", "DogRunEnd", RunTime, () => CloseObj("DogRun"));

        if (GetObj("Bone2") is { } bone && GetObj("Bone") is { } ground)
        {
            bone.DoMoveY(ground.Position.Y, RunTime).OnComplete(() => OpenImageRaycast(bone));
        }
    }
}
