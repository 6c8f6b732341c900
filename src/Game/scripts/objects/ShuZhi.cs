using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>The tutorial's branch: a tap puts it into the bar and moves the guidance on.</summary>
public sealed class ShuZhi : BaseProp
{
    public void TakeShuZhi()
    {
    }
}
