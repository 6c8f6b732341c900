using Engine.Animation;
using Engine.Tweening;
using Engine.UI;
using Quendral.Level;

namespace Quendral.Scripts;

/// <summary>
/// Steps the level scripts share beyond <see cref="BaseProp"/>'s own: moving one named object onto
/// another, switching a picture off and on while its object stays active, starting an animation.
/// A name the panel lacks is logged and the step skipped, like the base's fades.
/// </summary>
public static class PanelSteps
{
    /// <summary>Moves <paramref name="name"/> onto where <paramref name="end"/> stands now; <paramref name="then"/> runs on arrival.</summary>
    public static void MoveOnto(this BaseProp script, string name, string end, float seconds, Action? then = null)
    {
        var obj = script.GetObj(name);
        var target = script.GetObj(end);
        if (obj is null || target is null)
        {
            script.World.Log.Warning($"MoveTo: '{name}' or '{end}' is not in this panel");
            return;
        }

        var tween = obj.DoMove(target.Position, seconds);
        if (then is not null)
        {
            tween.OnComplete(then);
        }
    }

    /// <summary>Shows or hides the picture of <paramref name="name"/>; the object itself stays as it is.</summary>
    public static void SwitchImage(this BaseProp script, string name, bool on)
    {
        if (script.GetObj(name)?.GetBehaviour<Image>() is { } image)
        {
            image.Enabled = on;
        }
    }

    public static void SwitchOwnImage(this BaseProp script, bool on)
    {
        if (script.GetBehaviour<Image>() is { } image)
        {
            image.Enabled = on;
        }
    }

    /// <summary>An animation waits switched off in the content until its moment comes.</summary>
    public static void PlayAnimation(this BaseProp script, string name)
    {
        if (script.GetObj(name)?.GetBehaviour<Animator>() is { } animator)
        {
            animator.Enabled = true;
        }
    }

    /// <summary>Fades in the fade group of <paramref name="name"/> from nothing to its authored alpha.</summary>
    public static void GroupFadeIn(this BaseProp script, string name, float seconds, Action? then)
    {
        if (script.GetObj(name) is { } obj)
        {
            script.FadeOpen(obj, then, seconds);
        }
    }

    /// <summary>Fades out the fade group of <paramref name="name"/> and deactivates it at the end.</summary>
    public static void GroupFadeOut(this BaseProp script, string name, float seconds, Action? then)
    {
        if (script.GetObj(name) is { } obj)
        {
            script.FadeClose(obj, then, seconds, true);
        }
    }

    public static bool IsOpen(this BaseProp script, string name) => script.GetObj(name) is { ActiveSelf: true };
}
