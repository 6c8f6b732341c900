/*
 * Draws the character at the manager's current page, on start and whenever PeopleContent refreshes
 * its icons. Picture, tint and caption are set together; a page without a picture hides the image
 * and blanks the caption. The manager's haveId must be up to date beforehand, because the met
 * state comes from that list, not from the preference store.
 */
using Engine.Graphics;
using Engine.Scenes;
using Engine.UI;

namespace Quendral.Menus;

/// <summary>The character on a page of the character gallery: in colour once met, a dark silhouette before.</summary>
public sealed class PeopleIcon : Behaviour
{
    public static readonly Color Silhouette = new(0.14f, 0.12f, 0.12f, 1);

    public Image? image;

    /// <summary>The character's name once met.</summary>
    public Label? title;

    protected override void Start() => ChangePeople();

    public void ChangePeople()
    {
        if (PeoPleManager.Instance is not { } manager || image is null)
        {
            return;
        }

        var person = manager.GetPeople(manager.currentPage);
        image.Sprite = person?.sprite;
        // Also brings the image back after a page that had no picture.
        image.SceneObject.SetActive(person?.sprite is not null);
        if (person?.sprite is null)
        {
            if (title is not null)
            {
                title.Text = "";
            }

            return;
        }

        image.SetNativeSize();
        // The id comes from the portrait name, so "xiaozi/angry" and "portrait/xiaozi" match the
        // same entry.
        var met = manager.Contain(PeopleIdentity.Of(person.sprite.Name));
        if (met)
        {
            OpenItem();
        }
        else
        {
            CloseItem();
        }

        if (title is not null)
        {
            title.Text = met ? person.names.Get(GalleryText.LanguageIndex) : GalleryText.Unknown;
        }
    }

    public void OpenItem()
    {
        if (image is not null)
        {
            image.Color = Color.White;
        }
    }

    public void CloseItem()
    {
        if (image is not null)
        {
            image.Color = Silhouette;
        }
    }
}
