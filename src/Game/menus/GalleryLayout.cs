namespace Quendral.Menus;

/// <summary>Measures the galleries share with their content files.</summary>
public static class GalleryLayout
{
    /// <summary>The reference layout's width: a page turn slides by one of these.</summary>
    public const float PageWidth = 1080;
}
