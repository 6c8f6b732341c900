using Engine.Tweening;
using Engine.UI;
using Quendral.Level;

namespace Quendral.Scripts;

/// <summary>The two small steps many level scripts share: glide one panel object onto another, switch a picture.</summary>
public static class StepMoves
{
    /// <summary>
    /// Moves <paramref name="name"/> to where <paramref name="target"/> stands now, with the default
    /// easing; <paramref name="then"/> runs when it arrives. With an object missing from the panel
    /// nothing moves and <paramref name="then"/> runs at once, so a reaction still reaches its ending.
    /// </summary>
    public static void MoveTo(this BaseProp script, string name, string target, float time, Action? then = null)
    {
        var obj = script.GetObj(name);
        var end = script.GetObj(target);
        if (obj is null || end is null)
        {
            script.World.Log.Warning($"{script.GetType().Name}: cannot move '{name}' to '{target}' in this panel");
            then?.Invoke();
            return;
        }

        var tween = obj.DoMove(end.Position, time);
        if (then is not null)
        {
            tween.OnComplete(then);
        }
    }

    /// <summary>Switches the image widget of a panel object (the object itself stays as it is).</summary>
    public static void ShowImage(this BaseProp script, string name, bool shown)
    {
        if (script.GetObj(name)?.GetBehaviour<Image>() is { } image)
        {
            image.Enabled = shown;
        }
    }

    /// <summary>Switches the image widget of the script's own object.</summary>
    public static void ShowOwnImage(this BaseProp script, bool shown)
    {
        if (script.GetBehaviour<Image>() is { } image)
        {
            image.Enabled = shown;
        }
    }
}
