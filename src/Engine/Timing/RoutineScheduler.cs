using Engine.Diagnostics;

namespace Engine.Timing;

/// <summary>
/// Runs the timed routines once a frame, after the behaviours' updates. A routine started
/// during a frame has run its first step at once; its later steps run from the next frame on.
/// A routine whose step throws is logged and ended; the others go on.
/// </summary>
public sealed class RoutineScheduler(GameClock clock, Log log)
{
    private readonly List<TimedRoutine> _running = new();
    private readonly List<TimedRoutine> _started = new();

    public int Count => _running.Count + _started.Count;

    internal void Add(TimedRoutine routine) => _started.Add(routine);

    public void Tick()
    {
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            var routine = _running[i];
            if (TickGuarded(routine))
            {
                _running[kept++] = routine;
            }
        }

        _running.RemoveRange(kept, _running.Count - kept);
        if (_started.Count > 0)
        {
            _running.AddRange(_started);
            _started.Clear();
        }
    }

    private bool TickGuarded(TimedRoutine routine)
    {
        try
        {
            return routine.Tick(clock);
        }
        catch (Exception e)
        {
            routine.Stop();
            log.Fault($"routine of {routine.Owner?.GetType().Name} on '{routine.Owner?.SceneObject.Name}'", e);
            return false;
        }
    }
}
