using Engine.Input;
using Engine.Scenes;

namespace Quendral.Level;

/// <summary>
/// Holding Space or the right mouse button while a scripted sequence holds the level's input runs
/// game time four times as fast, and so does it in the prologue; the tutorial's demonstration
/// also runs so once hurried by a click. Ending panels
/// and the menus run at their own pace.
/// </summary>
public static class FastForward
{
    public const int Speed = 4;

    public static bool Held(World world) => world.Events.KeyHeld(Keys.Space) || world.Events.Pointer.SecondaryDown;

    public static bool Active(World world)
    {
        if (UIGameManager.Instance is not { } controller || controller.EndingPanelShown)
        {
            return false;
        }

        if (controller.TutorialPanel?.GetBehaviour<TutorialPanel>() is { Demonstrating: true } demo)
        {
            return demo.Hurried || Held(world);
        }

        return (!controller.isGameStart || controller.PrologueShown) && Held(world);
    }
}
