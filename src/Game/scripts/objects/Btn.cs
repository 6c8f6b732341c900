using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>The button beside the television: pressed, it slides the set aside and bares the frame behind it.</summary>
public sealed class Btn : BaseProp
{
    public const float SlideTime = 1.5f;

    public void ActionS24()
    {
        if (Controller is not { isGameStart: true })
        {
            return;
        }

        ShowOwnImage(false);
        OpenObj("Btn2");
        MoveTo("Tv", "TvEnd", SlideTime, () =>
        {
            if (GetObj("Kuang") is { } frame)
            {
                OpenImageRaycast(frame);
            }
        });
    }
}
