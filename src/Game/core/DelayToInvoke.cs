using Engine.Timing;

namespace Quendral.Core;

public static class DelayToInvoke
{
    /// <summary>A routine that waits <paramref name="delaySeconds"/> of game time and then runs <paramref name="action"/> once.</summary>
    public static IEnumerator<Wait> DelayToInvokeDo(Action action, float delaySeconds)
    {
        yield return Wait.ForSeconds(delaySeconds);
        action();
    }
}
