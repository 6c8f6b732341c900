using Engine.Diagnostics;

namespace Engine.Scenes;

/// <summary>
/// Calls the behaviours' lifecycle steps and keeps the list of behaviours that update. A
/// behaviour that becomes live during a frame joins the list at the start of the next one, so
/// the list is never changed while it is walked. An exception in a step is logged as an error
/// and the loop goes on, as a player would expect of a game.
/// </summary>
public sealed class Lifecycle(Log log)
{
    private readonly List<Behaviour> _updating = new();
    private readonly List<Behaviour> _joining = new();

    private enum Step
    {
        Awake,
        OnEnable,
        Start,
        Update,
        OnDisable,
        OnDestroy,
    }

    public int LiveCount => _updating.Count + _joining.Count;

    /// <summary>Brings a behaviour's state in line with its enabled flag and its object's activity.</summary>
    internal void Refresh(Behaviour behaviour)
    {
        var obj = behaviour.SceneObject;
        if (obj.ActiveInHierarchy && !behaviour.HasAwoken)
        {
            behaviour.HasAwoken = true;
            Call(behaviour, Step.Awake);
        }

        var shouldBeLive = behaviour.Enabled && obj.ActiveInHierarchy && !obj.IsDestroyed && !obj.IsDestroyPending;
        if (shouldBeLive && !behaviour.IsLive)
        {
            behaviour.IsLive = true;
            if (!behaviour.InUpdateList)
            {
                behaviour.InUpdateList = true;
                _joining.Add(behaviour);
            }

            Call(behaviour, Step.OnEnable);
        }
        else if (!shouldBeLive && behaviour.IsLive)
        {
            behaviour.IsLive = false;
            Call(behaviour, Step.OnDisable);
        }
    }

    internal void Destroyed(Behaviour behaviour)
    {
        if (behaviour.IsLive)
        {
            behaviour.IsLive = false;
            Call(behaviour, Step.OnDisable);
        }

        if (behaviour.HasAwoken)
        {
            Call(behaviour, Step.OnDestroy);
        }
    }

    /// <summary>Runs the start steps due and then every live behaviour's update.</summary>
    internal void RunFrame()
    {
        if (_joining.Count > 0)
        {
            _updating.AddRange(_joining);
            _joining.Clear();
        }

        for (var i = 0; i < _updating.Count; i++)
        {
            var behaviour = _updating[i];
            if (behaviour.IsLive && !behaviour.HasStarted)
            {
                behaviour.HasStarted = true;
                Call(behaviour, Step.Start);
            }
        }

        var kept = 0;
        for (var i = 0; i < _updating.Count; i++)
        {
            var behaviour = _updating[i];
            if (behaviour.IsLive && behaviour.HasStarted)
            {
                Call(behaviour, Step.Update);
            }

            if (behaviour.IsLive)
            {
                _updating[kept++] = behaviour;
            }
            else
            {
                behaviour.InUpdateList = false;
            }
        }

        _updating.RemoveRange(kept, _updating.Count - kept);
    }

    private void Call(Behaviour behaviour, Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Awake:
                    behaviour.Awake();
                    break;
                case Step.OnEnable:
                    behaviour.OnEnable();
                    break;
                case Step.Start:
                    behaviour.Start();
                    break;
                case Step.Update:
                    behaviour.Update();
                    break;
                case Step.OnDisable:
                    behaviour.OnDisable();
                    break;
                case Step.OnDestroy:
                    behaviour.OnDestroy();
                    break;
            }
        }
        catch (Exception e)
        {
            log.Fault($"{behaviour.GetType().Name}.{step} on '{behaviour.SceneObject.Name}'", e);
        }
    }
}
