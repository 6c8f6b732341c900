/*
 * Swaps the closed shutter's picture for the clear or the snowy view, depending on whether the
 * snow icon's picture is enabled.
 */
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>Level 9's shutter rope: a pull opens the shutter onto the weather outside.</summary>
public sealed class Rope : BaseProp
{
    public void Action()
    {
        if (Controller is not { isGameStart: true } || IsOpen("PenXue"))
        {
            return;
        }

        var snowing = SnowedPen.IsSnowing(this);
        if (GetObj("DangBanClose") is { } shutter)
        {
            CloseImage(shutter);
        }

        if (!snowing)
        {
            OpenObj("DangBanOpenQing");
            return;
        }

        OpenObj("DangBanOpenXue");
        OpenObj("XiaXue");
        // The step started here opens PenXue a second later, and from then on the guard above
        // ignores pulls.
        if (IsOpen("Pen2"))
        {
            SnowedPen.Start(this);
        }
    }
}
