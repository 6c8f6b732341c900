using Quendral.Level;

namespace Quendral.Scripts.Objects;

public sealed partial class MuZhuang : BaseProp
{
}
