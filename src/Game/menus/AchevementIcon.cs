/*
 * Draws one gallery cell for the manager's current page and routes taps on it. ChangeAchievement
 * derives the record id from the cell's own number and the page, then sets picture, question mark
 * and caption. The state it leaves in isPanel1 decides whether a later OnClick opens the large
 * picture or the hint box.
 */
using System.Globalization;
using Engine.Scenes;
using Engine.UI;

namespace Quendral.Menus;

/// <summary>One cell of the achievement gallery, on an object named "Achievement" followed by 1 to 12.</summary>
public sealed class AchevementIcon : Behaviour
{
    public Image? image;
    public SceneObject? question;
    public SceneObject? panel1;
    public SceneObject? panel2;
    public AchievementPanel? achievementPanel;

    /// <summary>The cell's caption: the title once collected.</summary>
    public Label? title;
    public int startId;
    public int currentAchevementId;
    public bool isPanel1;
    public Button? btn;

    public void ChangeAchievement()
    {
        // Zero means the number is not read yet. "Achievement3" becomes " 3", whose leading space
        // NumberStyles.Integer accepts, giving 3.
        if (startId == 0)
        {
            int.TryParse(SceneObject.Name.Replace("Achievement", " "), NumberStyles.Integer, CultureInfo.InvariantCulture, out startId);
        }

        // Set before the early return, because AchievementContent compares it with the record
        // total to hide cells past the end.
        currentAchevementId = GetAchevementId();
        if (AchievementManager.Instance is not { } manager || manager.GetRecord(currentAchevementId) is not { } record)
        {
            return;
        }

        if (image is not null)
        {
            image.Sprite = record.sprite;
        }

        // Settles isPanel1, so it has to run before the caption below reads it.
        if (manager.ContainsAchievement(record.achievementName))
        {
            OpenAchievement();
        }
        else
        {
            CloseAchievement();
        }

        if (title is not null)
        {
            title.Text = isPanel1 ? record.title.Get(GalleryText.LanguageIndex) : GalleryText.Unknown;
        }
    }

    /// <summary>
    /// Cell 3 on page 2, with twelve to a page, gives 3 + (2 - 1) * 12 = 15.
    /// </summary>
    public int GetAchevementId() =>
        startId + (((AchievementManager.Instance?.currentPage ?? 1) - 1) * AchievementManager.PageSize);

    public void OpenAchievement()
    {
        question?.SetActive(false);
        isPanel1 = true;
    }

    public void CloseAchievement()
    {
        question?.SetActive(true);
        isPanel1 = false;
    }

    public void OnClick()
    {
        if (isPanel1)
        {
            achievementPanel?.ShowBigImage(currentAchevementId);
            panel1?.SetActive(true);
        }
        else
        {
            achievementPanel?.ShowTip(currentAchevementId);
            panel2?.SetActive(true);
        }
    }
}
