using SkiaSharp;

namespace Quendral.Art.Scenes.Interface;

/// <summary>The interface's few colours: jade, lacquer red, warm wood, rice paper and gold trim.</summary>
internal static class Skin
{
    public static readonly SKColor Jade = new(70, 160, 128);
    public static readonly SKColor Lacquer = new(196, 58, 44);
    public static readonly SKColor Wood = new(164, 104, 62);
    public static readonly SKColor Paper = new(250, 240, 216);
    public static readonly SKColor Gold = new(232, 184, 72);
    public static readonly SKColor Ink = new(52, 36, 30);
    public static readonly SKColor Grey = new(150, 146, 140);
}
