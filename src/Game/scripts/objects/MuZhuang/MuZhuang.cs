using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// A wooden stake in the river. In the river levels a tap on the old stakes walks the friends
/// across them one by one, and the rotten wood gives way under the last of them.
/// </summary>
public sealed partial class MuZhuang : BaseProp
{
}
