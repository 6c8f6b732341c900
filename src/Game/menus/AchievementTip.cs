using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Quendral.Core;
using Quendral.Platform;

namespace Quendral.Menus;

/// <summary>
/// The hint box of a missing ending: a video button that, once the rewarded video has paid out,
/// gives way to the ending's hint. A video closed early changes nothing.
/// </summary>
[TakesPointer]
public sealed class AchievementTip : Behaviour
{
    public SceneObject? getTipBtn;
    public SceneObject? showText;
    public Label? text;

    /// <summary>The level the ending belongs to, as a heading.</summary>
    public Label? levelText;

    private int _shownId;

    protected override void Start() => getTipBtn?.GetBehaviour<Button>()?.AddListener(RequestVideo);

    protected override void OnEnable()
    {
        getTipBtn?.SetActive(true);
        showText?.SetActive(false);
    }

    /// <summary>Fills the box with the hint of the ending at position <paramref name="id"/>.</summary>
    public void ChangeText(int id)
    {
        _shownId = id;
        var record = AchievementManager.Instance?.GetRecord(id);
        var language = GalleryText.LanguageIndex;
        if (text is not null)
        {
            text.Text = record?.hint.Get(language) ?? "";
        }

        if (levelText is not null)
        {
            levelText.Text = record is null ? "" : LevelTitle(record.level, language);
        }
    }

    private void RequestVideo()
    {
        var requested = _shownId;
        AdmobInterface.instance?.ShowRewardVideo(() => Reveal(requested));
    }

    private void Reveal(int requested)
    {
        if (SceneObject.IsDestroyed || !SceneObject.ActiveInHierarchy || requested != _shownId)
        {
            return;
        }

        getTipBtn?.SetActive(false);
        showText?.SetActive(true);
    }

    private string LevelTitle(int level, int language)
    {
        if (level == Constant.TutorialLevel)
        {
            return LocalizationManager.Instance?.GetValue("Tutorial") ?? "";
        }

        return language == LanguageRule.ChineseSimplified
            ? "第" + level + "关"
            : (LocalizationManager.Instance?.GetValue("Level") ?? "") + level;
    }
}
