using Engine.Resources;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Graphics;

/// <summary>
/// The sprites the next frame will draw whose textures are not made yet: what the renderer would
/// reach (active objects under fade groups that show), so they can be drawn ahead.
/// </summary>
public static class PendingPictures
{
    public static void Collect(World world, List<Sprite> into)
    {
        var roots = new DrawOrder().Collect(world.Scenes);
        for (var i = 0; i < roots.Count; i++)
        {
            Collect(roots[i], 1f, into);
        }
    }

    private static void Collect(SceneObject obj, float alpha, List<Sprite> into)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        foreach (var behaviour in obj.Behaviours)
        {
            if (behaviour is FadeGroup { Enabled: true } group)
            {
                alpha *= group.Alpha;
            }
        }

        if (alpha <= 0.001f)
        {
            return;
        }

        foreach (var behaviour in obj.Behaviours)
        {
            if (behaviour is Image { Enabled: true, Sprite: { TexturePending: true } sprite } && !into.Contains(sprite))
            {
                into.Add(sprite);
            }
        }

        foreach (var child in obj.Children)
        {
            Collect(child, alpha, into);
        }
    }
}
