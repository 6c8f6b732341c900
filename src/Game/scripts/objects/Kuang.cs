using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>The frame that the television hid: a tap opens it, and the story ends through it.</summary>
public sealed class Kuang : BaseProp
{
    public const float OpenTime = 2f;

    public void ActionS24()
    {
        if (!TryLockInput())
        {
            return;
        }

        OpenObj("Kuang2");
        StartDelety(OpenTime, () => GameCompelete(""));
    }
}
