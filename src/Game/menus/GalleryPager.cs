using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;

namespace Quendral.Menus;

/// <summary>
/// The two page holders of a gallery: one in view, the other waiting beside it; a page turn
/// slides the one in view out and the other in. Taps are taken at once, also mid-slide.
/// </summary>
public sealed class GalleryPager
{
    public const float SlideSeconds = 0.3f;

    private readonly SceneObject _content1;
    private readonly SceneObject _content2;
    private readonly Vector2 _inView;

    /// <param name="inView">Where the holder in view sits; the others wait one page width left or right of it.</param>
    public GalleryPager(SceneObject content1, SceneObject content2, Vector2 inView, float pageWidth)
    {
        _content1 = content1;
        _content2 = content2;
        _inView = inView;
        StartPosition = inView + new Vector2(pageWidth, 0);
        EndPosition = inView - new Vector2(pageWidth, 0);
    }

    public Vector2 StartPosition { get; }

    public Vector2 EndPosition { get; }

    public bool IsContent1 { get; private set; } = true;

    public void Place()
    {
        _content1.LocalPosition = _inView;
        _content2.LocalPosition = StartPosition;
        IsContent1 = true;
    }

    /// <summary>The next page comes in from the right.</summary>
    public void SlideNext() => Slide(StartPosition, EndPosition);

    /// <summary>The previous page comes in from the left.</summary>
    public void SlideLast() => Slide(EndPosition, StartPosition);

    private void Slide(Vector2 comesFrom, Vector2 leavesTo)
    {
        var shown = IsContent1 ? _content1 : _content2;
        var other = IsContent1 ? _content2 : _content1;
        other.LocalPosition = comesFrom;
        shown.DoLocalMove(leavesTo, SlideSeconds);
        other.DoLocalMove(_inView, SlideSeconds);
        IsContent1 = !IsContent1;
    }
}
