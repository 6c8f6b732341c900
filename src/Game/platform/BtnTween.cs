using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;

namespace Quendral.Platform;

/// <summary>A press pulse: the button on the same object grows and shrinks back at each click; a click during a pulse is ignored.</summary>
public sealed class BtnTween : Behaviour
{
    public float scaleMulti = 1.1f;
    public float time = 0.15f;
    public int loopCount = 1;
    public Ease tweenType = Ease.Linear;
    public float scale;
    public Tween? tweener;

    protected override void Start()
    {
        scale = SceneObject.LocalScale.X;
        GetBehaviour<Button>()?.AddListener(PlayTween);
    }

    public void PlayTween()
    {
        if (tweener is { IsActive: true })
        {
            return;
        }

        tweener = SceneObject.DoScale(scale * scaleMulti, time).SetLoops(2 * loopCount, LoopType.Yoyo).SetEase(tweenType);
    }
}

/// <summary>An endless breath: the object's scale swings between its resting size and a multiple of it.</summary>
public sealed class TweenScale : Behaviour
{
    public float scaleMulti = 1.1f;
    public float time = 0.25f;
    public int loopCount = -1;
    public Ease tweenType = Ease.Linear;
    public Vector2 vectorScale;

    protected override void Start() => PlayTween();

    public void PlayTween()
    {
        vectorScale = SceneObject.LocalScale;
        SceneObject.DoScale(vectorScale * scaleMulti, time).SetLoops(loopCount, LoopType.Yoyo).SetEase(tweenType);
    }
}

/// <summary>A back-and-forth move to the place of <see cref="endPos"/>, started by whoever owns the object.</summary>
public sealed class TweenMove : Behaviour
{
    public SceneObject? endPos;
    public float time = 1;
    public int loopCount = -1;
    public Ease tweenType = Ease.Linear;
    public Tween? tween;

    public void PlayTween()
    {
        if (endPos is null)
        {
            return;
        }

        tween = SceneObject.DoMove(endPos.Position, time).SetLoops(loopCount, LoopType.Yoyo).SetEase(tweenType);
    }
}

/// <summary>A constant spin, in degrees per second.</summary>
public sealed class RotateSelf : Behaviour
{
    public int speed;

    protected override void Update() => SceneObject.LocalRotation += speed * World.Clock.DeltaTime;
}
