using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>A mouse hole in the temple wall: one tap and an apple rolls out, to be picked once it is fully there.</summary>
public sealed class LaoShuHole : BaseProp
{
    public const float AppleFade = 1f;

    public void Action()
    {
        if (Controller is not { isGameStart: true } || GetObj("Apple") is not { } apple)
        {
            return;
        }

        CloseImageRaycast(SceneObject);
        OpenImage(apple);
        FadeOpen(apple, () => OpenImageRaycast(apple), AppleFade);
    }
}
