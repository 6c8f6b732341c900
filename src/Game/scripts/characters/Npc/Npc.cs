using Quendral.Level;

namespace Quendral.Scripts.Characters;

public sealed partial class Npc : BaseProp
{
}
