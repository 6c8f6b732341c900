/*
 * Supplies the shared gallery base with what is particular to endings: each record's picture and
 * title, the collected count for the label, and a way to fill the hint box.
 */
using Engine.Input;
using Engine.Resources;
using Engine.UI;
using Quendral.Data;

namespace Quendral.Menus;

/// <summary>The achievement gallery: pages of twelve endings, a large-picture viewer and the hint box.</summary>
[TakesPointer]
public sealed class AchievementPanel : RecordGallery<AchievementManager, AchievementData>
{
    public AchievementTip? tip;
    public Label? AchievementNum;

    protected override string GalleryName => "the achievement gallery";

    /// <summary>
    /// The id is used as a position by GetRecord, not matched against a record's own id.
    /// </summary>
    public void ShowTip(int id) => tip?.ChangeText(id);

    protected override Sprite? PictureOf(AchievementData record) => record.sprite;

    protected override LocalizedText NameOf(AchievementData record) => record.title;

    protected override void ShowCount(AchievementManager manager) =>
        AchievementNum?.Text = GalleryText.Count(manager.achievementNum, manager.achievementNumAll);
}
