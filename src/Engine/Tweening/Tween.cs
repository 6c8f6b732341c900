using Engine.Scenes;

namespace Engine.Tweening;

/// <summary>
/// A change of one value over time. Its start value is read when its delay ends, so tweens
/// queued one after another chain naturally. It stops silently when its target object is
/// destroyed. Completion (<see cref="OnComplete"/>) and <see cref="Kill"/> are separate: a
/// killed tween never completes; <see cref="Complete"/> jumps to the end and completes now.
/// </summary>
public sealed class Tween
{
    private readonly Action<Tween> _capture;
    private readonly Action<Tween, float> _apply;
    private Action? _onComplete;
    private float _elapsed;
    private int _loopsDone;
    private bool _started;

    internal Tween(SceneObject? target, float duration, Action<Tween> capture, Action<Tween, float> apply)
    {
        Target = target;
        Duration = Math.Max(0f, duration);
        _capture = capture;
        _apply = apply;
    }

    public SceneObject? Target { get; }

    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Number of loops, -1 for endless.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public bool IsActive { get; private set; } = true;

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0f, seconds);
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    public void Kill() => IsActive = false;

    /// <summary>Runs the tween again from the start (its start value read anew), without making a new one.</summary>
    public void Restart()
    {
        _elapsed = 0;
        _loopsDone = 0;
        _started = false;
        if (!IsActive)
        {
            IsActive = true;
            Runner?.Add(this);
        }
    }

    internal TweenRunner? Runner { get; set; }

    /// <summary>Jumps to the end value and completes now (an endless tween just stops at its end value).</summary>
    public void Complete()
    {
        if (!IsActive)
        {
            return;
        }

        EnsureStarted();
        var endForward = LoopType == LoopType.Restart || Loops < 0 || Loops % 2 == 1;
        _apply(this, endForward ? 1f : 0f);
        Finish();
    }

    /// <summary>Advances by <paramref name="dt"/>; false once the tween is over.</summary>
    internal bool Advance(float dt)
    {
        if (!IsActive)
        {
            return false;
        }

        if (Target is not null && (Target.IsDestroyed || Target.IsDestroyPending))
        {
            IsActive = false;
            return false;
        }

        _elapsed += dt;
        if (_elapsed < Delay)
        {
            return true;
        }

        EnsureStarted();
        var local = _elapsed - Delay;
        if (Duration <= 0f)
        {
            _apply(this, 1f);
            Finish();
            return false;
        }

        while (local >= Duration)
        {
            _loopsDone++;
            if (Loops > 0 && _loopsDone >= Loops)
            {
                _apply(this, LoopType == LoopType.Yoyo && _loopsDone % 2 == 0 ? 0f : 1f);
                Finish();
                return false;
            }

            _elapsed -= Duration;
            local -= Duration;
        }

        var t = local / Duration;
        var backwards = LoopType == LoopType.Yoyo && _loopsDone % 2 == 1;
        var eased = Easing.Apply(Ease, backwards ? 1f - t : t);
        _apply(this, eased);
        return true;
    }

    private void EnsureStarted()
    {
        if (_started)
        {
            return;
        }

        _started = true;
        _capture(this);
    }

    private void Finish()
    {
        IsActive = false;
        _onComplete?.Invoke();
    }
}
