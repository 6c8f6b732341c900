namespace Quendral.Menus;

/// <summary>A page holder of a gallery: it redraws its cells for the collection's current page.</summary>
public interface IGalleryPage
{
    void ChanggeIcon();
}
