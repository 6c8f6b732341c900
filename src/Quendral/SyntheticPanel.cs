using System.Globalization;
using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;

namespace Quendral.App;

/// <summary>
/// A panel of many images for the scaling figures: one picture shared by all, on a grid twice
/// as wide as the layout (so half of them lie off-screen), each bobbing on an endless tween.
/// </summary>
public static class SyntheticPanel
{
    public const string Picture = "item/107";

    public static void Add(World world, int count)
    {
        var panel = world.Scenes.Active.CreateObject("SyntheticPanel");
        var sprite = world.Resources.GetSprite(Picture);
        var columns = (int)MathF.Ceiling(MathF.Sqrt(count * 2f));
        var rows = (count + columns - 1) / columns;
        var cell = new Vector2(2160f / columns, 1920f / rows);
        for (var i = 0; i < count; i++)
        {
            var obj = world.Scenes.Active.CreateObject(i.ToString(CultureInfo.InvariantCulture), panel);
            obj.AddBehaviour<Image>().Sprite = sprite;
            obj.Size = new Vector2(64, 64);
            obj.Position = new Vector2((i % columns + 0.5f) * cell.X, (i / columns + 0.5f) * cell.Y);
            obj.DoMoveY(obj.Position.Y + 40, 0.5f + (i % 7) * 0.1f).SetLoops(-1, LoopType.Yoyo);
        }
    }
}
