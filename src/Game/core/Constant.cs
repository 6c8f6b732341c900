using Engine.Graphics;

namespace Quendral.Core;

/// <summary>Names and values shared by the whole game: tags, scene names, preference keys, language codes.</summary>
public static class Constant
{
    public const string InteractionTag = "Interaction";
    public const string NormalItem = "NormalItem";
    public const string MergeItem = "MergeItem";
    public const string First = "First";
    public const string getAchievementNum = "GetAchievementNum";
    public const string OpenPanel = "OpenPanel";
    public const string StartPanel = "StartPanel";
    public const string ChoicePanel = "ChoicePanel";
    public const string StartGameScene = "StartGame";
    public const string QuendralScene = "Quendral";
    public const string InitScene = "Init";
    public const string currentLevel = "ZVCurrentLevel";
    public const int MaxLevel = 24;
    public const string Bgm = "Bgm";
    public const string Effect = "Effect";
    public const string Language = "Language";
    public const string ChineseS = "CN";
    public const string ChineseT = "CT";
    public const string English = "EN";
    public const string Japanese = "JP";
    public const string Korea = "KR";
    public const string Tutorial = "ZVTutorial";
    public const string StartAni = "StartAni";
    public const string Complete = "ZVComplete";
    public const string currentMaxLevel = "ZVcurrentMaxLevel";

    /// <summary>Preference keys not named by a constant above.</summary>
    public const string ItemPrefix = "Item";
    public const string S23 = "S23";
    public const string IsOver = "isOver";
    public const string UserAgreementResult = "userAgreementResult";

    public const int TutorialLevel = 25;

    /// <summary>The content file of a level's panel.</summary>
    public static string LevelPanelPath(int level) => $"levels/level{level:00}.yaml";

    /// <summary>Highest unlocked story level of a fresh install.</summary>
    public const int FirstMaxLevel = 3;

    /// <summary>White, fully transparent: where a fade-in starts.</summary>
    public static readonly Color alpha = new(1, 1, 1, 0);

    /// <summary>The language codes in index order: the index picks every per-language list.</summary>
    public static readonly string[] LanguageCodes = [ChineseS, ChineseT, English, Japanese, Korea];
}
