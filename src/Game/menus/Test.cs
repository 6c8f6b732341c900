using Engine.Resources;
using Engine.Scenes;
using Quendral.Data;

namespace Quendral.Menus;

/// <summary>
/// Authoring check: gives item and achievement records without a picture the one named for
/// them ("item/" + id, "ach/" + ending name), and logs the first record still left without.
/// </summary>
public sealed class Test : Behaviour
{
    public ItemGrounp? itemGrounp;
    public AchievementGrounp? achievementGrounp;
    public Sprite[] itemSp = [];
    public Sprite[] achievementSp = [];

    protected override void Start()
    {
        foreach (var record in itemGrounp?.itemGrounp ?? [])
        {
            record.sprite ??= Array.Find(itemSp, s => s.Name == "item/" + record.id);
        }

        if (Array.Find(itemGrounp?.itemGrounp ?? [], r => r.sprite is null) is { } item)
        {
            World.Log.Warning("图片为空,id为" + item.id);
        }

        foreach (var record in achievementGrounp?.achievementGrounps ?? [])
        {
            record.sprite ??= Array.Find(achievementSp, s => s.Name == "ach/" + record.achievementName);
        }

        if (Array.Find(achievementGrounp?.achievementGrounps ?? [], r => r.sprite is null) is { } ending)
        {
            World.Log.Warning("图片为空,id为" + ending.id);
        }
    }
}
