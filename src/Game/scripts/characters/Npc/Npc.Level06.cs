namespace Quendral.Scripts.Characters;

// Level 6: the fruit seller on the riverbank only watches; a tap on him changes nothing.
public sealed partial class Npc
{
    public void ActionS6()
    {
    }
}
