using Engine.Input;
using Engine.Scenes;

namespace Quendral.Level;

/// <summary>A drop target that simply uses up whatever is dropped on it.</summary>
public class DragEvent : Behaviour, IPointerEnterHandler
{
    public virtual void OnPointerEnter(PointerEvent e)
    {
        if (UIGameManager.Instance is { } controller)
        {
            controller.enterAction = PlayAction;
        }
    }

    public virtual void PlayAction()
    {
        if (UIGameManager.Instance is { isGameStart: true, currentItemGrid: { } grid })
        {
            grid.TakeAway();
        }
    }
}
