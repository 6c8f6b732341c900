using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>The tutorial's branch: a tap puts it into the bar and moves the guidance on.</summary>
public sealed class ShuZhi : BaseProp
{
    public void TakeShuZhi()
    {
        if (Controller is not { isGameStart: true })
        {
            return;
        }

        var prop = GetBehaviour<Prop>();
        if (prop is null)
        {
            World.Log.Warning($"ShuZhi: '{Name}' has no prop to pick up");
            return;
        }

        // With a full bar the branch stays where it is and the step is not done.
        if (ItemPack.Instance?.PutIn(prop, null) != true)
        {
            return;
        }

        Tutorial.Instance?.Next();
        SceneObject.SetActive(false);
    }
}
