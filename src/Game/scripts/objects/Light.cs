using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>A lamp area of the tutorial level: the torch lights it; the second lit lamp opens the passage.</summary>
public sealed class Light : BaseProp
{
    public void ShowFire()
    {
    }
}
