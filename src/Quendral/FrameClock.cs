using System.Diagnostics;
using Engine.Timing;

namespace Quendral.App;

/// <summary>
/// How many fixed steps the window loop owes real time. When drawing falls behind, at most
/// <see cref="MaxStepsPerFrame"/> steps run before the next draw and the rest of the debt is
/// dropped: the game slows down instead of freezing to catch up.
/// </summary>
public sealed class FrameClock
{
    public const int MaxStepsPerFrame = 4;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _owed = GameClock.FixedStep;

    public int StepsDue()
    {
        _owed += _watch.Elapsed.TotalSeconds;
        _watch.Restart();
        var steps = (int)(_owed / GameClock.FixedStep);
        if (steps > MaxStepsPerFrame)
        {
            _owed = 0;
            return MaxStepsPerFrame;
        }

        _owed -= steps * GameClock.FixedStep;
        return steps;
    }
}
