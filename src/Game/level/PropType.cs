namespace Quendral.Level;

public enum PropType
{
    /// <summary>A tap puts the prop into the bar and removes it from the scene.</summary>
    PICK = 0,

    /// <summary>A tap only clicks.</summary>
    NOTPICK = 1,

    /// <summary>A tap puts the item into the bar and leaves the prop in place; it then turns into NOTPICK.</summary>
    NEEDPICK = 2,
}
