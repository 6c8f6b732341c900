using Engine.Scenes;

namespace Engine.Timing;

/// <summary>
/// A step-by-step routine owned by a behaviour. It stops silently, for good, when its owner's
/// object is deactivated or destroyed; <see cref="Stop"/> ends it early.
/// </summary>
public sealed class TimedRoutine
{
    private readonly IEnumerator<Wait> _steps;
    private double _resumeAt;
    private Func<bool>? _until;

    internal TimedRoutine(IEnumerator<Wait> steps) => _steps = steps;

    public Behaviour? Owner { get; private set; }

    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal void Begin(Behaviour owner, GameClock clock)
    {
        Owner = owner;
        IsRunning = true;
        Advance(clock);
    }

    /// <summary>Runs the next step if its wait is over; false once the routine has ended.</summary>
    internal bool Tick(GameClock clock)
    {
        if (!IsRunning)
        {
            return false;
        }

        if (Owner is null || !Owner.SceneObject.ActiveInHierarchy || Owner.SceneObject.IsDestroyed)
        {
            IsRunning = false;
            return false;
        }

        if (_until is not null ? !_until() : clock.Time + 1e-9 < _resumeAt)
        {
            return true;
        }

        Advance(clock);
        return IsRunning;
    }

    private void Advance(GameClock clock)
    {
        _until = null;
        if (!IsRunning || !_steps.MoveNext())
        {
            IsRunning = false;
            return;
        }

        var wait = _steps.Current;
        switch (wait.Kind)
        {
            case WaitKind.Seconds:
                _resumeAt = clock.Time + wait.Seconds;
                break;
            case WaitKind.Until:
                _until = wait.Condition;
                _resumeAt = 0;
                break;
            default:
                _resumeAt = 0;
                break;
        }
    }
}
