using Engine.Scenes;

namespace Quendral.Level;

/// <summary>Swaps one object for another, when input is allowed.</summary>
public class StateChange : BaseProp
{
    public SceneObject? showItem1;
    public SceneObject? showItem2;
    public bool state;

    public void Change()
    {
        if (Controller is { isGameStart: true })
        {
            showItem1?.SetActive(false);
            showItem2?.SetActive(true);
        }
    }
}
