/*
 * Builds tweens for the placement of scene objects and for the colour or alpha of graphics, and
 * registers them with the world's TweenRunner through Create. Each tween gets two closures that
 * share a local start value: the first reads it when the tween starts, the second writes the value
 * for a given eased progress. The start is thus read after any delay, and read anew after Restart.
 * Object tweens go through Vector or Scalar, image and label fades through Fade. The returned
 * tween can be chained with a delay, ease, loops or a completion action.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Color = Engine.Graphics.Color;

namespace Engine.Tweening;

/// <summary>The tweens the game uses, started on scene objects and graphics. Default easing: ease-out quadratic.</summary>
public static class TweenExtensions
{
    public static Tween DoMove(this SceneObject obj, Vector2 to, float duration) =>
        Vector(obj, duration, to, static o => o.Position, static (o, v) => o.Position = v);

    public static Tween DoLocalMove(this SceneObject obj, Vector2 to, float duration) =>
        Vector(obj, duration, to, static o => o.LocalPosition, static (o, v) => o.LocalPosition = v);

    /// <summary>
    /// The setter reads Y afresh at each step and changes X alone, so this can run beside DoMoveY
    /// on the same object; DoMove writes both axes and would override either.
    /// </summary>
    public static Tween DoMoveX(this SceneObject obj, float x, float duration) =>
        Scalar(obj, duration, x, static o => o.Position.X, static (o, v) => o.Position = new Vector2(v, o.Position.Y));

    public static Tween DoMoveY(this SceneObject obj, float y, float duration) =>
        Scalar(obj, duration, y, static o => o.Position.Y, static (o, v) => o.Position = new Vector2(o.Position.X, v));

    public static Tween DoLocalMoveX(this SceneObject obj, float x, float duration) =>
        Scalar(obj, duration, x, static o => o.LocalPosition.X, static (o, v) => o.LocalPosition = new Vector2(v, o.LocalPosition.Y));

    public static Tween DoLocalMoveY(this SceneObject obj, float y, float duration) =>
        Scalar(obj, duration, y, static o => o.LocalPosition.Y, static (o, v) => o.LocalPosition = new Vector2(o.LocalPosition.X, v));

    public static Tween DoScale(this SceneObject obj, float to, float duration) => obj.DoScale(new Vector2(to, to), duration);

    public static Tween DoScale(this SceneObject obj, Vector2 to, float duration) =>
        Vector(obj, duration, to, static o => o.LocalScale, static (o, v) => o.LocalScale = v);

    /// <summary>Turns to <paramref name="degrees"/> the long way if asked: 720 makes two whole turns.</summary>
    public static Tween DoRotate(this SceneObject obj, float degrees, float duration) =>
        Scalar(obj, duration, degrees, static o => o.LocalRotation, static (o, v) => o.LocalRotation = v);

    /// <summary>Shakes the object around where it stands and puts it back at the end.</summary>
    public static Tween DoShakePosition(this SceneObject obj, float duration, float strength, int vibrato = 10)
    {
        // Placeholder until the capture below stores the local position at the moment the shake
        // starts.
        var origin = Vector2.Zero;
        return obj.World.Tweens.Create(
            obj,
            duration,
            _ => origin = obj.LocalPosition,
            (_, t) =>
            {
                // Falls from 1 to 0, so the offset is zero at t = 1 and the object lands exactly
                // on its origin.
                var fade = 1f - t;
                // With vibrato 10, X swings through 10 full waves and Y through 13; the differing
                // rates keep the path from being a plain circle.
                var phase = t * vibrato * MathF.PI * 2f;
                // Ease is linear because t already drives both fade and phase; the default ease
                // would bunch the swings together at the start.
                obj.LocalPosition = origin + new Vector2(MathF.Sin(phase), MathF.Cos(phase * 1.3f)) * strength * fade;
            })
            .SetEase(Ease.Linear);
    }

    public static Tween DoFade(this Image image, float to, float duration) => Fade(image, duration, to);

    public static Tween DoFade(this Label label, float to, float duration) => Fade(label, duration, to);

    public static Tween DoFade(this FadeGroup group, float to, float duration)
    {
        var from = 0f;
        return group.World.Tweens.Create(
            group.SceneObject,
            duration,
            _ => from = group.Alpha,
            (_, t) => group.Alpha = from + (to - from) * t);
    }

    public static Tween DoColor(this Image image, Color to, float duration)
    {
        // The whole colour is assigned at each step, so a DoFade running on the same image
        // competes with this for the alpha.
        var from = Color.White;
        return image.World.Tweens.Create(
            image.SceneObject,
            duration,
            _ => from = image.Color,
            (_, t) => image.Color = Color.Lerp(from, to, t));
    }

    private static Tween Fade(IGraphic graphic, float duration, float to)
    {
        // IGraphic has no World or SceneObject, so the graphic must also be a Behaviour; any other
        // implementer fails here with an invalid cast.
        var behaviour = (Behaviour)graphic;
        var from = 0f;
        // Only the alpha is replaced, on the colour as it is at that step, so a tint set during
        // the fade is kept.
        return behaviour.World.Tweens.Create(
            behaviour.SceneObject,
            duration,
            _ => from = graphic.Color.A,
            (_, t) => graphic.Color = graphic.Color.WithAlpha(from + (to - from) * t));
    }

    private static Tween Vector(SceneObject obj, float duration, Vector2 to, Func<SceneObject, Vector2> get, Action<SceneObject, Vector2> set)
    {
        var from = Vector2.Zero;
        return obj.World.Tweens.Create(
            obj,
            duration,
            _ => from = get(obj),
            (_, t) => set(obj, Vector2.Lerp(from, to, t)));
    }

    /// <summary>
    /// Plain interpolation without wrapping: from 90 to 720 at t = 0.5 gives 405, which is why
    /// rotations can make whole turns.
    /// </summary>
    private static Tween Scalar(SceneObject obj, float duration, float to, Func<SceneObject, float> get, Action<SceneObject, float> set)
    {
        var from = 0f;
        return obj.World.Tweens.Create(
            obj,
            duration,
            _ => from = get(obj),
            (_, t) => set(obj, from + (to - from) * t));
    }
}
