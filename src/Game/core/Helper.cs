using Engine.Scenes;

namespace Quendral.Core;

public static class Helper
{
    /// <summary>The start-up hook: the game always starts through the first scene.</summary>
    public static void LoadScene(World world)
    {
        if (world.Scenes.Active.Name != Constant.InitScene)
        {
            world.Scenes.Load(Constant.InitScene);
        }
    }
}
