using Engine.Animation;
using Engine.Input;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>
/// The vocabulary of every level script: show and hide the panel's named objects, test and use
/// up the item dropped on this object, run steps after a delay, fade pictures, end the level.
/// A script reacts to a drop by overriding <see cref="PlayAction"/>; the object's pointer-enter
/// is bound to <see cref="EnterAction"/> so that a drag over it registers it as the target.
/// Its picture always takes the pointer: the drop is found by what lies under the finger.
/// </summary>
[TakesPointer]
public class BaseProp : Behaviour
{
    protected Prop? tempProp;

    /// <summary>
    /// Looked up afresh at each use. While there is no controller, calls made through it with ?. do
    /// nothing and GetObj returns null.
    /// </summary>
    protected static UIGameManager? Controller => UIGameManager.Instance;

    protected override void Start() => SceneObject.Tag = Constant.InteractionTag;

    public virtual void PlayAction()
    {
    }

    public SceneObject? GetObj(string name) => Controller?.GetObj(name);

    /// <summary>Whether the current panel stages an object of that name, without logging a miss.</summary>
    public bool HasObj(string name) => Controller?.scene?.HasObj(name) == true;

    public void OpenObj(string name) => Controller?.OpenObj(name);

    public void CloseObj(string name) => Controller?.CloseObj(name);

    public void TakeAway() => Controller?.currentItemGrid?.TakeAway();

    public void ConstainIdOnce(int id, Action? play)
    {
        if (DraggedWith(id) is { } grid)
        {
            grid.TakeAway();
            play?.Invoke();
        }
    }

    /// <summary>
    /// Leaves the item in its grid, unlike the Once and Over variants, so it can be used again. The
    /// prop is stored in tempProp before the step runs, so the step can read it.
    /// </summary>
    public void ConstainIdRepeat(int id, Action? play)
    {
        if (DraggedWith(id) is { } grid)
        {
            tempProp = grid.GetProp();
            play?.Invoke();
        }
    }

    public void ConstainIdOver(int id, Action? play)
    {
        if (DraggedWith(id) is { } grid)
        {
            grid.TakeAway();
            // Controller can't be null here, since DraggedWith found the grid through it. The flag
            // drops before the step runs, so the step already sees the game as stopped.
            Controller!.isGameStart = false;
            play?.Invoke();
        }
    }

    public void EnterAction()
    {
        if (Controller is { } controller)
        {
            // PlayAction is virtual, so the delegate runs the subclass's override. Entering
            // another prop replaces both values.
            controller.enterAction = PlayAction;
            controller.enterId = SceneObject.Id;
        }
    }

    public void GameOver(string name) => Controller?.GameOver(name);

    public void GameCompelete(string name) => Controller?.GameCompelete(name);

    public void OpenImage(SceneObject obj)
    {
        if (obj.GetBehaviour<FadeGroup>() is { } group)
        {
            Controller?.OpenImage(group);
        }
    }

    public void CloseImage(SceneObject obj)
    {
        if (obj.GetBehaviour<FadeGroup>() is { } group)
        {
            Controller?.CloseImage(group);
        }
    }

    public void OpenImageRaycast(SceneObject obj) => Controller?.OpenImageRaycast(obj);

    public void CloseImageRaycast(SceneObject obj) => Controller?.CloseImageRaycast(obj);

    public TimedRoutine StartDelety(float timer, Action? play) => StartRoutine(Delety(timer, play));

    protected IEnumerator<Wait> Delety(float timer, Action? play)
    {
        yield return Wait.ForSeconds(timer);
        play?.Invoke();
    }

    public void FadeOpen(string name, Action? action, float timer)
    {
        // A missing name has been logged by the panel's lookup.
        var obj = GetObj(name);
        var image = obj?.GetBehaviour<Image>();
        if (obj is null || image is null)
        {
            WarnNoPicture(obj, nameof(FadeOpen));
            return;
        }

        var target = image.Alpha;
        image.Color = Constant.alpha;
        OpenObj(name);
        image.DoFade(target, timer).OnComplete(() => action?.Invoke());
    }

    public void FadeOpen(SceneObject obj, Action? action, float timer)
    {
        var group = obj.GetBehaviour<FadeGroup>();
        if (group is null)
        {
            World.Log.Warning($"FadeOpen: '{obj.Name}' has no fade group");
            return;
        }

        var target = group.Alpha;
        group.Alpha = 0;
        obj.SetActive(true);
        group.DoFade(target, timer).OnComplete(() => action?.Invoke());
    }

    public void FadeClose(string name, Action? action, float timer, bool isHide)
    {
        if (string.IsNullOrEmpty(name))
        {
            return;
        }

        var obj = GetObj(name);
        var image = obj?.GetBehaviour<Image>();
        if (image is null)
        {
            WarnNoPicture(obj, nameof(FadeClose));
            return;
        }

        image.DoFade(0, timer).OnComplete(() =>
        {
            World.Log.Info("32111");
            action?.Invoke();
            if (isHide)
            {
                CloseObj(name);
            }
        });
    }

