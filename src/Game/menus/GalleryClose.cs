using Engine.Scenes;
using Quendral.Core;

namespace Quendral.Menus;

/// <summary>A close button of a gallery or of one of its boxes: hides <see cref="panel"/>.</summary>
public sealed class GalleryClose : Behaviour
{
    public SceneObject? panel;

    public void Close()
    {
        SoundManager.Instance?.PlayEffect(SoundType.CloseWindows);
        panel?.SetActive(false);
    }
}
