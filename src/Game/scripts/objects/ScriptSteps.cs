using Engine.Animation;
using Engine.Scenes;
using Engine.UI;
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>Two steps the object scripts share: a script's own picture switched off, and an authored animation started.</summary>
public static class ScriptSteps
{
    /// <summary>The picture stops being drawn and tapped; the object stays active, so the script's pending steps go on.</summary>
    public static void HideOwnImage(BaseProp script)
    {
        if (script.GetBehaviour<Image>() is { } image)
        {
            image.Enabled = false;
        }
    }

    /// <summary>An object's animation is its animator, authored switched off; starting it switches it on.</summary>
    public static void StartAnimation(SceneObject? obj)
    {
        if (obj?.GetBehaviour<Animator>() is { } animator)
        {
            animator.Enabled = true;
        }
    }
}
