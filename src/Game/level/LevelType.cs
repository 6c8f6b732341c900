namespace Quendral.Level;

public enum LevelType
{
    /// <summary>The background pans between positions with the left and right buttons.</summary>
    Move = 0,

    /// <summary>The background does not pan; both pan buttons are hidden.</summary>
    Cut = 1,

    /// <summary>The right button shows at start; later pans come through bindings, up to four positions.</summary>
    ThreeMove = 2,
}
