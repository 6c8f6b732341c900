/*
 * Carries a routine's request to TimedRoutine, which switches on Kind: Seconds is added to the
 * clock's time, Condition is polled on later ticks, and NextFrame resumes at the next tick.
 */
namespace Engine.Timing;

/// <summary>What a timed routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds, Func<bool>? condition)
    {
        Kind = kind;
        Seconds = seconds;
        Condition = condition;
    }

    public WaitKind Kind { get; }

    public float Seconds { get; }

    public Func<bool>? Condition { get; }

    public static Wait NextFrame => new(WaitKind.NextFrame, 0, null);

    public static Wait ForSeconds(float seconds) => new(WaitKind.Seconds, seconds, null);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, 0, condition);
}

public enum WaitKind
{
    /// <summary>
    /// Has the value zero, so default(Wait) also means the next frame.
    /// </summary>
    NextFrame,
    Seconds,
    Until,
}
