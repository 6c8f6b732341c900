using Engine.Input;
using Engine.Scenes;
using Engine.Timing;

namespace Quendral.Level;

/// <summary>A tap hook for derived props; on its own it waits a frame and does nothing.</summary>
public class ClickProp : Behaviour, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent e) => StartRoutine(OneFrame());

    public void PlayAction() => StartRoutine(OneFrame());

    private static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.NextFrame;
    }
}
