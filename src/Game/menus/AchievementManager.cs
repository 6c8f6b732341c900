using Engine.Resources;
using Quendral.Core;
using Quendral.Data;

namespace Quendral.Menus;

/// <summary>
/// Which named endings the player has reached, read from the preference store (one key per
/// ending name), and the new-achievements flag behind the level choice's red point.
/// </summary>
public sealed class AchievementManager : RecordCollection<AchievementManager, AchievementData>
{
    public AchievementAll? achievement;
    public List<string> haveAhieventment = new();
    public AchievementGrounp? _AchievementGrounp;
    public int achievementNum;
    public int achievementNumAll;
    public Dictionary<int, List<int>> achievementCount = new();
    public bool isHaveNew;
    public int getAchievementNum;

    protected override AchievementData[] Records => _AchievementGrounp?.achievementGrounps ?? [];

    protected override string NoRecordsWarning => "no achievement records; the gallery stays empty";

    protected override bool UseFirstGroup()
    {
        _AchievementGrounp = FirstOf(achievement?.achievement);
        return _AchievementGrounp is not null;
    }

    protected override void CountRecords()
    {
        getAchievementNum = World.Preferences.GetInt(Constant.getAchievementNum, 0);
        achievementNumAll = Records.Length;
        UpdateDta();
        UpdateAchievementCount();
    }

    /// <summary>Re-reads the collected endings; raises <see cref="isHaveNew"/> when the count moved, never lowers it.</summary>
    public void UpdateDta()
    {
        achievementNum = ReadCollected(haveAhieventment, r => r.achievementName, r => r.achievementName);
        if (achievementNum != getAchievementNum)
        {
            isHaveNew = true;
        }
    }

    /// <summary>The player has seen the collected count: the red point goes.</summary>
    public void ChangeHaveNew()
    {
        getAchievementNum = achievementNum;
        World.Preferences.SetInt(Constant.getAchievementNum, getAchievementNum);
        isHaveNew = false;
    }

    /// <summary>Whether the ending is collected; on a miss the list is re-read and asked again.</summary>
    public bool ContainsAchievement(string name)
    {
        if (haveAhieventment.Contains(name))
        {
            return true;
        }

        UpdateDta();
        return haveAhieventment.Contains(name);
    }

    /// <summary>The same for the ending with that id; an id without a record is a miss and re-reads the list too.</summary>
    public bool ContainsAchievement(int id)
    {
        if (GetAchievementName2(id) is { } name)
        {
            return ContainsAchievement(name);
        }

        UpdateDta();
        return false;
    }

    public Sprite? GetSpAchievement(int num) => GetRecord(num)?.sprite;

    public string GetAchievementName(int num) => GetRecord(num)?.achievementName ?? "";

    public string? GetAchievementName2(int id) => Array.Find(Records, r => r.id == id)?.achievementName;

    /// <summary>The ending's title in that language, or null for a name no record has.</summary>
    public string? TitleOf(string name, int languageIndex) => Array.Find(Records, r => r.achievementName == name)?.title.Get(languageIndex);

    public Sprite? GetSpAchievementByName(string name) => Array.Find(Records, r => r.achievementName == name)?.sprite;

    /// <summary>For each story level 1 to 24, the ids of its records in data order.</summary>
    public void UpdateAchievementCount()
    {
        achievementCount.Clear();
        for (var level = 1; level <= Constant.MaxLevel; level++)
        {
            var ids = new List<int>();
            foreach (var record in Records)
            {
                if (record.level == level)
                {
                    ids.Add(record.id);
                }
            }

            achievementCount[level] = ids;
        }
    }
}
