using Engine.Diagnostics;

namespace Quendral.Core;

/// <summary>
/// Warnings of work shared by every run in the process (the art kit): each run's log gets those
/// given before it started, and the ones that come later, from whichever thread gives them.
/// </summary>
public sealed class SharedWarnings
{
    private readonly List<string> _given = new();
    private readonly Lock _lock = new();
    private Log? _current;

    public void Add(string warning)
    {
        lock (_lock)
        {
            _given.Add(warning);
            _current?.Warning(warning);
        }
    }

    /// <summary>Replays the warnings so far into <paramref name="log"/>, which then gets the later ones too.</summary>
    public void Attach(Log log)
    {
        lock (_lock)
        {
            _current = log;
            foreach (var warning in _given)
            {
                log.Warning(warning);
            }
        }
    }
}
