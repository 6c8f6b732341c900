using Quendral.Core;

namespace Quendral.Menus;

/// <summary>A collection manager whose gallery shows it a page at a time.</summary>
public abstract class PagedCollection<T> : Singleton1<T>
    where T : PagedCollection<T>
{
    /// <summary>The page shown, 1-based.</summary>
    public int currentPage = 1;
    public int maxPage;
}
