using Engine.Content;
using Engine.Resources;

namespace Quendral.Data;

/// <summary>One named ending: its name is also the preference key that marks it collected.</summary>
public sealed class AchievementData
{
    /// <summary>Equal to the record's 1-based position, so the gallery and the level-choice stars agree.</summary>
    public int id;
    public string achievementName = "";
    public int level;
    public Sprite? sprite;
    public string spriteName = "";

    /// <summary>The title the galleries show.</summary>
    public LocalizedText title = new();

    /// <summary>What the hint box of a missing ending says once unlocked.</summary>
    public LocalizedText hint = new();
}

/// <summary>The achievement records; their order is the gallery order.</summary>
public sealed class AchievementGrounp : DataAsset
{
    public AchievementData[] achievementGrounps = [];
}

/// <summary>The achievement groups; only the first is used.</summary>
public sealed class AchievementAll : DataAsset
{
    public List<AchievementGrounp> achievement = new();
}
