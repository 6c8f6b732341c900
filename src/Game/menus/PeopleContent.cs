using Engine.Scenes;

namespace Quendral.Menus;

/// <summary>One page holder of the character gallery.</summary>
public sealed class PeopleContent : Behaviour, IGalleryPage
{
    public PeopleIcon[] peopleIcons = [];

    public void ChanggeIcon()
    {
        foreach (var icon in peopleIcons)
        {
            icon.ChangePeople();
        }
    }
}
