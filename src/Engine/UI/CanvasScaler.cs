using System.Numerics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// The canvas fit on a 1080 × 1920 reference layout. The window letterboxes to 9:16, so the
/// layout is never stretched; <see cref="MatchWidthOrHeight"/> is kept for the game's fit rule
/// (0 match width, 1 match height).
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public static readonly Vector2 ReferenceResolution = new(1080, 1920);

    public float MatchWidthOrHeight { get; set; }
}
