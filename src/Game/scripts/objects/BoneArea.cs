using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>The stone lion's empty bowl: something to eat in it, and the lion gets up and uncovers what it was guarding.</summary>
public sealed class BoneArea : BaseProp
{
    public const int Food = 148;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOnce(Food, TakeBone);
    }

    public void TakeBone()
    {
        OpenObj("Bone");
        StartDelety(1f, () =>
        {
            OpenObj("Key");
            MoveTo("ShiZi", "ShiZiEnd", 2f, () => CloseObj("ShiZi"));
        });
    }
}
