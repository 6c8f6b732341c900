namespace Engine.Timing;

/// <summary>
/// Game time, owned by the loop and advanced one fixed step per frame; routines and tweens read
/// it, tests step it by hand.
/// </summary>
public sealed class GameClock
{
    public const float FixedStep = 1f / 60f;

    /// <summary>Seconds of game time since the clock was made, at the start of the current frame.</summary>
    public double Time { get; private set; }

    public float DeltaTime => FixedStep;

    public long Frame { get; private set; }

    public void Advance()
    {
        Frame++;
        Time = Frame * (double)FixedStep;
    }
}