    public void FadeClose(SceneObject obj, Action? action, float timer, bool isHide)
    {
        var group = obj.GetBehaviour<FadeGroup>();
        if (group is null)
        {
            World.Log.Warning($"FadeClose: '{obj.Name}' has no fade group");
            return;
        }

        group.DoFade(0, timer).OnComplete(() =>
        {
            // Runs before the object is hidden, so the callback still finds it active. With isHide
            // false the object stays active after fading.
            action?.Invoke();
            if (isHide)
            {
                obj.SetActive(false);
            }
        });
    }

    /// <summary>The first step of a reaction: false while another one holds the input, else it takes the input.</summary>
    protected static bool TryLockInput()
    {
        if (Controller is not { isGameStart: true } controller)
        {
            return false;
        }

        controller.isGameStart = false;
        return true;
    }

    /// <summary>Plays a sound effect; a panel played without sound goes on silently.</summary>
    protected static void PlaySound(SoundType sound) => SoundManager.Instance?.PlayEffect(sound);

    /// <summary>Whether the panel's object of that name is shown.</summary>
    protected bool IsOpen(string name) => GetObj(name) is { ActiveSelf: true };

    /// <summary>Shows or hides the picture of <paramref name="name"/>; the object itself stays as it is.</summary>
    protected void ShowImage(string name, bool shown)
    {
        if (GetObj(name)?.GetBehaviour<Image>() is { } image)
        {
            image.Enabled = shown;
        }
    }

    /// <summary>
    /// Shows or hides the script's own picture. Hidden, it is neither drawn nor tapped, while the
    /// object stays active, so the script's pending steps go on.
    /// </summary>
    protected void ShowOwnImage(bool shown)
    {
        if (GetBehaviour<Image>() is { } image)
        {
            image.Enabled = shown;
        }
    }

    public void CloseImage(string name)
    {
        if (GetObj(name) is { } obj)
        {
            CloseImage(obj);
        }
    }

    /// <summary>An object's animation is its animator, authored switched off until its moment comes.</summary>
    protected void StartAnimation(string name)
    {
        if (GetObj(name)?.GetBehaviour<Animator>() is { } animator)
        {
            animator.Enabled = true;
        }
    }

    protected void StopOwnAnimation()
    {
        if (GetBehaviour<Animator>() is { } animator)
        {
            animator.Enabled = false;
        }
    }

    /// <summary>
    /// Moves <paramref name="name"/> to where <paramref name="target"/> stands now; <paramref name="then"/>
    /// runs when it arrives. With an object missing from the panel nothing moves and
    /// <paramref name="then"/> runs at once, so a reaction still reaches its ending.
    /// </summary>
    protected void MoveTo(string name, string target, float seconds, Action? then = null)
    {
        var obj = GetObj(name);
        var end = GetObj(target);
        if (obj is null || end is null)
        {
            World.Log.Warning($"{GetType().Name}: cannot move '{name}' to '{target}' in this panel");
            then?.Invoke();
            return;
        }

        var tween = obj.DoMove(end.Position, seconds);
        if (then is not null)
        {
            tween.OnComplete(then);
        }
    }

    /// <summary>Moves <paramref name="walker"/> to the x of <paramref name="to"/>; null when either is missing from the panel.</summary>
    public static Tween? MoveX(SceneObject? walker, SceneObject? to, float seconds) =>
        walker is null || to is null ? null : walker.DoMoveX(to.Position.X, seconds);

    /// <summary>Moves <paramref name="walker"/> to the y of <paramref name="to"/>; null when either is missing from the panel.</summary>
    public static Tween? MoveY(SceneObject? walker, SceneObject? to, float seconds) =>
        walker is null || to is null ? null : walker.DoMoveY(to.Position.Y, seconds);

    /// <summary>Waits for a move to arrive; a move that could not start counts as arrived.</summary>
    public static Wait Arrival(Tween? move) => move is null ? Wait.NextFrame : Wait.Until(() => !move.IsActive);

    /// <summary>Fades in the fade group of <paramref name="name"/> from nothing to its authored alpha.</summary>
    protected void GroupFadeIn(string name, float seconds, Action? then)
    {
        if (GetObj(name) is { } obj)
        {
            FadeOpen(obj, then, seconds);
        }
    }

    /// <summary>Fades out the fade group of <paramref name="name"/> and deactivates it at the end.</summary>
    protected void GroupFadeOut(string name, float seconds, Action? then)
    {
        if (GetObj(name) is { } obj)
        {
            FadeClose(obj, then, seconds, true);
        }
    }

    /// <summary>
    /// Time to cover the distance at a rate of offset per timer seconds; signs don't matter. From 0
    /// to 300 with offset -100 and timer 0.5 gives 3 × 0.5 = 1.5.
    /// </summary>
    public float GetAnimatorTimer(float timer, float startPos, float endPos, float offset) =>
        MathF.Abs((startPos - endPos) / MathF.Abs(offset)) * timer;

    private void WarnNoPicture(SceneObject? obj, string fade)
    {
        if (obj is not null)
        {
            World.Log.Warning($"{fade}: '{obj.Name}' has no picture");
        }
    }

    /// <summary>
    /// Null when nothing is dragged, the grid is empty or the id differs, so the ConstainId methods
    /// then silently do nothing. The isEmpty test must come first, as GetItem's result is used
    /// unchecked.
    /// </summary>
    private static ItemGrid? DraggedWith(int id) =>
        Controller?.currentItemGrid is { isEmpty: false } grid && grid.GetItem()!.id == id ? grid : null;
}
