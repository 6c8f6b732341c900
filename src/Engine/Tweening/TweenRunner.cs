/*
 * Keeps tweens in two lists: new ones wait in the added list, while Tick advances the running list
 * by the clock's fixed step, drops those that ended, then merges the waiting ones in. Killing only
 * marks a tween inactive; a later Tick removes it.
 */
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Tweening;

/// <summary>Advances every running tween once a frame; tweens made during a frame start moving on the next.</summary>
public sealed class TweenRunner(GameClock clock, Log log)
{
    private readonly List<Tween> _running = new();
    private readonly List<Tween> _added = new();

    /// <summary>
    /// Includes killed tweens until Tick drops them.
    /// </summary>
    public int Count => _running.Count + _added.Count;

    public Tween Create(SceneObject? target, float duration, Action<Tween> capture, Action<Tween, float> apply)
    {
        var tween = new Tween(target, duration, capture, apply) { Runner = this };
        _added.Add(tween);
        return tween;
    }

    internal void Add(Tween tween)
    {
        // A tween killed and restarted between ticks is still listed; a second entry would advance
        // it twice a frame.
        if (!_running.Contains(tween) && !_added.Contains(tween))
        {
            _added.Add(tween);
        }
    }

    /// <summary>Kills every tween on <paramref name="target"/>; with <paramref name="complete"/>, completes them instead.</summary>
    public void KillAll(SceneObject target, bool complete = false)
    {
        KillIn(_running, target, complete);
        KillIn(_added, target, complete);
    }

    internal void Tick()
    {
        // Survivors slide down in order: of A, B, C with B ended, C moves to slot 1 and
        // RemoveRange(2, 1) cuts the tail.
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            var tween = _running[i];
            bool alive;
            try
            {
                alive = tween.Advance(clock.DeltaTime);
            }
            catch (Exception e)
            {
                log.Fault($"tween on '{tween.Target?.Name}'", e);
                alive = false;
            }

            if (alive)
            {
                _running[kept++] = tween;
            }
        }

        _running.RemoveRange(kept, _running.Count - kept);
        if (_added.Count > 0)
        {
            _running.AddRange(_added);
            _added.Clear();
        }
    }

    private static void KillIn(List<Tween> tweens, SceneObject target, bool complete)
    {
        // Indexed, since Complete runs callbacks that may append to the added list, which would
        // make a foreach throw.
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.Target == target && tween.IsActive)
            {
                if (complete)
                {
                    tween.Complete();
                }
                else
                {
                    tween.Kill();
                }
            }
        }
    }
}
