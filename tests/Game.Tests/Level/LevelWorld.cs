namespace Quendral.Tests.Level;

/// <summary>A code-built world for level behaviours that need only a few objects, with an empty menu scene to go back to.</summary>
public sealed class LevelWorld : CodeWorld
{
    public const string Gameplay = "Quendral";
    public const string Menu = "StartGame";

    public LevelWorld()
        : base("portrait/xiaofen", "item/115", "item/103") => Register(Menu, _ => { });
}
